namespace Orvantide.Game;

/// <summary>A language of the menu. Its place in <see cref="All"/> is the stored "lang".</summary>
/// <param name="Code">What the language window passes.</param>
/// <param name="DeviceCode">What the device calls it.</param>
/// <param name="Name">What its speakers call it.</param>
public sealed record MenuLanguage(string Code, string DeviceCode, string Name)
{
    public static readonly MenuLanguage[] All =
    [
        new("usa", "en", "ENGLISH"),
        new("bra", "pt", "PORTUGUÊS"),
        new("ger", "de", "DEUTSCH"),
        new("viet", "vi", "TIẾNG VIỆT"),
        new("spanish", "es", "ESPAÑOL"),
        new("fra", "fr", "FRANÇAIS"),
        new("tur", "tr", "TÜRKÇE"),
        new("ita", "it", "ITALIANO"),
        new("ind", "id", "INDONESIA"),
    ];
}
