using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Orvantide.Rooms;

/// <summary>
/// One connection to a server. It lives on threads of its own, so it stays up however long the game looks away;
/// what arrives meanwhile waits in order. In a <see cref="Lockstep"/> it goes forward in the lockstep's steps instead,
/// on its clock, with a server in the same lockstep.
/// </summary>
internal sealed class ServerLink
{
    private const int MaxWaitingBytes = 16 * 1024 * 1024;

    // A state is soon replaced by the next, so a backlog of them is not worth keeping.
    private const int MaxWaitingStates = 256;
    private const int ConnectAttempts = 8;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<(Notice Notice, int Bytes)> inbox = [];
    private readonly TaskCompletionSource<DisconnectCause> ending = new();
    private readonly NetManager transport;
    private readonly Task opening;
    private readonly Tally? tally;
    private volatile NetPeer? peer;
    private int waitingBytes;
    private int waitingStates;
    private double? stopAt;

    public ServerLink(ServerAddress address, Hello hello, Lockstep? lockstep = null)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.NetworkReceiveEvent += (from, reader, _, _) => Receive(from, reader.GetRemainingBytesSpan());
        listener.PeerDisconnectedEvent += (_, info) => ending.TrySetResult(CauseOf(info.Reason));
        if (lockstep is not null)
        {
            double bornAt = lockstep.Time;
            tally = new Tally(lockstep);
            Clock = new(() => lockstep.Time - bornAt);
        }
        else
        {
            Clock = new();
        }
        transport = Wire.NewTransport(listener, Timeout, layer: tally);
        transport.UnsyncedEvents = true;
        transport.MaxConnectAttempts = ConnectAttempts;
        if (tally is not null)
        {
            // The lockstep's server is in this process, at an address that needs no look-up.
            Open(address, hello);
            opening = Task.CompletedTask;
        }
        else
        {
            // Looking a name up can take seconds, and the thread pool may be busy building a scene.
            opening = Task.Factory.StartNew(() => Open(address, hello), TaskCreationOptions.LongRunning);
        }
    }

    public ServerClock Clock { get; }

    /// <summary>Why the link is down, once it is and everything that came before has been taken.</summary>
    public DisconnectCause? End => ending.Task.IsCompleted && inbox.IsEmpty ? ending.Task.Result : null;

    public Notice? Take()
    {
        if (!inbox.TryDequeue(out var next))
            return null;
        Interlocked.Add(ref waitingBytes, -next.Bytes);
        if (next.Notice is Notice.State)
            Interlocked.Decrement(ref waitingStates);
        return next.Notice;
    }

    public void Send(Request request)
    {
        var delivery = request switch
        {
            Request.State => DeliveryMethod.Sequenced,
            Request.Ping => DeliveryMethod.Unreliable,
            _ => DeliveryMethod.ReliableOrdered,
        };
        peer?.Send(Wire.Encode(request), delivery);
        transport.TriggerUpdate();
    }

    /// <summary>Says goodbye at once, and winds the threads down in the background.</summary>
    public void Close()
    {
        ending.TrySetResult(DisconnectCause.Requested);
        peer?.Disconnect();
        if (tally is not null)
        {
            transport.DisconnectAll();
            stopAt ??= Clock.LocalTime + Farewell.TotalSeconds;
            return;
        }
        opening.ContinueWith(async _ =>
        {
            transport.DisconnectAll();
            // The goodbye is repeated meanwhile, in case it was lost.
            await Task.Delay(Farewell);
            transport.Stop();
        });
    }

    private static DisconnectCause CauseOf(DisconnectReason reason) =>
        reason switch
        {
            DisconnectReason.ConnectionFailed => DisconnectCause.NoAnswer,
            DisconnectReason.ConnectionRejected or DisconnectReason.InvalidProtocol => DisconnectCause.Rejected,
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ClosedByServer,
            _ => DisconnectCause.Lost,
        };

    private void Open(ServerAddress address, Hello hello)
    {
        try
        {
            var host = Dns.GetHostAddresses(address.Host).OrderBy(found => found.AddressFamily).First();
            transport.IPv6Enabled = host.AddressFamily == AddressFamily.InterNetworkV6;
            if (!Start() || transport.Connect(new IPEndPoint(host, address.Port), Wire.Encode(hello)) is null)
                ending.TrySetResult(DisconnectCause.NoAnswer);
        }
        catch (Exception error) when (error is SocketException or ArgumentException or InvalidOperationException)
        {
            ending.TrySetResult(DisconnectCause.UnknownHost);
        }
    }

    private bool Start()
    {
        if (tally is null)
            return transport.Start();
        if (!transport.StartInManualMode(IPAddress.Any, IPAddress.IPv6Any, 0))
            return false;
        tally.Join(transport.LocalPort, Step, transport.Stop);
        return true;
    }

    // A step of the lockstep: all that the server sent before it has arrived. The goodbye is repeated meanwhile.
    private void Step(double seconds)
    {
        tally!.Receive(transport.PollEvents);
        transport.ManualUpdate((float)(seconds * 1000));
        if (stopAt is { } due && Clock.LocalTime >= due)
        {
            tally.Leave();
            transport.Stop();
        }
    }

    private void Receive(NetPeer from, ReadOnlySpan<byte> bytes)
    {
        if (ending.Task.IsCompleted || Wire.Decode<Notice>(bytes) is not { } notice)
            return;
        switch (notice)
        {
            case Notice.Pong pong:
                Clock.Sample(pong);
                return;
            case Notice.Welcome welcome when peer is null:
                peer = from;
                Clock.Start(welcome.ServerTime);
                break;
            case Notice.State when waitingStates >= MaxWaitingStates:
                return;
            case Notice.State:
                Interlocked.Increment(ref waitingStates);
                break;
        }
        inbox.Enqueue((notice, bytes.Length));
        if (
            Interlocked.Add(ref waitingBytes, bytes.Length) > MaxWaitingBytes
            && ending.TrySetResult(DisconnectCause.Overrun)
        )
            from.Disconnect();
    }
}
