/*
 * Builds its clip tables once, when the class is first used: each cry in a male and a female
 * version, and a few takes of a meow. A clip keeps its recipe, which lays utterances on a tape
 * when samples are wanted. Words has to stand above the yelp tables, because static initializers
 * run in textual order and Yelps reads it.
 */
using static Orvantide.Content.Sounds.Recipe;

namespace Orvantide.Content.Sounds;

/// <summary>The townsfolk's yelps, and a cat.</summary>
public static class PeopleSounds
{
    // "Ah!", "Whoa!", "Eek!", "Waaah!" and "Oh!", as a man says them.
    private static readonly Utterance[] Words =
    [
        new(0.42f, (230, 340, 210), new(650, 1150), new(800, 1250)) { Climax = 0.2f, Rasp = 0.12f },
        new(0.62f, (170, 320, 160), new(320, 700), new(640, 1020)) { Climax = 0.35f, Rasp = 0.08f },
        new(0.32f, (290, 440, 400), new(320, 2100), new(400, 2350)) { Climax = 0.45f, Rasp = 0.05f },
        new(0.8f, (240, 390, 250), new(480, 900), new(820, 1350))
        {
            Climax = 0.2f,
            Rasp = 0.15f,
            Quaver = (9, 0.04f),
        },
        new(0.3f, (210, 290, 170), new(380, 780), new(540, 900)) { Climax = 0.2f, Rasp = 0.06f },
    ];

    public static SoundClip[] MaleYelps { get; } = Yelps("Male", pitch: 1, resonance: 1);
    public static SoundClip[] FemaleYelps { get; } = Yelps("Female", pitch: 1.75f, resonance: 1.2f);

    public static SoundClip[] Meows { get; } = Takes("Meow", 3, 0.85f, Usual, tape =>
        {
            // The meow is laid in two overlapping parts: this one closes on 730, where the next
            // opens, and "ow" enters at 0.19 s, before the 0.34 s of "mew" are over.
            var mew = new Utterance(0.34f, (520, 740, 730), new(700, 2900), new(1000, 2600))
            {
                Climax = 0.7f,
                Breath = 0.03f,
            };
            var ow = new Utterance(0.6f, (730, 750, 470), new(650, 1150), new(1350, 2100))
            {
                Climax = 0.25f,
                Breath = 0.03f,
            };
            // One throw serves both parts, since separate throws would pull the shared 730 apart.
            var pitch = tape.About(1);
            tape.Utter(0, 0.7f, mew.Scaled(pitch, 1, 1)).Utter(0.19f, 1, ow.Scaled(pitch, 1, tape.About(0.95f, 0.1f)));
        });

    /// <summary>Any take from 0 up may be asked for.</summary>
    public static SoundClip Yelp(bool female, int take = 0) => (female ? FemaleYelps : MaleYelps)[take % Words.Length];

    /// <summary>
    /// The 0.15 s added to each word leaves room for its echo, so the 0.42 s word makes a 0.57 s
    /// clip.
    /// </summary>
    private static SoundClip[] Yelps(string who, float pitch, float resonance) =>
        [
            .. Words.Select(
                (word, i) =>
                    Effect($"{who} yelp {i + 1}", word.Length + 0.15f, Usual, tape =>
                        tape.Utter(0, 1, word.Scaled(pitch, resonance, 1) with { Hollowness = 6 }).Echo(0.1f, 0.3f)
                    )
            ),
        ];
}
