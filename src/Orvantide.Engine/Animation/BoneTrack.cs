namespace Orvantide.Engine;

/// <summary>
/// An object's local placement over a clip. Each list's samples are spread evenly from the clip's start to its end, so
/// a loop repeats its first sample as its last; one sample holds still, and null leaves that channel alone.
/// </summary>
public sealed record BoneTrack(
    string Path,
    Vector3[]? Positions = null,
    Quaternion[]? Rotations = null,
    Vector3[]? Scales = null
) : Track(Path)
{
    /// <summary>Samples a function of the phase, which runs 0..1 over the clip.</summary>
    public static T[] Sample<T>(int intervals, Func<float, T> valueAt) =>
        [.. Enumerable.Range(0, intervals + 1).Select(i => valueAt(i / (float)intervals))];
}
