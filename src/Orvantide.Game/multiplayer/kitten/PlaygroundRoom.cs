namespace Orvantide.Game;

/// <summary>Takes the playground online: joins a room of its own game version, or makes one, and brings the kitten.</summary>
public sealed class PlaygroundRoom : Component, IRoomReports
{
    public const string Version = "kitten 1";
    public const string KittenTemplate = "Kitten";
    private const int MostPlayers = 8;
    private const float RetrySeconds = 3;

    /// <summary>Where kittens appear.</summary>
    public SceneObject? spawnPoint;

    /// <summary>Shows the owner's score.</summary>
    public Label? score;

    /// <summary>Shown until the kitten is in the room.</summary>
    public SceneObject? waiting;

    /// <summary>The local player's kitten.</summary>
    public SceneObject? kitten;

    private double nextConnect;
    private int shownScore = -1;

    public void OnJoinedLobby() => Online.JoinRandomRoom();

    public void OnJoinRandomFailed(Refusal reason) =>
        Online.CreateRoom($"PLAYGROUND {Chance.Range(100, 1000)}", new() { MaxPlayers = MostPlayers });

    public void OnJoinedRoom()
    {
        Online.SetOwnProperty(RoomKeys.Kills, 0);
        // The kitten's own places are local to its root, so the root stays at the origin and the body walks.
        kitten = Online.Spawn(KittenTemplate, Vector3.Zero, Quaternion.Identity);
        waiting?.Active = kitten is null;
        if (kitten?.Get<prenosinfa>() is { } own)
            own.player.Position = (spawnPoint?.Position ?? Vector3.Zero) + new Vector3(Chance.Range(-2f, 2f), 0, 0);
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        Log.Info($"Left the playground: {cause}");
        waiting?.Active = true;
    }

    protected override void OnFirstFrame()
    {
        Preferences.SetInt(RunKeys.Single, 0);
        Online.Delivering = true;
        if (Online.PlayerName.Length == 0)
            Online.PlayerName = Preferences.GetString(LobbyKeys.PlayerName, $"KITTEN {Chance.Range(100, 1000)}");
    }

    protected override void OnFrame()
    {
        if (!Online.IsConnected && Clock.Time >= nextConnect)
        {
            nextConnect = Clock.Time + RetrySeconds;
            Online.Connect(Version);
        }
        var points = Online.LocalPlayer.Properties[RoomKeys.Kills].AsInt() ?? 0;
        if (points == shownScore || score is null)
            return;
        shownScore = points;
        score.Text = $"SCORE: {points}";
    }
}
