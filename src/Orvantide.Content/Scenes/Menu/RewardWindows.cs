/*
 * Builds two reward windows and wires their widgets into the components that run them. AddDaily
 * and AddTimed each put a core on the root object of the screen and the window component on a
 * holder, then fill its fields. PaidPanel makes the panel both share for showing a paid reward.
 * Text goes by slot number: English reads the starting words from RewardTexts.Labels, and the
 * label made for them is kept at the same index in Labels. Call AddDaily before AddTimed, which
 * hands over DailyObjects as it stands at that moment.
 */
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>
/// The daily and the timed reward window with their cores, for any scene. Each is built into an element that covers
/// the screen, such as a canvas of a high order.
/// </summary>
public sealed class RewardWindows
{
    /// <summary>
    /// Used for the grid cells, and the height also for the list: 176 + 44 makes it 220 high.
    /// </summary>
    private const float TileWidth = 126;
    private const float TileHeight = 176;

    /// <summary>The fixed labels in the order of <see cref="RewardTexts.Labels"/>; those of a window not added are null.</summary>
    public Label[] Labels { get; } = new Label[RewardTexts.Labels.Length];

    /// <summary>
    /// Null until AddDaily has run, despite its type; a second call replaces it.
    /// </summary>
    public DailyRewardsInterface Daily { get; private set; } = null!;

    /// <summary>The objects that open the daily window when they are switched on.</summary>
    public SceneObject[] DailyObjects { get; private set; } = [];

    /// <summary>Adds the daily window, closed. Give rewards other than the menu's a key prefix of their own.</summary>
    public DailyRewardsInterface AddDaily(Element screen, Reward[] days, string keyPrefix = "")
    {
        // Layer and holder both start hidden, one inside the other, so the window shows only when
        // both are on. CLOSE switches off the layer alone.
        var layer = screen.Group("Daily layer").Hidden();
        var holder = layer.Group("Daily window").Hidden();
        var daily = Daily = holder.Object.Add<DailyRewardsInterface>();
        // The core sits on the root object and not in the hidden layer, so closing the window does
        // not switch it off.
        daily.Core = screen.Object.Root.Add(new DailyRewards { Rewards = days, KeyPrefix = keyPrefix });
        // A new array replaces the old one here, so whoever took the earlier, empty one keeps it.
        DailyObjects = [layer.Object, holder.Object];

        var root = holder.Group("Root");
        // Slot 9 gives the words and also receives the heading below; the two numbers must agree,
        // or a later change of text would reach the wrong label.
        var window = root.Window(English(9), 1040, Palette.Purple);
        (daily.canvas, Labels[9]) = (root.Object, window.Heading);
        daily.scrollRect = window.ScrollList(980, TileHeight + 44, horizontal: true);
        daily.dailyRewardsGroup = daily.scrollRect.Grid(days.Length, TileWidth, TileHeight);
        // A hidden template under the root, from which the component gets its day tiles.
        daily.dailyRewardPrefab = DayTile(root);
        daily.textTimeDue = window.Counter("", 26, Palette.Yellow).Sized(900, 34);
        var actions = window.Row().High(92);
        daily.buttonClaim = Slot(8, actions.MainButton(English(8), icon: Icons.Gift));
        daily.buttonClose = Slot(7, actions.Button(English(7), () => layer.Object.Active = false));
        (daily.buttonClaimGo, daily.buttonCloseGo) = (daily.buttonClaim.Object, daily.buttonClose.Object);

        var debug = window.Row().Named("Debug");
        debug.Button("RESET", daily.OnResetClick, Palette.Red, height: 44);
        debug.Button("+1 DAY", daily.OnAdvanceDayClick, height: 44);
        debug.Button("+1 HOUR", daily.OnAdvanceHourClick, height: 44);
        daily.panelDebug = debug.Object;

        // The picture comes back as a result because the two windows keep it in different fields;
        // the rest is set through their common base.
        daily.imageReward = PaidPanel(root, daily, headingSlot: 10, messageSlot: 11, closeSlot: 12);
        return daily;
    }

    /// <summary>A button that opens the daily window, and wears a mark while a reward waits.</summary>
    public Button DailyButton(Element parent, Action? open = null, float width = 250)
    {
        // OpenDaily reads DailyObjects when pressed, so this button may be made before AddDaily.
        // Until that has run, the array is empty and a press does nothing.
        var button = parent.Button(English(1), open ?? OpenDaily, Palette.Purple, Icons.Calendar, width, 60);
        var mark = button.Badge("!").At(Corner.TopRight, -8, -12).Pulses(0.15f).Hidden();
        button.Object.Add(new DailyRewardMark { Mark = mark.Object });
        // There is one slot for this caption: a second daily button takes it over, and the first
        // is no longer found in Labels.
        return Slot(1, button);
    }

