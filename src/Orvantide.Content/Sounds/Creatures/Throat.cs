namespace Orvantide.Content.Sounds;

/// <summary>A species' voice.</summary>
/// <param name="Size">From 0 for a chicken-sized creature to 1 for the largest.</param>
/// <param name="Pitch">Against the usual pitch for that size.</param>
/// <param name="Rasp">Added to that of each cry.</param>
/// <param name="Calls">What the species' numbered clips are, from number 1. The first is its signature.</param>
internal sealed record Throat(float Size, float Pitch, float Rasp, params Cry[] Calls)
{
    public float Slowness => 0.55f + 0.75f * Size;

    public Heft Heft =>
        Size switch
        {
            < 0.35f => Heft.Small,
            < 0.6f => Heft.Medium,
            < 0.8f => Heft.Big,
            _ => Heft.Large,
        };

    /// <summary>An utterance written for a creature of middle size, as this one makes it.</summary>
    public Utterance Voice(Utterance plain) =>
        plain.Scaled(Pitch * MathF.Pow(5.5f, 0.5f - Size), MathF.Pow(2.6f, 0.5f - Size), Slowness) with
        {
            Rasp = Scalar.Clamp01(plain.Rasp + Rasp),
        };
}
