namespace Orvantide.Game;

/// <summary>How the battle mode writes an amount of coins.</summary>
internal static class CoinText
{
    public static string Of(int coins) => string.Format("{0} 硬币", coins);
}
