namespace Orvantide.Content.Sounds;

/// <summary>One breath through a throat: vocal folds that buzz, and a mouth that opens and closes on them.</summary>
/// <param name="Pitch">At the start, at the climax and at the end.</param>
/// <param name="Closed">The two lowest resonances of the nearly shut mouth.</param>
/// <param name="Open">The same at the climax.</param>
internal sealed record Utterance(
    float Length,
    (float Start, float Climax, float End) Pitch,
    Vector2 Closed,
    Vector2 Open
)
{
    /// <summary>When the climax comes, as a share of the length.</summary>
    public float Climax { get; init; } = 0.3f;

    /// <summary>From a clean tone at 0 to a torn one at 1.</summary>
    public float Rasp { get; init; }

    /// <summary>From all voice at 0 to all air at 1.</summary>
    public float Breath { get; init; } = 0.1f;

    /// <summary>A rattle of the level: how often a second, and how deep.</summary>
    public (float Hertz, float Depth) Rattle { get; init; }

    /// <summary>A quaver of the pitch: how often a second, and how far.</summary>
    public (float Hertz, float Depth) Quaver { get; init; }

    /// <summary>How narrow the resonances are: high values sound like a horn.</summary>
    public float Hollowness { get; init; } = 4;

    /// <summary>The same utterance from a throat of another pitch, width and slowness.</summary>
    public Utterance Scaled(float pitch, float resonance, float length) =>
        this with
        {
            Length = Length * length,
            Pitch = (Pitch.Start * pitch, Pitch.Climax * pitch, Pitch.End * pitch),
            Closed = Closed * resonance,
            Open = Open * resonance,
        };
}
