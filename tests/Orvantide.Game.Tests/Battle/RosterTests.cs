/*
 * Guards the game's content rather than its logic: the fighters on sale must cover the models,
 * classes, speeds and traits that exist, and the campaign must keep its length and growth. The
 * enum checks run over the declared values, so adding one without a fighter that uses it fails
 * here.
 */
using Orvantide.Content;
using Orvantide.Content.Creatures;
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests.Battle;

public class RosterTests
{
    [Fact]
    public void The_shops_hold_every_model_class_ability_way_of_fighting_and_three_eggs()
    {
        using var game = new Runtime(GameContent.Define());
        var all = Fighters.All;
        // Sorted lists are compared whole, so each selectable model needs exactly one fighter
        // without a variant; a missing or doubled one fails.
        Assert.Equal(
            Bestiary.Selectable.Select(model => model.Name).Order(),
            all.Where(fighter => fighter.Variant is null).Select(fighter => fighter.ModelName).Order()
        );
        Assert.Contains(all, fighter => fighter.Variant is not null);
        Assert.Equal([0, 1, 2, 3], all.Select(fighter => fighter.Tier).Distinct().Order());
        Assert.All(Enum.GetValues<Unit.DinoAttackType>(), attack => Assert.Contains(all, f => f.Attack == attack));
        Assert.All(Enum.GetValues<Unit.DinoArmorType>(), armour => Assert.Contains(all, f => f.Armour == armour));
        Assert.All(Enum.GetValues<Unit.MovementSpeed>(), speed => Assert.Contains(all, f => f.Speed == speed));
        // The first value of Traits is skipped and needs no fighter.
        Assert.All(Enum.GetValues<Traits>()[1..], trait => Assert.Contains(all, f => f.Has(trait)));

        var templates = all.Select(fighter => fighter.Template).ToList();
        // The search includes inactive objects, so parts that are switched off in a template are
        // found too.
        Assert.Contains(templates, unit => unit.InChildren<Tail>(includeInactive: true) is not null);
        Assert.Contains(templates, unit => unit.InChildren<HeadIKController>(includeInactive: true) is not null);
        Assert.Contains(templates, unit => unit.InChildren<Archer>(includeInactive: true) is not null);
        Assert.Contains(templates, unit => Unit.GetUnit(unit).AttackRotation != 0);
        Assert.Equal(3, EggConfig.All.Length);
    }

    [Fact]
    public void The_campaign_grows_from_a_handful_to_a_horde_over_five_lands()
    {
        // Empty cells are null, so the count gives the units actually fielded in each battle.
        var armies = Campaign.Battles.Select(battle => battle.Cells.Count(cell => cell is not null)).ToList();
        Assert.Equal(50, armies.Count);
        Assert.InRange(armies[0], 1, 5);
        Assert.True(armies.Max() > 60);
        Assert.True(Campaign.Battles.Select(battle => battle.Land).Distinct().Count() >= 5);
    }
}
