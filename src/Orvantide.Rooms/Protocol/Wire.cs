using LiteNetLib;
using LiteNetLib.Layers;
using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>How messages become bytes, and the transport settings that both ends share.</summary>
internal static class Wire
{
    /// <summary>Raise it whenever a message changes shape.</summary>
    public const int Protocol = 2;

    public const int MaxRequestBytes = 16 * 1024;

    private const int MaxStateBytes = 960;
    private const int BytesPerValue = 30;

    // The largest notice, a full room with every property at full length, takes about 190 KB.
    public const ushort MaxNoticeFragments = 256;

    /// <summary>
    /// Enough for the longest request at the transport's first packet size, so that a request that the server will
    /// not take cannot be held in pieces either.
    /// </summary>
    public static readonly ushort MaxRequestFragments = (ushort)(
        (MaxRequestBytes + NetConstants.InitialMtu - NetConstants.FragmentedHeaderTotalSize - 1)
        / (NetConstants.InitialMtu - NetConstants.FragmentedHeaderTotalSize)
    );

    /// <summary>
    /// The longest notice that the server may send. The transport holds what a server sends to the same count of
    /// pieces as what it takes, and the packet size only grows, so this fits at any packet size.
    /// </summary>
    public static readonly int MaxNoticeBytes =
        MaxRequestFragments * (NetConstants.InitialMtu - NetConstants.FragmentedHeaderTotalSize);

    static Wire()
    {
        // The transport would otherwise print to standard output, which belongs to playthroughs.
        NetDebug.Logger = new Silence();
        // Strings inside arrays are out of the attribute's reach.
        MemoryPackFormatterProvider.Register(TextAttribute.Formatter);
    }

    /// <summary>A client's transport takes notices of up to that many pieces; a server's takes requests.</summary>
    public static NetManager NewTransport(
        INetEventListener listener,
        TimeSpan timeout,
        ushort maxFragments = MaxNoticeFragments,
        PacketLayerBase? layer = null
    ) =>
        new(listener, layer)
        {
            AutoRecycle = true,
            MaxFragmentsCount = maxFragments,
            DisconnectTimeout = (int)timeout.TotalMilliseconds,
            PingInterval = (int)timeout.TotalMilliseconds / 10,
            IPv6Enabled = false,
        };

    /// <summary>A state is sent without retries, and so must fit one datagram.</summary>
    public static bool IsOversized(Request.State state) =>
        state.Values.Sum(value => BytesPerValue + sizeof(char) * (value.AsText()?.Length ?? 0)) > MaxStateBytes;

    public static byte[] Encode<T>(T message) => MemoryPackSerializer.Serialize(message);

    /// <summary>What the entry adds to any message that carries it.</summary>
    public static int SizeOf(Property property) => MemoryPackSerializer.Serialize(property).Length;

    /// <summary>The message, or null when the bytes are not exactly one sound message.</summary>
    public static T? Decode<T>(ReadOnlySpan<byte> bytes)
        where T : class, IChecked
    {
        try
        {
            T? message = null;
            int length = MemoryPackSerializer.Deserialize(bytes, ref message);
            return length == bytes.Length && message?.IsSound() == true ? message : null;
        }
        catch (Exception error)
            when (error is MemoryPackSerializationException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
