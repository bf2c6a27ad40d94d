/*
 * Compares the stored number of battles played with a stored target on creation, and shows the
 * panel once the target is reached. The panel's buttons then move the target, and a target of
 * Never keeps it hidden from then on. If neither button is pressed the target stays, so the next
 * creation shows the panel again.
 */
namespace Orvantide.Game;

/// <summary>Asks for a store rating after some battles: once, once more if put off, and then never again.</summary>
public sealed class RateUs : Component
{
    private const int BattlesBetween = 5;
    private const int Never = int.MaxValue;

    public SceneObject RateUsPanel = null!;

    public static int TargetPlayCount
    {
        get => Preferences.GetInt(BattleKeys.RatingTarget, BattlesBetween);
        set => Store(BattleKeys.RatingTarget, value);
    }

    public static int DisplayedCount
    {
        get => Preferences.GetInt(BattleKeys.RatingShown);
        set => Store(BattleKeys.RatingShown, value);
    }

    public void OnRateUsClicked()
    {
        Device.OpenLink(StoreLinks.Details(Product.PackageId));
        (TargetPlayCount, RateUsPanel.Active) = (Never, false);
    }

    /// <summary>
    /// The first showing makes the count 1, so the target goes from 5 to 10; at the second the
    /// count is 2 and the target becomes Never.
    /// </summary>
    public void OnLaterClicked() =>
        (TargetPlayCount, RateUsPanel.Active) = (DisplayedCount <= 1 ? TargetPlayCount + BattlesBetween : Never, false);

    public void DebugClear() =>
        (DisplayedCount, TargetPlayCount, CharacterPlacement.PlayCount) = (0, BattlesBetween, 0);

    protected override void OnCreate()
    {
        RateUsPanel.Active = CharacterPlacement.PlayCount >= TargetPlayCount;
        if (RateUsPanel.IsLive)
            DisplayedCount++;
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
