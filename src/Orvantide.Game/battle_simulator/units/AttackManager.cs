namespace Orvantide.Game;

/// <summary>The damage of one blow, before abilities.</summary>
public static class AttackManager
{
    /// <summary>The share of a blow that each armour strength takes away.</summary>
    public static readonly float[] ArmorValues =
    [
        0,
        0.02f,
        0.05f,
        0.07f,
        0.09f,
        0.11f,
        0.12f,
        0.13f,
        0.14f,
        0.15f,
        0.16f,
    ];

    /// <summary>A row for each armour class, a column for each attack class.</summary>
    private static readonly float[,] Multipliers =
    {
        { 0.7f, 1.0f, 1.5f },
        { 1.2f, 1.0f, 0.8f },
        { 1.5f, 0.6f, 1.2f },
    };

    public static float Multiplier(Unit.DinoAttackType attack, Unit.DinoArmorType armour) =>
        (uint)armour < 3 && (uint)attack < 3 ? Multipliers[(int)armour, (int)attack] : 1;

    public static float GetRandomDamage(Unit attacker) =>
        Unit.GetUpgradedValue(Chance.Range(attacker.minDamage, attacker.maxDamage), attacker.Level);

    /// <summary>It is the attacker's level that scales the armour.</summary>
    public static float ComputeAttackDamage(Unit attacker, Unit attacked) =>
        GetRandomDamage(attacker)
        * Multiplier(attacker.AttackType, attacked.ArmorType)
        * (1 - Unit.GetUpgradedValue(ArmorValues[attacked.ArmorStrength], attacker.Level));
}
