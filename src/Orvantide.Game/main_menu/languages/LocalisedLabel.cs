namespace Orvantide.Game;

/// <summary>Keeps its label in the stored menu language, also when the language is changed while it shows.</summary>
public sealed class LocalisedLabel : Component
{
    public Phrase Text = Phrase.Everywhere("");

    private int shownLanguage = -1;

    protected override void OnSwitchedOn() => Write();

    protected override void OnFrame()
    {
        if (Preferences.GetInt(RunKeys.Language) != shownLanguage)
            Write();
    }

    private void Write()
    {
        shownLanguage = Preferences.GetInt(RunKeys.Language);
        Text.Show(Require<Label>());
    }
}
