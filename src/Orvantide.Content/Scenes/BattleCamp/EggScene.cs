/*
 * Builds the egg scene as two canvases in front of one nest in a forest clearing: one for opening
 * eggs, one for buying them. Build creates the CanvasSwitcher first, because buttons on both
 * canvases are bound to its methods, and then stores the finished canvases in it. Opening and
 * Buying create the LootboxUI and EggShopUI components and hand them their widgets through fields.
 * Both take their egg template from Tile and their table of chances from Odds. The buying canvas
 * starts hidden, so the scene begins with opening.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "BSEggs": a nest in which eggs are opened, and the shop that sells them.</summary>
internal static class EggScene
{
    /// <summary>
    /// Holds the 120 wide captions and the 180 wide label that Odds puts side by side, 300
    /// together, with 30 to spare.
    /// </summary>
    private const float OddsWidth = 330;

    private static readonly Material Shell = new("Shell") { Gloss = 0.6f, Rim = 0.4f };
    /// <summary>
    /// The order matters: Odds draws entry n beside line n of its label, so the text put into that
    /// label must list the chances in this same order.
    /// </summary>
    private static readonly (string Caption, Picture Icon)[] Outcomes =
    [
        ("TIER 1", Icons.Paw),
        ("TIER 2", Icons.Paw),
        ("TIER 3", Icons.Paw),
        ("TIER 4", Icons.Paw),
        ("COINS", Icons.Coin),
        ("EMPTY", Icons.Close),
    ];

    /// <summary>The colours of the shell and its spots, by kind.</summary>
    private static readonly (Colour Shell, Colour Spots)[] Looks =
    [
        (Palette.Cream, Palette.Green),
        (Colour.Hex(0xBFE8FF), Palette.Blue),
        (Palette.Gold, Palette.Purple),
    ];

    public static void Build(Scene scene)
    {
        scene.AddClearing(Land.Forest, new(0, 5.5f, -14), new(0, 1.7f, 0), 40);
        scene.Add("Nest").Showing(Nest);
        var switcher = scene.Add("Canvases").Add<CanvasSwitcher>();
        switcher.MainCanvas = Opening(scene, switcher);
        switcher.PurchaseCanvas = Buying(scene, switcher);
    }

    private static SceneObject Opening(Scene scene, CanvasSwitcher switcher)
    {
        var canvas = scene.Canvas("Egg opening");
        var screen = canvas
            .Object.With(new SoundSource { Spatial = false })
            .Add(new LootboxUI { CoinSounds = [UiSounds.CoinShower], CoinsSprite = Icons.Coin });
        // The longest ids first, since an id is matched by its beginning.
        screen.Scales =
        [
            .. Fighters
                .All.OrderByDescending(fighter => fighter.Id.Length)
                .Select(fighter => new LootboxUI.Scale(fighter.Id, ShopScene.ScaleFor(fighter, 11))),
        ];
        // The egg is handed over inactive, with one child per entry of Looks in the same order, so
        // the index of a child is also the index of its colours.
        screen.Egg = scene.Add(new SceneObject("Egg") { Active = false }).At(0, 0.15f, 0);
        // Each round has its own look variable, so each lazily built mesh keeps its own pair of
        // colours.
        foreach (var look in Looks)
            screen
                .Egg.AddChild("Look")
                .Showing(MeshBuilder.Lazy("Egg", mesh => ModelEgg(mesh, look.Shell, look.Spots)), Shell)
                .With(new Rotor { Rate = new(0, 25, 0) });
        var glitter = Emitters.Sparkles(2.6f, 30);
        glitter.Rate = 14;
        screen.BgEffects =
        [
            scene
                .Add(new SceneObject("Glitter") { Active = false })
                .At(0, 2.5f, 1)
                .With(glitter)
                .With(Emitters.Debris(Palette.Cream, Palette.White, 2, 18)),
        ];

        canvas.Corner(Corner.TopLeft).RoundButton(Icons.Back, screen.GoBackToShop, Palette.Orange).Captioned("SHOP");
        canvas.Corner(Corner.TopRight).Button("BUY EGGS", switcher.SwitchToPurchaseCanvas, Palette.Gold, Icons.Cart);
        screen.RewardText = canvas.Title("", 46, Palette.Yellow).At(Corner.Top, 0, 36).Sized(680, 60);
        var gloss = canvas.Caption("", 26).At(Corner.Top, 0, 100).Sized(680, 34);
        // LiveText compares the reward text and calls InEnglish again when it has changed, so this
        // caption follows the title above it without being set by hand.
        gloss.Object.Add(new LiveText(() => screen.RewardText.Text, () => InEnglish(screen.RewardText.Text)));
        screen.RewardImage = canvas.Icon(Icons.Coin, 230).At(Corner.Centre, 0, 30).Pulses(0.08f);

        // Three columns of 68 with two gaps of 4 take 212 of the list's 244. The template below is
        // made 68 wide to match the columns.
        var owned = canvas.GlassPanel(270).At(Corner.Left, 24, -40);
        owned.Caption("YOUR EGGS", 24, Palette.Yellow);
        (screen.ScrollView, screen.GridContent) = (
            owned.Object,
            owned.ScrollList(244, 400).Grid(3, 68, 76, gap: 4).Object
        );
        screen.EggGridItem = Tile(canvas, 68);
        var chances = canvas.GlassPanel(OddsWidth).At(Corner.Right, 24, -40);
        screen.ProbabilitiesText = Odds(chances);
        // Odds returns an empty label, so the panel starts out hidden. Without this its captions
        // would stand there with no figures beside them.
        chances.Object.Add(new ShownWhile(() => screen.ProbabilitiesText.Text != ""));
        // OPEN and OK share one place at the bottom, and OPEN starts hidden so that the two do not
        // cover each other at first.
        screen.OpenEggButton = canvas
            .MainButton("OPEN", screen.BreakCurrentEgg, Icons.Egg)
            .At(Corner.Bottom, 0, 26)
            .Hidden();
        // Added with += so that the crack joins the handlers already on the button; a plain
        // assignment would replace them.
        screen.OpenEggButton.Clicked += () => Sound.Play(WorldSounds.EggCrack);
        screen.OkButton = canvas.MainButton("OK", screen.NextEgg, Icons.Tick).At(Corner.Bottom, 0, 26);
        return canvas.Object;
    }

    private static SceneObject Buying(Scene scene, CanvasSwitcher switcher)
    {
        var canvas = scene.Canvas("Egg shop").Hidden();
        var shop = canvas.Object.Add<EggShopUI>();
        canvas.Backdrop(Palette.Purple);
        canvas
            .Corner(Corner.TopLeft)
            .RoundButton(Icons.Back, switcher.SwitchToMainCanvas, Palette.Orange)
            .Captioned("BACK");
        canvas.Ribbon("EGG SHOP").At(Corner.Top, 0, 24);
        shop.TotalCoinsText = canvas.Corner(Corner.TopRight).Pill(Icons.Coin, "", 260).Value;
        (shop.ItemsParent, shop.ItemPrefab) = (
            canvas.Row(gap: 14).At(Corner.Centre, -190, 50).Object,
            Tile(canvas, 220)
        );
        // The names form a row of their own, lined up with the tiles by using the same gap of 14,
        // the same x offset of -190 and the same width of 220. Change one row and the other must
        // follow, and the tiles must come in the order of EggConfig.All.
        var names = canvas.Row(gap: 14).At(Corner.Centre, -190, -90);
        foreach (var kind in EggConfig.All)
            names.Title(kind.Name, 30).Sized(220, 40);

        var panel = canvas.GlassPanel(OddsWidth).At(Corner.Right, 40, 0);
        shop.EggDescription = Odds(panel);
        shop.EggPriceText = Line("PRICE", Icons.Coin);
        shop.OwnedEggsCountText = Line("OWNED", Icons.Egg);
        shop.PurchaseButton = canvas.MainButton("BUY", shop.Purchase, Icons.Cart).At(Corner.Bottom, -190, 60);
        // Built hidden, with a sound that plays on start and a lifetime of 0.6. EffectParent is an
        // empty widget at the centre of the row of tiles, (-190, 50).
        var flourish = canvas.Image(Surfaces.Rays, Palette.Yellow).Sized(620, 620).Spins(90).PopsIn().Hidden().Object;
        flourish
            .With(
                new SoundSource
                {
                    Clip = UiSounds.Coins[0],
                    PlayOnStart = true,
                    Spatial = false,
                }
            )
            .With(new DeleteParticles { lifetime = 0.6f });
        (shop.PurchaseEffect, shop.EffectParent) = (
            flourish,
            canvas.Child("Effects", new Widget()).At(Corner.Centre, -190, 50).Object
        );
        return canvas.Object;

        // Adds a row to the panel and returns its right-hand label, still empty, for the shop to
        // fill. Icon, caption, value and two gaps take 30 + 84 + 170 + 12 = 296 of the panel's
        // 330.
        Label Line(string caption, Picture icon)
        {
            var row = panel.Row(gap: 6);
            row.Icon(icon, 30);
            row.Caption(caption, 20, Palette.Mist).Aligned(Corner.Left).Sized(84, 34);
            return row.Caption("", 26, Palette.Yellow).Aligned(Corner.Right).Sized(170, 34);
        }
    }

    /// <summary>
    /// Makes a hidden tile whose click goes to the EggSelector on the tile itself. The ! on Face
    /// relies on a picture button having one.
    /// </summary>
    private static SceneObject Tile(Element parent, float size)
    {
        var tile = parent.PictureButton(Icons.Egg).Named("Egg tile").Sized(size, size).Hidden();
        tile.Face!.OutlineColour = Palette.Yellow;
        tile.Clicked = tile.Object.Add<EggSelector>().OnClick;
        return tile.Object;
    }

    /// <summary>A label for a kind's six chances, each with a caption in English before it.</summary>
    private static Label Odds(Element panel)
    {
        // Wrapping and shrinking are off because the captions sit at fixed heights: a wrapped or
        // shrunken line would push the later chances out of step with them.
        var style = Lettering.Plain(21) with
        {
            Align = Corner.TopLeft,
            LineSpacing = 1.5f,
            Wraps = false,
            Shrinks = false,
        };
        panel.Caption("CHANCES", 24, Palette.Yellow);
        var table = panel.Row(align: Corner.Top);
        // 21 * 1.5 gives 31.5 a line, so the six lines take 189 and fit the height of 192. The
        // label returned below uses the same style and so the same pitch.
        var pitch = style.Size * style.LineSpacing;
        var captions = table.Child("Outcomes", new Widget()).Sized(120, 192);
        // The position gives the height: entry 2 has its caption at 63 and its icon at 64, the
        // extra 1 helping to centre an icon that is 6 smaller than the line.
        foreach (var (line, (caption, icon)) in Outcomes.Index())
        {
            captions.Icon(icon, pitch - 6).At(Corner.TopLeft, 0, line * pitch + 1);
            captions
                .Text(caption, style, Palette.Mist)
                .At(Corner.TopLeft, pitch, line * pitch)
                .Sized(120 - pitch, pitch);
        }
        return table.Text("", style).Sized(180, 192);
    }

    /// <summary>
    /// The two Chinese texts must match the reward text exactly. Any other text ending in an ASCII
    /// bracket is read as recruits, with the tier taken from the one character before the bracket,
    /// so "(3)" at the end gives TIER 3. What remains counts as coins.
    /// </summary>
    private static string InEnglish(string reward) =>
        reward switch
        {
            "" => "",
            "无鸡蛋" => "NO EGGS. WIN BATTLES OR BUY SOME!",
            "鸡蛋是空的" => "THE EGG WAS EMPTY",
            _ => reward.EndsWith(')') ? $"TIER {reward[^2]} RECRUITS FOR YOUR ARMY!" : "COINS FOR YOUR PURSE!",
        };

    /// <summary>
    /// Turns a 17-point outline round the upright axis, from the bottom at height 0 to the top at
    /// 4.2, then lays 16 spots on it.
    /// </summary>
    private static void ModelEgg(MeshBuilder mesh, Colour shell, Colour spots)
    {
        const int rings = 16;
        var dice = new Dice(7);
        mesh.Smooth = true;
        mesh.Lathe(
            shell,
            Vector3.Zero,
            24,
            [.. Enumerable.Range(0, rings + 1).Select(ring => Outline(180f * ring / rings))]
        );
        // The spots climb from 48 to 147 degrees of the outline. Turning 137.5 degrees each time
        // keeps spots of similar height well apart around the egg.
        for (var spot = 0; spot < 16; spot++)
        {
            var angle = 48 + spot * 6.6f;
            // The difference between the points one degree either side gives the direction of the
            // outline here. Swapping its parts and negating one, as the Look below does, gives the
            // direction straight out of the shell.
            var (point, along) = (Outline(angle), Outline(angle + 1) - Outline(angle - 1));
            var turn = Quaternion.Euler(0, spot * 137.5f, 0);
            using var _ = mesh.At(
                turn * new Vector3(0, point.Y, point.X),
                turn * Quaternion.Look(new(0, -along.X, along.Y))
            );
            // The ball is flattened to 0.1 along that outward axis and moved 0.04 inward, so it
            // lies on the shell like a patch.
            mesh.Ball(spots, Vector3.Back * 0.04f, new Vector3(Vector2.One * dice.Range(0.26f, 0.44f), 0.1f), 10);
        }

        // Gives radius and height. The cosine term widens the lower half: the radius is about 1.48
        // at 60 degrees but 1.29 at 120. At 0 and 180 it is set to exactly 0, since a rounded sine
        // could leave the tips open.
        static Vector2 Outline(float angle) =>
            new(
                angle is 0 or 180 ? 0 : 1.6f * Scalar.Sin(angle) * (1 + 0.14f * Scalar.Cos(angle)),
                2.1f * (1 - Scalar.Cos(angle))
            );
    }

    /// <summary>
    /// Lays 70 twigs, each 2.2 long across its own random direction, so together they form a ring.
    /// They pass at least 1.8 out along that direction, clear of the egg, which is about 1.6 at its
    /// widest. The draws share one dice, so adding or reordering one changes the twigs after it.
    /// </summary>
    private static void Nest(MeshBuilder mesh)
    {
        var dice = new Dice(3);
        mesh.Disc(Colour.Hex(0xE0B860), Vector3.Up * 0.08f, 2.5f);
        for (var twig = 0; twig < 70; twig++)
        {
            using var _ = mesh.At(Vector3.Zero, dice.Range(0f, 360f));
            var reach = dice.Range(2.1f, 2.8f);
            mesh.Rod(
                Colour.Lerp(Colour.Hex(0x9C6840), Colour.Hex(0xE8C070), dice.Value),
                new(-1.1f, dice.Range(0f, 0.55f), reach),
                new(1.1f, dice.Range(0f, 0.55f), reach + dice.Range(-0.3f, 0.3f)),
                0.09f,
                4
            );
        }
    }
}
