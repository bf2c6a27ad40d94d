/*
 * Pins the damage rules: the factors between attack and armour classes, the odds of abilities, and
 * the texts that describe a unit. The first and last tests use bare Unit objects, while the odds
 * are measured with real blows in an empty Arena.
 */
using static Orvantide.Game.BattleTags;
using Armour = Orvantide.Game.Unit.DinoArmorType;
using Attack = Orvantide.Game.Unit.DinoAttackType;

namespace Orvantide.Game.Tests.Battle;

public class DamageTests
{
    /// <summary>
    /// Each row starts from ten, so the result shows the factor: Weak against Armored gives 15, or
    /// 1.5. The attack value 7 leaves the ten unchanged. In the last two rows the level raises the
    /// blow and the armour strength lowers it; strength 3 alone takes off 0.7.
    /// </summary>
    [Theory]
    [InlineData(Attack.Weak, Armour.Weak, 0, 0, 7), InlineData(Attack.Normal, Armour.Weak, 0, 0, 10)]
    [InlineData(Attack.Area, Armour.Weak, 0, 0, 15), InlineData(Attack.Weak, Armour.Normal, 0, 0, 12)]
    [InlineData(Attack.Normal, Armour.Normal, 0, 0, 10), InlineData(Attack.Area, Armour.Normal, 0, 0, 8)]
    [InlineData(Attack.Weak, Armour.Armored, 0, 0, 15), InlineData(Attack.Normal, Armour.Armored, 0, 0, 6)]
    [InlineData(Attack.Area, Armour.Armored, 0, 0, 12), InlineData((Attack)7, Armour.Armored, 0, 0, 10)]
    [InlineData(Attack.Normal, Armour.Normal, 5, 10, 11.4f), InlineData(Attack.Normal, Armour.Normal, 0, 3, 9.3f)]
    public void A_blow_of_ten_follows_the_classes_the_level_and_the_armour(
        Attack attack,
        Armour armour,
        int level,
        int strength,
        float expected
    )
    {
        using var game = new Runtime();
        var attacker = new Unit
        {
            minDamage = 10,
            maxDamage = 10,
            AttackType = attack,
            Level = level,
        };
        // The defender's level of 9 must have no influence, as rows with equal classes and no
        // armour still expect exactly 10.
        var attacked = new Unit
        {
            ArmorType = armour,
            ArmorStrength = strength,
            Level = 9,
        };
        Assert.Equal(expected, AttackManager.ComputeAttackDamage(attacker, attacked), 0.001f);
    }

    [Fact]
    public void Abilities_work_on_sixteen_blows_in_a_hundred_and_a_dodged_blow_still_freezes()
    {
        using var arena = Arena.Empty();
        var (attacker, target) = (arena.Add("Proto", Knight, 20), arena.Dummy(-20));
        (attacker.minDamage, attacker.maxDamage, attacker.AttackAbilities) = (
            1,
            1,
            [Unit.AttackAbilityType.CriticalAttack]
        );
        target.DefenseAbilities = [Unit.DefenseAbilityType.AttackDiversion];
        // A blow of 1 makes the outcomes easy to tell apart: 0 is dodged, 1 is plain, 3 is
        // critical. Dodges come at about 0.16, and criticals at 0.84 * 0.16, about 0.134, because
        // a dodge cancels them. Even 5000 criticals would take only 15,000 of the dummy's 100,000
        // lives.
        var blows = Enumerable.Range(0, 5000).CountBy(_ => Blow()).ToDictionary();
        Assert.Equal([0, 1, 3], blows.Keys.Order());
        Assert.InRange(blows[0] / 5000.0, 0.145, 0.175);
        Assert.InRange(blows[3] / 5000.0, 0.12, 0.15);

        // A hundred copies of each ability make both practically certain, so a single blow can
        // show that a dodge stops the damage but not the freezing.
        attacker.AttackAbilities = [.. Enumerable.Repeat(Unit.AttackAbilityType.Paralyze, 100)];
        target.DefenseAbilities = [.. Enumerable.Repeat(Unit.DefenseAbilityType.AttackDiversion, 100)];
        Assert.Equal(0, Blow());
        Assert.True(target.IsParalyzed);

        float Blow()
        {
            var before = target.lives;
            attacker.DealDamage(target, default);
            return before - target.lives;
        }
    }

    [Fact]
    public void Descriptions_show_upgraded_damage_and_list_abilities_before_auras()
    {
        var unit = new Unit
        {
            minDamage = 10,
            maxDamage = 20,
            lives = 150.5f,
            ArmorType = Armour.Armored,
            AttackType = Attack.Area,
            AttackAbilities = [Unit.AttackAbilityType.Paralyze],
            DefenseAbilities = [Unit.DefenseAbilityType.RegenerateLives],
            SpeedAura = true,
            AttackSpeedAura = true,
        };
        // Level 12 adds a tenth per level, turning 10 and 20 into 22 and 44, while the level shown
        // stays at 10 / 10.
        Assert.Equal(
            "等级: 10 / 10\n伤害: 22 - 44 \n血: 150.5\n速度: Medium\n护甲: Armored\n攻击: Area\n",
            unit.GetDescription(12)
        );
        Assert.Equal("冰击\n生命再生\n加速光环攻击加速", unit.GetAbilitiesDescription(0));
    }
}
