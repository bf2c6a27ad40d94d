using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Numerics;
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
    private const int IdOffset = NetConstants.ChanneledHeaderSize;
    private const int PartOffset = IdOffset + 2;
    private const int TotalOffset = IdOffset + 4;

    // However many addresses a forger sends pieces from, only this many senders are followed at once.
    private const int MostSenders = 4096;

    private readonly ConcurrentQueue<IPEndPoint> oversized = [];

    // For each sender, the pieces that have come of each unfinished message, one bit a piece.
    private readonly ConcurrentDictionary<IPEndPoint, Dictionary<ushort, uint>> unfinished = [];

    /// <summary>
    /// Whether the check follows which messages are unfinished itself, for when the transport's own record of them
    /// cannot be read.
    /// </summary>
    public bool FollowsPieces { get; init; }

    /// <summary>The next sender noted, oldest first.</summary>
    public bool TryTakeOversized([NotNullWhen(true)] out IPEndPoint? sender) => oversized.TryDequeue(out sender);

    /// <summary>The messages of the sender that are still missing pieces, as far as this check follows them.</summary>
    public ushort[] Unfinished(IPEndPoint sender)
    {
        if (!unfinished.TryGetValue(sender, out var messages))
            return [];
        lock (messages)
            return [.. messages.Keys];
    }

    /// <summary>Stops following every sender but these.</summary>
    public void KeepOnly(IReadOnlySet<IPEndPoint> senders)
    {
        foreach (var sender in unfinished.Keys)
        {
            if (!senders.Contains(sender))
                unfinished.TryRemove(sender, out _);
        }
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length < NetConstants.FragmentedHeaderTotalSize || (data[0] & Fragmented) == 0)
            return;
        ushort total = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(TotalOffset));
        if (total > Wire.MaxRequestFragments)
            oversized.Enqueue(endPoint);
        else if (FollowsPieces)
            Follow(endPoint, data);
    }

    private void Follow(IPEndPoint sender, byte[] data)
    {
        ushort id = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(IdOffset));
        ushort part = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(PartOffset));
        ushort total = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(TotalOffset));
        if (part >= total)
            return;
        if (!unfinished.TryGetValue(sender, out var messages))
        {
            if (unfinished.Count >= MostSenders)
                return;
            // The transport may use the same address object again for the next datagram.
            messages = unfinished.GetOrAdd(new IPEndPoint(sender.Address, sender.Port), _ => []);
        }
        lock (messages)
        {
            uint parts = messages.GetValueOrDefault(id) | 1u << part;
            if (BitOperations.PopCount(parts) == total)
                messages.Remove(id);
            else
                messages[id] = parts;
        }
    }

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) { }
}
