namespace Orvantide.Rooms;

/// <summary>
/// A player's end of the room service. Requests return at once, false when they cannot be made now; outcomes and
/// everything else that changes its state arrive in <see cref="Poll"/>. Use it from one thread.
/// </summary>
public sealed partial class RoomClient(IRoomWorld world) : IDisposable
{
    private readonly Guid ticket = Guid.NewGuid();
    private ServerLink? link;
    private Request? entering;

    public ClientState State { get; private set; }

    public bool IsConnected => State is >= ClientState.Connected and <= ClientState.Leaving;
    public bool InLobby { get; private set; }

    /// <summary>Whether the lobby is joined after connecting and after leaving a room.</summary>
    public bool JoinsLobby { get; set; } = true;

    /// <summary>While off, whatever arrives waits in order and the connection stays up. Connecting switches it on.</summary>
    public bool Delivering { get; set; } = true;

    public RoomPlayer LocalPlayer { get; } = new(new PlayerCard(0, "", []), isLocal: true);
    public Room? Room { get; private set; }

    /// <summary>The lobby's list as last reported. An update replaces the array and never changes it.</summary>
    public RoomListing[] Rooms { get; private set; } = [];

    /// <summary>Players of this game version on the server. Like the other counts, it stands still inside a room.</summary>
    public int PlayersOnline { get; private set; }

    public int PlayersOutsideRooms { get; private set; }
    public int RoomCount { get; private set; }

    /// <summary>
    /// Seconds on the clock that all players of a room share. It starts when the room opens, so it fits a float
    /// however long the server has been up. Outside a room it is 0.
    /// </summary>
    public double Time => link is null || Room is null ? 0 : Math.Max(0, link.Clock.ServerTime - Room.OpenedAt);

    public int RoundTripMilliseconds => link?.Clock.RoundTripMilliseconds ?? 0;

    /// <summary>
    /// Connects, unless connected or busy. A server in <paramref name="lockstep"/> is spoken to in its steps, and the
    /// connection's timers follow its clock.
    /// </summary>
    public bool Connect(ServerAddress address, string gameVersion, Lockstep? lockstep = null)
    {
        if (State is not (ClientState.NeverConnected or ClientState.Disconnected))
            return false;
        link = new ServerLink(address, new Hello(Wire.Protocol, gameVersion, ticket), lockstep);
        State = ClientState.Connecting;
        Delivering = true;
        return true;
    }

    /// <summary>Closes the connection and forgets what has not been delivered. The next poll reports it, held or not.</summary>
    public void Disconnect()
    {
        if (link is null || State == ClientState.Disconnecting)
            return;
        link.Close();
        State = ClientState.Disconnecting;
    }

    /// <summary>Sets the name that others see, at any time.</summary>
    public void Rename(string? name)
    {
        string clean = RoomLimits.CleanName(name);
        if (clean == LocalPlayer.Name)
            return;
        LocalPlayer.Name = clean;
        if (IsConnected)
            Send(new Request.Rename(clean));
    }

    public bool JoinLobby() => State == ClientState.Connected && !InLobby && Send(new Request.JoinLobby());

    public bool CreateRoom(string name, RoomOptions options) =>
        Enter(
            new Request.Create(
                RoomLimits.CleanName(name),
                options.MaxPlayers,
                options.KeepSeatMilliseconds,
                options.ListedKeys,
                [.. options.Properties.Select(pair => new Property(pair.Key, pair.Value))],
                options.SharedKeys
            )
        );

    public bool JoinRoom(string name) => Enter(new Request.Join(RoomLimits.CleanName(name)));

    public bool JoinRandomRoom() => Enter(new Request.JoinAny());

    public bool LeaveRoom()
    {
        if (!SendInRoom(new Request.Leave()))
            return false;
        State = ClientState.Leaving;
        return true;
    }

    public void Dispose() => Disconnect();

    private bool Enter(Request request)
    {
        if (State != ClientState.Connected || !Send(request))
            return false;
        entering = request;
        State = ClientState.Joining;
        return true;
    }

    private bool SendInRoom(Request request) => State == ClientState.InRoom && Send(request);

    // The server drops whoever sends an unsound request, so an honest slip (a NaN pose) must stop here.
    private bool Send(Request request)
    {
        if (link is null || !request.IsSound())
            return false;
        link.Send(request);
        return true;
    }
}
