/*
 * Moves between the menu's start panel and the panels it leads to. Options, how-to-play and
 * credits open through AfterStartPanel, which hides the start panel and waits 0.7 seconds before
 * it runs the given action; ReturnFrom goes back at once. OnFirstFrame builds the level buttons
 * and then shows the start panel. The remaining buttons lead out of the menu, to the shop, another
 * scene or a link, or quit.
 */
namespace Orvantide.Game;

/// <summary>The battle mode's menu: its start panel, and where its buttons lead.</summary>
public sealed partial class Menu : Component
{
    public const string StartPanelShown = "enabled";

    private const float PanelSeconds = 0.7f;

    public Animator startPanel = null!;
    public SceneObject howToPlay = null!;
    public SceneObject credits = null!;
    public Animator transition = null!;

    public void options() => StartRoutine(AfterStartPanel(Require<Settings>().openSettingsMenu));

    public void closeOptions() => startPanel.Set(StartPanelShown, true);

    public void howToPlayOpen() => StartRoutine(AfterStartPanel(() => howToPlay.Active = true));

    public void closeHowToPlay() => ReturnFrom(howToPlay);

    public void creditsOpen() => StartRoutine(AfterStartPanel(() => credits.Active = true));

    public void closeCredits() => ReturnFrom(credits);

    public void back() => ReturnFrom(LevelSelect);

    public void openCampaign()
    {
        startPanel.Set(StartPanelShown, false);
        PurchaseManager.LoadShopScene();
    }

    public void quit() => Device.Quit();

    public void KelvornMenu() => Scenes.LoadInBackground(SceneNames.Menu);

    public void OpenMoreGames() => Device.OpenLink(StoreLinks.MoreGames);

    public void OpenGPlus() => Device.OpenLink(KnownSettings.CommunityPage.Value);

    public void OpenFacebook() => Device.OpenLink(KnownSettings.SocialPage.Value);

    public void OpenYoutube() => Device.OpenLink(KnownSettings.VideoChannel.Value);

    protected override void OnFirstFrame()
    {
        // The data must be loaded before addLevels reads it, and the pages must exist before
        // checkLeftRightButtons counts them. In between, back hides the finished level select.
        levelData = LevelData.Load();
        credits.Active = howToPlay.Active = false;
        addLevels();
        back();
        checkLeftRightButtons();
    }

    private IEnumerator<Wait> AfterStartPanel(Action open)
    {
        startPanel.Set(StartPanelShown, false);
        yield return Wait.Seconds(PanelSeconds);
        open();
    }

    private void ReturnFrom(SceneObject panel)
    {
        closeOptions();
        panel.Active = false;
    }
}
