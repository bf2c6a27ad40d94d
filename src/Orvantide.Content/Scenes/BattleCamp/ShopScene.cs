/*
 * Builds the unit shop: a carousel with a holder for each tier, a canvas with stats on the left
 * and prices on the right, and the effects for buying and upgrading. Build creates the carousel
 * and tiers before the canvas, then gives them the swipe area, counter and tabs made on it. Tier
 * makes one inactive stand for each fighter. Stats and Prices fill the fields of the SelectorUI
 * that Build passes them, so they must run after it exists. EggScene also uses ScaleFor to size
 * its fighters.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "BSShop": the units on turning plinths, between their stats and their prices.</summary>
internal static class ShopScene
{
    /// <summary>
    /// Fighters count their tiers from 0, so they must lie between 0 and 3 to get a stand; the tabs
    /// and holder names count from 1.
    /// </summary>
    private const int TierCount = 4;
    /// <summary>
    /// Shared by both side panels and the BATTLE button below the right one.
    /// </summary>
    private const float PanelWidth = 330;

    /// <summary>Every unit is shown this large, its length and height taken together.</summary>
    private const float DisplaySize = 10.5f;

    /// <summary>
    /// Each layer starts where the one below ends, at 0.35 and 0.47, and the top is at 0.6. Tier
    /// places its turntable at that height, so the two must change together.
    /// </summary>
    private static readonly Mesh Plinth = MeshBuilder.Lazy("Plinth", mesh =>
    {
        mesh.Cylinder(Colour.Hex(0x9A9CB8), Vector3.Zero, 3.7f, 0.35f, 18, 3.55f);
        mesh.Cylinder(Palette.Gold, Vector3.Up * 0.35f, 3.35f, 0.12f, 18);
        mesh.Cylinder(Palette.Cream, Vector3.Up * 0.47f, 3.2f, 0.13f, 18);
    });

    /// <summary>The scale at which a fighter's template has that size.</summary>
    public static float ScaleFor(Fighter fighter, float size) =>
        size / (fighter.Scale * (fighter.Model.Species.Length + fighter.Model.Species.Height));

    /// <summary>A burst of sparkles with a sound, which removes itself.</summary>
    public static SceneObject Celebration(SoundClip sound, int colour) =>
        new SceneObject("Celebration")
            .With(Emitters.Sparkles(2.4f, 26, colour))
            .With(
                new SoundSource
                {
                    Clip = sound,
                    PlayOnStart = true,
                    Spatial = false,
                }
            )
            .With(new DeleteParticles { lifetime = 2 });

    public static void Build(Scene scene)
    {
        scene.AddClearing(Land.Forest, new(0, 6.2f, -15.5f), new(0, 2.3f, 0), 40);
        var host = scene.Add("Shop");
        var carousel = host.Add(
            new Carousel
            {
                Step = new(5.4f, 0, 7.5f),
                SideScale = 0.7f,
                Reach = 1.8f,
            }
        );
        var tiers = host.Add(
            new SelectTier { Tiers = [.. Enumerable.Range(0, TierCount).Select(tier => Tier(host, tier))] }
        );
        // Collects the assets of the first tier for preloading. The stands start inactive, so
        // without includeInactive the search would miss them.
        foreach (var first in tiers.Tiers[0].AllInChildren<ShopItemInstance>(includeInactive: true))
            first.CollectAssets(scene.Preloads);

        var canvas = host.AddChild("Shop screen").Canvas();
        var shop = canvas.Object.Add(
            new SelectorUI
            {
                PurchaseEffect = Celebration(UiSounds.Coins[0], 0xFFE45A),
                UpgradeEffect = Celebration(UiSounds.LevelUp, 0x70E0FF),
                EffectOffset = Vector3.Up * 2.5f,
            }
        );
        // The ring lies flat just above the ground and is 9 across, so it shows around a plinth
        // 7.4 wide.
        shop.HighLight = scene.Add("Highlight");
        shop.HighLight.AddChild("Ring")
            .At(new(0, 0.08f, 0), Quaternion.Euler(90, 0, 0))
            .Add(
                new SpriteView
                {
                    Material = EffectMaterials.Ring,
                    Size = new(9),
                    Tint = Palette.Yellow,
                }
            );
        carousel.SwipeArea = canvas.Group("Swipe").Object.Add<PointerArea>();

        canvas
            .Corner(Corner.TopLeft)
            .RoundButton(Icons.Back, colour: Palette.Orange)
            .Captioned("BACK")
            .LeadingTo(SceneNames.BattleMenu);
        var tabs = canvas.Row(gap: 8).At(Corner.Top, -40, 22);
        // Button i belongs to Tiers[i], though its label reads i + 1, so both lists must be built
        // from the same count in the same order.
        tiers.Buttons = [.. Enumerable.Range(1, TierCount).Select(tier => tabs.Tab($"TIER {tier}", width: 150))];
        shop.TextTotalCoins = canvas.Corner(Corner.TopRight).Pill(Icons.Coin, "", 260).Value;
        shop.TextSelectedName = canvas.Title("", 46).At(Corner.Top, 0, 92).Sized(540, 56);
        var pager = canvas.Row(gap: 14).At(Corner.Bottom, 0, 24);
        pager.RoundButton(Icons.Back, carousel.Previous).Named("Previous unit");
        carousel.Counter = pager.Counter("", 32).Sized(130, 44);
        pager.RoundButton(Icons.Next, carousel.Next).Named("Next unit");
        Stats(canvas, shop);
        Prices(canvas, shop);
        canvas.Button("EGGS", shop.LoadEggScene, Palette.Purple, Icons.Egg, 220, 72).At(Corner.BottomLeft, 24, 24);
        shop.BattleButton = canvas
            .MainButton("BATTLE", shop.StartBattle, Icons.Battle, PanelWidth)
            .At(Corner.BottomRight, 24, 20);
    }

    /// <summary>
    /// Puts the cheapest fighter first. OrderBy is stable, so fighters of equal price keep their
    /// order from Fighters.All.
    /// </summary>
    private static SceneObject Tier(SceneObject host, int tier)
    {
        var holder = host.AddChild($"Tier {tier + 1}");
        foreach (var fighter in Fighters.All.Where(fighter => fighter.Tier == tier).OrderBy(fighter => fighter.Price))
        {
            // A variant is shown under the name of its skin, other fighters under their own.
            var name = fighter.Variant?.Skin.Name ?? fighter.Name;
            var stand = holder
                .AddChild(new SceneObject(name) { Active = false })
                .With(new CarouselItem { Name = name })
                .Showing(Plinth);
            // The middle of the body along z: half a length behind the snout, at the fighter's
            // scale. With the snout at 3, a length of 4 and a scale of 1 it is 1, and the model is
            // then moved back by 0.7 to turn nearer its centre.
            var middle = (fighter.Model.Species.Snout.Z - fighter.Model.Species.Length / 2) * fighter.Scale;
            // ScaleFor divides the wanted size by length plus height, so a fighter of scale 1 that
            // is 5 long and 2 high is enlarged 10.5 / 7 = 1.5 times. Long and tall units thus look
            // equally large. Each fighter needs a shop item with the same id.
            stand
                .AddChild("Turntable")
                .At(new(0, 0.6f, 0), yaw: 205)
                .Scaled(ScaleFor(fighter, DisplaySize))
                .With(new Rotor { Rate = new(0, 18, 0) })
                .With(
                    new ShopItemInstance
                    {
                        Item = ShopItem.Find(fighter.Id)!,
                        InstanceLocalPosition = Vector3.Back * middle * 0.7f,
                    }
                );
        }
        return holder;
    }

    private static void Stats(Canvas canvas, SelectorUI shop)
    {
        var panel = canvas.GlassPanel(PanelWidth).At(Corner.Left, 24, 0);
        shop.TextItemData = panel.UnitStats(PanelWidth - 36);
        shop.AbilitiesText = panel.UnitAbilities(PanelWidth - 36);
        var notes = panel.Paragraph("", 18, Corner.TopLeft).Sized(PanelWidth - 36, 72);
        // The selected item is the value watched, so the notes are looked up again when the
        // selection changes. With nothing selected, or no fighter of that id, the text is empty.
        notes.Object.Add(
            new LiveText(
                () => shop.CurrentShopItem,
                () => Fighters.All.FirstOrDefault(fighter => fighter.Id == shop.CurrentShopItem?.Id)?.Notes() ?? ""
            )
        );
    }

    /// <summary>
    /// The order of these calls is the order in the panel. The two PRICE lines look the same and
    /// are told apart by the button that follows each, BUY or UPGRADE.
    /// </summary>
    private static void Prices(Canvas canvas, SelectorUI shop)
    {
        var panel = canvas.GlassPanel(PanelWidth).At(Corner.Right, 24, 0);
        shop.OwnedText = Line("OWNED", Icons.Paw);
        shop.PriceText = Line("PRICE", Icons.Coin);
        shop.PurchaseButton = panel.Button("BUY", shop.Purchase, Palette.Gold, Icons.Cart, PanelWidth - 40, 72);
        shop.UpgradePriceText = Line("PRICE", Icons.Coin);
        shop.UpgradeButton = panel.Button("UPGRADE", shop.Upgrade, Palette.Blue, Icons.Up, PanelWidth - 40);

        // Icon, caption, value and two gaps take 32 + 80 + 166 + 12 = 290, the same width as the
        // buttons. The label returned is the empty one on the right.
        Label Line(string caption, Picture icon)
        {
            var row = panel.Row(gap: 6);
            row.Icon(icon, 32);
            row.Caption(caption, 18, Palette.Mist).Aligned(Corner.Left).Sized(80, 32);
            return row.Caption("", 22).Aligned(Corner.Right).Sized(166, 32);
        }
    }
}
