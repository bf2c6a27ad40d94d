namespace Orvantide.Rooms;

/// <summary>
/// What a latecomer is told, in order: spawns, kept calls and removals of placed objects. Keeping, replacing and
/// forgetting an entry each cost the same however long the history has grown.
/// </summary>
internal sealed class RoomHistory
{
    public const int MaxEntries = MaxBytes / EntryBytes + RoomLimits.PlayersPerRoom * RoomLimits.ObjectsPerPlayer;

    /// <summary>What a room's history may hold, the entries' own keeping counted: at the cap of rooms, a few dozen MB.</summary>
    public const int MaxBytes = 160 * 1024;

    private const int MaxBytesPerPlayer = MaxBytes / 4;

    // What an entry takes beside its notice: its node, the notice's own header, and its places in the two indexes.
    private const int EntryBytes = 160;

    private readonly LinkedList<Entry> entries = [];
    private readonly Dictionary<NetworkId, HashSet<LinkedListNode<Entry>>> byId = [];
    private readonly Dictionary<byte[], LinkedListNode<Entry>> byNotice = new(SameBytes.Instance);
    private readonly Dictionary<int, int> bytesByPlayer = [];
    private int bytes;

    public IEnumerable<byte[]> Notices => entries.Select(entry => entry.Notice);

    /// <summary>Spawns are bounded by the objects a player may own, and are always kept.</summary>
    public void KeepSpawn(NetworkId id, byte[] notice) => Add(new Entry(id, id.Owner, notice, Cost: 0));

    /// <summary>
    /// Keeps the notice if the room and its sender have space left. A long round is mostly one house shaken again and
    /// again, and the last of equal calls leaves the same result, so an equal notice kept before gives way to it.
    /// </summary>
    public void Keep(NetworkId id, int sender, byte[] notice)
    {
        var entry = new Entry(id, sender, notice, notice.Length + EntryBytes);
        byNotice.TryGetValue(notice, out var equal);
        if (equal is not null)
            Unlink(equal);
        if (Fits(entry))
            Add(entry with { Notice = Lasting(notice) });
        else if (equal is not null)
            Add(equal.Value);
    }

    public void Forget(NetworkId id)
    {
        if (!byId.TryGetValue(id, out var nodes))
            return;
        foreach (var node in nodes.ToArray())
            Unlink(node);
    }

    public void Clear()
    {
        entries.Clear();
        byId.Clear();
        byNotice.Clear();
        bytesByPlayer.Clear();
        bytes = 0;
    }

    private bool Fits(Entry entry) =>
        bytes + entry.Cost <= MaxBytes
        && bytesByPlayer.GetValueOrDefault(entry.Sender) + entry.Cost <= MaxBytesPerPlayer;

    private void Add(Entry entry)
    {
        var node = entries.AddLast(entry);
        if (!byId.TryGetValue(entry.Id, out var nodes))
            byId[entry.Id] = nodes = [];
        nodes.Add(node);
        if (entry.Cost > 0)
            byNotice[entry.Notice] = node;
        Count(entry, 1);
    }

    private void Unlink(LinkedListNode<Entry> node)
    {
        var entry = node.Value;
        entries.Remove(node);
        var nodes = byId[entry.Id];
        nodes.Remove(node);
        if (nodes.Count == 0)
            byId.Remove(entry.Id);
        if (byNotice.TryGetValue(entry.Notice, out var latest) && latest == node)
            byNotice.Remove(entry.Notice);
        Count(entry, -1);
    }

    private void Count(Entry entry, int sign)
    {
        bytes += sign * entry.Cost;
        int total = bytesByPlayer.GetValueOrDefault(entry.Sender) + sign * entry.Cost;
        if (total == 0)
            bytesByPlayer.Remove(entry.Sender);
        else
            bytesByPlayer[entry.Sender] = total;
    }

    // A kept notice outlives the many sent beside it. Copied where the collector never moves nor mixes it with them,
    // it leaves no holes among short-lived ones that the collector would have to keep room for.
    private static byte[] Lasting(byte[] notice)
    {
        var copy = GC.AllocateUninitializedArray<byte>(notice.Length, pinned: true);
        notice.CopyTo(copy, 0);
        return copy;
    }

    private readonly record struct Entry(NetworkId Id, int Sender, byte[] Notice, int Cost);

    private sealed class SameBytes : IEqualityComparer<byte[]>
    {
        public static readonly SameBytes Instance = new();

        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes)
        {
            var hash = new HashCode();
            hash.AddBytes(bytes);
            return hash.ToHashCode();
        }
    }
}
