/*
 * Adds a fixed amount to the coin balance and plays the object's sound, if any.
 */
namespace Orvantide.Game;

/// <summary>Pays battle coins.</summary>
public sealed class CoinReward : RewardBehaviour
{
    public const int Amount = 500;

    public override void AddReward()
    {
        PurchaseManager.Coins += Amount;
        Get<SoundSource>()?.Play();
    }
}
