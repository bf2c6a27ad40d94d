/*
 * Does its work once, on entry: Init goes through the tagged objects, and those within helpRadius
 * that have both a Trelviks and a HelpState are switched into that state with this spot as their
 * goal.
 */
using System.Collections.Immutable;

namespace Trelvik;

/// <summary>Calls the tagged creatures nearby to this spot, and stays until a trigger moves on.</summary>
public class GetHelpState : CooldownableState
{
    public const string CallMessage = "OnGetHelp";

    public float helpRadius = 30;
    public string helpTag = SceneObject.Untagged;

    public override string DefaultDisplayName() => "Get Help";

    public virtual ImmutableArray<SceneObject> GetPotentialHelpers() => World.AllTagged(helpTag);

    public void HelpAnotherFSM(Vector3 helpPoint, Trelviks other)
    {
        if (other.GetState<HelpState>() is not { } help)
            return;
        // Set before the switch, so that the state already has its goal when it is entered.
        help.helpPoint = helpPoint;
        other.ChangeActiveState(help);
    }

    protected override void Init(Trelviks fsm)
    {
        var here = fsm.thisTFM.Position;
        foreach (var helper in GetPotentialHelpers())
        {
            // The helper's own height replaces the caller's, so a difference in height does not
            // count in HelpState's distance test.
            if (helper.SquaredDistanceTo(here) < helpRadius * helpRadius && helper.Get<Trelviks>() is { } other)
                HelpAnotherFSM(here with { Y = helper.Position.Y }, other);
        }
        fsm.PlayAudio();
        fsm.thisTFM.Send(CallMessage);
        TriggerCooldown();
    }
}
