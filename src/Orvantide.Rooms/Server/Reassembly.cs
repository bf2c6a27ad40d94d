using System.Collections;
using System.Reflection;
using LiteNetLib;

namespace Orvantide.Rooms;

/// <summary>
/// The messages of one client that the transport holds in pieces. The transport waits for a missing piece for as long
/// as the connection lasts, so a client that announces pieces and never sends them would hold memory for nothing.
/// </summary>
internal sealed class Reassembly
{
    /// <summary>Far longer than the retries of a reliable piece take on any working link.</summary>
    public const double Patience = 3;

    /// <summary>An honest client sends requests one after another, and each fits a handful of datagrams.</summary>
    public const int MostIncomplete = 8;

    /// <summary>Where the transport keeps the pieces of unfinished messages. It offers no view of them.</summary>
    public const string HeldField = "_holdedFragments";

    // Looked up on first use, so that a transport without it is only not seen into, never a failure to start.
    private static readonly Lazy<FieldInfo?> Held = new(() =>
        typeof(LiteNetPeer).GetField(HeldField, BindingFlags.Instance | BindingFlags.NonPublic) is { } field
        && typeof(IDictionary).IsAssignableFrom(field.FieldType)
            ? field
            : null
    );

    private readonly Dictionary<ushort, double> firstSeen = [];
    private readonly List<ushort> gone = [];

    /// <summary>Whether the transport's own record of unfinished messages can be read.</summary>
    public static bool SeesTransport => Held.Value is not null;

    /// <summary>The unfinished messages that the transport holds for the peer, or null when it cannot be seen.</summary>
    public static IEnumerable<ushort>? HeldBy(NetPeer peer) =>
        Held.Value?.GetValue(peer) is IDictionary held ? held.Keys.Cast<ushort>() : null;

    /// <summary>Whether the client holds too many incomplete messages, or one for too long.</summary>
    public bool IsStuck(IEnumerable<ushort> held, double now)
    {
        var ids = held as IReadOnlyCollection<ushort> ?? [.. held];
        if (ids.Count == 0 && firstSeen.Count == 0)
            return false;
        bool stuck = ids.Count > MostIncomplete;
        foreach (ushort id in ids)
        {
            if (!firstSeen.TryAdd(id, now))
                stuck |= now - firstSeen[id] > Patience;
        }
        foreach (ushort id in firstSeen.Keys)
        {
            if (!ids.Contains(id))
                gone.Add(id);
        }
        gone.ForEach(id => firstSeen.Remove(id));
        gone.Clear();
        return stuck;
    }
}
