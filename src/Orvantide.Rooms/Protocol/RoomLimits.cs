using System.Text;

namespace Orvantide.Rooms;

/// <summary>The bounds that clients keep to and the server enforces.</summary>
public static class RoomLimits
{
    /// <summary>Characters in the name of a player, room, property, template, method or scene.</summary>
    public const int NameLength = 40;

    public const int TextLength = 256;
    public const int PlayersPerRoom = 16;
    public const int Properties = 16;
    public const int ListedProperties = 4;
    public const int ListedTextLength = 64;
    public const int ListedRooms = 100;
    public const int Arguments = 8;
    public const int StateValues = 16;
    public const int ObjectsPerPlayer = 64;
    public const int SeatKeptMilliseconds = 60_000;

    /// <summary>Far beyond any map, and small enough that squaring a coordinate stays finite.</summary>
    public const float Coordinate = 1e6f;

    /// <summary>The name without control characters, cut to <see cref="NameLength"/>.</summary>
    public static string CleanName(string? name)
    {
        var clean = new StringBuilder();
        foreach (var rune in (name ?? "").EnumerateRunes())
        {
            if (clean.Length + rune.Utf16SequenceLength > NameLength)
                break;
            if (!Rune.IsControl(rune))
                clean.Append(rune.ToString());
        }
        return clean.ToString();
    }

    internal static bool IsName(string? name) => name is { Length: > 0 and <= NameLength } && !name.Any(char.IsControl);

    internal static bool IsNameOrEmpty(string? name) => name == "" || IsName(name);

    internal static bool IsPosition(Vector3 position) => position.Length() <= Coordinate;

    internal static bool IsRotation(Quaternion rotation) => MathF.Abs(rotation.LengthSquared() - 1) < 0.1f;

    internal static bool AreSound<T>(T[]? items, int most)
        where T : IChecked
    {
        if (items is null || items.Length > most)
            return false;
        foreach (var item in items)
        {
            if (item is null || !item.IsSound())
                return false;
        }
        return true;
    }
}
