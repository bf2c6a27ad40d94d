namespace Orvantide.Kits;

/// <summary>
/// Lets a driven body loose, flipping, once its <see cref="SplineFollower"/> has been switched off without a path. A
/// follower that only lost its path, and stays on, leaves the body as it was.
/// </summary>
public sealed class Rollover : Component
{
    private const float FlipRate = 4.2f;

    protected override void OnPhysicsStep()
    {
        var (follower, body) = (Require<SplineFollower>(), Require<Body>());
        if (follower.On || follower.Path is not null)
            return;
        body.Kinematic = false;
        body.Velocity += Object.Forward * follower.Speed / 2;
        body.Spin = Object.Forward * FlipRate + Object.Right;
        On = false;
    }
}
