/*
 * Draws the deathmatch browser anew on each GUI pass and turns clicks into requests. OnGuiPass
 * lays out the window, where createRoom picks the room list or the create page, and then draws the
 * fade over it. The controls write straight into the fields that JoinRoom and CreateNewRoom read.
 * The outcome comes back through connectingToRoom, which drives the fade.
 */
namespace Orvantide.Game;

public sealed partial class ConnectMenu
{
    /// <summary>
    /// Opacity per second: a pass with a delta of 1/60 second moves the fade by 0.25, so four of
    /// them reach full black.
    /// </summary>
    private const float FadeRate = 15;
    private const float RowHeight = 25;
    private const float CaptionWidth = 130;

    // The browser is the whole screen, so it is drawn larger than the game's small windows.
    private const float Zoom = 1.4f;

    private static readonly Colour Chosen = Colour.Green;

    public GuiSkin? guiSKin;

    /// <summary>The style of the buttons.</summary>
    public GuiStyle? guiSKin1;

    /// <summary>The style of the player-limit buttons.</summary>
    public GuiStyle? guiSKin2;
    public Texture? blackScreen;

    /// <summary>
    /// Keeps the joined numbers and counts, so that repeated passes do not build the same strings
    /// again.
    /// </summary>
    private readonly GuiTexts texts = new();

    public Vector2 scroll;
    public Vector2 mapScroll;
    /// <summary>
    /// The opacity of the black, from 0 to 1.
    /// </summary>
    public float fadeValue;
    /// <summary>
    /// 1 darkens and -1 clears. FadeScreen sets it from connectingToRoom on each pass, so a value
    /// set elsewhere lasts only until then.
    /// </summary>
    public int fadeDir;

    protected override void OnGuiPass()
    {
        Gui.Zoom = Zoom;
        Gui.Skin = guiSKin;
        Gui.Tint = Colour.White;
        // Without a connection the window still shows but takes no input. It is enabled again
        // below, before the notice and the fade are drawn.
        Gui.Enabled = Online.IsConnected;
        using (Gui.Area(new Rect(Gui.Width / 2 - 247, Gui.Height / 2 - 160, 490, 330), Gui.Skin.Window))
            ShowConnectMenu();
        Gui.Enabled = true;
        if (!Online.IsConnected)
            Gui.Box(Centred(), "Connecting...");
        // Drawn last, so that the black covers the window and the notice.
        FadeScreen();
    }

    private static Rect Centred() => new(Gui.Width / 2 - 75, Gui.Height / 2 - 15, 150, 30);

    private void ShowConnectMenu()
    {
        Gui.Space(10);
        if (createRoom)
            ShowCreatePage();
        else
            ShowRoomList();
    }

    private void ShowRoomList()
    {
        using (Gui.ScrollView(ref scroll, 465, 225))
        {
            // The list is null until the first frame fills it, and reads the same as an empty one.
            if (allRooms is null or [])
                Gui.Label("NO ROOMS CREATED...");
            foreach (var room in allRooms ?? [])
                ShowRoom(room);
        }
        Gui.Space(5);
        using (Gui.Row())
        {
            Gui.Label("PLAYER NAME: ", width: CaptionWidth);
            // A blank name is allowed while typing; JoinRoom and OpenCreatePage replace it with a
            // numbered one.
            playerName = Gui.TextField(playerName, NameLength, height: RowHeight);
        }
        using (Gui.Row())
        {
            if (Gui.Button("MAIN MENU", guiSKin1, CaptionWidth, RowHeight))
            {
                // The menu's lobbies meet on their own game version, so they must find this one's connection closed.
                Online.Disconnect();
                Scenes.Load(SceneNames.MenuIndex);
            }
            Gui.FlexibleSpace();
            if (Gui.Button("CREATE ROOM", guiSKin1, CaptionWidth, RowHeight))
                OpenCreatePage();
        }
    }

