namespace Orvantide.Content.Sounds;

/// <summary>Eight bars of a song.</summary>
/// <param name="Chords">For each bar, the step of the scale that its chord stands on.</param>
/// <param name="Tune">
/// Eight eighths a bar, with blanks between bars. Digits are steps of the scale, "efg" lie below 1 and "ABC" above 9;
/// a dash holds and a dot rests.
/// </param>
internal sealed record Strain(string Chords, string Tune);
