/*
 * Checks how a Phrase picks its text by the stored language number and how a LocalisedLabel copies
 * it into its Label on each step.
 */
namespace Orvantide.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// The position of a text is its language number: 2 is "Innenstadt" and 6 is "Şehir Merkezi".
    /// The nine texts cover 0 to 8.
    /// </summary>
    private static readonly Phrase Downtown = new(
        "Downtown",
        "Centro",
        "Innenstadt",
        "Trung tâm",
        "Centro",
        "Centre-ville",
        "Şehir Merkezi",
        "Centro Città",
        "Pusat Kota"
    );

    /// <summary>
    /// Turkish needs its own casing rules, since its small i becomes İ and not I.
    /// </summary>
    [Theory]
    [
        InlineData(0, "DOWNTOWN"),
        InlineData(3, "TRUNG TÂM"),
        InlineData(5, "CENTRE-VILLE"),
        InlineData(6, "ŞEHİR MERKEZİ")
    ]
    public void Capitals_follow_each_language(int language, string capitals)
    {
        using var runtime = new Runtime();
        Preferences.SetInt(RunKeys.Language, language);
        Assert.Equal(capitals, Downtown.ToUpper().Current);
    }

    [Fact]
    public void A_label_follows_the_language_while_it_shows_and_an_unknown_one_leaves_it()
    {
        using var runtime = new Runtime();
        Preferences.SetInt(RunKeys.Language, 2);
        var label = World.Add("Name").Add(new Label { Text = "Downtown" });
        label.Object.Add(new LocalisedLabel { Text = Downtown });
        runtime.Step();
        Assert.Equal("Innenstadt", label.Text);

        Preferences.SetInt(RunKeys.Language, 6);
        runtime.Step();
        Assert.Equal("Şehir Merkezi", label.Text);

        // 12 lies beyond the last text, so the label must keep the Turkish one without a fault.
        Preferences.SetInt(RunKeys.Language, 12);
        runtime.Step();
        Assert.Equal("Şehir Merkezi", label.Text);
    }
}