    private void ShowRoom(RoomListing room)
    {
        // The row stays open until the method returns, so the labels and the button all land in
        // one box.
        using var _ = Gui.Row(Gui.Skin.Box);
        Gui.Label(room.Name, width: 150);
        Gui.Label(room.Properties[RoomKeys.MapName].AsText() ?? "", width: 135);
        // Each join is remembered by itself: 3 players of 12 gives "3", then "3/", then "3/12".
        Gui.Label(texts.Join(texts.Join(texts.Join("", room.PlayerCount), "/"), room.MaxPlayers), width: 60);
        Gui.FlexibleSpace();
        if (Gui.Button("JOIN ROOM", guiSKin1, 100, RowHeight))
            JoinRoom(room);
    }

    private void ShowCreatePage()
    {
        using (Gui.Row())
        {
            Gui.Label("ROOM NAME: ", width: CaptionWidth);
            newRoomName = Gui.TextField(newRoomName, NameLength, height: RowHeight);
        }
        Gui.Space(5);
        using (Gui.Row())
        {
            Gui.Label("MAX PLAYERS: ", width: CaptionWidth);
            // OnFirstFrame sets the options to 4, 8, 12 and 16 and picks 12, so one button starts
            // out tinted.
            foreach (var option in maxPlayersOptions)
            {
                if (TintedButton(texts.Join("", option), option == maxPlayers, 27, guiSKin2))
                    maxPlayers = option;
            }
        }
        Gui.Space(5);
        using (Gui.Row())
        {
            Gui.Label("GAME MODE: ", width: CaptionWidth);
            if (TintedButton("TEAMDEATHMATCH", gameMode == RoomKeys.TeamDeathmatch, 160))
                gameMode = RoomKeys.TeamDeathmatch;
            if (TintedButton("DEATHMATCH", gameMode == RoomKeys.Deathmatch, 140))
                gameMode = RoomKeys.Deathmatch;
        }
        Gui.Space(5);
        using (Gui.Row())
        {
            using (Gui.ScrollView(ref mapScroll, 240, 160))
            {
                foreach (var (index, map) in allMaps.Index())
                {
                    if (TintedButton(map.mapName, index == selectedMap, 0, guiSKin1))
                        selectedMap = index;
                }
            }
            Gui.Space(10);
            // An index outside the list, as with no maps at all, or a map without a preview simply
            // draws no picture.
            if (allMaps.ElementAtOrDefault(selectedMap)?.mapPreview is { } preview)
                Gui.Texture(preview, 230, 160);
        }
        Gui.Space(5);
        using (Gui.Row())
        {
            // On this page the button only goes back to the room list; the connection stays open.
            if (Gui.Button("MAIN MENU", guiSKin1, CaptionWidth, RowHeight))
                createRoom = false;
            Gui.FlexibleSpace();
            // This only sends the request. The fade starts when OnJoinedRoom sets
            // connectingToRoom.
            if (Gui.Button("CONTINUE", guiSKin1, CaptionWidth, RowHeight))
                CreateNewRoom();
        }
    }

    private void FadeScreen()
    {
        // A join or create that fails clears the flag: the black then lifts as fast as it fell, and the list is usable.
        fadeDir = connectingToRoom ? 1 : -1;
        // Without the clamp, one second of waiting would push the value to 15, and the black would
        // need about as long to lift again.
        fadeValue = Scalar.Clamp01(fadeValue + fadeDir * FadeRate * Clock.Delta);
        if (fadeValue <= 0)
            return;
        Gui.Tint = Colour.White.WithAlpha(fadeValue);
        Gui.Texture(new Rect(0, 0, Gui.Width, Gui.Height), blackScreen);
        Gui.Tint = Colour.White;
        // The text goes as soon as the flag clears, while the black is still lifting.
        if (connectingToRoom)
            Gui.Label(Centred(), "Loading...");
    }

    private static bool TintedButton(string text, bool chosen, float width, GuiStyle? style = null)
    {
        Gui.Tint = chosen ? Chosen : Colour.White;
        var clicked = Gui.Button(text, style, width, RowHeight);
        // The tint is shared by whatever is drawn next, so it must go back to white or later
        // controls would turn green.
        Gui.Tint = Colour.White;
        return clicked;
    }
}
