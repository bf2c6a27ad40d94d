namespace Orvantide.Content.Creatures;

/// <summary>How a model's thin display surface is painted.</summary>
internal enum SheetStyle
{
    None,
    Sail,
    Frill,
    Ruff,
    Wing,
}
