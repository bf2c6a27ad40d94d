/*
 * Builds the Chinese texts that describe a unit, from its fields and a level that counts from 0.
 * Level 0 is shown as 1 / 10, and 9 or more as 10 / 10. Damage is scaled by level, so 20 at level
 * 3 reads 20 * 1.3 = 26, while lives are printed as they stand. Speed, armour and attack appear
 * under their enum names.
 */
namespace Orvantide.Game;

public sealed partial class Unit
{
    /// <summary>
    /// An ability without an arm here is shown by its enum name, so a new one needs its text added.
    /// </summary>
    public static string AbilityToString(AttackAbilityType ability) =>
        ability switch
        {
            AttackAbilityType.CriticalAttack => "重击",
            AttackAbilityType.Paralyze => "冰击",
            _ => ability.ToString(),
        };

    public static string AbilityToString(DefenseAbilityType ability) =>
        ability switch
        {
            DefenseAbilityType.AttackDiversion => "攻击转移",
            DefenseAbilityType.RegenerateLives => "生命再生",
            _ => ability.ToString(),
        };

    /// <summary>Six lines: level, damage, health, speed, armour and attack.</summary>
    public string GetDescription(int level) =>
        string.Format(
            "等级: {5} / 10\n伤害: {0} - {1} \n血: {2}\n速度: {3}\n护甲: {4}\n攻击: {6}\n",
            MathF.Round(GetUpgradedValue(minDamage, level)),
            MathF.Round(GetUpgradedValue(maxDamage, level)),
            lives,
            Speed,
            ArmorType,
            Math.Min(10, level + 1),
            AttackType
        );

    /// <summary>A line for each ability, then the auras. They are the same at every level.</summary>
    public string GetAbilitiesDescription(int level) =>
        string.Concat(AttackAbilities.Select(ability => AbilityToString(ability) + "\n"))
        + string.Concat(DefenseAbilities.Select(ability => AbilityToString(ability) + "\n"))
        + (SpeedAura ? "加速光环" : "")
        + (AttackSpeedAura ? "攻击加速" : "");
}
