namespace Orvantide.Content.Scenes;

public static class LocalisedLabels
{
    /// <summary>Shows the phrase in the stored menu language; English until then.</summary>
    public static Label Speaks(this Label label, Phrase phrase)
    {
        label.Text = phrase.English;
        label.Object.Add(new LocalisedLabel { Text = phrase });
        return label;
    }
}
