/*
 * Builds the sounds that do not depend on the species: steps, splashes, falls, eating, wing beats,
 * blows and snores. Each recipe lays timed layers on a tape and is handed to Takes or Effect with
 * a name, a length in seconds and a loudness. The clips sit in static members, so callers share
 * them. Steps, splashes and falls go through ByHeft, which scales one recipe for each Heft.
 */
using static Orvantide.Content.Sounds.Recipe;

namespace Orvantide.Content.Sounds;

public static partial class CreatureSounds
{
    /// <summary>
    /// Indexed by Heft, then by take. The lookups cast Heft to int, which works because its values
    /// run from 0 without gaps and ByHeft keeps the order of Enum.GetValues.
    /// </summary>
    private static readonly SoundClip[][] StepTakes = ByHeft("step", 0.3f, Tread);
    private static readonly SoundClip[][] SplashTakes = ByHeft("splash", 0.6f, Plunge);
    private static readonly SoundClip[][] FallTakes = ByHeft("fall", 0.65f, Topple);

    public static SoundClip[] Bites { get; } =
        Takes("Bite", TakeCount, 0.4f, Usual, tape =>
            tape.Gust(0, 0.09f, 0.25f, 900, 2200)
                .Crack(0.06f, 1, 3000)
                .Ring(0.06f, 0.07f, 0.6f, tape.About(750), Bodies.Wood)
                .Thump(0.06f, 0.16f, 0.8f, tape.About(260), 90)
                .Noise(0.08f, 0.28f, 0.7f, Band.Middle, 1900, 800, grit: 1, gritHertz: 220)
        );

    public static SoundClip[] Chews { get; } = Takes("Chew", TakeCount, 0.95f, Soft, tape => Munch(tape, 0, 3, 0.29f));

    public static SoundClip Swallow { get; } = Effect("Swallow", 0.5f, Usual, tape => Gulp(tape, 0));

    /// <summary>A quick, cartoonish crunch and gulp, for something eaten on the run.</summary>
    public static SoundClip[] Gobbles { get; } =
        Takes("Gobble", TakeCount, 0.85f, Usual, tape => Gulp(Munch(tape.Crack(0, 0.8f), 0, 2, 0.17f), 0.38f));

    public static SoundClip[] WingFlaps { get; } =
        Takes("Wing flap", TakeCount, 0.5f, Usual, tape =>
            tape.Gust(0, 0.45f, 1, 650, 200)
                .Noise(0.11f, 0.16f, 0.9f, Band.Low, 500, 160, attack: 0.015f, grit: 0.5f, gritHertz: 70)
        );

    /// <summary>A tail or a head swung through the air.</summary>
    public static SoundClip[] Whooshes { get; } =
        Takes("Whoosh", TakeCount, 0.42f, Soft, tape =>
            tape.Gust(0, 0.25f, 0.6f, 350, 1900).Gust(0.08f, 0.33f, 1, 1700, 350)
        );

    /// <summary>A blow that lands on a body.</summary>
    public static SoundClip[] Blows { get; } =
        Takes("Blow", TakeCount, 0.35f, Usual, tape =>
            tape.Thump(0, 0.26f, 1, tape.About(240), 70).Crack(0, 0.7f, 1500).Noise(0, 0.2f, 0.6f, Band.Low, 1400, 250)
        );

    /// <summary>Feet skidding over dirt.</summary>
    public static SoundClip Slip { get; } =
        Effect("Slip", 0.6f, Soft, tape =>
            tape.Noise(0, 0.58f, 1, Band.Middle, 1700, 600, attack: 0.09f, grit: 0.6f, gritHertz: 260)
                .Rubble(0.05f, 0.4f, 9, 0.5f, 1800)
        );

    public static SoundClip HunterSnore { get; } =
        Effect("Hunter snore", 2.1f, Soft, tape => Snore(tape, 44, rattle: 0.85f));

    public static SoundClip GrazerSnore { get; } =
        Effect("Grazer snore", 2.1f, Soft, tape => Snore(tape, 68, rattle: 0.35f));

    /// <summary>
    /// Take 4 gives clip 4 % 3 = 1. A take of -1 stays -1 and is out of range, so takes count from
    /// 0.
    /// </summary>
    public static SoundClip Step(Heft heft, int take = 0) => Steps(heft)[take % TakeCount];

    public static SoundClip[] Steps(Heft heft) => StepTakes[(int)heft];

    public static SoundClip Splash(Heft heft, int take = 0) => SplashTakes[(int)heft][take % TakeCount];

    /// <summary>A body that hits the ground.</summary>
    public static SoundClip Fall(Heft heft, int take = 0) => FallTakes[(int)heft][take % TakeCount];

    /// <summary>The recipe is given a bulk from 1 to about 2.5, by which it slows and deepens.</summary>
    private static SoundClip[][] ByHeft(string what, float seconds, Action<Tape, float> lay) =>
        Array.ConvertAll(Enum.GetValues<Heft>(), heft =>
        {
            // Comes to 1, 1.36, 1.85 and 2.52 from Small to Large, so a 0.3 second step grows to
            // about 0.75 seconds.
            var bulk = MathF.Pow(1.36f, (int)heft);
            return Takes($"{heft} {what}", TakeCount, seconds * bulk, heft <= Heft.Medium ? Soft : Usual, tape =>
                lay(tape, bulk)
            );
        });

