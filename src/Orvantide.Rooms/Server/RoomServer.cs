using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Orvantide.Rooms;

/// <summary>
/// The room server. It runs on one thread of its own, from <see cref="TryStart"/> until it is disposed, on the wall
/// clock; or, in a <see cref="Lockstep"/>, in the lockstep's steps and on its clock.
/// </summary>
public sealed partial class RoomServer : IDisposable
{
    private const double TidyInterval = 0.25;
    private const int IdleSleepMilliseconds = 20;

    private readonly ServerOptions options;
    private readonly NetManager transport;
    private readonly Thread thread;
    private readonly PieceCheck pieces;
    private readonly Stopwatch uptime = Stopwatch.StartNew();
    private readonly Tally? tally;
    private readonly double bornAt;
    private volatile bool stopping;
    private double tidiedAt;

    private RoomServer(ServerOptions options, Lockstep? lockstep)
    {
        this.options = options;
        bool seen = options.ReadsTransportPieces && Reassembly.SeesTransport;
        pieces = new PieceCheck { FollowsPieces = !seen };
        if (!seen)
            options.Log(
                $"Warning: the transport's record of unfinished messages ({Reassembly.HeldField}) cannot be read, so the server follows their pieces itself"
            );
        if (lockstep is not null)
            (tally, bornAt) = (new Tally(lockstep, pieces), lockstep.Time);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Greet;
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader.GetRemainingBytesSpan());
        // The transport's own sign that an address receives what is sent to it: a ping answered.
        listener.NetworkLatencyUpdateEvent += (peer, _) => Admit(peer, spoke: false);
        listener.PeerDisconnectedEvent += (peer, info) =>
            Dismiss(peer, lost: info.Reason != DisconnectReason.RemoteConnectionClose);
        transport = Wire.NewTransport(
            listener,
            options.Timeout,
            Wire.MaxRequestFragments,
            tally ?? (PacketLayerBase)pieces
        );
        transport.MaxPacketPerManualReceive = 1024;
        // Packets the transport pools outlive a collection or two under thousands of guests and then give way, which
        // left about 20 MB of holes at the cap of rooms; packets made afresh die young.
        transport.PacketPoolSize = 0;
        thread = new Thread(Run) { Name = "Room server", IsBackground = true };
    }

    public int Port => transport.LocalPort;

    private double Now => tally is null ? uptime.Elapsed.TotalSeconds : tally.Lockstep.Time - bornAt;

    /// <summary>
    /// A running server, or null when the address cannot be bound: mostly, something listens there. With a
    /// <paramref name="lockstep"/> it runs in the lockstep's steps instead of on a thread of its own.
    /// </summary>
    public static RoomServer? TryStart(ServerOptions options, Lockstep? lockstep = null)
    {
        var server = new RoomServer(options, lockstep);
        bool six = server.transport.IPv6Enabled = options.Bind.AddressFamily == AddressFamily.InterNetworkV6;
        if (!server.transport.StartInManualMode(six ? IPAddress.Loopback : options.Bind, options.Bind, options.Port))
            return null;
        if (server.tally is { } tally)
            tally.Join(server.Port, server.Step, server.Dispose);
        else
            server.thread.Start();
        return server;
    }

    /// <summary>Tells every client that the connection is closed, and stops.</summary>
    public void Dispose()
    {
        if (tally is null)
        {
            stopping = true;
            thread.Join();
        }
        else if (!stopping)
        {
            stopping = true;
            tally.Leave();
            transport.Stop(sendDisconnectMessages: true);
        }
    }

    // Polling on this thread relays several times sooner than the transport's own threads do.
    private void Run()
    {
        double updatedAt = tidiedAt = Now;
        while (!stopping)
        {
            Guarded(transport.PollEvents);
            double now = Now;
            Serve(now, now - updatedAt);
            updatedAt = now;
            Thread.Sleep(guests.Count == 0 ? IdleSleepMilliseconds : 1);
        }
        transport.Stop(sendDisconnectMessages: true);
    }

    // A step of the lockstep: all that its clients sent before it has arrived.
    private void Step(double seconds)
    {
        Guarded(() => tally!.Receive(transport.PollEvents));
        Serve(Now, seconds);
    }

    // The last guard: each guest's and each room's faults are caught nearer to them, so that only they are dropped.
    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            options.Log($"Step skipped: server fault: {error}");
        }
    }

    private void Serve(double now, double elapsed)
    {
        Guarded(DropOversized);
        if (now - tidiedAt >= TidyInterval)
            Guarded(() => Tidy(tidiedAt = now));
        Guarded(() => transport.ManualUpdate((float)(elapsed * 1000)));
    }
}
