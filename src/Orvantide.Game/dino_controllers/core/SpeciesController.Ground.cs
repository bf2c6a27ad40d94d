namespace Orvantide.Game;

public abstract partial class SpeciesController
{
    private const int GroundMask = 1 << Layers.Ground;
    private const float SlideTurn = 2;

    private bool IsHeldAloft => anim.GetInt(SpeciesParameters.Idle) == SpeciesParameters.IdleHold;

    private bool IgnoresGround => Profile.Ground.HeedsIdleHold && IsHeldAloft;

    /// <summary>Moves through the air along the body's own axes, but never to below the ground.</summary>
    internal void Fly(Vector3 offset)
    {
        Object.Advance(offset);
        if (IgnoresGround)
            return;

        // The ground ray starts only one unit up, so a body that sank deeper in one step would be lost for good.
        var (position, depth) = (Object.Position, 1 + 2 * offset.Length());
        if (Physics.CastRay(position + Vector3.Up * depth, Vector3.Down, out var hit, depth, GroundMask))
            Object.Position = position with { Y = hit.Point.Y };
    }

    private void FollowGround(Playing playing)
    {
        var (ground, position, up) = (Profile.Ground, Object.Position, Object.Up);
        if (IgnoresGround || !Physics.CastRay(position + up, -up, out var hit, mask: GroundMask))
            return;

        if (ground.Airborne?.Matches(playing) != true)
            Object.Position = position with { Y = Scalar.Lerp(position.Y, hit.Point.Y, ground.HeightRate) };

        var target = Quaternion.Look(Vector3.Cross(Object.Right, hit.Normal), hit.Normal);
        if (ground.Airborne is not null)
        {
            var touches = MathF.Round(10 * Object.Position.Y - 10 * hit.Point.Y) <= 0;
            anim.Set(SpeciesParameters.Onground, touches);
            if (!touches)
                target = Quaternion.Euler(0, Object.Angles.Y, 0);
        }
        Object.Rotation = Object.Rotation.Blend(target, ground.TiltRate);
        SlideDownhill(ground);
    }

    private void SlideDownhill(GroundRule ground)
    {
        var angles = Object.Angles;
        var (pitch, roll) = (Scalar.DeltaAngle(angles.X, 0), Scalar.DeltaAngle(angles.Z, 0));
        if (MathF.Abs(pitch) <= ground.Steepest && MathF.Abs(roll) <= ground.Steepest)
            return;
        ang = Scalar.Lerp(ang, roll > 0 ? SlideTurn : -SlideTurn, ground.SlideTurnRate);
        Object.Advance(new Vector3(roll, 0, -pitch) * SlidePerDegree);
    }

    /// <summary>How far the body slides in this frame for each degree of slope.</summary>
    private protected abstract float SlidePerDegree { get; }
}
