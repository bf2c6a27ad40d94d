namespace Trelvik;

/// <summary>
/// Stands still. Unlike <see cref="IdleState"/> it makes no object on entering, which counts in a town full of people
/// who stop and go all the time.
/// </summary>
public sealed class PauseState : SimpleState
{
    public override string DefaultDisplayName() => "Pause";

    protected override void Init(Trelviks fsm) => fsm.MoveAgent(fsm.thisTFM.Position, 0, rotationSpeed);
}
