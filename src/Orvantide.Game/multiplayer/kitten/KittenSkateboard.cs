namespace Orvantide.Game;

/// <summary>Shows the kitten's skateboard while it rides, on every copy, and lets the owner's kitten roll faster.</summary>
public sealed class KittenSkateboard : Component
{
    private const float Boost = 2.2f;

    public SceneObject? board;
    public Joystick? stick;

    private float walkingSpeed;

    public void nasednoutNaSkate2()
    {
        board?.Active = true;
        if (stick is null || walkingSpeed > 0)
            return;
        walkingSpeed = stick.Speed;
        stick.Speed *= Boost;
    }

    public void sesednoutZeSkate2()
    {
        board?.Active = false;
        // Hunger stops the stick itself; it is not for the board to start it again.
        if (stick is not null && walkingSpeed > 0 && stick.Speed > 0)
            stick.Speed = walkingSpeed;
        walkingSpeed = 0;
    }
}
