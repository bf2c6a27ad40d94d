/*
 * Composes the menu scene from a forest backdrop with posed fighters, a canvas of panels and the
 * components behind them. Build creates the Menu component before the panels, because their
 * builders hand its methods to buttons and store the finished objects in its fields. The level
 * selection is made ahead of the start panel, whose PLAY button has to switch it on. Purse stands
 * apart from Menu and joins the coin count to the daily and video rewards.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "BSMenu": two armies squaring up behind the battle mode's menu.</summary>
internal static class BattleMenuScene
{
    private const float ButtonWidth = 340;

    /// <summary>
    /// Purse makes one reward from each amount in this order, so moving an amount changes its place
    /// in the daily series.
    /// </summary>
    private static readonly int[] DailyCoins = [100, 150, 200, 300, 400, 500, 800];

    /// <summary>Who poses where: model, x, z and yaw.</summary>
    // csharpier-ignore
    private static readonly (string Model, float X, float Z, float Yaw)[] Cast =
    [
        ("tiranosaurus", -3.5f, 1, 118), ("velociraptor", -3, -6.5f, 112), ("spinosaurus", 0, 11, 135),
        ("triceratops", 7.5f, 1, -112), ("ankylosaurus", 5.2f, -5.5f, -112), ("Brach", 12, 10, -130),
    ];

    public static void Build(Scene scene)
    {
        scene.AddClearing(Land.Forest, new(-1.5f, 5.5f, -22), new(-1.5f, 4.2f, 0), 42);
        // The Model of a cast entry is compared with a fighter's Id, case included, and First
        // throws if none matches. Renaming an Id therefore breaks this scene until Cast follows.
        // Posing a clone leaves the shared template where it was.
        foreach (var (model, x, z, yaw) in Cast)
            scene.Add(Fighters.All.First(fighter => fighter.Id == model).Template.Clone()).At(new(x, 0, z), yaw);

        var host = scene.Add("Battle menu");
        var menu = host.Add<Menu>();
        var canvas = scene.Canvas("Battle menu screen");
        var levels = LevelSelect(canvas, menu);
        StartPanel(canvas, menu, levels);
        Purse(scene, canvas);
        menu.howToPlay = HowToPlay.Build(canvas, menu.closeHowToPlay).Object;
        menu.credits = Credits(canvas, menu);
        // Closing this window runs the component's closeSettingsMenu and then closeOptions, which
        // lets the menu react.
        canvas.SettingsWindow(host.Add<Settings>(), menu.closeOptions);
        RatePrompt(canvas, host.Add<RateUs>());
        // Added last, after the panels and windows that it has to cover.
        menu.transition = canvas.FadeCover();
    }

    private static void StartPanel(Canvas canvas, Menu menu, SceneObject levels)
    {
        var panel = canvas.Column(gap: 10).Named("Start panel").At(Corner.Left, 44, 0);
        // The panel leaves by sliding, not fading, as its opacity stays at 1. Its left edge is at
        // 44 and its title is 370 wide, so it ends at 414, and a shift of 440 carries it past the
        // screen's edge.
        var reveal = panel.Object.Add(
            new Reveal
            {
                AwayShift = new(-440, 0),
                AwayOpacity = 1,
                Seconds = 0.45f,
            }
        );
        // Menu holds the panel's object and sets a switch on it; this handler passes the switch on
        // to the reveal. ShowLevels uses the same switch, so both routes move the panel alike.
        menu.startPanel = panel.Object.OnSwitch(Menu.StartPanelShown, shown => reveal.Shown = shown);
        panel.Icon(Icons.Battle, 96).Bobs(4);
        panel.Title("DINO BATTLE", 52, Palette.Yellow).Sized(ButtonWidth + 30, 60);
        panel.MainButton("CAMPAIGN", menu.openCampaign, Icons.Cart, ButtonWidth);
        panel.Button("PLAY", ShowLevels, Palette.Orange, Icons.Play, ButtonWidth);
        panel.Button("HOW TO PLAY", menu.howToPlayOpen, Palette.Blue, Icons.Help, ButtonWidth, 56);
        // The widths in both rows add up to ButtonWidth with the gap of 8: 166 + 8 + 166 and 206 +
        // 8 + 126 are 340. Change them together.
        var row = panel.Row(gap: 8);
        row.Button("OPTIONS", menu.options, Palette.Slate, Icons.Gear, 166, 52);
        row.Button("CREDITS", menu.creditsOpen, Palette.Slate, Icons.Info, 166, 52);
        row = panel.Row(gap: 8);
        row.Button("MAIN MENU", menu.KelvornMenu, Palette.Purple, Icons.Home, 206, 52);
        row.Button("QUIT", menu.quit, Palette.Red, Icons.Exit, 126, 52);

        var links = canvas.Row(gap: 8).At(Corner.BottomRight, 24, 22);
        (Setting Address, Picture Icon, Action Open)[] pages =
        [
            (KnownSettings.CommunityPage, Icons.People, menu.OpenGPlus),
            (KnownSettings.SocialPage, Icons.Chat, menu.OpenFacebook),
            (KnownSettings.VideoChannel, Icons.Video, menu.OpenYoutube),
        ];
        // A page without an address gets no button. The check runs while the menu is being built,
        // so an address set later shows up when the scene is built again. MORE GAMES lies outside
        // this filter.
        foreach (var page in pages.Where(page => page.Address.Value != ""))
            links.SquareButton(page.Icon, page.Open, size: 52);
        links.Button("MORE GAMES", menu.OpenMoreGames, Palette.Teal, Icons.Globe, 220, 52);

        void ShowLevels()
        {
            // The panel is told to slide away rather than being deactivated, so its reveal can
            // play while the levels appear.
            menu.startPanel.Set(Menu.StartPanelShown, false);
            levels.Active = true;
        }
    }

    private static void Purse(Scene scene, Canvas canvas)
    {
        var corner = canvas.Column(gap: 8).At(Corner.TopRight, 24, 20);
        var coins = corner.Pill(Icons.Coin, "", 250).Value;
        coins.Object.Add(new LiveText(() => Preferences.Get(BattleKeys.Coins), () => $"{PurchaseManager.Coins}"));
        var rewards = new RewardWindows();
        rewards.AddDaily(
            scene.Canvas("Daily coins", order: 5),
            [.. DailyCoins.Select(amount => new Reward(DailyCoinReward.CoinsUnit, amount, Icons.Coin))],
            keyPrefix: BattleKeys.RewardPrefix
        );
        rewards.DailyButton(corner);
        // AddVideoButton puts the ad player, the CoinReward and the EnableRewardButton on this
        // same object, next to the daily reward and the sound.
        var payer = scene
            .Add("Coin rewards")
            .With(new DailyCoinReward())
            .With(new SoundSource { Clip = UiSounds.CoinShower, Spatial = false });
        corner.AddVideoButton(payer, $"+{CoinReward.Amount} COINS", new CoinReward(), repeatedly: true);
    }

    private static SceneObject LevelSelect(Canvas canvas, Menu menu)
    {
        var select = canvas.Group("Level select");
        select.Shade(0.5f);
        select.Ribbon("CHOOSE A BATTLE", 520).At(Corner.Top, 0, 44);
        menu.title = select.Title("", 32).At(Corner.Top, 0, 128).Sized(400, 40);
        // The area has room for the grid set up below: five cells of 120 with gaps of 16 take 664
        // across, and the three rows that 15 levels need take 356 down.
        var pages = select.Child("Pages", new Widget()).At(Corner.Centre, 0, -14).Sized(700, 380);
        var reveal = pages.Object.Add(new Reveal { AwayScale = 0.85f });
        // The assignments run from left to right, so the reveal goes off and then on again, which
        // restarts it for the new page.
        select.Object.OnTriggers((Menu.PageTurned, () => (reveal.On, reveal.On) = (false, true)));
        menu.leftButton = select
            .RoundButton(Icons.Back, () => menu.changePage(-1))
            .Named("Previous page")
            .At(Corner.Centre, -430, -14)
            .Object;
        menu.rightButton = select
            .RoundButton(Icons.Next, () => menu.changePage(1))
            .Named("Next page")
            .At(Corner.Centre, 430, -14)
            .Object;
        var exits = select.Row(gap: 16).At(Corner.Bottom, 0, 40);
        exits.Button("BACK", menu.back, Palette.Orange, Icons.Back);
        // No click action is passed, as LeadingTo adds a component that holds the target. That
        // target is MapStart, which sets up the display before the level map opens.
        exits.Button("LEVEL MAP", null, Palette.Teal, Icons.Map).LeadingTo(BattleCamp.MapStart);

        // This hidden button is the pattern that Menu receives as levelButton, along with the
        // hidden grid as levelPanel.
        var button = select.PictureButton(null).Named("Level").Hidden();
        // The first face is switched off and a new one is added after the shadow, so that it lies
        // above it. Face and Caption are then pointed at the new parts, which keeps the button
        // working with what is visible.
        button.Face!.On = false;
        button.Image(Surfaces.Rounded, Palette.Ink.WithAlpha(0.5f)).Named(BattlePaths.Shadow).Fill();
        button.Face = button.Image(Surfaces.Button(Palette.White)).Fill();
        button.Caption = button.Title("", 48).Fill(new Edges(8, 4, 8, 14));
        button.Icon(Icons.Lock, 44).Named(BattlePaths.Lock).At(Corner.BottomRight, -6, -6);
        (menu.levelPanelParent, menu.levelPanel, menu.levelButton) = (
            pages.Object,
            select.Grid(5, 120, 108, 16).At(Corner.Top).Hidden().Object,
            button.Object
        );
        (menu.maxLevelsPerPage, menu.activeButtonColor, menu.disabledButtonColor) = (15, Palette.Green, Palette.Slate);
        return select.Object;
    }

    private static SceneObject Credits(Canvas canvas, Menu menu)
    {
        // The window's own closing control and the BACK button run the same method, so Menu sees
        // one way out.
        var window = canvas.Window("CREDITS").Closable(menu.closeCredits);
        window.Title(Product.Title.ToUpperInvariant(), 48, Palette.Yellow);
        window.Paragraph(
            "A game by Velmaro.\nEvery dinosaur, town, note and roar is made by code as you play.\nThank you for playing!"
        );
        window.Button("BACK", menu.closeCredits, Palette.Orange, Icons.Back);
        return window.Object;
    }

    /// <summary>
    /// The window starts hidden and is handed to the prompt, which holds it as RateUsPanel; both
    /// buttons report to the prompt as well.
    /// </summary>
    private static void RatePrompt(Canvas canvas, RateUs prompt)
    {
        var window = canvas.Window("ENJOYING THE BATTLES?", 560, Palette.Gold).Hidden();
        var stars = window.Row(gap: 4);
        // The delay grows by 0.1 for each star, from 0 to 0.4, so they pop in one after another.
        for (var i = 0; i < 5; i++)
            stars.Icon(Icons.Star, 72).PopsIn(0.1f * i);
        window.MainButton("RATE US", prompt.OnRateUsClicked, Icons.Heart);
        window.Button("LATER", prompt.OnLaterClicked, Palette.Slate);
        prompt.RateUsPanel = window.Object;
    }
}
