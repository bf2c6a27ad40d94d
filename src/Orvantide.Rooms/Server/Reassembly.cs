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

    // The transport offers no view of it.
    private static readonly FieldInfo Held = typeof(LiteNetPeer).GetField(
        "_holdedFragments",
        BindingFlags.Instance | BindingFlags.NonPublic
    ) ?? throw new MissingFieldException(nameof(LiteNetPeer), "_holdedFragments");

    private readonly Dictionary<ushort, double> firstSeen = [];
    private readonly List<ushort> gone = [];

    /// <summary>Whether the client holds too many incomplete messages, or one for too long.</summary>
    public bool IsStuck(NetPeer peer, double now)
    {
        if (Held.GetValue(peer) is not IDictionary held || (held.Count == 0 && firstSeen.Count == 0))
            return false;
        bool stuck = held.Count > MostIncomplete;
        foreach (ushort id in held.Keys)
        {
            if (!firstSeen.TryAdd(id, now))
                stuck |= now - firstSeen[id] > Patience;
        }
        foreach (ushort id in firstSeen.Keys)
        {
            if (!held.Contains(id))
                gone.Add(id);
        }
        gone.ForEach(id => firstSeen.Remove(id));
        gone.Clear();
        return stuck;
    }
}
