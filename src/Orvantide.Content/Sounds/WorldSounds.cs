/*
 * Holds the recipes for the world's noises, most of them built from a thump or crack for the blow,
 * a ring or noise for the material, and debris or rubble for what falls. Takes yields an array
 * from one recipe; the dice behind About, Noise and Scatter are where its takes can differ. The
 * patches stand first because static initialisers run in textual order, and a recipe run during
 * initialisation would find a later one unset. Echo comes last where it is used, since it only
 * reaches what is already on the tape.
 */
using static Orvantide.Content.Sounds.Recipe;

namespace Orvantide.Content.Sounds;

/// <summary>Things that break, burst and hoot. An array holds takes of one sound, to be picked from at random.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Tone multiplies the pitch by the brightness to tune its filter: at 410 hertz, 7 and 6 mean
    /// 2870 and 2460.
    /// </summary>
    private static readonly Patch Klaxon = new(Wave.Saw)
    {
        Attack = 0.012f,
        Release = 0.03f,
        Brightness = (7, 6),
    };
    /// <summary>
    /// Dies down quickly: after 0.1 seconds the level is about 0.43 of its start, on its way to
    /// 0.1. The detuned twin runs 3 percent higher at half strength, which roughens the tone.
    /// </summary>
    private static readonly Patch Ray = new(Wave.Saw)
    {
        Settle = 0.1f,
        Sustain = 0.1f,
        Brightness = (6, 3),
        Detune = 0.03f,
    };
    /// <summary>
    /// Shared by Teleport and Alarm, so a change is heard in both. Equal brightness values keep the
    /// filter at four times the pitch while the note bends.
    /// </summary>
    private static readonly Patch Siren = new(Wave.Square)
    {
        Attack = 0.02f,
        Release = 0.04f,
        Brightness = (4, 4),
    };

    /// <summary>
    /// With a grit of 1 the noise follows its grain alone and falls silent whenever the wander
    /// drops below -0.4, which splinters it. The pieces start after the blow, before 0.68, and so
    /// have time to ring out.
    /// </summary>
    public static SoundClip[] WoodCrashes { get; } =
        Takes("Wood crash", 3, 0.85f, Usual, tape =>
            tape.Thump(0, 0.18f, 0.7f, 240, 95)
                .Crack(0, 1)
                .Ring(0, 0.18f, 0.7f, tape.About(260), Bodies.Wood)
                .Noise(0.01f, 0.3f, 0.8f, Band.Middle, 2400, 1100, grit: 1, gritHertz: 320)
                .Debris(0.06f, 0.62f, 12, 0.5f, 520, 0.09f, Bodies.Wood)
        );

    /// <summary>
    /// The body rings anywhere from 231 to 429 hertz, so takes differ clearly in size.
    /// </summary>
    public static SoundClip[] MetalCrashes { get; } =
        Takes("Metal crash", 3, 1.1f, Usual, tape =>
            tape.Thump(0, 0.2f, 0.9f, 220, 80)
                .Crack(0, 1, 3500)
                .Ring(0, 0.9f, 0.33f, tape.About(330, 0.3f), Bodies.Metal)
                .Noise(0, 0.45f, 0.6f, Band.Middle, 3200, 1400, sharpness: 2, grit: 0.7f)
                .Debris(0.1f, 0.6f, 5, 0.2f, 760, 0.3f, Bodies.Metal)
        );

    /// <summary>
    /// The noise sweeps upwards here, while those of wood and metal sweep down.
    /// </summary>
    public static SoundClip[] GlassCrashes { get; } =
        Takes("Glass crash", 3, 1, Usual, tape =>
            tape.Thump(0, 0.08f, 0.4f, 400, 200)
                .Crack(0, 1, 4500)
                .Noise(0, 0.4f, 0.7f, Band.Middle, 5200, 7000, grit: 0.7f, gritHertz: 400)
                .Debris(0, 0.75f, 30, 0.35f, 3600, 0.16f, Bodies.Glass)
        );

    /// <summary>
    /// Has no thump or crack, and a slow attack of 0.05 seconds, so that nothing in it sounds like
    /// a blow.
    /// </summary>
    public static SoundClip[] LeafRustles { get; } =
        Takes("Leaf rustle", 2, 0.7f, Soft, tape =>
            tape.Noise(0, 0.68f, 1, Band.Middle, 4200, 2400, attack: 0.05f, grit: 0.8f, gritHertz: 200)
                .Debris(0, 0.2f, 3, 0.4f, 900, 0.04f, Bodies.Wood)
        );

    /// <summary>A dent in a car's bodywork.</summary>
    public static SoundClip[] CarHits { get; } =
        Takes("Car hit", 3, 0.65f, Usual, tape =>
            tape.Thump(0, 0.25f, 1, 210, 70)
                .Ring(0, 0.35f, 0.35f, tape.About(190, 0.25f), Bodies.Metal)
                .Noise(0, 0.3f, 0.9f, Band.Middle, 1900, 700, grit: 0.8f, gritHertz: 200)
                .Debris(0.05f, 0.4f, 6, 0.13f, 3400, 0.1f, Bodies.Glass)
        );

    public static SoundClip[] HouseHits { get; } =
        Takes("House hit", 4, 0.9f, Loud, tape =>
            tape.Thump(0, 0.4f, 1, tape.About(190), 55)
                .Crack(0, 0.8f, 1600)
                .Ring(0, 0.22f, 0.45f, tape.About(170), Bodies.Wood)
                .Noise(0, 0.6f, 0.8f, Band.Low, 1800, 250, grit: 0.6f, gritHertz: 90)
                .Rubble(0.06f, 0.65f, 16, 0.4f, 1400)
        );

    /// <summary>
    /// The long attacks let the roar swell instead of strike. Scatter hands over absolute times, so
    /// the thumps use them as they are; it crowds events towards the start, and one halfway through
    /// the count falls near 0.62 of the 1.9 seconds.
    /// </summary>
    public static SoundClip[] Collapses { get; } =
        Takes("Collapse", 2, 3, Loud, tape =>
            tape.Crack(0, 0.8f, 1400)
                .Noise(0, 2.95f, 1, Band.Low, 520, 110, attack: 0.25f, grit: 0.55f, gritHertz: 28)
                .Noise(0.1f, 2.6f, 0.3f, Band.Middle, 1900, 900, attack: 0.4f, grit: 0.8f)
                .Scatter(0, 1.9f, 7, (at, strength) => tape.Thump(at, 0.4f, strength, tape.About(150), 50))
                .Debris(0.1f, 1.9f, 12, 0.4f, 330, 0.13f, Bodies.Wood)
                .Debris(0.3f, 1.2f, 8, 0.1f, 3600, 0.15f, Bodies.Glass)
                .Rubble(0.1f, 2.6f, 50, 0.45f, 1100)
        );

    /// <summary>
    /// Two low noises share the work: a blast that closes from about 4500 to 300 hertz, and a
    /// longer, slower-grained rumble beneath it.
    /// </summary>
    public static SoundClip[] Explosions { get; } =
        Takes("Explosion", 3, 2, Loud, tape =>
            tape.Crack(0, 1, 2200)
                .Thump(0, 0.9f, 1.2f, tape.About(170), 40)
                .Noise(0, 0.7f, 1, Band.Low, tape.About(4500), 300, grit: 0.3f, gritHertz: 160)
                .Noise(0, 1.9f, 0.9f, Band.Low, 520, 90, attack: 0.04f, grit: 0.6f, gritHertz: 30)
                .Rubble(0.25f, 1.4f, 20, 0.2f, 1800)
                .Echo(0.25f, 1)
        );

    /// <summary>The cap bursting off a hydrant, and the first rush of water.</summary>
    public static SoundClip HydrantBurst { get; } =
        Effect("Hydrant burst", 2.2f, Usual, tape =>
            tape.Ring(0, 0.4f, 0.4f, 540, Bodies.Metal)
                .Thump(0, 0.14f, 0.8f, 380, 120)
                .Noise(0.02f, 2.15f, 1, Band.Middle, 2200, 4200, attack: 0.12f, grit: 0.25f)
                .Bubbles(0.1f, 1.7f, 40, 0.25f, 1000)
        );

    /// <summary>Gushing water, to be looped.</summary>
    public static SoundClip HydrantGush { get; } = Loop("Hydrant gush", 2, Soft, tape =>
        {
            // From 0.8 seconds on, five of these one-second noises overlap at any time, which
            // hides their swells. The last would end at 2.8, beyond the two-second loop.
            for (var i = 0; i < 10; i++)
                tape.Noise(0.2f * i, 1, 1, Band.Middle, tape.About(2800), tape.About(3400), attack: 0.3f, grit: 0.3f);
            // One bubble in each slot of 0.05 seconds, at a random point within it. A single
            // Scatter of 40 would thin out towards the end, and the loop would be uneven.
            for (var i = 0; i < 40; i++)
                tape.Bubbles(0.05f * i, 0.05f, 1, 0.6f, 900);
        });

    /// <summary>
    /// Each pair is a start and a length in seconds.
    /// </summary>
    public static SoundClip[] CarHorns { get; } =
    [
        Horn("Car horn 1", 410, (0, 0.13f), (0.2f, 0.3f)),
        Horn("Car horn 2", 340, (0, 0.6f)),
        Horn("Car horn 3", 520, (0, 0.09f), (0.15f, 0.09f), (0.3f, 0.2f)),
        Horn("Lorry horn", 185, (0, 0.22f), (0.3f, 0.55f)),
    ];

    /// <summary>
    /// Three stages: taps on the shell, the break at 0.2 with everything on one instant, and bits
    /// that fall from 0.26.
    /// </summary>
    public static SoundClip EggCrack { get; } =
        Effect("Egg crack", 0.6f, Soft, tape =>
            tape.Debris(0, 0.16f, 3, 0.7f, 1500, 0.04f, Bodies.Wood)
                .Crack(0.2f, 1, 3200)
                .Glide(0.2f, 0.1f, 0.6f, 380, 900)
                .Noise(0.2f, 0.22f, 0.8f, Band.Middle, 3400, 2000, grit: 1, gritHertz: 400)
                .Debris(0.26f, 0.26f, 6, 0.3f, 2200, 0.04f, Bodies.Wood)
        );

    /// <summary>
    /// The end pitch lies above the climax, so the voice goes on rising after its peak in loudness
    /// and openness, while the quaver wobbles it 17 times a second.
    /// </summary>
    public static SoundClip Bounce { get; } = Effect("Bounce", 0.5f, Usual, tape => tape.Thump(0, 0.1f, 0.6f, 220, 110)
                .Utter(
                    0,
                    1,
                    new(0.45f, (130, 300, 340), new(350, 900), new(600, 1400))
                    {
                        Climax = 0.15f,
                        Breath = 0,
                        Quaver = (17, 0.12f),
                    }
                ));

    /// <summary>
    /// The bend of 7 carries the tone from 220 to 1540 hertz, and the sparkle enters before it has
    /// ended.
    /// </summary>
    public static SoundClip Teleport { get; } =
        Effect("Teleport", 0.9f, Usual, tape =>
            tape.Tone(0, 0.45f, 1, 220, Siren, bend: 7).Gust(0, 0.6f, 0.6f, 500, 5000).Sparkle(0.3f, 0.3f, 7, 0.5f)
        );

    /// <summary>
    /// A bend below 1 falls: from 2100 towards 210 hertz.
    /// </summary>
    public static SoundClip Laser { get; } =
        Effect("Laser", 0.4f, Usual, tape =>
            tape.Tone(0, 0.24f, 1, 2100, Ray, bend: 0.1f).Crack(0, 0.3f, 5000).Echo(0.2f, 0.3f)
        );

    public static SoundClip Alarm { get; } = Jingle("Alarm", 1.5f, Usual, tape =>
        {
            // Each tone lasts 0.4 seconds with Siren's release, which leaves 0.05 of silence
            // before the next.
            for (var i = 0; i < 3; i++)
                tape.Tone(0.45f * i, 0.36f, 1, 560, Siren, bend: 1.7f);
            tape.Echo(0.2f, 0.4f);
        });

    /// <summary>
    /// Sizes the clip from the last toot plus 0.2 seconds for the echo, so the toots must be in
    /// order of time and there must be at least one; an empty list throws. Car horn 3 comes to 0.3
    /// + 0.2 + 0.2 = 0.7.
    /// </summary>
    private static SoundClip Horn(string name, float hertz, params (float At, float Length)[] toots) =>
        Effect(name, toots[^1].At + toots[^1].Length + 0.2f, Usual, tape =>
        {
            // The second tone, a little under a major third higher, makes the two-note chord of a
            // horn.
            foreach (var (at, length) in toots)
                tape.Tone(at, length, 1, hertz, Klaxon).Tone(at, length, 0.9f, hertz * 1.24f, Klaxon);
            tape.Echo(0.15f, 0.3f);
        });
}
