namespace Orvantide.Kits;

/// <summary>Ties a room client to the running game: its frames, its scenes and its components.</summary>
internal sealed partial class OnlineService : Service, IRoomWorld
{
    // When frames do not follow the wall clock, the server that the game hosts and its connection to it go forward
    // in the frames, on the frames' clock, so that a run repeats however busy the machine is.
    private readonly Lockstep? lockstep = Clock.FollowsWallClock ? null : new() { Log = Log.Warning };
    private RoomServer? hosted;

    public OnlineService()
    {
        Client = new RoomClient(this);
        Scenes.Opened += _ => ForgetDestroyed();
    }

    public static OnlineService Current => Runtime.Current.Service<OnlineService>();

    private static ServerAddress? NamedServer =>
        KnownSettings.RoomServer.Value is { Length: > 0 } text && ServerAddress.TryParse(text, out var address)
            ? address
            : null;

    public ServerAddress Address =>
        NamedServer ?? ServerAddress.Local with { Port = hosted?.Port ?? ServerAddress.DefaultPort };

    public RoomClient Client { get; }
    public Lockstep? HostedLockstep => hosted is null ? null : lockstep;
    public IReadOnlyCollection<string> FollowedScenes { get; set; } = [];
    public SceneLoad? SceneLoad { get; private set; }

    public bool IsLoading => SceneLoad is not null;

    public bool Connect(string gameVersion)
    {
        if (Client.State is not (ClientState.NeverConnected or ClientState.Disconnected))
            return false;
        // Binding fails when a server, or another copy of the game, has the port: that one is used.
        if (NamedServer is null)
            hosted ??= RoomServer.TryStart(
                new ServerOptions
                {
                    Log = NoteHosted,
                    Port = KnownSettings.PrivateRooms.IsOn ? 0 : ServerAddress.DefaultPort,
                },
                lockstep
            );
        // Another process's server answers when it does, whatever the frames.
        return Client.Connect(Address, gameVersion, NamedServer is null ? HostedLockstep : null);
    }

    public bool LoadRoomScene(string scene)
    {
        if (!Scenes.Exists(scene))
            throw new ArgumentException($"There is no scene \"{scene}\".");
        if (!Client.AnnounceScene(scene))
            return false;
        SceneLoad = Scenes.LoadInBackground(scene);
        return true;
    }

    public override void Run(FrameStage stage)
    {
        switch (stage)
        {
            case FrameStage.Messages:
                WatchSceneLoad();
                lockstep?.Step(Clock.RealDelta);
                Client.Poll();
                break;
            // The first stage after the first-frame calls of objects that have just come alive.
            case FrameStage.Input:
                RunWaitingCalls();
                break;
            case FrameStage.EndOfFrame:
                SendStates();
                break;
        }
    }

    public override void Dispose()
    {
        Client.Dispose();
        hosted?.Dispose();
        lockstep?.Dispose();
    }

    public void Report(Action<IRoomReports> report)
    {
        foreach (var listener in World.All<IRoomReports>())
        {
            if (listener is Component { Object.IsLive: true } component)
                component.Guarded(report, static (component, report) => report((IRoomReports)component));
        }
    }

    public void FollowScene(string scene)
    {
        if (FollowedScenes.Contains(scene) && Scenes.Exists(scene))
            SceneLoad = Scenes.LoadInBackground(scene);
        else if (FollowedScenes.Count > 0)
            Note(
                "Stayed out of scenes that are not followed",
                $"The room is in \"{scene}\", which is not a scene to follow it into."
            );
    }

    private void WatchSceneLoad()
    {
        if (SceneLoad is null || (Client.State == ClientState.InRoom && !SceneLoad.IsDone && Scenes.IsChanging))
            return;
        // A player who backed out meanwhile must not land in the map with no room.
        Scenes.Cancel(SceneLoad);
        SceneLoad = null;
    }
}
