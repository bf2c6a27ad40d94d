/*
 * Sets up the main menu and drives it from frame to frame. OnCreate lists the models, fills in
 * missing preferences, starts two repeating calls and restores the stored choice of model. OnFrame
 * handles the keys, ticks the room countdown and moves the loading bar once Load has begun a
 * scene. Panels are switched and queried through Switch and IsOn, which index sekce by the value
 * of MenuPanel, so the array must follow the order of that enum.
 */
namespace Orvantide.Game;

/// <summary>"Menu script": the main menu's controller. This file holds its creation and its frame.</summary>
public sealed partial class menuskript : NetworkedComponent
{
    private const int ScoreWorthARating = 3500;
    private const float UsualQuality = 0.5f;

    /// <summary>"Sections": the panels, by <see cref="MenuPanel"/>.</summary>
    public SceneObject[] sekce = [];

    /// <summary>Marks the other-store build.</summary>
    public bool amazon;

    /// <summary>The advert scheduler.</summary>
    private Reklamy? reklamaa;

    private static int BestScore => Preferences.GetInt(RunKeys.BestScore);

    protected override void OnCreate()
    {
        ListModels();
        ShowSelectionState();
        m_HumanPairIndex = Within(HumanPairs, Preferences.GetInt(MenuKeys.SelectedPair));
        UpdateHumanPrefs(HumanPairs, m_HumanPairIndex);
        Preferences.SetInt(RunKeys.OtherStore, amazon ? 1 : 0);
        Clock.Scale = 1;
        reklamaa = World.Tagged(RunTags.Adverts)?.Get<Reklamy>();
        Device.KeepAwake(true);
        StoreDefaults();

        // Asks only above 3500 points and while NeverAskForRating is 0. After a delay the best
        // score must have grown: with 4000 stored in RatingPutOff, it asks from 4001 on.
        if (
            BestScore > ScoreWorthARating
            && Preferences.GetInt(MenuKeys.NeverAskForRating) == 0
            && Preferences.GetInt(MenuKeys.RatingPutOff) < BestScore
        )
            rateOkno();
        ShowExperience();
        SetQualityLevelSlider.SetQuietly(Preferences.GetFloat(MenuKeys.Quality, UsualQuality));
        QualityLevelSlider();
        CallRepeatedly(nameof(updateLabel), 0, 0.5f);
        nastavit();
        CallRepeatedly(nameof(UpdateLabel), 1, 1);
        // Comes after StoreDefaults because it reads the stored choice and, through ShowModel,
        // writes it back.
        ActivateSelectedDino();
        if (Preferences.GetInt(MenuKeys.BattleModeSeen) == 1)
            Switch(false, MenuPanel.NewMark);
    }

    protected override void OnFirstFrame() => StartRoutine(FindAdvertObjects());

    protected override void OnFrame()
    {
        if (Clock.Scale < 1)
            Clock.Scale = 1;
        if (Keyboard.Pressed(Key.H))
        {
            Preferences.DeleteAll();
            Log.Info("The stored preferences were cleared; the level restarts.");
            Scenes.Load(SceneNames.Start);
        }
        // The same key opens and closes the exit question, but only while the main panel is on and
        // the blocker is off.
        if (Keyboard.Pressed(Key.Escape) && !IsOn(MenuPanel.BackKeyBlocker) && IsOn(MenuPanel.Main))
            Switch(!IsOn(MenuPanel.ExitQuestion), MenuPanel.ExitQuestion);
        CountDown();
        if (load is not null)
            LoadingBar.Value = load.Progress;
    }

    private void StoreDefaults()
    {
        // This one key answers for the whole group: once it is stored, none of the values below is
        // written. A default added here would therefore not reach players who already have the
        // key.
        if (!Preferences.Has(MenuKeys.AdvertTurn))
        {
            Preferences.SetInt(MenuKeys.AdvertTurn, 0);
            Preferences.SetInt(MenuKeys.NeverAskForRating, 0);
            Preferences.SetInt(MenuKeys.RatingPutOff, 0);
            Preferences.SetInt(RunKeys.BestScore, 0);
            Preferences.SetFloat(MenuKeys.Quality, UsualQuality);
            Preferences.SetInt(RunKeys.Level, 0);
            Preferences.SetFloat(RunKeys.Experience, 0);
            StoreChoice(0, "");
        }
        if (!Preferences.Has(RunKeys.Language))
            NastavJazykStart();
        if (!Preferences.Has(RunKeys.Single))
            Preferences.SetInt(RunKeys.Single, 1);
        Preferences.SetInt(LobbyKeys.Language, 0);
    }

    private bool IsOn(MenuPanel panel) => sekce[(int)panel].Active;

    private void Switch(bool on, params ReadOnlySpan<MenuPanel> panels)
    {
        foreach (var panel in panels)
            sekce[(int)panel].Active = on;
    }
}
