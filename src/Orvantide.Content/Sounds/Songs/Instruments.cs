/*
 * Defines each instrument as a function that draws one note on a tape. The struck ones ring for a
 * fixed time and ignore the note's length, while those made by Of hold a patch for that length.
 * Studio records a note once per instrument, pitch and length and evens out its loudness, so
 * levels here balance the layers within an instrument, not one instrument against another.
 */
namespace Orvantide.Content.Sounds;

/// <summary>The game's little orchestra.</summary>
internal static class Instruments
{
    /// <summary>
    /// Studio makes its tape this much longer than the note, so whatever an instrument adds after
    /// the note's end has to fit in here. Bells and Cymbal use all of it.
    /// </summary>
    public const float LongestRing = 1.2f;

    public static readonly Instrument Marimba = (tape, at, _, hertz) => tape.Ring(at, 0.6f, 1, hertz, Bodies.Bar);
    public static readonly Instrument Bells = (tape, at, _, hertz) =>
        tape.Ring(at, LongestRing, 0.8f, hertz, Bodies.Bell);
    public static readonly Instrument SteelPan = (tape, at, _, hertz) => tape.Ring(at, 0.8f, 0.7f, hertz, Bodies.Pan);

    public static readonly Instrument Flute = Of(
        new(Wave.Triangle)
        {
            Attack = 0.035f,
            Sustain = 0.8f,
            Release = 0.09f,
            Vibrato = 0.007f,
        }
    );
    /// <summary>
    /// Brightness multiplies the pitch: at 440 Hz the filter starts at 2640 Hz and settles towards
    /// 1540 Hz.
    /// </summary>
    public static readonly Instrument Reed = Of(
        new(Wave.Square)
        {
            Attack = 0.015f,
            Sustain = 0.7f,
            Brightness = (6, 3.5f),
            Vibrato = 0.006f,
        }
    );
    /// <summary>
    /// The low sustain makes the pluck, as even a held note soon sinks towards a tenth of its
    /// level. At 440 Hz the second oscillator is 1.32 Hz off, which gives a slow beating.
    /// </summary>
    public static readonly Instrument Pluck = Of(
        new(Wave.Saw)
        {
            Settle = 0.11f,
            Sustain = 0.1f,
            Release = 0.12f,
            Brightness = (10, 1.5f),
            Detune = 0.003f,
        }
    );
    public static readonly Instrument Brass = Of(
        new(Wave.Saw)
        {
            Attack = 0.04f,
            Sustain = 0.75f,
            Release = 0.1f,
            Brightness = (7, 4),
            Detune = 0.004f,
            Vibrato = 0.005f,
        }
    );
    public static readonly Instrument Strings = Of(
        new(Wave.Saw)
        {
            Attack = 0.14f,
            Release = 0.3f,
            Brightness = (4, 4),
            Detune = 0.007f,
            Vibrato = 0.003f,
        }
    );
    public static readonly Instrument RoundBass = Of(
        new(Wave.Square)
        {
            Attack = 0.006f,
            Settle = 0.15f,
            Sustain = 0.5f,
            Brightness = (7, 2.5f),
        }
    );
    public static readonly Instrument GrowlBass = Of(
        new(Wave.Saw)
        {
            Settle = 0.1f,
            Sustain = 0.6f,
            Release = 0.03f,
            Brightness = (14, 4),
        }
    );

    public static readonly Instrument Kick = (tape, at, _, _) => tape.Thump(at, 0.26f, 1, 170, 50).Crack(at, 0.15f);

    public static readonly Instrument Snare = (tape, at, _, _) =>
        tape.Thump(at, 0.12f, 0.6f, 270, 180).Noise(at, 0.22f, 1, Band.Middle, 3400, 2200, sharpness: 0.6f);

    public static readonly Instrument Hat = (tape, at, _, _) =>
        tape.Noise(at, 0.07f, 1, Band.Middle, 8500, 8000, sharpness: 1.5f);
    public static readonly Instrument Block = (tape, at, _, _) => tape.Ring(at, 0.08f, 1, 880, Bodies.Wood);
    public static readonly Instrument Cymbal = (tape, at, _, _) =>
        tape.Noise(at, LongestRing, 0.8f, Band.Middle, 7500, 5000);

    /// <summary>
    /// The one drum here that follows the pitch: note 45 is 110 Hz, so the thump is given 176 and
    /// 110.
    /// </summary>
    public static readonly Instrument Tom = (tape, at, _, hertz) =>
        tape.Thump(at, 0.35f, 1, 1.6f * hertz, hertz).Noise(at, 0.1f, 0.3f, Band.Middle, 900, 400);

    private static Instrument Of(Patch patch) => (tape, at, length, hertz) => tape.Tone(at, length, 0.7f, hertz, patch);
}
