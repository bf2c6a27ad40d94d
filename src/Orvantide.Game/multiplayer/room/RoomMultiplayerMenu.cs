namespace Orvantide.Game;

/// <summary>Runs a room's game on this client. This file holds the opening, the keys and the way out.</summary>
public sealed partial class RoomMultiplayerMenu : NetworkedComponent, IRoomReports
{
    private const float JoinDelay = 2.2f;
    private const float OpeningSeconds = 3;
    private const float FadeSeconds = 1;

    /// <summary>The waiting camera, which shows the map while the player has no avatar.</summary>
    public SceneObject roomCamera = null!;

    /// <summary>The scene's advert objects.</summary>
    public SceneObject[] reklamy = [];

    /// <summary>Whether an advert is due.</summary>
    public bool Reklama;

    public AllTeams team_1 = new();
    public AllTeams team_2 = new();
    public Colour team_1_Color = Colour.Cyan;
    public Colour team_2_Color = new(1, 0.921568632f, 0.0156862754f);

    /// <summary>Whether the pause window is open. The round and the avatar go on regardless.</summary>
    public bool isPaused;
    public SceneObject? enableHelper;

    /// <summary>Seconds between updates of the player's published round-trip time.</summary>
    public float updateRate = 5;

    /// <summary>While set, the clock is not run and the room screen is not drawn.</summary>
    public bool delayAction = true;

    private float nextUpdateTime;

    /// <summary>The manager of the scene's room, if it is played in one.</summary>
    public static RoomMultiplayerMenu? Find() => World.Tagged(RunTags.Room)?.Get<RoomMultiplayerMenu>();

    /// <summary>Opens or closes the pause window.</summary>
    public void pausezovat() => isPaused = !isPaused;

    /// <summary>Clears the advert flag.</summary>
    public void ReklamaFalse() => Reklama = false;

    public void LeaveRoom()
    {
        if (!Online.IsConnected)
            return;
        Online.SetOwnProperty(RoomKeys.TeamName, RoomKeys.Spectators);
        Online.Disconnect();
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        Log.Info($"Disconnected from the room: {cause}");
        ReturnToMenu();
    }

    public void OnLeftRoom()
    {
        Online.Remove(Player);
        ReturnToMenu();
    }

    protected override void OnCreate()
    {
        if (!RunKeys.IsMultiplayer)
        {
            On = false;
            return;
        }
        Online.Delivering = true;
        isPaused = playerList = true;
        resolutions = [.. Display.Resolutions];
        resolutionIndex = (resolutions.Length - 1) / 2;
        QualityNames = [.. Quality.LevelNames];
        enableHelper = World.Tagged(RoomTags.Helper);
        (team_1.teamName, team_2.teamName) = (RoomKeys.TeamA, RoomKeys.TeamB);
        if (Online.Room is not { } room)
        {
            ReturnToMenu();
            return;
        }
        roundDuration = room.Properties[RoomKeys.RoundDuration].AsInt() ?? 0;
        gameMode = room.Properties[RoomKeys.GameMode].AsText();
        Online.SetOwnProperty(RoomKeys.TeamName, RoomKeys.Spectators);
        Online.SetOwnProperty(RoomKeys.Kills, 0);
        Online.SetOwnProperty(RoomKeys.Deaths, 0);
        FindRoundStart();
        allSpawnPoints = [.. team_1.spawnPoints, .. team_2.spawnPoints];
        StartRoutine(WaitBeforeCheck());
        CallRepeatedly(nameof(zradlo), 0, Chance.Range(15, 70));
        CallLater(nameof(Join), JoinDelay);
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Tab))
            pausezovat();
        if (Keyboard.Pressed(Key.P))
            ToggleFullScreen();
        enableHelper?.Active = !isPaused;
        if (nextUpdateTime < Clock.Time - updateRate)
            nextUpdateTime = Clock.Time - Clock.Delta;
        for (; nextUpdateTime < Clock.Time; nextUpdateTime += updateRate)
            Online.SetOwnProperty(RoomKeys.Ping, Online.RoundTripMilliseconds);
    }

    private IEnumerator<Wait> WaitBeforeCheck()
    {
        delayAction = true;
        yield return Wait.Seconds(OpeningSeconds);
        delayAction = false;
        // Or the screen's first frame could come before the clock's, and read 00:00.
        OnPhysicsStep();
    }

    private void ReturnToMenu()
    {
        if (fadeDir == 1)
            return;
        CancelCall();
        isPaused = false;
        roomCamera.Active = true;
        StartRoutine(LoadMap(SceneNames.MenuOfThisStore));
    }

    private IEnumerator<Wait> LoadMap(string sceneName)
    {
        Online.Delivering = false;
        fadeDir = 1;
        yield return Wait.Seconds(FadeSeconds);
        // This routine ends with its scene, so it cannot wait for the load itself.
        Scenes.Opened += LogLoaded;
        Scenes.LoadInBackground(sceneName);

        static void LogLoaded(Scene scene)
        {
            Scenes.Opened -= LogLoaded;
            Log.Debug("Loading complete");
        }
    }

    /// <summary>One side of a team game.</summary>
    public sealed class AllTeams
    {
        public string teamName = "";
        public List<SceneObject> spawnPoints = [];
    }
}
