/*
 * Lists the modes of each material as multiples of the struck note's pitch, level and ringing
 * time. No length exceeds 1, so no mode is meant to outlast the time asked for.
 */
namespace Orvantide.Content.Sounds;

/// <summary>How things of different materials ring when struck.</summary>
internal static class Bodies
{
    public static readonly Partial[] Wood =
    [
        new(1, 1, 1),
        new(1.58f, 0.7f, 0.7f),
        new(2.6f, 0.6f, 0.5f),
        new(4.3f, 0.35f, 0.3f),
    ];

    /// <summary>
    /// The second mode is louder than the first, which weakens the sense of a definite pitch.
    /// </summary>
    public static readonly Partial[] Metal =
    [
        new(1, 0.8f, 1),
        new(1.47f, 0.9f, 0.8f),
        new(2.09f, 0.7f, 0.9f),
        new(2.56f, 0.7f, 0.6f),
        new(3.92f, 0.5f, 0.5f),
        new(5.43f, 0.45f, 0.4f),
        new(7.7f, 0.3f, 0.25f),
    ];

    public static readonly Partial[] Glass = [new(1, 1, 1), new(1.71f, 0.6f, 0.7f), new(2.83f, 0.35f, 0.4f)];
    public static readonly Partial[] Bell =
    [
        new(1, 1, 1),
        new(2, 0.35f, 0.6f),
        new(3, 0.12f, 0.35f),
        new(5.4f, 0.12f, 0.12f),
    ];
    public static readonly Partial[] Bar = [new(1, 1, 1), new(4, 0.4f, 0.25f), new(9.9f, 0.1f, 0.06f)];
    /// <summary>
    /// The slightly stretched multiples shimmer: at 440 Hz the second mode lies 2.2 Hz above the
    /// octave.
    /// </summary>
    public static readonly Partial[] Pan =
    [
        new(1, 1, 1),
        new(2.005f, 0.7f, 0.8f),
        new(3.01f, 0.3f, 0.5f),
        new(4.03f, 0.2f, 0.3f),
    ];
}
