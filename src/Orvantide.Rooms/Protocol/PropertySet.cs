namespace Orvantide.Rooms;

/// <summary>The named values of a room or a player. A key that was never set reads as a value of no kind.</summary>
public sealed class PropertySet
{
    private readonly Dictionary<string, WireValue> values = [];

    internal PropertySet(params IEnumerable<Property> properties)
    {
        foreach (var property in properties)
            TrySet(property);
    }

    public WireValue this[string key] => values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    internal int Count => values.Count;

    internal bool CanHold(string key) => values.Count < RoomLimits.Properties || Has(key);

    /// <summary>Merges one entry in, unless the set is full. A value of no kind removes its key.</summary>
    internal bool TrySet(Property property)
    {
        if (!CanHold(property.Key))
            return false;
        if (property.Value.Kind == WireKind.None)
            values.Remove(property.Key);
        else
            values[property.Key] = property.Value;
        return true;
    }

    internal void Clear() => values.Clear();

    internal Property[] ToArray() => [.. values.Select(pair => new Property(pair.Key, pair.Value))];
}
