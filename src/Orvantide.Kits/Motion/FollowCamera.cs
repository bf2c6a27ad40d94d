namespace Orvantide.Kits;

/// <summary>Trails a target from behind and above, and rises or comes closer rather than end up inside a wall.</summary>
public sealed class FollowCamera : Component
{
    private const float TurnSharpness = 5;
    private const float FollowSharpness = 14;
    private const float BackOffSharpness = 2.5f;
    private const float Clearance = 0.8f;
    private const float ComfortableShare = 0.7f;
    private const float LiftStep = 18;
    private const float MostLift = 72;
    private const float LookAheadPerDegree = 0.035f;
    private const float RiseSharpness = 9;
    private const float ShakeDecay = 2.2f;
    private const float ShakeReach = 40;
    private const float OpeningSeconds = 3;

    private Vector3 pivot;
    private float yaw;
    private float lift;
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
        // Only the height lags: a pivot that trailed behind could cut a corner through a wall.
        pivot = Target.Position with
        {
            Y = Scalar.Lerp(pivot.Y, Target.Position.Y + AimHeight, Scalar.Damping(FollowSharpness, seconds)),
        };
        yaw = Scalar.LerpAngle(yaw, Target.Forward.Heading, Scalar.Damping(TurnSharpness, seconds));
        var heading = yaw + OpeningYaw * Scalar.SmoothStep(OpeningSeconds, 0, Clock.Time - startTime);
        var wantedLift = 0f;
        while (wantedLift < MostLift && FreeShareOf(Arm(heading, wantedLift)) < ComfortableShare)
            wantedLift += LiftStep;
        lift = Scalar.Lerp(
            lift,
            wantedLift,
            Scalar.Damping(wantedLift > lift ? RiseSharpness : BackOffSharpness, seconds)
        );
        var arm = Arm(heading, lift);
        var free = FreeShareOf(arm);
        freeShare = MathF.Min(free, Scalar.Lerp(freeShare, free, Scalar.Damping(BackOffSharpness, seconds)));
        Object.Position = pivot + arm * freeShare;
        // From high up it looks ahead of the target rather than down on its back.
        Object.LookAt(pivot + Target.Forward * (lift * LookAheadPerDegree) - arm.Normalized * 0.01f);
        shake = MathF.Max(0, shake - ShakeDecay * seconds);
        Object.Turn(
            shake * 1.6f * MathF.Sin(Clock.Time * 53),
            shake * 1.2f * MathF.Sin(Clock.Time * 41),
            shake * MathF.Sin(Clock.Time * 31)
        );
    }

    private Vector3 Arm(float heading, float degreesUp) =>
        Quaternion.Euler(degreesUp, heading, 0) * new Vector3(0, Height - AimHeight, -Distance);

    private float FreeShareOf(Vector3 arm) =>
        Physics.CastSphere(pivot, Clearance, arm.Normalized, out var wall, arm.Length(), Obstacles, triggers: false)
            ? wall.Distance / arm.Length()
            : 1;
}
