using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Orvantide.Rooms;

/// <summary>
/// Reads the header of each datagram before the transport does, and notes who announces a message in more pieces
/// than a request may take. The transport would drop such a message silently and keep its sender.
/// </summary>
internal sealed class PieceCheck() : PacketLayerBase(0)
{
    private const byte Fragmented = 0x80;
    private const int TotalOffset = NetConstants.ChanneledHeaderSize + 4;

    private readonly ConcurrentQueue<IPEndPoint> oversized = [];

    /// <summary>The next sender noted, oldest first.</summary>
    public bool TryTakeOversized([NotNullWhen(true)] out IPEndPoint? sender) => oversized.TryDequeue(out sender);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (
            length >= NetConstants.FragmentedHeaderTotalSize
            && (data[0] & Fragmented) != 0
            && BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(TotalOffset)) > Wire.MaxRequestFragments
        )
            oversized.Enqueue(endPoint);
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) { }
}
