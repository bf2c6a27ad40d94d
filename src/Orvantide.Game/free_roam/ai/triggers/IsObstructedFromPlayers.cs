namespace Trelvik;

/// <summary>Holds while no target within range has a clear line to the creature's eye, whichever way it faces.</summary>
public class IsObstructedFromPlayers : BaseTrigger
{
    public float maximumCheckDistance = 100;

    public override string DefaultDisplayName() => "Is Obstructed From Players";

    protected override bool Evaluate(Trelviks fsm)
    {
        var eye = fsm.GetSightPosition(fsm.sightTransform);
        foreach (var target in Targets)
        {
            var isInRange = target.SquaredDistanceTo(eye) < maximumCheckDistance * maximumCheckDistance;
            if (isInRange && !Physics.CastLine(eye, target.Position, out _, fsm.raycastLayers))
                return false;
        }
        return true;
    }
}
