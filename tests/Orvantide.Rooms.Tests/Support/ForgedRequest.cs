using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Orvantide.Rooms.Tests;

/// <summary>
/// A connection request in another's name: it goes out once, and whatever the server sends to that address is only
/// counted, never answered.
/// </summary>
internal sealed class ForgedRequest : IDisposable
{
    private readonly NetManager transport;
    private readonly Counter counter = new();

    public ForgedRequest(int port)
    {
        transport = Wire.NewTransport(new EventBasedNetListener(), TimeSpan.FromSeconds(30), layer: counter);
        transport.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        transport.Connect(
            new IPEndPoint(IPAddress.Loopback, port),
            Wire.Encode(new Hello(Wire.Protocol, "0.9", Guid.NewGuid()))
        );
    }

    public int RequestBytes => counter.Sent;
    public int DatagramsHeard => counter.Datagrams;
    public int BytesHeard => counter.Heard;

    public void Poll()
    {
        transport.PollEvents();
        transport.ManualUpdate(1);
    }

    public void Dispose() => transport.Stop(sendDisconnectMessages: false);

    private sealed class Counter() : PacketLayerBase(0)
    {
        public int Sent { get; private set; }
        public int Datagrams { get; private set; }
        public int Heard { get; private set; }

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            (Datagrams, Heard) = (Datagrams + 1, Heard + length);
            length = 0;
        }

        public override void ProcessOutBoundPacket(
            ref IPEndPoint endPoint,
            ref byte[] data,
            ref int offset,
            ref int length
        )
        {
            if (Sent == 0)
                Sent = length;
            else
                length = 0;
        }
    }
}
