using Trelvik;

namespace TrelvikDemo;

/// <summary>The state of a guard that has caught the player: entering it loses the game.</summary>
public sealed class DemoDoneState : SimpleState
{
    private GameManager? gameManager;

    public override string DefaultDisplayName() => "Demo Done";

    protected override void Init(Trelviks fsm) => (gameManager ??= World.Find<GameManager>())?.GameOver();
}
