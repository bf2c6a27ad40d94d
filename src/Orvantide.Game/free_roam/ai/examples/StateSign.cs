using Trelvik;

namespace TrelvikExamples;

/// <summary>Writes its creature's state on a sign, with its health once it has been hurt.</summary>
public sealed class StateSign : Component
{
    // Close to the eye a sign would cover the screen, so it fades out over this stretch.
    private const float Gone = 2.5f;
    private const float Clear = 5;

    public TextView sign = null!;

    private (BaseState? State, float Health) shown;

    protected override void OnAfterAnimation()
    {
        if (Camera.Main is { } eye)
        {
            var distance = Vector3.Distance(eye.Object.Position, sign.Object.Position);
            sign.Tint = sign.Tint.WithAlpha(Scalar.SmoothStep(Gone, Clear, distance));
        }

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
