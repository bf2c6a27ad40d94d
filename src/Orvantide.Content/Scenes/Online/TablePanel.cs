/*
 * Builds the lobby panel for making or joining a city and connects its widgets to the components
 * behind them. Build adds the labels component beside the room list, then fills two boards:
 * AddForm wires the map choice to WorkerMenu and the creation of a room to GetRoomList, and
 * AddList wires the list, the counts and the random join. The back button and the error line hang
 * on the screen itself, so they do not vanish with the panel. Board is also used by the room
 * panel.
 */
using Orvantide.Content.Theme;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>The lobby's table panel: a new city at the left, the cities to join at the right.</summary>
internal static class TablePanel
{
    private const float BoardHeight = 540;
    private const float FormWidth = 384;
    private const float ListWidth = 620;

    /// <summary>
    /// The order matters: index 0 is the free seat, with which RoomButton fills its row, and 1 the
    /// taken one.
    /// </summary>
    private static readonly Picture[] Seats = [Seat("Free seat", Palette.Navy), Seat("Taken seat", Palette.Green)];

    /// <summary>Adds the panel, hidden, and around it what stays while no panel shows: the way back and the error line.</summary>
    public static SceneObject Build(Canvas screen, WorkerMenu lobby, GetRoomList rooms, Action backOut)
    {
        var labels = rooms.Object.Add(new LobbyLabels());
        var panel = screen.Group("Table panel").Hidden();
        AddForm(Board(panel, "NEW CITY", FormWidth, x: -348, Palette.Orange), lobby, rooms, labels);
        AddList(Board(panel, "OPEN CITIES", ListWidth, x: 230, Palette.Teal), rooms, labels);

        var clock = panel.Corner(Corner.TopRight).Pill(Icons.Clock, "", 400).Value;
        (labels.TimeToChooseRoom, clock.FontSize) = (clock, 22);
        // Escape presses the same button, so key and click take the same way out.
        screen
            .Corner(Corner.TopLeft)
            .Button("BACK", backOut, Palette.Red, Icons.Back, 180, 60)
            .Object.Add(new KeyShortcut { Key = Key.Escape });
        var trouble = screen.Badge("", size: 20).At(Corner.Bottom, 0, 8).PopsIn().Hidden();
        labels.Trouble = trouble.Value.Verbatim();
        return panel.Object;
    }

    /// <summary>A panel under a banner, with that much room inside.</summary>
    public static Image Board(Element parent, string title, float width, float x, Colour banner)
    {
        // The extra 52 is the padding of 26 on either side, so a width of 384 gives a panel of 436
        // with 384 left inside.
        var board = parent.Panel(width + 52).High(BoardHeight).At(Corner.Centre, x, -42).PopsIn();
        board.Require<LineLayout>().Padding = new Edges(26, 46, 26, 28);
        // The banner is 30 narrower than the content, up to 460: 384 gives 354, while 620 would
        // give 590 and is held at 460.
        board.Ribbon(title, Math.Min(width - 30, 460), banner).At(Corner.Top, 0, -34);
        return board;
    }

    private static void AddForm(Image board, WorkerMenu lobby, GetRoomList rooms, LobbyLabels labels)
    {
        var postcard = board.Photo(Places.All[0].Postcard, FormWidth - 6, 0).Grow();
        postcard.Image(Surfaces.PhotoFrame).Fill(-3);
        var placeName = postcard.Caption("", 30).At(Corner.Bottom, 0, 10).Sized(FormWidth - 30, 36);
        // An index outside the list finds no place: the photo then loses its picture and the name
        // becomes empty, instead of an exception.
        lobby.MapChosen = index =>
        {
            var place = Places.All.ElementAtOrDefault(index);
            (postcard.Texture, placeName.Text) = (place?.Postcard, place?.Name.ToUpperInvariant() ?? "");
        };

        lobby.Sprites[WorkerMenu.UnchosenSprite] = Surfaces.SmallButton(Palette.Red);
        lobby.Sprites[WorkerMenu.ChosenSprite] = Surfaces.SmallButton(Palette.Blue);
        // The position here is the number on the button: the first action gets "1", the eighth
        // "8". Keep the order when adding a map.
        Action[] choosers = [lobby.a1, lobby.a2, lobby.a3, lobby.a4, lobby.a5, lobby.a6, lobby.a7, lobby.a8];
        var quick = board.Row(gap: 4);
        quick.Caption("MAP", 18).Wide(48);
        // Keeps the faces in button order. The row just fills the form: 48 for the word, eight
        // buttons of 38 and eight gaps of 4 make 384.
        lobby.sprity =
        [
            .. choosers.Select((choose, i) => quick.Button($"{i + 1}", choose, width: 38, height: 40).Face!),
        ];
        // Comes after the sprites, the faces and MapChosen have been assigned.
        lobby.indexCheckboxu = 0;

        rooms.CityNameField = board.TextField("CITY NAME", FormWidth).Named("City name");
        rooms.createroom = board.MainButton("CREATE CITY", rooms.createRoom, Icons.Plus, FormWidth - 8);
        labels.CreateRoom = rooms.createroom.Caption!;
    }

