using System.Buffers.Binary;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Orvantide.Rooms.Tests;

/// <summary>Sends every piece of a long message but its last, and so leaves the message forever incomplete.</summary>
internal sealed class WithholdLastPiece() : PacketLayerBase(0)
{
    private const int PartOffset = NetConstants.ChanneledHeaderSize + 2;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) { }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        var datagram = data.AsSpan(offset, length);
        if (
            datagram.Length >= NetConstants.FragmentedHeaderTotalSize
            && (datagram[0] & 0x80) != 0
            && BinaryPrimitives.ReadUInt16LittleEndian(datagram[PartOffset..])
                == BinaryPrimitives.ReadUInt16LittleEndian(datagram[(PartOffset + 2)..]) - 1
        )
            length = 0;
    }
}
