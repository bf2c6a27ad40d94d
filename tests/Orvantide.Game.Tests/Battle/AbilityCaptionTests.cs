/*
 * Checks how UnitCaptions splits an ability text into names with captions, first on a handmade
 * text and then on the text of each unit in the shops.
 */
using Orvantide.Content;
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests.Battle;

public class AbilityCaptionTests
{
    [Fact]
    public void Each_ability_in_a_text_gets_its_own_caption_also_where_the_auras_run_together()
    {
        // The last line holds two aura names with no break between them, so splitting at line ends
        // is not enough; an unknown name falls back to "ABILITY".
        var found = UnitCaptions.ReadAbilities("重击\nSomething\n攻击转移\n加速光环攻击加速");
        Assert.Equal(
            [
                ("重击", "CRITICAL HIT"),
                ("Something", "ABILITY"),
                ("攻击转移", "DODGE"),
                ("加速光环", "SPEED AURA"),
                ("攻击加速", "ATTACK AURA"),
            ],
            found.Select(each => (each.Name, each.Caption))
        );
        Assert.Empty(UnitCaptions.ReadAbilities(""));
    }

    [Fact]
    public void Every_shop_unit_has_a_known_caption_for_each_ability_and_they_fit_the_rows()
    {
        using var game = new Runtime(GameContent.Define());
        foreach (var fighter in Fighters.All)
        {
            var text = Unit.GetUnit(fighter.Template).GetAbilitiesDescription(0);
            var found = UnitCaptions.ReadAbilities(text);
            Assert.DoesNotContain(found, each => each.Caption == "ABILITY");
            // Joining the names must give back the whole text without its line breaks, so nothing
            // is dropped or read twice.
            Assert.Equal(text.Replace("\n", ""), string.Concat(found.Select(each => each.Name)));
            Assert.InRange(found.Count, 0, 4);
        }
    }
}
