namespace Orvantide.Game;

/// <summary>The deathmatch browser: lists the rooms of its own game version, joins one or creates one, and loads its map. This file holds the requests and their outcomes.</summary>
public sealed partial class ConnectMenu : Component, IRoomReports
{
    /// <summary>The stored name of the browser's player, kept apart from the city lobby's.</summary>
    /// <summary>The map whose rooms are played in the military base; the others are played in the town arena.</summary>
    public const string MilitaryBase = "MILITARY BASE";
    public const string ArenaScene = "SP";
    public const string BaseScene = "SP2";

    private const int NameLength = 15;
    private const int RoundSeconds = 600;
    private const float RetrySeconds = 3;
    private const float LoadDelay = 1;

    public int roundDuration = RoundSeconds;
    public List<int> maxPlayersOptions = [];
    public int maxPlayers;
    public List<AllMaps> allMaps = [];
    public int selectedMap;
    public string newRoomName = "";
    public string playerName = "";

    /// <summary>"TDM" for teams, "DM" for everyone against everyone.</summary>
    public string gameMode = "";
    public RoomListing[]? allRooms;

    /// <summary>Whether the create page shows instead of the room list.</summary>
    public bool createRoom;

    /// <summary>Whether a room is being joined or its map loaded.</summary>
    public bool connectingToRoom;

    private double nextConnect;

    /// <summary>The scene in which a room on that map is played.</summary>
    public static string SceneOf(string? mapName) => mapName == MilitaryBase ? BaseScene : ArenaScene;

    /// <summary>Gives a blank name and a blank room name a number of their own.</summary>
    public void CheckPlayerNameAndRoom()
    {
        if (string.IsNullOrWhiteSpace(playerName))
            playerName = "Player " + RandomNumber();
        if (string.IsNullOrWhiteSpace(newRoomName))
            newRoomName = "Room Name " + RandomNumber();
    }

    public void JoinRoom(RoomListing room)
    {
        Online.JoinRoom(room.Name);
        CheckPlayerNameAndRoom();
        Online.PlayerName = playerName;
        connectingToRoom = true;
        Preferences.SetString(LobbyKeys.DeathmatchName, playerName);
    }

    public void OpenCreatePage()
    {
        createRoom = true;
        CheckPlayerNameAndRoom();
        Preferences.SetString(LobbyKeys.DeathmatchName, playerName);
    }

    public void CreateNewRoom()
    {
        CheckPlayerNameAndRoom();
        Online.PlayerName = playerName;
        var map = allMaps.ElementAtOrDefault(selectedMap)?.mapName ?? "";
        string[] listed = [RoomKeys.MapName, RoomKeys.RoundDuration, RoomKeys.GameMode];
        Online.CreateRoom(
            newRoomName,
            new()
            {
                MaxPlayers = maxPlayers,
                ListedKeys = listed,
                SharedKeys = RoomKeys.Scores,
                Properties =
                {
                    [RoomKeys.MapName] = map,
                    [RoomKeys.RoundDuration] = roundDuration,
                    [RoomKeys.GameMode] = gameMode,
                },
            }
        );
    }

    public void OnJoinedRoom()
    {
        Log.Info("Joined room: " + newRoomName);
        connectingToRoom = true;
        StartRoutine(LoadMap(Online.Room?.Properties[RoomKeys.MapName].AsText()));
    }

    public void OnJoinedLobby() => Log.Info("Joined master server");

    public void OnRoomListChanged() => allRooms = Online.Rooms;

    public void OnLeftRoom() => connectingToRoom = false;

    public void OnJoinFailed(Refusal reason)
    {
        Log.Warning("Failed on connecting to room");
        connectingToRoom = false;
    }

    public void OnCreateFailed(Refusal reason)
    {
        Log.Warning("Failed on creating room");
        connectingToRoom = false;
    }

    public void OnPlayerJoined(RoomPlayer player) => Log.Info("Player connected");

    public void OnConnected()
    {
        // The port of a server hosted on a free one differs from run to run, and a log that repeats names none.
        Log.Info("Connected to the room service.");
        Log.Debug($"The room service is at {Online.Address}.");
        Online.LeaveRoom();
        connectingToRoom = false;
    }

    public void OnDisconnected(DisconnectCause cause) => Log.Info($"Disconnected from {Online.Address}: {cause}");

    protected override void OnFirstFrame()
    {
        if (roundDuration == 0)
            roundDuration = RoundSeconds;
        Online.Delivering = true;
        Mouse.Captured = false;
        Preferences.SetInt(RunKeys.Single, 0);
        allRooms = Online.Rooms;
        maxPlayersOptions = [4, 8, 12, 16];
        maxPlayers = maxPlayersOptions[2];
        newRoomName = "ROOM NAME " + RandomNumber();
        playerName = Preferences.Has(LobbyKeys.DeathmatchName)
            ? Preferences.GetString(LobbyKeys.DeathmatchName)
            : "PLAYER " + RandomNumber();
        gameMode = RoomKeys.TeamDeathmatch;
    }

    protected override void OnFrame()
    {
        if (Online.IsConnected)
        {
            if (Online.Rooms.Length != allRooms?.Length)
                allRooms = Online.Rooms;
        }
        else if (Clock.Time >= nextConnect)
        {
            nextConnect = Clock.Time + RetrySeconds;
            Online.Connect(RoomKeys.DeathmatchVersion);
        }
    }

    private IEnumerator<Wait> LoadMap(string? mapName)
    {
        connectingToRoom = true;
        Online.Delivering = false;
        fadeDir = 1;
        yield return Wait.Seconds(LoadDelay);
        // This routine ends with its scene, so it cannot wait for the load itself.
        Scenes.Opened += LogLoaded;
        Scenes.LoadInBackground(SceneOf(mapName));

        static void LogLoaded(Scene scene)
        {
            Scenes.Opened -= LogLoaded;
            Log.Debug("Loading complete");
        }
    }

    private static int RandomNumber() => Chance.Range(111, 999);
}
