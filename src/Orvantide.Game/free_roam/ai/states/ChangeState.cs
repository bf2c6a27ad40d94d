namespace Trelvik;

/// <summary>Replaces the creature with a copy of another object.</summary>
public class ChangeState : SimpleState
{
    public SceneObject? changeInto;

    public override string DefaultDisplayName() => "Change";

    protected override void Init(Trelviks fsm) => fsm.PlayAudio();

    protected override void Action(Trelviks fsm)
    {
        changeInto?.Copy(fsm.thisTFM.Position, fsm.thisTFM.Rotation);
        fsm.thisTFM.Destroy();
    }
}
