namespace Orvantide.Rooms;

/// <summary>The named values of a room or a player. A key that was never set reads as a value of no kind.</summary>
public sealed class PropertySet
{
    private readonly Dictionary<string, WireValue> values = [];

    // Kept only where the set has a budget of bytes: on the server, where it bounds what a join must carry.
    private readonly Dictionary<string, int> sizes = [];

    internal PropertySet(params IEnumerable<Property> properties)
    {
        foreach (var property in properties)
            TrySet(property);
    }

    internal PropertySet(int budget) => Budget = budget;

    public WireValue this[string key] => values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    internal int Count => values.Count;

    /// <summary>The most that the entries may take on the wire; unbounded where none is given.</summary>
    internal int Budget { get; } = int.MaxValue;

    /// <summary>What the entries take on the wire, where the set has a budget.</summary>
    internal int Bytes { get; private set; }

    internal int SizeOf(string key) => sizes.GetValueOrDefault(key);

    internal bool CanHold(string key) => values.Count < RoomLimits.Properties || Has(key);

    /// <summary>Merges one entry in, unless the set is full. A value of no kind removes its key.</summary>
    internal bool TrySet(Property property, int budget = int.MaxValue)
    {
        if (!CanHold(property.Key))
            return false;
        if (property.Value.Kind == WireKind.None)
        {
            values.Remove(property.Key);
            Bytes -= SizeOf(property.Key);
            sizes.Remove(property.Key);
            return true;
        }
        if (Budget < int.MaxValue)
        {
            int size = Wire.SizeOf(property);
            if (Bytes - SizeOf(property.Key) + size > Math.Min(Budget, budget))
                return false;
            Bytes += size - SizeOf(property.Key);
            sizes[property.Key] = size;
        }
        values[property.Key] = property.Value;
        return true;
    }

    internal void Clear()
    {
        values.Clear();
        sizes.Clear();
        Bytes = 0;
    }

    internal Property[] ToArray() => [.. values.Select(pair => new Property(pair.Key, pair.Value))];
}
