namespace Orvantide.Kits;

/// <summary>How the game names itself to players and stores.</summary>
public static class Product
{
    public const string Title = "Orvantide";
    public const string PackageId = "com.velmaro.orvantide";
}