    /// <summary>
    /// The thump lengthens with the square of the bulk, the clip only in proportion: for Large, 0.7
    /// of 0.75 seconds. Past a bulk of about 2.7 it would outlast the clip, so a heavier Heft would
    /// need a longer step.
    /// </summary>
    private static void Tread(Tape tape, float bulk) =>
        tape.Thump(0, 0.11f * bulk * bulk, 0.5f * bulk, tape.About(300) / bulk, 115 / bulk)
            .Noise(0, 0.18f * bulk, 0.7f, Band.Low, 1100 / bulk, 260 / bulk)
            .Noise(
                tape.About(0.02f),
                0.13f * bulk,
                0.25f / bulk,
                Band.Middle,
                2800 / bulk,
                1500 / bulk,
                grit: 0.8f,
                gritHertz: 300
            );

    /// <summary>
    /// The spray, which is the second noise, keeps its pitch at any bulk and only lasts longer,
    /// while the other layers deepen. The cast drops fractions: 14 * 1.36 gives 19 bubbles.
    /// </summary>
    private static void Plunge(Tape tape, float bulk) =>
        tape.Glide(0, 0.1f * bulk, 0.5f, 260 / bulk, 520 / bulk)
            .Noise(0, 0.22f * bulk, 0.8f, Band.Middle, 1500 / bulk, 600 / bulk, attack: 0.012f)
            .Noise(
                0.03f,
                0.52f * bulk,
                0.55f,
                Band.Middle,
                2600,
                4800,
                attack: 0.05f * bulk,
                grit: 0.55f,
                gritHertz: 180
            )
            .Bubbles(0.04f, 0.42f * bulk, (int)(14 * bulk), 0.35f, 1100 / MathF.Sqrt(bulk));

    /// <summary>
    /// The weaker second thump follows by about 0.13 seconds times the bulk, a third of a second
    /// for Large.
    /// </summary>
    private static void Topple(Tape tape, float bulk) =>
        tape.Thump(0, 0.24f * bulk, 1, 250 / bulk, 100 / bulk)
            .Thump(tape.About(0.13f * bulk), 0.22f * bulk, 0.55f, 220 / bulk, 100 / bulk)
            .Noise(0, 0.6f * bulk, 0.7f, Band.Low, 1300 / bulk, 220 / bulk, grit: 0.4f, gritHertz: 45)
            .Rubble(0.03f, 0.4f * bulk, (int)(8 * bulk), 0.22f, 1700);

    /// <summary>
    /// Returns the tape so that Gobbles can go on to a gulp. Three chews 0.29 apart end near 0.58 +
    /// 0.24 = 0.82 seconds, inside the 0.95 of Chews. The gap of 0.17 in Gobbles is shorter than a
    /// crunch, so its two overlap.
    /// </summary>
    private static Tape Munch(Tape tape, float at, int chews, float gap)
    {
        for (var i = 0; i < chews; i++, at += tape.About(gap, 0.08f))
        {
            tape.Noise(at, 0.24f, 1, Band.Middle, tape.About(2100), 800, attack: 0.02f, grit: 1, gritHertz: 280)
                .Thump(at + 0.01f, 0.11f, 0.5f, tape.About(230), 120)
                .Bubbles(at + 0.06f, 0.1f, 2, 0.2f, 600);
        }
        return tape;
    }

    /// <summary>
    /// The rising glide starts 0.01 seconds before the falling one ends, which leaves no hole
    /// between them. The whole takes 0.33 seconds, so in Gobbles it ends at 0.71 of 0.85.
    /// </summary>
    private static Tape Gulp(Tape tape, float at) =>
        tape.Glide(at, 0.14f, 0.8f, 430, 130)
            .Noise(at, 0.16f, 0.2f, Band.Middle, 900, 350, attack: 0.02f, sharpness: 4)
            .Glide(at + 0.13f, 0.2f, 1, 140, 520)
            .Bubbles(at + 0.2f, 0.12f, 3, 0.2f, 420);

    /// <summary>
    /// A breath in and a breath out. The second starts at 1.05 because the first lasts that long,
    /// so the two numbers change together; it ends at 2.05, just inside the 2.1 second clips.
    /// </summary>
    private static void Snore(Tape tape, float hertz, float rattle) =>
        tape.Utter(
                0,
                1,
                new(1.05f, (hertz, hertz * 1.2f, hertz), new(220, 600), new(330, 800))
                {
                    Climax = 0.6f,
                    Rasp = 0.4f,
                    Breath = 0.4f,
                    Rattle = (17, rattle),
                }
            )
            .Utter(
                1.05f,
                0.55f,
                new(1, (hertz, hertz, hertz * 0.8f), new(300, 750), new(450, 1100))
                {
                    Breath = 0.92f,
                    Hollowness = 2.5f,
                }
            );
}
