/*
 * Listens for claimed daily prizes while switched on, looks up the prize for that day and adds it
 * to the coin balance if its unit is coins; any other unit is logged and pays nothing.
 */
namespace Orvantide.Game;

/// <summary>Turns a claimed daily reward of coins into battle coins.</summary>
public sealed class DailyCoinReward : Component
{
    public const string CoinsUnit = "Coins";

    public void OnClaimPrizeDailyRewards(int day)
    {
        var prize = DailyRewards.Instance!.GetReward(day);
        Log.Debug($"daily reward: {prize.reward} {prize.unit}");
        if (prize.unit == CoinsUnit)
            PurchaseManager.Coins += prize.reward;
        else
            Log.Error("unit");
    }

    protected override void OnSwitchedOn() => DailyRewards.PrizeClaimed += OnClaimPrizeDailyRewards;

    protected override void OnSwitchedOff() => DailyRewards.PrizeClaimed -= OnClaimPrizeDailyRewards;
}
