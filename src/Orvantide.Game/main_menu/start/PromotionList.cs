using System.Text.Json;

namespace Orvantide.Game;

/// <summary>
/// The cross-promotion server's list: how many games it promotes, and for each its store id and its banner's address.
/// An entry that the lists lack reads as empty.
/// </summary>
[Shared]
public sealed record PromotionList(int Count, string[] StoreIds, string[] Pictures)
{
    public const string FileName = "json.json";
    public const int LongestFile = 256 << 10;

    /// <summary>Empty when no server is set.</summary>
    public static string Address =>
        KnownSettings.CrossPromotionHost.Value is { Length: > 0 } host ? $"http://{host}/Json/json.json" : "";

    /// <summary>Returns whether the text is empty or JSON at all; the list is null unless it is an object.</summary>
    public static bool TryParse(string text, out PromotionList? list)
    {
        list = null;
        if (string.IsNullOrWhiteSpace(text))
            return true;
        try
        {
            using var document = JsonDocument.Parse(text);
            list = Read(document.RootElement);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>An object without its lists is still a list, of no games.</summary>
    private static PromotionList? Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return null;
        var data = Member(root, "data");
        var (ids, pictures) = (Texts(Member(data, "adresy")), Texts(Member(data, "obrazky")));
        _ = long.TryParse(Member(root, "pocet").ToString(), out var claimed);
        return new((int)Math.Clamp(claimed, 0, int.MaxValue), ids, pictures);
    }

    public string StoreId(int game) => Entry(StoreIds, game);

    public string Picture(int game) => Entry(Pictures, game);

    private string Entry(string[] entries, int game) => game < Count && game < entries.Length ? entries[game] : "";

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    private static string[] Texts(JsonElement array) =>
        array.ValueKind == JsonValueKind.Array ? [.. array.EnumerateArray().Select(entry => entry.ToString())] : [];
}
