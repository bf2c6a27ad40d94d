namespace Orvantide.Content.People;

/// <summary>How people move. Each motion is a function from the phase to the angles of every bone.</summary>
public static class PersonMotions
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";

    /// <summary>The panicked run, arms flailing overhead.</summary>
    public const string Run = "Run";

    /// <summary>Jumps and waves both arms.</summary>
    public const string Help = "Help";

    /// <summary>A friendly wave for the menu; also the trigger that leads to it.</summary>
    public const string Pose = "Pose";

    /// <summary>The ground speeds at which the feet of the walk and the run do not slide.</summary>
    public const float WalkSpeed = 1.4f;

    /// <inheritdoc cref="WalkSpeed"/>
    public const float RunSpeed = 4.2f;

    public static IReadOnlyList<AnimationClip> Clips { get; } =
    [
        Loop(Idle, 3, turn => 0.008f * Scalar.Sin(turn), Standing),
        Loop(
            Walk,
            0.84f,
            turn => -0.025f + 0.025f * Scalar.Cos(turn * 2),
            (limb, turn) => Striding(limb, turn, swing: 29)
        ),
        Loop(Run, 0.44f, turn => 0.02f - 0.06f * Scalar.Cos(turn * 2), Panicking),
        Loop(
            Help,
            0.5f,
            turn => 0.22f * MathF.Abs(Scalar.Sin(turn / 2)),
            (limb, turn) => limb < Limb.LeftThigh ? Panicking(limb, turn) : default
        ),
        Loop(Pose, 2.4f, turn => 0.012f * Scalar.Sin(turn * 2), Waving),
    ];

    /// <summary>One state for each clip, entered by name or by the trigger of that name.</summary>
    public static AnimatorGraph Graph { get; } = BuildGraph();

    /// <summary>A looping clip from the hips' rise and each bone's Euler angles over one turn of 360 degrees.</summary>
    public static AnimationClip Loop(
        string name,
        float seconds,
        Func<float, float> rise,
        Func<Limb, float, Vector3> angles
    ) =>
        new(name, seconds, () =>
            [
                .. Enum.GetValues<Limb>()
                    .Select(limb => new BoneTrack(
                        Frame.PathOf(limb),
                        limb == Limb.Hips
                            ? BoneTrack.Sample(24, phase => Frame.Bones[0].Joint + Vector3.Up * rise(phase * 360))
                            : null,
                        BoneTrack.Sample(24, phase => Quaternion.Euler(angles(limb, phase * 360)))
                    )),
            ]
        )
        {
            Loops = true,
        };

    public static Vector3 Standing(Limb limb, float turn) =>
        limb switch
        {
            Limb.Chest => new(1.5f * Scalar.Sin(turn), 0, 0),
            Limb.Head => new(0, 22 * Scalar.Sin(turn), 0),
            Limb.LeftArm or Limb.RightArm => new(0, 0, SideOf(limb) * (13 + 2 * Scalar.Sin(turn))),
            Limb.LeftForearm or Limb.RightForearm => new(-14, 0, 0),
            _ => default,
        };

    public static Vector3 Striding(Limb limb, float turn, float swing)
    {
        var side = SideOf(limb);
        var forward = side * Scalar.Sin(turn);
        return limb switch
        {
            Limb.Hips => new(0, -6 * Scalar.Sin(turn), 0),
            Limb.Chest => new(3, 12 * Scalar.Sin(turn), 0),
            Limb.Head => new(0, -5 * Scalar.Sin(turn), 0),
            Limb.LeftArm or Limb.RightArm => new(swing * forward, 0, side * 14),
            Limb.LeftForearm or Limb.RightForearm => new(-25 + 12 * forward, 0, 0),
            Limb.LeftThigh or Limb.RightThigh => new(-swing * forward - 5, 0, 0),
            // The knee folds while the leg swings through.
            _ => new(6 + 1.6f * swing * MathF.Max(0, side * Scalar.Cos(turn + 20)), 0, 0),
        };
    }

    private static Vector3 Panicking(Limb limb, float turn) =>
        limb switch
        {
            Limb.Chest => new(-6, 8 * Scalar.Sin(turn), 5 * Scalar.Sin(turn)),
            Limb.Head => new(-12, 14 * Scalar.Sin(turn), 0),
            Limb.LeftArm or Limb.RightArm => new(0, 0, SideOf(limb) * 128 + 18 * Scalar.Sin(turn)),
            Limb.LeftForearm or Limb.RightForearm => new(0, 0, SideOf(limb) * 25 + 28 * Scalar.Sin(turn - 60)),
            _ => Striding(limb, turn, swing: 52),
        };

    private static Vector3 Waving(Limb limb, float turn) =>
        limb switch
        {
            Limb.Chest => new(0, 0, 4 + 2 * Scalar.Sin(turn * 2)),
            Limb.Head => new(-4, 6 * Scalar.Sin(turn), -5),
            Limb.RightArm => new(0, 0, 112 + 6 * Scalar.Sin(turn * 3)),
            Limb.RightForearm => new(0, 0, 42 + 24 * Scalar.Sin(turn * 3 - 40)),
            Limb.LeftArm => new(0, 0, -48),
            Limb.LeftForearm => new(-10, 0, 80),
            Limb.LeftThigh or Limb.RightThigh => new(0, 0, SideOf(limb) * 5),
            _ => default,
        };

    private static int SideOf(Limb limb) =>
        limb is Limb.LeftArm or Limb.LeftForearm or Limb.LeftThigh or Limb.LeftShin ? -1 : 1;

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph("Person");
        foreach (var clip in Clips)
            graph.AnyTo(graph.Add(clip.Name, clip)).On(clip.Name);
        return graph;
    }
}
