namespace Orvantide.Engine;

/// <summary>
/// The character controller: an upright capsule that code moves through the world. It slides along walls, steps up kerbs,
/// shoves loose bodies aside, raises triggers and contacts, and passes through nothing however long one move is.
/// </summary>
public sealed partial class CharacterMotor : CapsuleCollider
{
    /// <summary>The gap it keeps to what blocks it.</summary>
    internal const float Skin = 0.02f;

    [NotCopied]
    private float fallSpeed;

    /// <summary>The highest ledge it walks up.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest slope it walks up or stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Loose bodies heavier than this block it like a wall.</summary>
    public float PushableMass { get; set; } = 500;

    /// <summary>Whether it stood on something after its last move.</summary>
    [field: NotCopied]
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as the world allows; returns how far that was. Gravity is the caller's business.</summary>
    public Vector3 Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return Vector3.Zero;

        var solid = Measure();
        var start = (solid with { Rotation = Quaternion.Identity }).AsCapsule;
        var moved = Travel(start, motion).A - start.A;
        if (moved.LengthSquared() > 1e-10f)
            Object.Position += moved;
        return moved;
    }

    /// <summary>One frame's move at a velocity along the ground, falling under gravity when there is none.</summary>
    public Vector3 Walk(Vector3 velocity)
    {
        // On the ground it keeps to a slope that drops away under it.
        fallSpeed = (IsGrounded ? 0 : fallSpeed) - Physics.Gravity.Y * Clock.Delta;
        var cling = IsGrounded ? Planar.Of(velocity).Length() * 0.5f : 0;
        return Move((velocity with { Y = -fallSpeed - cling }) * Clock.Delta);
    }

    protected internal override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        Object.Get<Body>()?.Reconsider();
    }

    protected internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Object.Get<Body>()?.Reconsider();
    }
}
