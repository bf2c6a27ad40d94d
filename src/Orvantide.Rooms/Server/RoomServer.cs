using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Orvantide.Rooms;

/// <summary>The room server. It runs on one thread of its own, from <see cref="TryStart"/> until it is disposed.</summary>
public sealed partial class RoomServer : IDisposable
{
    private const double TidyInterval = 0.25;
    private const int IdleSleepMilliseconds = 20;

    private readonly ServerOptions options;
    private readonly NetManager transport;
    private readonly Thread thread;
    private readonly PieceCheck pieces = new();
    private readonly Stopwatch uptime = Stopwatch.StartNew();
    private volatile bool stopping;

    private RoomServer(ServerOptions options)
    {
        this.options = options;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Greet;
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader.GetRemainingBytesSpan());
        listener.PeerDisconnectedEvent += (peer, info) =>
            Dismiss(peer, lost: info.Reason != DisconnectReason.RemoteConnectionClose);
        transport = Wire.NewTransport(listener, options.Timeout, Wire.MaxRequestFragments, pieces);
        transport.MaxPacketPerManualReceive = 1024;
        thread = new Thread(Run) { Name = "Room server", IsBackground = true };
    }

    public int Port => transport.LocalPort;

    private double Now => uptime.Elapsed.TotalSeconds;

    /// <summary>A running server, or null when the address cannot be bound: mostly, something listens there.</summary>
    public static RoomServer? TryStart(ServerOptions options)
    {
        var server = new RoomServer(options);
        bool six = server.transport.IPv6Enabled = options.Bind.AddressFamily == AddressFamily.InterNetworkV6;
        if (!server.transport.StartInManualMode(six ? IPAddress.Loopback : options.Bind, options.Bind, options.Port))
            return null;
        server.thread.Start();
        return server;
    }

    /// <summary>Tells every client that the connection is closed, and stops.</summary>
    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    // Polling on this thread relays several times sooner than the transport's own threads do.
    private void Run()
    {
        double updatedAt = Now;
        double tidiedAt = updatedAt;
        while (!stopping)
        {
            transport.PollEvents();
            DropOversized();
            double now = Now;
            if (now - tidiedAt >= TidyInterval)
                Tidy(tidiedAt = now);
            transport.ManualUpdate((float)((now - updatedAt) * 1000));
            updatedAt = now;
            Thread.Sleep(guests.Count == 0 ? IdleSleepMilliseconds : 1);
        }
        transport.Stop(sendDisconnectMessages: true);
    }
}
