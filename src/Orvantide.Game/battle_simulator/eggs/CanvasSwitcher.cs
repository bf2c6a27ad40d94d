namespace Orvantide.Game;

/// <summary>Switches the egg scene between opening eggs and buying them.</summary>
public sealed class CanvasSwitcher : Component
{
    public SceneObject MainCanvas = null!;
    public SceneObject PurchaseCanvas = null!;

    public void SwitchToMainCanvas() => (PurchaseCanvas.Active, MainCanvas.Active) = (false, true);

    public void SwitchToPurchaseCanvas() => (MainCanvas.Active, PurchaseCanvas.Active) = (false, true);

    protected override void OnCreate() => SwitchToMainCanvas();
}
