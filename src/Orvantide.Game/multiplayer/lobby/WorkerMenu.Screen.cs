/*
 * Draws the lobby's own screen, anew in each GUI pass, while show is set and no room is being
 * joined. Connected players get the name fields, the create and join buttons and the room list;
 * others get a warning and, after a failed attempt, a retry button. Each button reports its click
 * in the pass that draws it, and the click goes straight to the room requests in the rest of the
 * class. Those raise loadinglabel, which hides this screen until the attempt ends.
 */
namespace Orvantide.Game;

public sealed partial class WorkerMenu
{
    private const float ColumnWidth = 150;
    private const float ButtonHeight = 30;
    private const int MostRoomsToCreateIn = 50;

    /// <summary>Whether the lobby draws a screen of its own, besides the table lobby's panels.</summary>
    public bool show;
    public GuiSkin? Skin;

    /// <summary>The font for Russian.</summary>
    public Font? ruskyFont;
    public Font? CartoonFont;
    public Vector2 WidthAndHeight = new(600, 400);

    private Vector2 scrollPos;
    private GuiStyle? warning;

    protected override void OnGuiPass()
    {
        if (!show || loadinglabel.Active)
            return;
        Gui.Skin = Skin;
        // Chosen in each pass, so a change of language takes effect at the next drawing.
        Gui.Font = Preferences.GetInt(LobbyKeys.Language) == Russian ? ruskyFont : CartoonFont;
        if (Online.IsConnected)
            DrawLobby();
        else
            DrawOffline();
    }

    private void DrawOffline()
    {
        // Built once, on the first offline pass, and kept. It copies the current skin's label
        // style, so the skin must be set first, as OnGuiPass does.
        warning ??= Gui.Skin.Label with { Text = Gui.Skin.Label.Text with { Size = 20 }, TextColour = Colour.Red };
        Gui.Space(150);
        if (Online.State != ClientState.Connecting)
            Gui.Label(NotConnected, warning);
        if (!connectFailed)
            return;
        Gui.Label(NotConnected, warning);
        Gui.Space(30);
        using var _ = Gui.Row();
        Gui.Space(16);
        if (Gui.Button("Try Again", width: 125))
        {
            // Hides the button while the new attempt runs; OnConnectFailed sets the flag again if
            // it fails.
            connectFailed = false;
            Online.Connect(RoomKeys.CityVersion);
        }
    }

    private void DrawLobby()
    {
        // Centred, then 50 lower: a 600 by 400 window on an 800 by 600 screen starts at (100,
        // 150).
        var corner = (new Vector2(Gui.Width, Gui.Height) - WidthAndHeight) / 2 + new Vector2(0, 50);
        using var _ = Gui.Area(new Rect(corner, WidthAndHeight), Gui.Skin.Window);
        Gui.Label("CITIES", Gui.Skin.Custom[0], height: 40);
        DrawNames();
        Gui.Space(15);
        // ErrorDialog turns empty by itself once its time is up, so the line vanishes without
        // being cleared.
        if (ErrorDialog.Length > 0)
            Gui.Label(ErrorDialog);
        Gui.Label(TimeToChooseRoomLocalized);
        using (Gui.Row())
        {
            Gui.Label(PlayersOnlineLocalized);
            Gui.FlexibleSpace();
            // The count is tested first, so with 51 rooms the button is not even drawn; with 50 it
            // still is.
            if (Online.RoomCount <= MostRoomsToCreateIn && TintedButton(CreateCityLocalized, Colour.White))
                CreateRoom();
        }
        Gui.Space(15);
        using var list = Gui.ScrollView(ref scrollPos);
        // Null until a first list arrives, and empty when there are no rooms; both show the same
        // line.
        if (allRooms is null or [])
            Gui.Label("NO CITIES CREATED...");
        foreach (var room in allRooms ?? [])
            DrawRoom(room);
    }

    private void DrawNames()
    {
        using (Gui.Row())
        {
            Gui.Label(PLayerNameLocalized, width: ColumnWidth);
            // The stored name is the one edited: the service trims its own, which would swallow each typed blank.
            var name = Gui.TextField(Preferences.GetString(LobbyKeys.PlayerName), RoomLimits.NameLength);
            Gui.Space(ColumnWidth + 4);
            // The inner assignment yields the typed text itself, not what the service kept, so the
            // preference stores the untrimmed name.
            if (Gui.Changed)
                Preferences.SetString(LobbyKeys.PlayerName, Online.PlayerName = name);
        }
        Gui.Space(15);
        using (Gui.Row())
        {
            Gui.Label(LobbyKeys.Localized(polePrekladu5), width: ColumnWidth);
            // CreateRoom uses this text when called without a name, as the create button does.
            roomName = Gui.TextField(roomName, RoomLimits.NameLength);
            if (TintedButton(JoinRandomLocalized, Colour.Yellow))
                JoinRandom();
        }
    }

    private void DrawRoom(RoomListing room)
    {
        using var _ = Gui.Row(Gui.Skin.Box);
        Gui.Label(room.Name, width: ColumnWidth);
        Gui.Label(room.Properties[RoomKeys.MapName].AsText(), width: 135);
        Gui.Label($"{room.PlayerCount}/{room.MaxPlayers}", width: 60);
        Gui.FlexibleSpace();
        // The request is made only on a click, and the loading label comes up only if JoinRoom
        // accepts it.
        if (TintedButton(LobbyKeys.Localized(polePrekladu6), Colour.Green) && Online.JoinRoom(room.Name))
            AwaitMap();
    }

    private static bool TintedButton(string text, Colour tint)
    {
        Gui.Tint = tint;
        var clicked = Gui.Button(text, width: ColumnWidth, height: ButtonHeight);
        // The tint is shared GUI state, so it is put back to white or the controls drawn next
        // would be coloured too.
        Gui.Tint = Colour.White;
        return clicked;
    }
}
