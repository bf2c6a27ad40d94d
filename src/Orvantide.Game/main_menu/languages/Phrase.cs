using System.Globalization;

namespace Orvantide.Game;

/// <summary>A text in each of the nine menu languages, in the order of the stored "lang".</summary>
[Shared]
public sealed class Phrase(params string[] texts)
{
    public string English => texts[0];

    /// <summary>The text in the stored language; null when "lang" names none.</summary>
    public string? Current =>
        Preferences.GetInt(RunKeys.Language) is var lang && (uint)lang < texts.Length ? texts[lang] : null;

    public static Phrase Everywhere(string text) => new([.. Enumerable.Repeat(text, MenuLanguage.All.Length)]);

    public Phrase FollowedBy(int number) => new([.. texts.Select(text => text + number)]);

    /// <summary>The same texts in capitals; in Turkish a dotted i keeps its dot (İ) and a dotless ı has none (I).</summary>
    public Phrase ToUpper() =>
        new([
            .. texts.Select(
                (text, lang) =>
                    (
                        MenuLanguage.All[lang].DeviceCode == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text
                    ).ToUpperInvariant()
            ),
        ]);

    /// <summary>Writes the text and an ending into a label, which an unknown language leaves as it is.</summary>
    public void Show(Label label, string ending = "")
    {
        if (Current is { } text)
            label.Text = text + ending;
    }

    /// <summary>Like <see cref="Show"/>, for a text with places for values.</summary>
    public void Fill(Label label, params object[] values)
    {
        if (Current is { } text)
            label.Text = string.Format(CultureInfo.InvariantCulture, text, values);
    }
}
