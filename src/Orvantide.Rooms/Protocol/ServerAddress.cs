using System.Globalization;

namespace Orvantide.Rooms;

/// <summary>Where a room server listens.</summary>
public readonly record struct ServerAddress(string Host, int Port)
{
    public const int DefaultPort = 7370;

    /// <summary>The default port of this machine.</summary>
    public static ServerAddress Local => new("127.0.0.1", DefaultPort);

    /// <summary>Reads <c>HOST</c> or <c>HOST:PORT</c>; an IPv6 address stands in brackets.</summary>
    public static bool TryParse(string text, out ServerAddress address)
    {
        int colon = text.LastIndexOf(':');
        bool hasPort = colon > text.LastIndexOf(']');
        string host = (hasPort ? text[..colon] : text).Trim('[', ']');
        ushort port = DefaultPort;
        bool sound = !hasPort || ushort.TryParse(text[(colon + 1)..], NumberStyles.None, null, out port);
        address = new ServerAddress(host, port);
        return sound && port > 0 && Uri.CheckHostName(host) != UriHostNameType.Unknown;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
