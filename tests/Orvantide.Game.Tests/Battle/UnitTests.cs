/*
 * Sets units against dummies in an empty Arena and checks their blows, targets, auras, missiles
 * and looks. Dummies count as enemies unless retagged as Knight, and start with 100,000 lives, so
 * damage is read as what is missing from that. Every check needs game time to pass first, since
 * units act only as the game steps.
 */
using Orvantide.Content.Scenes;
using static Orvantide.Game.BattleTags;

namespace Orvantide.Game.Tests.Battle;

public class UnitTests
{
    [Theory]
    [InlineData("Comp"), InlineData("Arge")]
    public void Every_kind_of_unit_lands_about_one_blow_an_interval_on_small_and_huge_targets(string targetId)
    {
        const float Seconds = 12;
        using var arena = Arena.Empty();
        var offBeat = new List<string>();
        foreach (var item in ShopItem.GetAll())
        {
            var target = arena.Dummy(0, id: targetId);
            var unit = arena.Add(item.Id, Knight, 12, change: unit =>
                (unit.minDamage, unit.maxDamage, unit.AttackAbilities) = (1, 1, [])
            );
            arena.Game.RunFor(3);
            var before = target.lives;
            arena.Game.RunFor(Seconds);
            // Each blow deals 1 before armour, so dividing the lost lives by the multiplier gives
            // the number of blows. With an interval of 1.5 seconds, 8 are expected in 12 seconds
            // and 6 to 10 are accepted.
            var blows = (before - target.lives) / AttackManager.Multiplier(unit.AttackType, target.ArmorType);
            if (blows / (Seconds / unit.ClassInterval) is < 0.7f or > 1.35f)
                offBeat.Add($"{item.Id}: {blows:0}");
            unit.Object.Destroy();
            target.Object.Destroy();
            // The step lets both removals take effect before the next kind enters the field.
            arena.Game.Step();
        }
        Assert.True(offBeat.Count == 0, string.Join(", ", offBeat));
    }

    [Fact]
    public void Spread_units_share_out_the_enemies_and_archers_do_not_count()
    {
        using var arena = Arena.Empty();
        var (near, far) = (arena.Dummy(-10), arena.Dummy(-20));
        Unit[] units =
        [
            .. new[] { "Dilo", "Proto", "Proto", "Proto" }.Select((id, i) => arena.Add(id, Knight, 20, i * 4)),
        ];
        arena.Game.RunFor(0.1f);
        // The archer Dilo takes the near enemy without counting, so the first Proto takes it too.
        // The second finds it taken and goes far; the third finds one on each and goes near again.
        Assert.Equal([near.Object, near.Object, far.Object, near.Object], units.Select(unit => unit.currentTarget));
    }

    [Fact]
    public void With_only_the_dying_left_a_unit_wanders_without_complaint()
    {
        using var arena = Arena.Empty();
        var (unit, target) = (arena.Add("Proto", Knight, 30), arena.Dummy(-30));
        var lines = new List<string>();
        Log.Written += lines.Add;
        arena.Game.RunFor(0.2f);
        target.Paralyze();
        target.lives = 0;
        // With the first 0.2 seconds to pick a target, 2.9 more stay within the three seconds of
        // dying, so the target is dead but still there.
        arena.Game.RunFor(2.9f);
        Log.Written -= lines.Add;
        Assert.Empty(lines);
        Assert.True(target is { Dead: true, IsDestroyed: false });
        Assert.Null(unit.currentTarget);
        Assert.True(unit.Object.Position.X < 15);
    }

    [Fact]
    public void An_area_blow_hits_each_enemy_around_once_and_spares_friends()
    {
        using var arena = Arena.Empty();
        Unit[] enemies = [arena.Dummy(3, id: "Kent"), arena.Dummy(-3, id: "Kent"), arena.Dummy(0, 15)];
        var friend = arena.Dummy(0, -3);
        friend.Object.Tag = Knight;
        arena.Add("Igua", Knight, 0, change: unit => unit.minDamage = unit.maxDamage = 10);
        arena.Until(() => enemies[0].lives < 100_000);
        // Ten damage costs these enemies 8 lives; 16 would mean a double hit. The enemy 15 away
        // and the friend close by lose nothing.
        Assert.Equal([8, 8, 0, 0], enemies.Append(friend).Select(unit => 100_000 - unit.lives));
    }

    [Fact]
    public void Auras_reach_their_own_side_once_and_the_wounded_heal_a_hundredth_a_second()
    {
        using var arena = Arena.Empty();
        var healer = arena.Add("Dime", Knight, 40);
        arena.Add("Galli", Knight, 40, 10);
        // A second Galli on the other side would show in the healer's speed if auras added up.
        arena.Add("Galli", Knight, 40, -10);
        var enemy = arena.Add("Proto", Enemy, -44);
        arena.Game.Step();
        Assert.Equal((5.25f, 10), (healer.Require<NavAgent>().Speed, enemy.Require<NavAgent>().Speed));

        healer.lives = 100;
        arena.Game.RunFor(2);
        // Two seconds at a hundredth each give back 0.02 of the full lives: 10 for a unit of 500.
        Assert.Equal(100 + healer.FullLives * 0.02f, healer.lives, 0.1f);
    }

    [Fact]
    public void A_missile_passes_friends_and_sticks_in_the_enemy()
    {
        using var arena = Arena.Empty();
        var target = arena.Dummy(0, id: "Igua");
        // This friend stands between the archer at 17 and the target at 0, in the missile's way.
        arena.Dummy(13, id: "Igua").Object.Tag = Knight;
        arena.Add("Dilo", Knight, 17);
        arena.Until(() => target.Object.InChildren<Arrow>() is not null, seconds: 5);
    }

    [Fact]
    public void A_head_turns_to_its_target()
    {
        using var arena = Arena.Empty();
        var rex = arena.Add("tiranosaurus", Knight, 0, change: unit =>
            (unit.RotationLerp, unit.Speed) = (0, (Unit.MovementSpeed)9)
        );
        rex.Require<Animator>().AlwaysPoses = true;
        arena.Dummy(20);
        arena.Game.RunFor(2);
        Assert.True(rex.Mouth!.Position.X > 0.4f);
    }

    [Fact]
    public void A_skin_variant_changes_each_fresh_copy_once()
    {
        using var arena = Arena.Empty();
        var holder = ShopItem.Find("tiranosaurus Lava")!.Prefab.Copy();
        holder.Active = false;
        // Switching the holder off and on would add a second child, or apply LivesModifier twice,
        // if the change were not limited to once per copy.
        holder.Active = true;
        arena.Game.Step();
        var unit = Assert.Single(holder.Children).Require<Unit>();
        Assert.Equal(
            Unit.GetUnit(holder).lives * holder.Require<CloneDinoWithDifferentSkin>().LivesModifier,
            unit.lives
        );
        Assert.Equal("tiranosaurus Lava", unit.Object.InChildren<SkinnedMeshView>()!.Material.Name);
    }
}
