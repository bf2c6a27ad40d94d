/*
 * Holds the recipes for the interface's clips: each names a clip, gives its length and a loudness
 * setting, and passes a callback that layers sounds on a tape. Times inside a recipe are seconds
 * from its start, and layers add up, so their order is free except for Echo. Echo works on what
 * the tape already holds and therefore comes last; a layer added after it would stay dry. The
 * property initialisers run once, so callers share the same clips.
 */
using static Orvantide.Content.Sounds.Instruments;
using static Orvantide.Content.Sounds.Pitches;
using static Orvantide.Content.Sounds.Recipe;

namespace Orvantide.Content.Sounds;

/// <summary>The interface's answers and rewards. The pitched ones are all in C major, so they agree when they overlap.</summary>
public static class UiSounds
{
    /// <summary>
    /// The three layers start together so that they fuse into one tap, and each is asked to end
    /// within the 0.1 seconds.
    /// </summary>
    public static SoundClip Click { get; } =
        Effect("Click", 0.1f, Soft, tape =>
            tape.Ring(0, 0.07f, 1, 950, Bodies.Bar).Thump(0, 0.05f, 0.5f, 600, 300).Crack(0, 0.15f, 4000)
        );

    /// <summary>
    /// Slides down by a little over an octave, where Pop slides up.
    /// </summary>
    public static SoundClip Back { get; } =
        Effect("Back", 0.16f, Soft, tape => tape.Glide(0, 0.13f, 1, 720, 330).Crack(0, 0.1f));

    /// <summary>
    /// Climbs almost two octaves, from 380 to 1500 hertz, which makes it a bubble rather than a
    /// tap.
    /// </summary>
    public static SoundClip Pop { get; } =
        Effect("Pop", 0.14f, Soft, tape => tape.Glide(0, 0.11f, 1, 380, 1500).Crack(0, 0.12f, 1800));

    /// <summary>A panel sliding in.</summary>
    public static SoundClip Swish { get; } = Effect("Swish", 0.28f, Soft, tape => tape.Gust(0, 0.27f, 1, 700, 3200));

    /// <summary>Something locked, or too dear.</summary>
    public static SoundClip Denied { get; } =
        Jingle("Denied", 0.35f, Soft, tape => tape.Run(0, 0.13f, Reed, C4, -5, -8));

    /// <summary>
    /// The rising glide waits 0.03 seconds so that the thud is heard first.
    /// </summary>
    public static SoundClip Place { get; } =
        Effect("Place", 0.25f, Usual, tape =>
            tape.Thump(0, 0.16f, 1, 340, 130).Ring(0, 0.09f, 0.5f, 520, Bodies.Wood).Glide(0.03f, 0.1f, 0.4f, 500, 1100)
        );

    /// <summary>
    /// Glide and gust both sweep downwards; the gust runs Swish's 3200 and 700 hertz the other way
    /// round.
    /// </summary>
    public static SoundClip Erase { get; } =
        Effect("Erase", 0.3f, Soft, tape => tape.Glide(0, 0.22f, 0.8f, 1100, 150).Gust(0, 0.26f, 0.7f, 3200, 700));

    /// <summary>
    /// The pan strikes a fifth, 7 semitones, below the bell that follows 0.06 seconds later. For
    /// note 19 that is a C and then a G, and all three pairs stay in C major.
    /// </summary>
    public static SoundClip[] Coins { get; } =
    [
        .. new[] { 19, 21, 24 }.Select(
            (note, i) =>
                Jingle($"Coin {i + 1}", 0.6f, Soft, tape =>
                    tape.Ring(0, 0.12f, 0.4f, 4300, Bodies.Glass)
                        .Ring(0, 0.15f, 0.8f, Hertz(C5 + note - 7), Bodies.Pan)
                        .Ring(0.06f, 0.5f, 1, Hertz(C5 + note), Bodies.Bell)
                )
        ),
    ];

    /// <summary>A purchase, or a heap of winnings.</summary>
    public static SoundClip CoinShower { get; } =
        Jingle("Coin shower", 1.3f, Usual, tape =>
            tape.Debris(0, 0.8f, 20, 0.5f, 3700, 0.18f, Bodies.Glass).Run(0, 0.07f, Bells, C5, 12, 19, 24)
        );

    /// <summary>The first, second and third star, each higher and brighter.</summary>
    public static SoundClip[] Stars { get; } =
    [
        .. new[] { 12, 16, 19 }.Select(
            (note, i) =>
                Jingle($"Star {i + 1}", 1.3f, Usual, tape =>
                    tape.Thump(0, 0.12f, 0.6f, 320, 140)
                        .Chord(0, 0.2f, Bells, C5, note - 12, note)
                        .Sparkle(0.04f, 0.45f, 3 + 3 * i, 0.25f)
                        .Echo(0.2f)
                )
        ),
    ];

