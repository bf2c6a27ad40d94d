namespace Orvantide.Kits;

/// <summary>Lets a driven body loose, flipping, once its <see cref="SplineFollower"/> has lost its path.</summary>
public sealed class Rollover : Component
{
    private const float FlipRate = 4.2f;

    protected override void OnPhysicsStep()
    {
        var (follower, body) = (Require<SplineFollower>(), Require<Body>());
        if (follower.Path is not null)
            return;
        body.Kinematic = false;
        body.Velocity += Object.Forward * follower.Speed / 2;
        body.Spin = Object.Forward * FlipRate + Object.Right;
        On = false;
    }
}
