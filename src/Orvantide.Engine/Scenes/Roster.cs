namespace Orvantide.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a member that leaves is not visited, and one that joins waits for
/// the next walk. Joining and leaving take constant time, and walking allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count - places.Count <= places.Count / 4)
            return;
        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
