/*
 * Builds the addresses that open store pages, escaping package ids so that reserved characters
 * cannot change the address around them.
 */
namespace Orvantide.Kits;

/// <summary>The addresses of store pages.</summary>
public static class StoreLinks
{
    public const string MoreGames = "market://search?q=pub:Velmaro";

    public static string Details(string packageId) => "market://details?id=" + Uri.EscapeDataString(packageId);

    public static string TizenDetails(string packageId) =>
        "tizenstore://ProductDetail/" + Uri.EscapeDataString(packageId);
}
