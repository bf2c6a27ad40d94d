/*
 * DealDamage takes the base damage from AttackManager, applies the attacker's abilities and then
 * the target's, and subtracts what is left from the target's lives. It does not kill: the target's
 * own update sees lives below 1 and starts its death. Paralysis is an end time which that update
 * checks through IsParalyzed. Auras are factors in static tables keyed by side, written when a
 * unit is switched on and read once in each unit's first frame.
 */
namespace Orvantide.Game;

public sealed partial class Unit
{
    private const int AbilityPercent = 16;
    private const float CriticalFactor = 3;
    private const float ParalysisSeconds = 2;
    private const float RegenerationShare = 0.01f;
    private const float AuraSpeedFactor = 1.05f;
    private const float AuraIntervalFactor = 0.95f;

    private static readonly Colour Green = Colour.Hex(0x7CFF5C);
    private static readonly Colour Red = Colour.Hex(0xFF6054);

    private static readonly Dictionary<string, float> s_SpeedMultipliersByTag = [];
    private static readonly Dictionary<string, float> s_AttackIntervalMultiplierByTag = [];

    private float m_ParalyzeEndTime = float.MinValue;
    private FloatingTextRoot? m_DamageTextRoot;

    public bool IsParalyzed => Clock.Time <= m_ParalyzeEndTime;

    [ResetsStatics]
    public static void ResetAuras()
    {
        // RaiseAuras never sets a factor back to 1, so a side keeps its aura until this runs.
        foreach (var side in (ReadOnlySpan<string>)[BattleTags.Enemy, BattleTags.Knight])
            s_SpeedMultipliersByTag[side] = s_AttackIntervalMultiplierByTag[side] = 1;
    }

    /// <summary>One blow of this unit, with the abilities of both.</summary>
    public void DealDamage(Unit target, Vector3 hitPoint)
    {
        var damage = AttackManager.ComputeAttackDamage(this, target);
        foreach (var ability in AttackAbilities)
        {
            // Each listed ability makes its own draw. A paralysis takes hold even if the target
            // then diverts the blow.
            if (!AbilityWorks())
                continue;
            if (ability == AttackAbilityType.Paralyze)
                target.Paralyze();
            else if (ability == AttackAbilityType.CriticalAttack)
                damage *= CriticalFactor;
        }
        foreach (var ability in target.DefenseAbilities)
        {
            if (ability == DefenseAbilityType.AttackDiversion && AbilityWorks())
                damage = 0;
        }
        // Written as a negation so that NaN is turned away along with zero and negative damage.
        if (!(damage > 0))
            return;

        Particles.PlayHitEffect(hitPoint);
        m_DamageTextRoot?.Show(
            target.Object,
            $"-{MathF.Round(damage)}",
            size: Chance.Range(22, 25),
            target.Object.Tag == BattleTags.Enemy ? Green : Red,
            extraSeconds: 2,
            height: 3
        );
        target.lives -= damage;
    }

    public void Paralyze()
    {
        Particles.PlayFreezeEffect(Object.Position);
        animator.Set(BattleParameters.Attacking, false);
        animator.Speed = 0;
        // Another paralysis restarts the two seconds; it does not add to them.
        m_ParalyzeEndTime = Clock.Time + ParalysisSeconds;
    }

    private static bool AbilityWorks() => Chance.Range(0, 100) < AbilityPercent;

    private void RaiseAuras()
    {
        if (SpeedAura)
        {
            // The factor is assigned, not multiplied, so two such units on a side still give 1.05.
            s_SpeedMultipliersByTag[Object.Tag] = AuraSpeedFactor;
            Particles.InstantiateSpeedAura(Object);
        }
        if (AttackSpeedAura)
        {
            s_AttackIntervalMultiplierByTag[Object.Tag] = AuraIntervalFactor;
            Particles.InstantiateAttackSpeedAura(Object);
        }
    }

    private IEnumerator<Wait> Regenerate()
    {
        while (true)
        {
            // One hundredth of the full lives a second: a unit of 200 regains 2.
            if (lives < FullLives)
                lives += RegenerationShare * FullLives * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
