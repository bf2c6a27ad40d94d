using System.Buffers;
using System.Globalization;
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

    /// <summary>Room properties that every player may write. Each keeps a slot of its own.</summary>
    public const int SharedProperties = 4;
    public const int ListedTextLength = 64;
    public const int ListedRooms = 100;
    public const int Arguments = 8;
    public const int StateValues = 16;

    /// <summary>What a player of the game owns at once, its avatar and four food, with a few to spare.</summary>
    public const int ObjectsPerPlayer = 8;
    public const int SeatKeptMilliseconds = 60_000;

    /// <summary>Far beyond any map, and small enough that squaring a coordinate stays finite.</summary>
    public const float Coordinate = 1e6f;

    /// <summary>The name without the characters that <see cref="IsShown"/> rules out, cut to <see cref="NameLength"/>.</summary>
    public static string CleanName(string? name)
    {
        var clean = new StringBuilder();
        var rest = (name ?? "").AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Rune.DecodeFromUtf16(rest, out var rune, out int used);
            rest = rest[used..];
            if (status != OperationStatus.Done || !IsShown(rune))
                continue;
            if (clean.Length + rune.Utf16SequenceLength > NameLength)
                break;
            clean.Append(rune.ToString());
        }
        return clean.ToString();
    }

    /// <summary>
    /// Whether the character shows as itself: control characters, line breaks and formatting characters (which turn
    /// text round, join or hide it) do not.
    /// </summary>
    public static bool IsShown(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Surrogate
            );

    /// <summary>A well-formed name of shown characters: one that cannot pass for another by what it hides.</summary>
    internal static bool IsName(string? name) => name is { Length: > 0 and <= NameLength } && IsShownText(name);

    private static bool IsShownText(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out int used) != OperationStatus.Done || !IsShown(rune))
                return false;
            text = text[used..];
        }
        return true;
    }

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
