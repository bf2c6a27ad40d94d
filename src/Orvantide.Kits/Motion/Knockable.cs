namespace Orvantide.Kits;

/// <summary>Sends its body spinning through the air, in a burst of splinters, when a character runs into it.</summary>
public sealed class Knockable : Splinters
{
    private const float RestSeconds = 0.6f;
    private const float TumbleRate = 6;

    private float readyAt;

    public float Speed { get; set; } = 9;
    public float Lift { get; set; } = 6;

    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Other is not CharacterMotor || Clock.Time < readyAt || Get<Body>() is not { } body)
            return;
        readyAt = Clock.Time + RestSeconds;
        var away = (
            (Object.Position - contact.Other.Object.Position).Flat.Normalized + contact.Other.Object.Forward
        ).Normalized;
        Burst();
        if (body.Velocity.Y < Lift)
            body.Velocity = away * Speed + Vector3.Up * Lift;
        body.Spin = (Vector3.Cross(Vector3.Up, away) + Vector3.Up * 0.3f) * TumbleRate;
    }
}
