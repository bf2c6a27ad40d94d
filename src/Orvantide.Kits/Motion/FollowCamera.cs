namespace Orvantide.Kits;

/// <summary>Trails a target from behind and above, and comes closer rather than end up inside a wall.</summary>
public sealed class FollowCamera : Component
{
    private const float TurnSharpness = 5;
    private const float FollowSharpness = 14;
    private const float BackOffSharpness = 2.5f;
    private const float Clearance = 0.55f;
    private const float ShakeDecay = 2.2f;
    private const float ShakeReach = 40;
    private const float OpeningSeconds = 3;

    private Vector3 pivot;
    private float yaw;
    private float freeShare = 1;
    private float shake;
    private float startTime;

    public SceneObject? Target { get; set; }
    public float Distance { get; set; } = 9;
    public float Height { get; set; } = 5;

    /// <summary>How high above the target's feet it looks.</summary>
    public float AimHeight { get; set; } = 2.9f;

    /// <summary>It starts this many degrees round to the side, to show the target off, and swings in behind it.</summary>
    public float OpeningYaw { get; set; }

    /// <summary>The layers that it keeps out of.</summary>
    public int Obstacles { get; set; } = Layers.Mask(Layers.Default, Layers.Ground);

    /// <summary>Shakes the main camera if it is a follow camera, less the further off the cause; 1 is violent.</summary>
    public static void Shake(Vector3 cause, float strength)
    {
        if (Camera.Main?.Get<FollowCamera>() is { } camera)
            camera.shake = MathF.Max(
                camera.shake,
                strength * Scalar.InverseLerp(ShakeReach, 0, Vector3.Distance(cause, camera.pivot))
            );
    }

    protected override void OnFirstFrame()
    {
        startTime = Clock.Time;
        Follow(float.PositiveInfinity);
    }

    protected override void OnAfterAnimation() => Follow(Clock.Delta);

    private void Follow(float seconds)
    {
        if (!Target.Exists())
            return;
        pivot = pivot.Blend(Target.Position + Vector3.Up * AimHeight, Scalar.Damping(FollowSharpness, seconds));
        yaw = Scalar.LerpAngle(yaw, Target.Forward.Heading, Scalar.Damping(TurnSharpness, seconds));
        var arm =
            Quaternion.Euler(0, yaw + OpeningYaw * Scalar.SmoothStep(OpeningSeconds, 0, Clock.Time - startTime), 0)
            * new Vector3(0, Height - AimHeight, -Distance);
        var free = Physics.CastSphere(
            pivot,
            Clearance,
            arm.Normalized,
            out var wall,
            arm.Length(),
            Obstacles,
            triggers: false
        )
            ? wall.Distance / arm.Length()
            : 1;
        freeShare = MathF.Min(free, Scalar.Lerp(freeShare, free, Scalar.Damping(BackOffSharpness, seconds)));
        Object.Position = pivot + arm * freeShare;
        Object.Face(-arm);
        shake = MathF.Max(0, shake - ShakeDecay * seconds);
        Object.Turn(
            shake * 1.6f * MathF.Sin(Clock.Time * 53),
            shake * 1.2f * MathF.Sin(Clock.Time * 41),
            shake * MathF.Sin(Clock.Time * 31)
        );
    }
}
