namespace Trelvik;

public partial class Trelviks
{
    /// <summary>Whether to see from the given <see cref="sightTransform"/> rather than from <see cref="eyePosition"/>.</summary>
    public bool useSightTransform;
    public SceneObject? sightTransform;

    /// <summary>The layers that block sight.</summary>
    public int raycastLayers = Layers.All;

    /// <summary>Whether a target is less likely to be noticed the nearer it is to the edge of the view.</summary>
    public bool useSightFalloff = true;

    /// <summary>The full width of the view, in degrees.</summary>
    public float sightFOV = 180;
    public float sightDistance = 50;
    public Vector3 eyePosition = new(0, 1.5f, 0);

    public SceneObject? GetClosestPlayer(SceneObject[] targets) => GetClosestPlayer(targets, out _);

    public SceneObject? GetClosestPlayer(SceneObject[] targets, out float sqrDistance) =>
        targets.NearestTo(thisPos, out sqrDistance);

    public SceneObject? GetClosestPlayerWithinSight(
        SceneObject[] targets,
        bool includeFalloff = false,
        SceneObject? eye = null
    ) => GetClosestPlayerWithinSight(targets, out _, includeFalloff, eye);

    /// <summary>Distance and angle count from the creature's position; only the line of sight starts at the eye.</summary>
    public SceneObject? GetClosestPlayerWithinSight(
        SceneObject[] targets,
        out float sqrDistance,
        bool includeFalloff,
        SceneObject? eye
    )
    {
        SceneObject? best = null;
        sqrDistance = float.PositiveInfinity;
        foreach (var target in targets)
        {
            var offset = target.Position - thisPos;
            var distance = offset.LengthSquared();
            if (distance >= sightDistance * sightDistance || distance > sqrDistance)
                continue;
            var towardEdge = offset.AngleTo(GetSightDirection(eye)) / (sightFOV / 2);
            if (!(towardEdge < 1) || (useSightFalloff && includeFalloff && Chance.Value < towardEdge))
                continue;
            var isBlocked = Physics.CastLine(GetSightPosition(eye), target.Position, out var hit, raycastLayers);
            if (!isBlocked || Belongs(hit, target) || Belongs(hit, Object))
                (best, sqrDistance) = (target, distance);
        }
        return best;
    }

    public Vector3 GetSightPosition(SceneObject? eye) =>
        (eye ?? sightTransform)?.Position ?? Object.Position + eyePosition;

    public Vector3 GetSightDirection(SceneObject? eye) => (eye ?? sightTransform ?? Object).Forward;

    private static bool Belongs(RayHit hit, SceneObject owner) =>
        hit.Object == owner || hit.Collider.Body?.Object == owner;

    private void EnsureEye()
    {
        if (useSightTransform && sightTransform is not null)
            return;
        sightTransform = Object.AddChild("Sight Transform").At(eyePosition);
        useSightTransform = false;
    }
}
