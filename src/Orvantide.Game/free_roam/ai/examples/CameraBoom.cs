using Trelvik;

namespace TrelvikExamples;

/// <summary>
/// Holds a camera at the end of its boom, or nearer wherever something solid stands in between, so that what the boom
/// turns round stays in view. It comes in at once and lets out smoothly. Creatures that walk through the view are seen
/// past, not dodged.
/// </summary>
public sealed class CameraBoom : Component
{
    private const float Thickness = 0.3f;
    private const float Clearance = 0.3f;
    private const float Shortest = 1;
    private const float LetOutSharpness = 4;
    private const int MostCreaturesPassed = 3;

    public SceneObject camera = null!;

    /// <summary>The layers that it keeps out of.</summary>
    public int obstacles = Layers.Mask(Layers.Default, Layers.Ground);

    private Vector3 rest;
    private float reach;
    private float length;

    protected override void OnFirstFrame()
    {
        rest = camera.LocalPosition;
        length = reach = rest.Length();
    }

    protected override void OnAfterAnimation()
    {
        if (reach == 0)
            return;
        var direction = (Object.ToWorld(rest) - Object.Position).Normalized;
        var (from, gone, free) = (Object.Position, 0f, reach);
        for (var passed = 0; passed <= MostCreaturesPassed && gone < reach; passed++)
        {
            if (!Physics.CastSphere(from, Thickness, direction, out var hit, reach - gone, obstacles, false))
                break;
            if (hit.Object.InParents<Trelviks>() is null)
            {
                free = MathF.Max(Shortest, gone + hit.Distance - Clearance);
                break;
            }
            // A cast does not hit what it starts in, so starting again just inside the creature looks past it.
            gone += hit.Distance + Thickness;
            from = Object.Position + direction * gone;
        }
        length = free < length ? free : Scalar.Lerp(length, free, Scalar.Damping(LetOutSharpness, Clock.Delta));
        camera.LocalPosition = rest * (length / reach);
    }
}
