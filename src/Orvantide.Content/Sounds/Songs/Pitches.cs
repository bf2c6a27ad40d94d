namespace Orvantide.Content.Sounds;

/// <summary>Notes as semitone numbers, on which middle C is 60.</summary>
internal static class Pitches
{
    public const int C4 = 60;
    public const int C5 = 72;

    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    private static readonly int[] FiveNotes = [0, 2, 4, 7, 9];

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static int Pentatonic(int step) => Semitones(FiveNotes, step);

    /// <summary>How far that step of a scale, counted from 0 and possibly below it, lies above the key note.</summary>
    public static int Semitones(int[] scale, int step)
    {
        var octave = (int)MathF.Floor(step / (float)scale.Length);
        return 12 * octave + scale[step - octave * scale.Length];
    }
}
