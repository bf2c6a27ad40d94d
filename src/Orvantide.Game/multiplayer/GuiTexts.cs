namespace Orvantide.Game;

/// <summary>Remembers joined texts, so that a screen that is laid out every frame does not build them every frame.</summary>
public sealed class GuiTexts
{
    private const int MostKept = 256;

    private readonly Dictionary<(string, string?, int?), string> kept = [];

    public string Join(string start, string? end) => Get((start, end, null));

    public string Join(string start, int? number) => Get((start, null, number));

    private string Get((string Start, string? Words, int? Number) parts)
    {
        if (kept.TryGetValue(parts, out var text))
            return text;
        if (kept.Count == MostKept)
            kept.Clear();
        return kept[parts] = $"{parts.Start}{parts.Words}{parts.Number}";
    }
}
