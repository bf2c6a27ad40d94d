/*
 * Covers the two ways a model gets another look: SkinManager swaps materials on an existing model,
 * and CloneDinoWithDifferentSkin puts a modified copy of a template unit under its own object.
 * Both tests build small models by hand and compare what is left on them.
 */
namespace Orvantide.Game.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// The five names are the three children, the inactive tail and the model itself. "Raptor 3"
    /// replaces materials named exactly "Raptor", so "RaptorEyes" and the lower-case "raptor" stay.
    /// A path that is missing, is no material or names another animal changes nothing.
    /// </summary>
    [Theory]
    [
        InlineData("Raptor 3", "Raptor 3,Raptor 3,RaptorEyes,Raptor 3,raptor"),
        InlineData("Raptor", "Raptor,Raptor,RaptorEyes,Raptor,raptor"),
        InlineData("Raptor 9", "Raptor,Raptor,RaptorEyes,Raptor,raptor"),
        InlineData("Raptor text", "Raptor,Raptor,RaptorEyes,Raptor,raptor"),
        InlineData("Trex 2", "Raptor,Raptor,RaptorEyes,Raptor,raptor"),
        InlineData("", "Raptor,Raptor,RaptorEyes,Raptor,raptor")
    ]
    [MeetsLooseWires("\"Raptor 9\"", "\"Raptor text\"")]
    public void A_skin_replaces_only_the_material_its_first_word_names(string skinPath, string materials)
    {
        var game = new GameDefinition();
        foreach (var path in new[] { "Raptor 3", "Trex 2", "Raptor" })
            game.Assets.Add(path, () => new Material(path));
        game.Assets.Add("Raptor text", () => "not a material");
        using var runtime = new Runtime(game);
        var model = World.Add("Raptor");
        var views = new[] { "Raptor", "Raptor", "RaptorEyes" }
            .Select(name => model.AddChild(name).Add(new MeshView { Materials = [new Material(name)] }))
            .ToList();
        var hidden = model.AddChild("Tail");
        hidden.Active = false;
        views.Add(hidden.Add(new MeshView { Materials = [new Material("Raptor")] }));
        views.Add(model.Add(new MeshView { Materials = [new Material("raptor")] }));
        // A mesh without any material must be passed over without an exception.
        model.AddChild("Empty").Add(new MeshView { Materials = [] });
        Preferences.SetString(MenuKeys.Skin, skinPath);

        SkinManager.TryChangeSkin(model);

        Assert.Equal(materials, string.Join(",", views.Select(view => view.Material.Name)));
    }

    [Fact]
    public void Each_copy_of_a_variant_starts_from_the_base_stats_and_takes_its_own_auras()
    {
        using var runtime = new Runtime();
        var unit = new Unit
        {
            lives = 200,
            SpeedAura = true,
            AttackSpeedAura = true,
            AttackAbilities = [Unit.AttackAbilityType.Paralyze],
        };
        var template = new SceneObject("Base") { Active = false }.With(unit);
        // Only the defence abilities are overridden, so the copy keeps the template's Paralyze
        // attack. The auras are not set here, and the copy must have them off although the
        // template has them on.
        var variant = new CloneDinoWithDifferentSkin
        {
            Dino = template,
            LivesModifier = 1.5f,
            DefenseAbilitiesOverride = [Unit.DefenseAbilityType.RegenerateLives],
        };
        var holder = World.Add("Variant");
        holder.AddChild("Stand");
        holder.Add(variant);
        var lives = new List<float>();
        for (var visit = 0; visit < 2; visit++)
        {
            runtime.Step();
            // The holder began with "Stand" as its first child, so finding a Unit here shows that
            // the copy has taken that place.
            var copy = holder.Children[0].Require<Unit>();
            Assert.True(copy.Object.Active);
            Assert.Equal((false, false), (copy.SpeedAura, copy.AttackSpeedAura));
            Assert.Equal([Unit.AttackAbilityType.Paralyze], copy.AttackAbilities);
            Assert.Equal([Unit.DefenseAbilityType.RegenerateLives], copy.DefenseAbilities);
            lives.Add(copy.lives);
            // Switching off and on makes the variant produce its copy again. Lives must be 200 *
            // 1.5 = 300 both times; building on the previous copy would give 450, and changing the
            // template would show in its own 200.
            variant.On = false;
            variant.On = true;
        }
        Assert.Equal([300f, 300f], lives);
        Assert.Equal(200, unit.lives);
    }
}
