/*
 * Derives the camera's pose from one number, where 0 is the main screen and 1 the selection
 * screen. `Build` starts the camera at 0, and `Swing` samples `Pose` into one clip for each
 * direction, so both clips begin and end exactly on the resting poses.
 */
namespace Orvantide.Content.Scenes;

/// <summary>The menu's camera, which swings round the podium between the main screen and the selection screen.</summary>
internal static class MenuCamera
{
    /// <summary>The compass bearings in which it sees the podium from its two places.</summary>
    public const float MainBearing = -50;

    public const float SelectionBearing = 50;

    private const int Samples = 60;

    public static SceneObject Build()
    {
        var (position, rotation) = Pose(0);
        return new SceneObject("Main Camera")
            .At(position, rotation)
            .With(new Camera { FieldOfView = 38, Far = 300 })
            .With(new KeepsWidthInView())
            .With(new ClipPlayer(Swing(menuskript.ToSelectionClip, 0, 1), Swing(menuskript.ToMainClip, 1, 0)));
    }

    private static AnimationClip Swing(string name, float from, float to)
    {
        // The curve starts and stops gently: a quarter of the time covers only 0.156 of the way.
        var poses = BoneTrack.Sample(Samples, phase => Pose(float.Lerp(from, to, phase * phase * (3 - 2 * phase))));
        return new(
            name,
            menuskript.MoveSeconds,
            new BoneTrack("", [.. poses.Select(pose => pose.Position)], [.. poses.Select(pose => pose.Rotation)])
        );
    }

    private static (Vector3 Position, Quaternion Rotation) Pose(float share)
    {
        var facing = Quaternion.Euler(0, float.Lerp(MainBearing, SelectionBearing, share), 0);
        // Zero at both ends, so it touches only the way between them: at 0.5 the camera is 1 lower
        // and 2 nearer, at height 2.7 and distance 12.2.
        var swoop = Scalar.Sin(180 * share);
        var position =
            facing
            * new Vector3(0, float.Lerp(3.5f, 3.9f, share) - swoop, float.Lerp(-13.8f, -14.6f, share) + 2 * swoop);
        var target = facing * new Vector3(float.Lerp(-1.5f, 4.5f, share * share), float.Lerp(2.7f, 1.9f, share), 0);
        return (position, Quaternion.Look(target - position));
    }
}
