using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>A member of a room who keeps to the limits, on a socket and a thread of its own, and does harm on cue.</summary>
internal sealed class Attacker : IDisposable
{
    private readonly NetManager transport;
    private readonly NetPeer peer;
    private readonly Thread thread;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Action<Attacker, double> act;
    private volatile bool stopping;

    /// <param name="act">Runs about every millisecond once the room is joined, with the seconds since.</param>
    public Attacker(int port, string room, Action<Attacker, double> act, PacketLayerBase? layer = null)
    {
        this.act = act;
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
            Hear(Wire.Decode<Notice>(reader.GetRemainingBytesSpan()), room);
        transport = Wire.NewTransport(listener, TimeSpan.FromSeconds(30), layer: layer);
        transport.StartInManualMode(0);
        peer = transport.Connect(
            new IPEndPoint(IPAddress.Loopback, port),
            Wire.Encode(new Hello(Wire.Protocol, "load", Guid.NewGuid()))
        )!;
        thread = new Thread(Run) { IsBackground = true };
        thread.Start();
    }

    public double? JoinedAt { get; private set; }
    public int Number { get; private set; }

    public int Heard { get; private set; }

    public void Send(Request request) => Send(Wire.Encode(request));

    public void Send(byte[] bytes) => peer.Send(bytes, DeliveryMethod.ReliableOrdered);

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        transport.Stop();
    }

    private void Hear(Notice? notice, string room)
    {
        Heard++;
        if (notice is Notice.Welcome)
        {
            Send(new Request.Create(room, RoomLimits.PlayersPerRoom, 0, [], [], []));
            Send(new Request.Join(room));
        }
        else if (notice is Notice.Joined joined)
            (JoinedAt, Number) = (clock.Elapsed.TotalSeconds, joined.OwnNumber);
    }

    private void Run()
    {
        while (!stopping)
        {
            transport.PollEvents();
            if (JoinedAt is { } joinedAt)
                act(this, clock.Elapsed.TotalSeconds - joinedAt);
            transport.ManualUpdate(1);
            Thread.Sleep(1);
        }
    }
}
