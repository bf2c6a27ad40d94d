namespace Orvantide.Rooms;

/// <summary>What a latecomer is told, in order: spawns, kept calls and removals of placed objects.</summary>
internal sealed class RoomHistory
{
    public const int MaxEntries = MaxBytes / MinCost + RoomLimits.PlayersPerRoom * RoomLimits.ObjectsPerPlayer;

    private const int MaxBytes = 512 * 1024;
    private const int MaxBytesPerPlayer = MaxBytes / 4;
    private const int MinCost = 64;

    private readonly List<Entry> entries = [];
    private readonly Dictionary<int, int> bytesByPlayer = [];
    private int bytes;
    private bool mayHoldRepeats;

    public IEnumerable<byte[]> Notices => entries.Select(entry => entry.Notice);

    /// <summary>Spawns are bounded by the objects a player may own, and are always kept.</summary>
    public void KeepSpawn(NetworkId id, byte[] notice) => entries.Add(new Entry(id, id.Owner, notice, Cost: 0));

    /// <summary>Keeps the notice if the room and its sender have space left.</summary>
    public void Keep(NetworkId id, int sender, byte[] notice)
    {
        var entry = new Entry(id, sender, notice, Math.Max(notice.Length, MinCost));
        if (!Fits(entry) && mayHoldRepeats)
            DropRepeats();
        if (!Fits(entry))
            return;
        entries.Add(entry);
        Count(entry, 1);
        mayHoldRepeats = true;
    }

    public void Forget(NetworkId id) => Drop(entry => entry.Id == id);

    public void Clear() => Drop(_ => true);

    private bool Fits(Entry entry) =>
        bytes + entry.Cost <= MaxBytes
        && bytesByPlayer.GetValueOrDefault(entry.Sender) + entry.Cost <= MaxBytesPerPlayer;

    // A long round is mostly one house shaken again and again; the last of equal calls leaves the same result.
    private void DropRepeats()
    {
        var latest = new Dictionary<string, Entry>();
        foreach (var entry in entries)
            latest[Convert.ToBase64String(entry.Notice)] = entry;
        var kept = latest.Values.Select(entry => entry.Notice).ToHashSet();
        Drop(entry => !kept.Contains(entry.Notice));
        mayHoldRepeats = false;
    }

    private void Drop(Predicate<Entry> unwanted)
    {
        foreach (var entry in entries.FindAll(unwanted))
            Count(entry, -1);
        entries.RemoveAll(unwanted);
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

    private readonly record struct Entry(NetworkId Id, int Sender, byte[] Notice, int Cost);
}
