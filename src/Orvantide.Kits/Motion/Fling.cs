namespace Orvantide.Kits;

/// <summary>Sends every body under its object flying head over heels as it appears, away from the nearest object of a tag.</summary>
public sealed class Fling : Component
{
    private const float TumbleRate = 7;
    private const float Veer = 25;

    public string AwayFromTag { get; set; } = SceneObject.Untagged;
    public float Speed { get; set; } = 5;
    public float Lift { get; set; } = 5;

    protected override void OnCreate()
    {
        var here = Object.Position;
        var source = World.AllTagged(AwayFromTag).MinBy(candidate => Vector3.DistanceSquared(candidate.Position, here));
        var away = source is null ? Vector3.Zero : (here - source.Position).Flat.Normalized;
        // Straight ahead it would be hidden behind whatever struck it.
        away = Quaternion.Euler(0, source?.ToLocal(here).X < 0 ? -Veer : Veer, 0) * away;
        var spin = Vector3.Cross(Vector3.Up, away) * TumbleRate;
        var bodies = Object.AllInChildren<Body>();
        foreach (var body in bodies)
        {
            body.Velocity =
                away * Speed
                + Vector3.Up * Lift
                + Vector3.Cross(spin, body.Object.Position - bodies[0].Object.Position);
            body.Spin = spin;
        }
    }
}
