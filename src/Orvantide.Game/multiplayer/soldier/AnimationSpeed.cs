namespace Orvantide.Game;

/// <summary>The playing speeds of the soldier's moves.</summary>
public sealed class AnimationSpeed
{
    public float walkSpeed = 1;
    public float runSpeed = 1;
    public float crouchSpeed = 1;
    public float proneSpeed = 1;
}
