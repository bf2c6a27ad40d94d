namespace Orvantide.Game;

public sealed partial class menuskript
{
    /// <summary>The menu's fixed labels, by <see cref="MenuSlot"/>.</summary>
    public Label[] labely = new Label[MenuTexts.Labels.Length];

    /// <summary>The fixed labels of the reward windows.</summary>
    public Label[] labely2 = [];

    /// <summary>The language window.</summary>
    public SceneObject langokno = null!;

    /// <summary>Its first label shows the best score.</summary>
    public SceneObject bestskore = null!;

    public void lang() => langokno.Active = true;

    /// <summary>Chooses the language with that code and closes the window.</summary>
    public void lang1(string code)
    {
        if (Array.FindIndex(MenuLanguage.All, language => language.Code == code) is >= 0 and var index)
            Preferences.SetInt(RunKeys.Language, index);
        nastavit();
        langokno.Active = false;
    }

    /// <summary>"Set the language at start": the device's own, or else English.</summary>
    private void NastavJazykStart() =>
        lang1((Array.Find(MenuLanguage.All, known => known.DeviceCode == Device.Language) ?? MenuLanguage.All[0]).Code);

    /// <summary>"Set up": writes every label in the stored language.</summary>
    private void nastavit()
    {
        foreach (var (phrase, label) in MenuTexts.Labels.Zip(labely).Concat(RewardTexts.Labels.Zip(labely2)))
            phrase.Show(label);
        MenuTexts.BestScore.Show(bestskore.InChildren<Label>(includeInactive: true)!, $"{BestScore:N0}");
        ShowExperience();
    }
}
