using System.Net;

namespace Orvantide.Rooms;

/// <summary>How a <see cref="RoomServer"/> is set up.</summary>
public sealed record ServerOptions
{
    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = ServerAddress.DefaultPort;

    /// <summary>How long a client may be silent before its connection counts as lost.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public int MaxClients { get; init; } = 2000;

    /// <summary>Clients on the server's own machine are not counted.</summary>
    public int MaxClientsPerAddress { get; init; } = 32;

    /// <summary>In all game versions together, so that the kept histories of every room fit the server's memory.</summary>
    public int MaxRooms { get; init; } = 500;

    /// <summary>Whether the server reads the transport's own record of unfinished messages where it can.</summary>
    internal bool ReadsTransportPieces { get; init; } = true;

    /// <summary>Runs before each notice is sent, with the name of the guest it goes to.</summary>
    internal Action<string>? Sending { get; init; }

    /// <summary>Takes one line for each event of note, on the server's thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
