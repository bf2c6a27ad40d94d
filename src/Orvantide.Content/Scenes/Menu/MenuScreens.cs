/*
 * Creates the canvases, fills them screen by screen and leaves references to the parts in `menu`,
 * through which the controller later shows, hides and translates them. `Panel` files an element
 * under its `MenuPanel` and `Translated` a label under its `MenuSlot`; both return the element, so
 * calls can be chained. `Build` must run once the controller exists, and it creates the panel
 * array before anything is filed there. Rewards lie on a canvas of order 10 and windows on one of
 * order 20.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>Builds the menu's interface and wires it to the controller. This file holds the main screen.</summary>
internal sealed partial class MenuScreens(Scene scene, menuskript menu)
{
    /// <summary>
    /// Shared by the level plate, the advert button and the banners, which line up along the right
    /// edge.
    /// </summary>
    private const float SideWidth = 282;

    // Calms the scenery behind the title and the main buttons.
    private static readonly Picture SideShade = new("Side shade", 128, 8, p =>
    {
        // The boxes all start at the left and each reaches 2 farther right, so the faint layers
        // pile up into a gradient. At the left edge 64 of them would cover about 38 percent (1 -
        // 0.9925^64).
        for (var x = 0; x < 128; x += 2)
            p.Fill(Contour.Box(-4, -4, x + 4, 16), Colour.Hex(0x102060, 0.0075f));
    });

    private readonly Canvas canvas = scene.Canvas("Screens");
    private readonly RewardWindows rewards = new();

    public void Build()
    {
        // Sized by the count of enum members, so their values have to run from 0 without gaps.
        // `Panel` writes into this array, so it comes first.
        menu.sekce = new SceneObject[Enum.GetValues<MenuPanel>().Length];

        MainButtons(Panel(MenuPanel.Main, canvas.Group("Main screen")));
        Extras(Panel(MenuPanel.MainExtras, canvas.Group("Extras")));
        // The level gate switches the panels themselves, so the room choice hides them by these holders.
        menu.MPObjekty =
        [
            Holder("Selector holder", Selector),
            Holder("Switch holder", Switches),
            Holder("Back holder", BackButton),
            Holder("Map holder", Maps),
            RoomChoice(),
            Holder("Level holder", LevelBar),
        ];
        Rewards();
        Windows(scene.Canvas("Windows", order: 20));
    }

    private static string English(MenuSlot slot) => MenuTexts.Labels[(int)slot].English;

    private SceneObject Holder(string name, Action<Element> fill)
    {
        // The group exists before `fill` runs and stays active, so a panel inside shows only when
        // both it and its holder are on.
        var holder = canvas.Group(name);
        fill(holder);
        return holder.Object;
    }

    private T Panel<T>(MenuPanel panel, T element)
        where T : Element
    {
        // One element per panel: a second call with the same value replaces the first.
        menu.sekce[(int)panel] = element.Object;
        return element;
    }

    /// <summary>Makes a label the one that the controller translates in that slot.</summary>
    private Label Translated(MenuSlot slot, Label label)
    {
        label.Text = English(slot);
        // Unlike `sekce`, this array isn't created here, so the controller must already have one
        // with room for each slot, those of the maps included.
        return menu.labely[(int)slot] = label;
    }

    private Button Translated(MenuSlot slot, Button button)
    {
        Translated(slot, button.Caption!);
        // Also names the object after its English text, so a name of one's own has to be given
        // after this call, as for the advert button.
        return button.Named(English(slot));
    }

    private void MainButtons(Element screen)
    {
        screen.Image(SideShade).At(Corner.Left, -4).Wide(560).FullHeight(-4, -4).FadesIn();
        screen.Logo().At(Corner.TopLeft, 30, 34).Tilted(2.5f).SlidesIn(Corner.Top).Bobs(4).Object.Scaled(0.84f);
        var modes = screen.Column(gap: 14, Corner.Left).At(Corner.Left, 40, -30).SlidesIn(Corner.Left, 420);
        Translated(MenuSlot.SinglePlayer, modes.MainButton("", menu.Play, Icons.Play, 380));
        Translated(MenuSlot.Multiplayer, modes.Button("", menu.playMP, Palette.Blue, Icons.People, 350, 76));
        var battle = modes.Button("DINO BATTLE", menu.DinoBattleMenu, Palette.Orange, Icons.Battle, 350, 76);
        // The badge is a panel of its own, so it can be hidden without the battle button.
        Panel(MenuPanel.NewMark, battle.Badge("NEW").At(Corner.TopRight, -22, -8).Tilted(-10).Pulses(0.1f));
    }

    private void Extras(Element screen)
    {
        var row = screen.Row(gap: 42).At(Corner.BottomLeft, 40, 36).SlidesIn(Corner.Bottom, 140);
        // The panel is looked up at the click, not now: `Windows` runs later, and its entry is
        // still null at this point.
        row.RoundButton(Icons.Exit, () => menu.sekce[(int)MenuPanel.ExitQuestion].Active = true, Palette.Red, 64);
        Translated(MenuSlot.Language, row.RoundButton(Icons.Globe, menu.lang, Palette.Teal, 64).Captioned("", 16))
            .Caption!.Wide(94);
        var more = row.RoundButton(Icons.Cart, menu.moregames, Palette.Pink, 64).Captioned("", 16);
        Translated(MenuSlot.MoreGames, more).Caption!.Wide(104);
        // In the other store's version this button is also tied to a setting. The others are left
        // without that condition.
        if (menu.amazon)
            more.Object.Add(new ShownBySetting { Setting = KnownSettings.OtherStoreSearch });
        row.RoundButton(Icons.Star, menu.rateOkno, Palette.Purple, 64);

        var quality = screen.GlassPanel(250).At(Corner.BottomLeft, 452, 20).SlidesIn(Corner.Bottom, 140);
        (quality.Require<LineLayout>().Gap, quality.Require<LineLayout>().Padding) = (0, new Edges(12, 10, 12, 6));
        Translated(MenuSlot.Quality, quality.Caption("", 17).Sized(220, 22));
        // The slider's value is ignored here, as the controller's method takes no argument; the
        // slider is kept in a field of `menu` instead.
        menu.SetQualityLevelSlider = quality.Slider(0, 1, 0.5f, _ => menu.QualityLevelSlider(), 226).Named("Quality");

        // The quality panel starts at 452 and is 250 wide, so it ends at 702, just short of these
        // links.
        var links = screen.Row(gap: 6).At(Corner.BottomLeft, 716, 30);
        Link(Icons.Chat, menu.google, KnownSettings.CommunityPage);
        Link(Icons.Heart, menu.facebook, KnownSettings.SocialPage);
        Link(Icons.Video, menu.youtube, KnownSettings.VideoChannel);

        var watch = screen.Button("", menu.reklamaReward, Palette.Gold, Icons.Video, SideWidth, 70);
        Translated(MenuSlot.WatchAdvert, watch)
            .Named("Watch advert")
            .At(Corner.TopRight, 20, 292)
            .SlidesIn(Corner.Right, 320)
            .OnlyWithAdverts();
        watch.Caption!.FontSize = 21;
        Banners(screen);

        void Link(Picture icon, Action open, Setting address) =>
            links.RoundButton(icon, open, size: 56).Object.Add(new ShownBySetting { Setting = address });
    }

    private void Banners(Element screen)
    {
        var holder = screen.Child("Banners", new Widget()).At(Corner.BottomRight, 20, 20).Sized(SideWidth, 170);
        var frame = holder.Group("Frame").SlidesIn(Corner.Right, 320, delay: 0.2f).Hidden();
        // The component sits on the holder and not on the frame that it is given as `GUI2D`, so
        // hiding the frame doesn't switch off the component.
        var panel = holder.Object.Add(new Poutac { amazon = menu.amazon, GUI2D = frame.Object });
        var card = frame.PictureButton(Surfaces.Card(Palette.Cream), panel.Odkliknuto).Named("Banner").Fill();
        // This list and the posters come from the same sequence, so an index means the same game
        // in both. Each poster carries its id as well.
        panel.ID_hry = [.. PromotedGame.All.Select(game => game.PackageId)];
        panel.poutac =
        [
            .. PromotedGame.All.Select(game =>
                game.Poster(card, SideWidth - 16)
                    .At(Corner.Top, 0, 8)
                    .FadesIn()
                    .Hidden()
                    .Object.With(new poutacID { ID_hry = game.PackageId })
            ),
        ];
        frame.RoundButton(Icons.Close, panel.invisible, Palette.Red, 38).Named("X").At(Corner.TopRight, -10, -14);
        frame.RoundButton(Icons.Next, panel.NextReklama, size: 38).Named("Next banner").At(Corner.TopRight, 32, -14);
    }

    private void LevelBar(Element holder)
    {
        var plate = holder.Child("Level", new Widget()).At(Corner.TopRight, 20, 16).Sized(SideWidth, 72);
        plate.Image(Surfaces.Glass).Fill(new Edges(24, 2, 0, 2));
        plate.Icon(Icons.Star, 78).At(Corner.Left, -10, 2).Tilted(8);
        // Set directly instead of through `Translated`, so this label isn't in `labely`; the
        // controller has it in a field of its own.
        menu.levelLabel = plate.Caption(MenuTexts.Level.English, 25).At(Corner.TopRight, 14, 7).Sized(196, 30);
        menu.slider = plate.ProgressBar(196, Palette.Gold, 24).At(Corner.BottomRight, 14, 10);
    }

    private void Rewards()
    {
        var layer = scene.Canvas("Rewards", order: 10).Group("Reward windows");
        // The field holds the group of all reward windows, the timed ones included, since `below`
        // is a child of it.
        menu.daily = layer.Object;
        var below = layer.Group("Timed");
        // One reward for each of seven days in a row, so the order is the order of the days.
        Reward[] days =
        [
            Experience(100, Icons.Star),
            Experience(150, Icons.Bolt),
            Experience(200, Icons.Meat),
            Experience(300, Icons.Egg),
            Experience(450, Icons.Gem),
            Experience(600, Icons.Trophy),
            Experience(1000, Icons.Crown),
        ];
        rewards.AddDaily(layer, days).WidgetRoot = below.Object;
        // The timed rewards are made first because the button needs their panel and the component
        // that opens it.
        var (timed, panel) = rewards.AddTimed(
            below,
            [Experience(0, Icons.Egg), Experience(0, Icons.Gift), Experience(0, Icons.Gem)]
        );
        timed.menu = menu;
        rewards.DailyButton(panel, timed.DailyRewardsUIEnable);
        panel.At(Corner.TopRight, 20, 100).SlidesIn(Corner.Right, 320);
        // Taken last, when the daily windows, the timed windows and the button have all been
        // built.
        menu.labely2 = rewards.Labels;

        static Reward Experience(int amount, Picture icon) => new("XP", amount, icon);
    }
}
