namespace Orvantide.Kits;

/// <summary>
/// The room service as the rules see it. Requests return at once, and do nothing when they cannot be made now; their
/// outcomes reach every live component that implements <see cref="IRoomReports"/>, at the start of a later frame.
/// </summary>
public static partial class Online
{
    /// <inheritdoc cref="RoomClient.State"/>
    public static ClientState State => Client.State;

    public static bool IsConnected => Client.IsConnected;

    /// <summary>Whether a connection is being opened or closed.</summary>
    public static bool IsBusy => State is ClientState.Connecting or ClientState.Disconnecting;

    public static bool InLobby => Client.InLobby;

    /// <summary>The server that <see cref="Connect"/> calls.</summary>
    public static ServerAddress Address => Service.Address;

    /// <summary>
    /// The lockstep in which the server that the game hosts goes forward with the frames, when they do not follow the
    /// wall clock; null otherwise. A client of the same process that connects in it goes forward with them too.
    /// </summary>
    public static Lockstep? Lockstep => Service.HostedLockstep;

    /// <inheritdoc cref="RoomClient.JoinsLobby"/>
    public static bool JoinsLobby
    {
        get => Client.JoinsLobby;
        set => Client.JoinsLobby = value;
    }

    /// <inheritdoc cref="RoomClient.Delivering"/>
    public static bool Delivering
    {
        get => Client.Delivering;
        set => Client.Delivering = value;
    }

    /// <summary>The name that other players see. It may be set at any time.</summary>
    public static string PlayerName
    {
        get => Client.LocalPlayer.Name;
        set => Client.Rename(value);
    }

    /// <inheritdoc cref="RoomClient.Rooms"/>
    public static RoomListing[] Rooms => Client.Rooms;

    /// <inheritdoc cref="RoomClient.PlayersOnline"/>
    public static int PlayersOnline => Client.PlayersOnline;

    public static int PlayersOutsideRooms => Client.PlayersOutsideRooms;
    public static int RoomCount => Client.RoomCount;
    public static int RoundTripMilliseconds => Client.RoundTripMilliseconds;

    private static OnlineService Service => OnlineService.Current;
    private static RoomClient Client => Service.Client;

    /// <summary>Connects, unless connected or busy. Only clients of one game version see each other's rooms.</summary>
    public static bool Connect(string gameVersion) => Service.Connect(gameVersion);

    /// <inheritdoc cref="RoomClient.Disconnect"/>
    public static void Disconnect() => Client.Disconnect();

    public static bool JoinLobby() => Client.JoinLobby();

    public static bool CreateRoom(string name, RoomOptions options) => Client.CreateRoom(name, options);

    public static bool JoinRoom(string name) => Client.JoinRoom(name);

    public static bool JoinRandomRoom() => Client.JoinRandomRoom();

    public static bool LeaveRoom() => Client.LeaveRoom();
}