    private static void AddList(Image board, GetRoomList rooms, LobbyLabels labels)
    {
        var counts = board.Row(gap: 8).High(34).FullWidth();
        counts.Icon(Icons.Globe, 32);
        labels.PlayersOnline = counts.Caption("", 20).Aligned(Corner.Left).Grow();
        counts.Caption("IN THE LOBBY", 16, Palette.Mist);
        rooms.nbrCount = counts.Badge("00", Palette.Teal).Value;

        var list = board.ScrollList(ListWidth, 0).Grow();
        // The content object of the list is where the room buttons belong.
        rooms.PositBtnRoom = list.Content!.Object;
        // Hangs on the list and not on its content, so the message is not a row among the room
        // buttons. The room list gets it as RoomEmpty.
        var empty = list.Object.AddChild("Nothing listed").Add<Widget>().Fill();
        var marker = empty.Column().At(Corner.Centre);
        marker.Icon(Icons.Egg, 96).Bobs(5);
        marker.Caption("NO CITIES CREATED...", 28);
        marker.Text(
            "Create the first one, and others can join you.",
            Lettering.Plain(19) with
            {
                Wraps = false,
            },
            Palette.Mist
        );
        rooms.RoomEmpty = empty.Object;
        (rooms.btnRoom, rooms.imagesAvatarInRoom) = (RoomButton(), Seats);

        rooms.joinrandomroom = board.Button("JOIN RANDOM", rooms.JoinRandomRoom, Palette.Blue, Icons.Bolt, 340);
        labels.JoinRandom = rooms.joinrandomroom.Caption!;
    }

    /// <summary>
    /// Makes the template for one row of the list. A button is made through a parent, so a
    /// temporary holder serves as one and is let go at the end.
    /// </summary>
    private static SceneObject RoomButton()
    {
        var holder = new SceneObject("Template").Add<Widget>();
        var button = holder.PictureButton(Surfaces.Button(Palette.Blue)).Named("Room button").High(78).FullWidth();
        button.Caption = button
            .Caption("", 26)
            .Verbatim()
            .Aligned(Corner.Left)
            .At(Corner.TopLeft, 20, 9)
            .Sized(330, 32);
        var slogan = button
            .Caption("", 16, Palette.Yellow)
            .Aligned(Corner.Left)
            .At(Corner.TopLeft, 20, 42)
            .Sized(330, 22);
        var seats = button.Row(gap: 4).At(Corner.Right, 16, 3);
        var room = button.Object.Add(new thisRoom { slogan = slogan });
        // One seat icon for each of WorkerMenu.MostPlayers, free at first, so the row follows when
        // that number changes.
        room.avat = seats.Object.Add(
            new GetAvatarPlayerInRoom
            {
                avatar = [.. Enumerable.Range(0, WorkerMenu.MostPlayers).Select(_ => seats.Icon(Seats[0], 48))],
            }
        );
        button.Clicked = room.JoinSpecificRoom;
        // Detached from the holder, the button is a root of its own and belongs to no panel.
        button.Object.SetParent(null, keepWorldPlacement: false);
        return button.Object;
    }

    /// <summary>
    /// A dark disc of 23 under one of 20 leaves a rim 3 wide. The colour also decides the
    /// footprint: anything but Navy gets it, so a new colour for the free seat would need this test
    /// changed too.
    /// </summary>
    private static Picture Seat(string name, Colour colour) => new(name, 48, 48, p =>
        {
            p.Fill(Contour.Circle(24, 24, 23), Palette.Ink)
                .Fill(Contour.Circle(24, 24, 20), Palette.Lit(colour, 0.2f), colour);
            if (colour != Palette.Navy)
                p.Stamp(Icons.Footprint, 9, 9, 30, 30);
        });
}
