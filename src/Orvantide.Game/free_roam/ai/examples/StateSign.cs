using Trelvik;

namespace TrelvikExamples;

/// <summary>Writes its creature's state on a sign, with its health once it has been hurt.</summary>
public sealed class StateSign : Component
{
    public TextView sign = null!;

    private (BaseState? State, float Health) shown;

    protected override void OnAfterAnimation()
    {
        var fsm = Require<Trelviks>();
        if (shown == (fsm.currentState, fsm.health))
            return;
        shown = (fsm.currentState, fsm.health);
        sign.Text =
            fsm.health > 0 && fsm.health < fsm.maxHealth
                ? $"{shown.State} <color=#ff8a80>{fsm.health:0}</color>"
                : $"{shown.State}";
    }
}