    /// <summary>Adds the timed window. Returns it and its small panel, for the scene to place and perhaps add to.</summary>
    public (TimedRewardsInterface Window, Image Panel) AddTimed(Element screen, Reward[] choices)
    {
        var holder = screen.Group("Timed window");
        // Takes the array that exists now. Without an earlier AddDaily it is empty, and the timed
        // window knows of no daily objects.
        var timed = holder.Object.Add(new TimedRewardsInterface { DailyRewardsUI = DailyObjects });
        timed.Core = screen.Object.Root.Add(new TimedRewards { Rewards = choices });
        var root = holder.Group("Root");
        timed.canvas = root.Object;

        var panel = root.GlassPanel(282);
        var row = panel.Row(gap: 8);
        row.Icon(Icons.Gift, 70).Bobs(4);
        var beside = row.Column(gap: 4);
        timed.textInfo = Labels[0] = beside.Counter(English(0), 20, Palette.Yellow).Sized(170, 26);
        // Made without an action: the component receives the button itself and no handler is given
        // here.
        timed.buttonClaim = Slot(6, beside.Button(English(6), null, Palette.Green, width: 170, height: 48));
        timed.panelDebug = panel.Button("RESET", timed.OnResetClick, Palette.Red, width: 250, height: 44).Object;

        // The choice of prizes is a window of its own beside the small panel and starts hidden,
        // while the panel is visible from the start.
        var choice = root.Window(English(5), 600, Palette.Purple).Hidden();
        (timed.panelAvailableRewards, Labels[5]) = (choice.Object, choice.Heading);
        timed.scrollRect = choice.ScrollList(540, 236, horizontal: true);
        timed.rewardsGroup = timed.scrollRect.Grid(choices.Length, 164, 192);
        timed.rewardPrefab = ChoiceTile(root);

        timed.imageRewardMessage = PaidPanel(root, timed, headingSlot: 2, messageSlot: 3, closeSlot: 4);
        return (timed, panel);
    }

    /// <summary>
    /// Throws if the slot lies outside RewardTexts.Labels, whose length is also that of Labels.
    /// </summary>
    private static string English(int slot) => RewardTexts.Labels[slot].English;

    /// <summary>
    /// The card is both the tile's object and its background. It starts hidden, as do the two marks
    /// on it: rays for available, a tick for claimed.
    /// </summary>
    private static SceneObject DayTile(Element parent)
    {
        var card = parent.Image(Surfaces.Card(Palette.Cream)).Named("Day").Hidden();
        var tile = card.Object.Add(
            new DailyRewardUI
            {
                showRewardName = true,
                colorClaim = Palette.Gold,
                imageRewardBackground = card,
            }
        );
        tile.AvailableMark = card.Image(Surfaces.Rays).At(Corner.Centre, 0, 2).Sized(150, 150).Spins().Hidden().Object;
        card.Image(Surfaces.Rounded, Palette.Purple).At(Corner.Top, 0, 8).High(34).FullWidth(8, 8);
        tile.textDay = card.Caption("", 21).At(Corner.Top, 0, 10).Sized(100, 30);
        tile.imageReward = card.Icon(Icons.Star, 76).At(Corner.Centre, 0, 0);
        tile.textReward = card.Caption("", 24).At(Corner.Bottom, 0, 14).Sized(106, 32);
        tile.ClaimedMark = card.Icon(Icons.Tick, 64, Palette.Green).At(Corner.Centre, 24, -14).PopsIn().Hidden().Object;
        return card.Object;
    }

    private static SceneObject ChoiceTile(Element parent)
    {
        var button = parent.PictureButton(Surfaces.Card(Palette.Gold)).Named("Prize").Hidden();
        button.Image(Surfaces.Rays).At(Corner.Centre, 0, 24).Sized(170, 170).Spins();
        var amount = button.Row(gap: 8).At(Corner.Bottom, 0, 16);
        // Amount and unit are separate titles in one row, so the component can set them apart; "?"
        // stands until it does.
        button.Object.Add(
            new TimedRewardUI
            {
                button = button,
                imageReward = button.Icon(Icons.Gift, 104).At(Corner.Centre, 0, 22).Bobs(5),
                textReward = amount.Title("?", 32),
                textUnit = amount.Title("", 32),
            }
        );
        return button.Object;
    }

    /// <summary>
    /// Both parts are needed: with the layer alone switched on, the holder inside it would still be
    /// hidden.
    /// </summary>
    private void OpenDaily() => Array.ForEach(DailyObjects, part => part.Active = true);

    /// <summary>
    /// Hands back the button it was given, so a call can be wrapped around the making of one. The
    /// button must have a caption, or null is stored.
    /// </summary>
    private Button Slot(int slot, Button button)
    {
        Labels[slot] = button.Caption!;
        return button;
    }

    /// <summary>
    /// Fills the fields of the common base, so it serves both windows; only the slots differ, 10 to
    /// 12 for the daily and 2 to 4 for the timed one.
    /// </summary>
    private Image PaidPanel(Element root, RewardsWindow owner, int headingSlot, int messageSlot, int closeSlot)
    {
        var window = root.Window(English(headingSlot), 480, Palette.Gold).Hidden();
        // The stage takes 170 of height while the rays on it are 300, so they reach 65 beyond it
        // above and below.
        var stage = window.Child("Prize", new Widget()).Sized(400, 170);
        stage.Image(Surfaces.Rays, Palette.Yellow).At(Corner.Centre).Sized(300, 300).Spins();
        var picture = stage.Icon(Icons.Star, 140).At(Corner.Centre).Pulses(0.08f);
        owner.AmountLabel = window.Title("", 50, Palette.Yellow).Sized(400, 58);
        owner.textReward = Labels[messageSlot] = window.Caption(English(messageSlot)).Sized(410, 28);
        owner.buttonCloseReward = Slot(closeSlot, window.Button(English(closeSlot), colour: Palette.Green));
        (owner.panelReward, Labels[headingSlot]) = (window.Object.Chiming(UiSounds.CoinShower), window.Heading);
        return picture;
    }
}
