/*
 * Opens the egg on stage and shows what it held. LootboxManager removes the egg and pays out
 * before anything is shown, so the display only reports a result that is already stored. Won units
 * walk in by a routine, while coins get a picture and a sound. The egg indexes are shared with the
 * selecting half of the class, whose NextEgg clears the reward away.
 */
namespace Orvantide.Game;

public sealed partial class LootboxUI
{
    private const float WalkIn = 10;

    public SoundClip[] CoinSounds = [];
    public Image RewardImage = null!;
    public Picture? CoinsSprite;
    public float DinoScale = 1.6f;
    public Scale[] Scales = [];
    public SceneObject[] BgEffects = [];

    private SceneObject? m_Dino;
    private SoundSource? m_Source;

    /// <summary>
    /// Leaves no egg current, so a second call does nothing. The next index stays where it was
    /// unless the list has become too short: opening index 2 of 3 leaves two eggs and gives 1.
    /// </summary>
    public void BreakCurrentEgg()
    {
        if (m_CurrentEggIdx == NoEgg)
            return;
        OkButton.Object.Active = true;
        LootboxManager.BreakEgg(m_CurrentEggIdx, out var dinoId, out var coins, out var dinoCount);
        ShowReward(dinoId, dinoCount, coins);
        UpdateGrid();
        OpenEggButton.Object.Active = Egg.Active = false;
        ProbabilitiesText.Text = "";
        (m_NextIdx, m_CurrentEggIdx) = (Math.Clamp(LootboxManager.OwnedEggsCount - 1, 0, m_CurrentEggIdx), NoEgg);
    }

    public void ShowReward(string? dinoId, int dinoCount, int coins)
    {
        var won = dinoId is not null || coins > 0;
        RewardImage.On = dinoId is null && won;
        if (dinoId is not null)
            ShowUnits(ShopItem.Find(dinoId)!, dinoCount);
        else if (won)
        {
            RewardImage.Picture = CoinsSprite;
            PlayRandomCoinSound();
            RewardText.Text = CoinText.Of(coins);
        }
        else
            RewardText.Text = "鸡蛋是空的";
        // An empty egg leaves the list as it was; a win hides it until NextEgg shows it again.
        ScrollView.Active &= !won;
        SetEffectsActive(won);
    }

    public void SetEffectsActive(bool active) => Array.ForEach(BgEffects, effect => effect.OrNull()?.Active = active);

    public void PlayRandomCoinSound() => m_Source?.PlayOnce(Chance.Pick(CoinSounds));

    /// <summary>
    /// The first matching prefix wins, so a longer prefix must stand before a shorter one that it
    /// begins with.
    /// </summary>
    public float GetScale(string dinoId) =>
        Array.Find(Scales, scale => dinoId.StartsWith(scale.Id, StringComparison.Ordinal))?.Value ?? DinoScale;

    private void ShowUnits(ShopItem item, int count)
    {
        var unit = Unit.GetUnit(item.Prefab);
        RewardText.Text = count + "x " + unit.Name + " (等级 " + (item.Tier + 1) + ")";
        m_Source?.PlayOnce(Chance.Pick(unit.AttackSounds));
        RemoveDino();
        m_Dino = item.Prefab.Copy(Egg.Position, Quaternion.Euler(0, -90, 0)).Scaled(GetScale(item.Id));
        StartRoutine(DinoAnim(m_Dino, unit.GetSpeed()));
    }

    private static IEnumerator<Wait> DinoAnim(SceneObject dino, float speed)
    {
        var (animator, stop) = (dino.InChildren<Animator>(), dino.Position.X);
        animator?.Set(BattleParameters.Start, true);
        // The unit starts 10 to the right of its final place and walks left until it has passed
        // it. Removing the unit also ends the loop; a speed of 0 would keep it running.
        for (
            dino.Position += Vector3.Right * WalkIn;
            dino.Exists() && dino.Position.X >= stop;
            dino.Position += Vector3.Left * (speed * Clock.Delta)
        )
            yield return Wait.NextFrame;
        animator?.Set(BattleParameters.Start, false);
        animator?.Fire(BattleParameters.Idle);
    }

    private void RemoveDino() => m_Dino.OrNull()?.Destroy();

    /// <summary>The scale of the won units whose ids begin so.</summary>
    public sealed record Scale(string Id, float Value);
}