    /// <summary>Rising notes for a growing chain or combo; see <see cref="Link"/>.</summary>
    public static SoundClip[] Links { get; } =
    [
        .. Enumerable
            .Range(0, 12)
            .Select(i =>
                Jingle($"Link {i + 1}", 0.5f, Soft, tape =>
                    tape.Ring(0, 0.45f, 1, Hertz(C5 + Pentatonic(i - 2)), Bodies.Bar).Echo(0.12f, 0.4f)
                )
            ),
    ];

    /// <summary>
    /// A chord of one note, the key itself. Go answers on the same instrument, but higher and
    /// longer.
    /// </summary>
    public static SoundClip Countdown { get; } =
        Jingle("Countdown", 0.25f, Soft, tape => tape.Chord(0, 0.14f, Reed, C5, 0));

    /// <summary>The beep that ends a countdown.</summary>
    public static SoundClip Go { get; } =
        Jingle("Go", 0.75f, Usual, tape => tape.Chord(0, 0.5f, Reed, C5, 7, 12).Echo(0.15f, 0.4f));

    /// <summary>
    /// Six notes 0.07 seconds apart fill 0.42 seconds, so the chord and the sparkle enter exactly
    /// where a seventh note would. A change of gap or note count has to move them too.
    /// </summary>
    public static SoundClip LevelUp { get; } =
        Jingle("Level up", 1.8f, Usual, tape =>
            tape.Run(0, 0.07f, SteelPan, C5, -5, 0, 4, 7, 12, 16)
                .Chord(0.42f, 0.6f, Brass, C5, 0, 4, 7, 12)
                .Sparkle(0.42f, 0.8f, 12, 0.4f)
                .Echo(0.25f, 0.8f)
        );

    /// <summary>
    /// The times interlock. Three notes at 0.13 lead to the chord at 0.39, and the chords go C, F,
    /// G, C. Four snare hits at 0.065 fill the time from 1.04 to 1.3, where the last chord, the
    /// second tom and the cymbal fall together. To change the tempo, scale all of these times.
    /// </summary>
    public static SoundClip Win { get; } =
        Jingle("Win", 3, Usual, tape =>
            tape.Run(0, 0.13f, Brass, C4, 7, 12, 16)
                .Chord(0.39f, 0.3f, Brass, C4, 0, 12, 16, 19)
                .Chord(0.78f, 0.18f, Brass, C4, 5, 12, 17, 21)
                .Chord(1.04f, 0.18f, Brass, C4, 7, 14, 19, 23)
                .Chord(1.3f, 1, Brass, C4, -12, 0, 16, 19, 24)
                .Run(1.04f, 0.065f, Snare, 0, 0, 0, 0, 0)
                .Run(0.39f, 0.91f, Tom, C4, -12, -12)
                .Chord(1.3f, 1, Cymbal, 0, 0)
                .Sparkle(1.3f, 1, 12, 0.4f)
                .Echo(0.25f, 1)
        );

    public static SoundClip Lose { get; } = Jingle("Lose", 2.6f, Usual, tape =>
        {
            // The base for all four cries: Scaled and with make copies, so it keeps its own values
            // throughout.
            var wah = new Utterance(0.38f, (228, 247, 240), new(330, 750), new(750, 1300))
            {
                Breath = 0,
                Climax = 0.4f,
            };
            // Each cry follows the last without a gap and is a semitone lower: the peak goes from
            // 247 to about 233 and 220 hertz. The 12f keeps the division from being a whole-number
            // one, which would give 0.
            for (var i = 0; i < 3; i++)
                tape.Utter(0.38f * i, 1, wah.Scaled(MathF.Pow(2, -i / 12f), 1, 1));
            // Starts at 3 times 0.38, right after the third cry, with a peak of 208 hertz, one
            // more semitone down. The tone beneath it, at 104, is an octave lower.
            tape.Utter(
                    1.14f,
                    1,
                    wah with
                    {
                        Length = 1.2f,
                        Pitch = (200, 208, 185),
                        Climax = 0.15f,
                        Quaver = (6, 0.03f),
                    }
                )
                .Tone(1.14f, 0.8f, 0.15f, 104, new(Wave.Triangle) { Sustain = 0.4f, Release = 0.3f })
                .Echo(0.2f);
        });

    /// <summary>The note for that many links, from 1. Long chains stay on the highest.</summary>
    public static SoundClip Link(int count) => Links[Math.Clamp(count, 1, Links.Length) - 1];
}
