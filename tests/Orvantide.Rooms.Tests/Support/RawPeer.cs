using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Orvantide.Rooms.Tests;

/// <summary>A socket that speaks the transport and obeys none of the service's rules.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly NetManager transport;
    private readonly Queue<byte[]> outbox = [];

    public RawPeer(PacketLayerBase? layer = null)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => Peer = request.Accept();
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
            Heard.Add(Wire.Decode<Notice>(reader.GetRemainingBytesSpan()));
        transport = Wire.NewTransport(listener, TimeSpan.FromSeconds(30), layer: layer);
        transport.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    public NetPeer? Peer { get; private set; }
    public List<Notice?> Heard { get; } = [];
    public int Port => transport.LocalPort;
    public bool IsDown => Peer?.ConnectionState is null or ConnectionState.Disconnected;

    public void Connect(int port)
    {
        Heard.Clear();
        byte[] hello = Wire.Encode(new Hello(Wire.Protocol, Venue.Version, Guid.NewGuid()));
        Peer = transport.Connect(new IPEndPoint(IPAddress.Loopback, port), hello);
    }

    public void Send(params Request[] requests)
    {
        foreach (var request in requests)
            Send(Wire.Encode(request));
    }

    public void Send(byte[] bytes) => outbox.Enqueue(bytes);

    public void Poll()
    {
        transport.PollEvents();
        while (Peer?.ConnectionState == ConnectionState.Connected && outbox.TryDequeue(out byte[]? bytes))
            Peer.Send(bytes, DeliveryMethod.ReliableOrdered);
        transport.ManualUpdate(1);
    }

    public void Dispose() => transport.Stop();
}
