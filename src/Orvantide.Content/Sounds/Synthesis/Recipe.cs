namespace Orvantide.Content.Sounds;

/// <summary>Turns recipes into clips. A clip's name seeds its dice, so it comes out the same on every run.</summary>
internal static class Recipe
{
    public const float Soft = 0.13f;
    public const float Usual = 0.2f;
    public const float Loud = 0.28f;

    private const float PitchVariety = 0.05f;

    /// <summary>A sound of the world, whose pitch strays a little at each playing.</summary>
    public static SoundClip Effect(string name, float seconds, float loudness, Action<Tape> lay) =>
        new(name, seconds, () => Record(name, seconds, loudness, lay)) { PitchVariety = PitchVariety };

    /// <summary>A musical sound, always in tune.</summary>
    public static SoundClip Jingle(string name, float seconds, float loudness, Action<Tape> lay) =>
        new(name, seconds, () => Record(name, seconds, loudness, lay));

    /// <summary>Several effects from one recipe, each with its own throws of the dice.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, float loudness, Action<Tape> lay) =>
        [.. Enumerable.Range(1, count).Select(take => Effect($"{name} {take}", seconds, loudness, lay))];

    /// <summary>A sound without ends: the recipe fills twice the length, and the halves are laid over each other.</summary>
    public static SoundClip Loop(string name, float seconds, float loudness, Action<Tape> lay) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(2 * seconds, Seed(name));
            lay(tape);
            var loop = tape.Samples[..Tape.Count(seconds)];
            for (var i = loop.Length; i < tape.Samples.Length; i++)
                loop[i % loop.Length] += tape.Samples[i];
            return Mastering.Amplify(loop, loudness / Mastering.Loudness(loop));
        });

    // A string's own hash code differs from run to run.
    public static int Seed(string name) => name.Aggregate(17, (hash, letter) => hash * 31 + letter);

    private static float[] Record(string name, float seconds, float loudness, Action<Tape> lay)
    {
        var tape = new Tape(seconds, Seed(name));
        lay(tape);
        return Mastering.Finish(tape.Samples, loudness);
    }
}
