/*
 * Builds up a downward velocity frame by frame and moves the motor by it.
 */
namespace TrelvikExamples;

/// <summary>Pulls a character motor down, ever harder.</summary>
public sealed class CharacterMover : Component
{
    public float gravity = 20;

    private Vector3 moveDirection;
    private CharacterMotor controller = null!;

    protected override void OnFirstFrame() => controller = Require<CharacterMotor>();

    protected override void OnFrame()
    {
        // Gravity times delta gives velocity, and velocity times delta gives distance.
        moveDirection.Y -= gravity * Clock.Delta;
        controller.Move(moveDirection * Clock.Delta);
    }
}
