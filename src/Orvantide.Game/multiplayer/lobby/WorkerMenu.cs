namespace Orvantide.Game;

/// <summary>The city lobby: keeps the menu connected, and creates or joins a room. This file holds the requests and their outcomes.</summary>
public sealed partial class WorkerMenu : Component, IRoomReports
{
    public const int MostPlayers = 4;

    private const int RoundSeconds = 300;
    private const int SeatKeptMilliseconds = 5000;
    private const float ErrorSeconds = 4;

    /// <summary>The scenes of the maps that a room can be played on.</summary>
    public static readonly string[] poleNAzvuLevelu =
    [
        .. Enumerable.Range(1, SceneNames.MapCount).Select(SceneNames.Map),
    ];

    /// <summary>Shown while a room is being joined and its map loads.</summary>
    public SceneObject loadinglabel = null!;
    public string roomName = "CITY ";
    public bool connectFailed;
    public RoomListing[]? allRooms;

    /// <summary>While set, the lobby keeps connecting and refreshing its rooms.</summary>
    public bool play2;

    private string errorDialog = "";
    private double timeToClearDialog;

    /// <summary>The error line, which lasts for four seconds.</summary>
    public string ErrorDialog
    {
        get => timeToClearDialog < Clock.Time ? "" : errorDialog;
        set => (errorDialog, timeToClearDialog) = (value, string.IsNullOrEmpty(value) ? 0 : Clock.Time + ErrorSeconds);
    }

    private string? ChosenScene => poleNAzvuLevelu.ElementAtOrDefault(indexCheckboxu);

    /// <summary>Asks for a room on the chosen map, named <see cref="roomName"/> unless a name is given.</summary>
    public void CreateRoom(string? name = null) =>
        Online.CreateRoom(
            string.IsNullOrWhiteSpace(name) ? roomName : name,
            new()
            {
                MaxPlayers = MostPlayers,
                KeepSeatMilliseconds = SeatKeptMilliseconds,
                ListedKeys = ["map", "ai"],
                SharedKeys = RoomKeys.Scores,
                Properties =
                {
                    [RoomKeys.MapName] = ChosenScene,
                    [RoomKeys.RoundDuration] = RoundSeconds,
                    [RoomKeys.GameMode] = RoomKeys.Deathmatch,
                },
            }
        );

    public void JoinRandom()
    {
        if (Online.JoinRandomRoom())
            AwaitMap();
    }

    public void OnConnected() => connectFailed = false;

    public void OnRoomListChanged() => allRooms = Online.Rooms;

    public void OnJoinedRoom()
    {
        AwaitMap();
        Log.Info($"Joined the room \"{Online.Room?.Name}\".");
    }

    /// <summary>Takes the room to the chosen map. With none chosen, its players stay at the table.</summary>
    public void OnCreatedRoom()
    {
        AwaitMap();
        Log.Info($"Created the room \"{Online.Room?.Name}\".");
        if (ChosenScene is { } scene)
            Online.LoadRoomScene(scene);
    }

    public void OnCreateFailed(Refusal reason) =>
        Fail(
            "Error: Can't create room (room name maybe already used).",
            $"The room could not be created: {reason.Message}"
        );

    public void OnJoinFailed(Refusal reason) =>
        Fail(
            "Error: Can't join room (full or unknown room name). " + reason.Message,
            $"The room could not be joined: {reason.Message}"
        );

    public void OnJoinRandomFailed(Refusal reason) =>
        Fail("Error: Can't join random room (none found).", "There was no open room to join at random.");

    public void OnLeftRoom() => loadinglabel.Active = false;

    public void OnDisconnected(DisconnectCause cause)
    {
        loadinglabel.Active = false;
        Log.Info($"Disconnected from the lobby: {cause}");
    }

    public void OnConnectFailed(DisconnectCause cause)
    {
        connectFailed = true;
        Log.Info($"Could not connect to {Online.Address}: {cause}");
    }

    protected override void OnCreate() => roomName = "CITY " + " " + Chance.Range(0, 999);

    protected override void OnFrame()
    {
        if (!play2)
            return;
        if (!Online.IsConnected)
            Online.Connect(RoomKeys.CityVersion);
        else if (Online.Rooms.Length != allRooms?.Length)
            allRooms = Online.Rooms;
    }

    private void AwaitMap()
    {
        Preferences.SetInt(RunKeys.Single, 0);
        loadinglabel.Active = true;
    }

    // The screen says "Error" as the lobby always has; a refusal is no fault of the game, so the log tells it plainly.
    private void Fail(string shown, string logged)
    {
        loadinglabel.Active = false;
        ErrorDialog = shown;
        Log.Info(logged);
    }
}
