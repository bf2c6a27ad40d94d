using Trelvik;

namespace TrelvikDemo;

/// <summary>Shows that a guard is after the player: a mark over its head, and its sight range in another colour.</summary>
public sealed class AlertSign : Component
{
    public BaseState[] alertStates = [];
    public SceneObject mark = null!;
    public View range = null!;
    public Colour calmColour;
    public Colour alertColour;

    protected override void OnCreate() => Require<Trelviks>().onStateChanged += Show;

    private void Show(BaseState state, BaseState? previous)
    {
        mark.Active = Array.IndexOf(alertStates, state) >= 0;
        range.Tint = mark.Active ? alertColour : calmColour;
    }
}
