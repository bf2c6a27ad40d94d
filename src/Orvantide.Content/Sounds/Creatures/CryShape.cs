/*
 * Turns a species' voice and a kind of cry into a clip. Shapes holds the plain form of each cry;
 * Clip has the Throat fit it to the species, varies it with dice seeded from the clip's name,
 * works out the length and hands Lay to Recipe.Effect as the recipe. Lay uses the same voice and
 * syllable count that the length was reckoned from, so the two methods must stay in step.
 */
namespace Orvantide.Content.Sounds;

/// <summary>How one kind of cry goes, for a creature of middle size.</summary>
/// <param name="Syllables">The most times the utterance is repeated.</param>
/// <param name="Overtone">The pitch of a second, fainter voice against the first; 0 for none.</param>
internal sealed record CryShape(Utterance Utterance, float Loudness, int Syllables = 1, float Overtone = 0)
{
    /// <summary>
    /// From the start of one syllable to the next, in voice lengths, which leaves a pause of 0.15.
    /// Clip and Lay both rely on it.
    /// </summary>
    private const float Spacing = 1.15f;

    /// <summary>
    /// Clip looks a cry up without a fallback, so a new Cry needs an entry here or it throws.
    /// Pitches hold as written at Size 0.5 with Pitch 1, and lengths at Size 0.6, where Slowness is
    /// 1.
    /// </summary>
    private static readonly Dictionary<Cry, CryShape> Shapes = new()
    {
        [Cry.Roar] = new(
            new(1.5f, (110, 185, 95), new(380, 850), new(820, 1500))
            {
                Climax = 0.25f,
                Rasp = 0.7f,
                Breath = 0.35f,
                Rattle = (31, 0.25f),
            },
            Recipe.Loud,
            Overtone: 2.9f
        ),
        [Cry.Growl] = new(
            new(1.15f, (72, 92, 66), new(340, 800), new(480, 1100))
            {
                Climax = 0.4f,
                Rasp = 0.55f,
                Breath = 0.25f,
                Rattle = (21, 0.75f),
            },
            Recipe.Usual
        ),
        [Cry.Bark] = new(
            new(0.27f, (170, 270, 130), new(450, 1000), new(850, 1600))
            {
                Climax = 0.2f,
                Rasp = 0.5f,
                Breath = 0.3f,
            },
            Recipe.Loud,
            Syllables: 2
        ),
        [Cry.Honk] = new(
            new(0.6f, (170, 235, 205), new(420, 1150), new(620, 1400))
            {
                Climax = 0.25f,
                Rasp = 0.12f,
                Breath = 0.04f,
                Hollowness = 7,
            },
            Recipe.Usual,
            Syllables: 2,
            Overtone: 1.5f
        ),
        [Cry.Bellow] = new(
            new(1.45f, (115, 175, 105), new(290, 720), new(640, 1100))
            {
                Climax = 0.42f,
                Rasp = 0.22f,
                Breath = 0.1f,
                Quaver = (5, 0.012f),
                Hollowness = 5,
            },
            Recipe.Loud,
            Overtone: 2.01f
        ),
        [Cry.Screech] = new(
            new(0.9f, (470, 790, 520), new(900, 1900), new(1300, 2400))
            {
                Climax = 0.2f,
                Rasp = 0.4f,
                Breath = 0.25f,
                Quaver = (27, 0.035f),
            },
            Recipe.Usual,
            Overtone: 1.27f
        ),
        [Cry.Chirp] = new(
            new(0.16f, (480, 900, 680), new(800, 1700), new(1100, 2200))
            {
                Climax = 0.55f,
                Rasp = 0.05f,
                Breath = 0.03f,
                Quaver = (38, 0.05f),
            },
            Recipe.Usual,
            Syllables: 4
        ),
        [Cry.Hurt] = new(
            new(0.48f, (260, 410, 190), new(520, 1300), new(900, 1750))
            {
                Climax = 0.15f,
                Rasp = 0.35f,
                Breath = 0.18f,
            },
            Recipe.Usual
        ),
        [Cry.Death] = new(
            new(1.8f, (210, 290, 65), new(300, 750), new(800, 1450))
            {
                Climax = 0.1f,
                Rasp = 0.42f,
                Breath = 0.25f,
                Quaver = (6.5f, 0.045f),
                Rattle = (13, 0.3f),
            },
            Recipe.Usual
        ),
        [Cry.Sniff] = new(
            new(0.17f, (90, 110, 90), new(900, 2300), new(1400, 3100))
            {
                Climax = 0.6f,
                Breath = 1,
                Hollowness = 3,
            },
            Recipe.Soft,
            Syllables: 3
        ),
    };

    public static SoundClip Clip(string name, Throat throat, Cry cry, int take)
    {
        var shape = Shapes[cry];
        // The name includes the take number, which sets the takes apart. Draws come in a fixed
        // order, so one added before the others changes how existing clips sound.
        var dice = new Dice(Recipe.Seed(name));
        var voice = throat
            .Voice(shape.Utterance)
            .Scaled(dice.Range(0.9f, 1.12f), dice.Range(0.92f, 1.08f), dice.Range(0.85f, 1.1f));
        voice = voice with { Climax = voice.Climax * dice.Range(0.75f, 1.35f) };
        // Odd takes drop a syllable: a chirp has 4, 3 and 4 in its three takes. Cries of one
        // syllable keep it.
        var syllables = Math.Max(1, shape.Syllables - take % 2);
        // The last two terms leave room for the echo. Before the dice, a Rex roar lasts 1.5 *
        // 1.1875 = 1.78 seconds, which gives 1.78 * 1.15 + 0.1 + 0.255 = 2.4.
        var seconds = voice.Length * Spacing * syllables + 0.1f + 0.3f * throat.Size;
        return Recipe.Effect(name, seconds, shape.Loudness, tape => shape.Lay(tape, voice, syllables, throat.Size));
    }

    private void Lay(Tape tape, Utterance voice, int syllables, float size)
    {
        for (var i = 0; i < syllables; i++)
        {
            // Starts follow the length of the voice, not of the varied syllable, so that they
            // match the time Clip allowed.
            var (at, syllable) = (
                i * Spacing * voice.Length,
                voice.Scaled(tape.About(1, 0.08f), 1, tape.About(1, 0.1f))
            );
            tape.Utter(at, 1 - 0.08f * i, syllable);
            // Scaled from the varied syllable, so that the ratio between the voices holds: at 2.9,
            // a peak of 185 gets a second one of 536.5.
            if (Overtone > 0)
                tape.Utter(
                    at + 0.04f * voice.Length,
                    0.35f,
                    syllable.Scaled(Overtone, 1.7f, 0.85f) with
                    {
                        Rasp = voice.Rasp / 2,
                    }
                );
        }
        // Larger creatures echo for longer: the fade is 0.3 at size 0 and 0.9 at size 1.
        tape.Echo(0.08f + 0.2f * size, fade: 0.3f + 0.6f * size);
    }
}
