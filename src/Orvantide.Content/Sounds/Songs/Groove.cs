namespace Orvantide.Content.Sounds;

/// <summary>
/// How a band accompanies one bar, in sixteenths: a dot rests, a dash holds, and anything else strikes. In the bass and
/// the arpeggio a digit is a step above the chord's root (1, 3, 5, 8); among the drums "o" is softer than "x".
/// </summary>
internal sealed record Groove(Instrument BassPlayer, Instrument ChordPlayer, Instrument ArpeggioPlayer)
{
    public required string Bass { get; init; }
    public required string Chords { get; init; }
    public required string Arpeggio { get; init; }
    public required string Kick { get; init; }
    public required string Hat { get; init; }
    public string Snare { get; init; } = "";
    public string Block { get; init; } = "";
    public string Tom { get; init; } = "";

    /// <summary>How late the off-beat eighths fall, in sixteenths.</summary>
    public float Swing { get; init; }
}
