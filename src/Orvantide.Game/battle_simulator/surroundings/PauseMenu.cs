namespace Orvantide.Game;

/// <summary>On the pause panel: the game stands still for as long as it is shown.</summary>
public sealed class PauseMenu : Component
{
    public void ResumeGame() => Object.Active = false;

    /// <summary>Leaves for the shop.</summary>
    public void QuitGame() => PurchaseManager.LoadShopScene();

    protected override void OnSwitchedOn() => Clock.Scale = 0;

    protected override void OnSwitchedOff() => Clock.Scale = CharacterPlacement.TimeScale;
}
