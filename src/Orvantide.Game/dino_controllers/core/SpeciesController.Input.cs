namespace Orvantide.Game;

public abstract partial class SpeciesController
{
    private const float LookReturnRate = 0.05f;

    /// <summary>Writes the held keys into the animator, and eases the turn.</summary>
    private protected void ReadKeys()
    {
        var keys = Profile.Keys;
        anim.Set(SpeciesParameters.State, keys.StateFor(Keyboard.Held));

        var side =
            velZ == 0 ? 0
            : Keyboard.Held(Key.A) ? -1
            : Keyboard.Held(Key.D) ? 1
            : 0;
        var (limit, rate, releaseRate) = keys.Steering;
        ang = Scalar.Lerp(ang, side * limit, side == 0 ? releaseRate : rate);

        if (keys.LeftButton is { } action)
            anim.Set(action, Mouse.Held(MouseButton.Left));

        var idle = keys.IdleFor(Keyboard.Held);
        if (idle != 0 || !(keys.KeepsIdleHold && IsHeldAloft))
            anim.Set(SpeciesParameters.Idle, idle);
    }

    /// <summary>Turns the head with the mouse while the right button is held, and otherwise lets it swing back.</summary>
    private protected void LookAround(bool blocked)
    {
        if (Mouse.Held(MouseButton.Right) && !blocked)
        {
            var motion = Mouse.Axes * Profile.Keys.LookGain;
            (spineYaw, spinePitch) = (spineYaw + motion.X, spinePitch + motion.Y);
        }
        else
        {
            spineYaw = Scalar.Lerp(spineYaw, 0, LookReturnRate);
            spinePitch = Scalar.Lerp(spinePitch, 0, LookReturnRate);
        }
    }
}
