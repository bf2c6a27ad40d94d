using Trelvik;

/// <summary>Holds while some target is on the creature's layer.</summary>
public class InSameLayerTrigger : BaseTrigger
{
    public override string DefaultDisplayName() => "In Same Layer";

    protected override bool Evaluate(Trelviks fsm)
    {
        foreach (var target in Targets)
        {
            if (target.Layer == fsm.thisTFM.Layer)
                return true;
        }
        return false;
    }
}
