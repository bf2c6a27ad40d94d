/*
 * Builds what surrounds the podium on the selection screen: the name ribbon and lock notice, the
 * arrows and switches, the back button, the room choice and the map board. `Build` calls these
 * methods through holders, and each registers its parts by `Panel` and `Translated` or sets a
 * field of `menu`. Nearly everything starts hidden, as the controller decides what to show.
 */
using Orvantide.Content.Theme;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

internal sealed partial class MenuScreens
{
    /// <summary>
    /// Five maps fill a grid of two columns and three rows except for its last cell, which holds
    /// the button for more maps and the page dots.
    /// </summary>
    private const int MapsPerPage = 5;
    private const float MapWidth = 252;
    private const float MapHeight = 172;
    private const float MapGap = 10;
    /// <summary>
    /// Two columns, one gap and a margin of 18 on either side make 550.
    /// </summary>
    private const float BoardWidth = 2 * MapWidth + MapGap + 36;
    private const float BoardHeight = 3 * MapHeight + 2 * MapGap + 40;

    // The podium is framed by the window's height, so what goes with it is measured from the middle.
    private const float PodiumX = -318;

    private void Selector(Element holder)
    {
        var selector = Panel(MenuPanel.Selector, holder.Group("Selector").Hidden());
        // The ribbon's text stays empty here; the controller gets the heading to write the name
        // into.
        menu.nazevDino = selector.Ribbon("", 440).At(Corner.Bottom, PodiumX, 92).PopsIn().Heading;

        var locked = selector.GlassPanel(460).Named("Locked").At(Corner.Right, 65).PopsIn().Hidden();
        locked.Require<LineLayout>().Padding = new Edges(24, 30);
        locked.Icon(Icons.Lock, 150).Bobs(5);
        locked.Title(MenuTexts.RequiredLevel.English, 42, Palette.Yellow).Sized(410, 56);
        menu.levelReqq = locked.Object;

        var arrows = Panel(MenuPanel.Arrows, holder.Group("Arrows").FadesIn().Hidden());
        // The arrows stand 262 to either side of the podium's middle, at -580 and -56.
        Arrow(MenuSlot.Previous, Icons.Back, menu.prev, -262, Key.Left);
        Arrow(MenuSlot.Next, Icons.Next, menu.next, 262, Key.Right);

        void Arrow(MenuSlot slot, Picture icon, Action step, float x, Key key)
        {
            var arrow = arrows
                .RoundButton(icon, step, Palette.Gold, 76)
                .Captioned("")
                .At(Corner.Bottom, PodiumX + x, 96);
            Translated(slot, arrow).Object.Add(new KeyShortcut { Key = key });
            arrow.Caption!.Wide(108);
        }
    }

    private void Switches(Element holder)
    {
        var row = Panel(
            MenuPanel.Switches,
            holder.Row().At(Corner.Bottom, PodiumX, 20).SlidesIn(Corner.Bottom, 100).Hidden()
        );
        // These two labels have no translation slot, so the controller gets the buttons
        // themselves.
        menu.HumanDinoSwitch = row.Button("HUMANS", menu.OnHumanDinoSwitchClicked, Palette.Teal, Icons.People, 196, 60);
        menu.VIPToggleButton = row.Button("VIP", menu.ToggleVIP, Palette.Purple, Icons.Crown, 196, 60);
    }

    private void BackButton(Element holder) =>
        Translated(MenuSlot.Back, Panel(MenuPanel.Back, holder.Button("", menu.back, Palette.Red, Icons.Back, 190)))
            .At(Corner.TopLeft, 20, 20)
            .SlidesIn(Corner.Left)
            .Hidden();

    private SceneObject RoomChoice()
    {
        var choice = LobbyScreens.Add(scene, menu.Object, menu.BackMP);
        // The lobby's back button is found by its English label, so its object has to bear exactly
        // that name. Registering it puts its label among those the controller translates.
        Translated(MenuSlot.LobbyBack, choice.Descendant(English(MenuSlot.LobbyBack))!.Require<Button>());
        return choice;
    }

    private void Maps(Element holder)
    {
        var best = Panel(
            MenuPanel.BestScore,
            holder.Pill(Icons.Trophy, "", 380).At(Corner.TopRight, 320, 22).FadesIn().Hidden()
        );
        menu.bestskore = best.Object;

        var board = holder.Image(Surfaces.Board(Palette.Panel)).Named("Maps").Sized(BoardWidth, BoardHeight);
        Panel(MenuPanel.Maps, board.At(Corner.Right, 20, -42).SlidesIn(Corner.Right, 600).Hidden());
        // Map numbers start at 1. Twelve maps would give pages of 1 to 5, 6 to 10 and 11 to 12.
        var pages = Enumerable.Range(1, SceneNames.MapCount).Chunk(MapsPerPage).ToArray();
        menu.mapy = [.. pages.Select((maps, index) => MapPage(board, maps, index, pages).Object)];
        // `MapPage` leaves each page hidden, so the first has to be switched on, and there must be
        // at least one map.
        menu.mapy[0].Active = true;
        // Each page fetches only the pictures of the page after it, so those of the first are
        // fetched from here.
        canvas.Object.Add(new Prefetch { Assets = Postcards(pages[0]), Delay = 0.6f });

        // The button belongs to the board, not to a page, so it stays in place while pages change.
        var turn = board.Button("", menu.dalsimapy, Palette.Orange, Icons.Map, MapWidth - 12, 76);
        Translated(MenuSlot.NextMaps, turn).At(Corner.BottomRight, 24, 86);
    }

    /// <summary>
    /// Map numbers count from 1 and `Places.All` from 0, hence the subtraction.
    /// </summary>
    private static Asset[] Postcards(int[] maps) => [.. maps.Select(map => Places.All[map - 1].Postcard)];

    private Widget MapPage(Element board, int[] maps, int index, int[][] pages)
    {
        var page = board.Group($"Page {index + 1}").Hidden();
        // The last page wraps round and fetches the first.
        page.Object.Add(new Prefetch { Assets = Postcards(pages[(index + 1) % pages.Length]), Delay = 0.5f });
        foreach (var (cell, map) in maps.Index())
        {
            var place = Places.All[map - 1];
            var button = page.PhotoButton(
                    place.Postcard,
                    "",
                    () => menu.ChooseMap(map),
                    MapWidth,
                    MapHeight,
                    Palette.Green
                )
                .At(Corner.TopLeft, 18 + cell % 2 * (MapWidth + MapGap), 18 + cell / 2 * (MapHeight + MapGap))
                .PopsIn(cell * 0.03f);
            Translated(MenuTexts.MapSlot(map), button);
            button
                .Caption("", 18)
                .Speaks(place.Title)
                .Aligned(Corner.Left)
                .At(Corner.BottomLeft, 18, 52)
                .Sized(MapWidth - 36, 24);
        }
        var dots = page.Row(gap: 10).At(Corner.BottomRight, 24, 44).Sized(MapWidth - 12, 24);
        // The dots are fixed, since each page draws its own row with its own dot larger and
        // yellow.
        for (var dot = 0; dot < pages.Length; dot++)
            dots.Icon(Surfaces.Dot, dot == index ? 22 : 16, dot == index ? Palette.Yellow : Palette.Navy);
        return page;
    }
}
