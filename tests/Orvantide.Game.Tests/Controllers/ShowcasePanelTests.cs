/*
 * Opens the showcase scene and works its panel with a simulated mouse, one round for each species
 * controller. The test finds the shown species by the text on the screen, presses its skin, eyes
 * and detail buttons, checks that its controller changed and its title is right, then clicks its
 * prefix to move on. Click turns a label into a press at that label's place, and Title reads a
 * private field of the camera by reflection.
 */
using System.Reflection;
using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class ShowcasePanelTests : GameFixture
{
    // The titles of the species that the showcase has always had; the others each have one of their own.
    private static readonly Dictionary<string, string> Titles = new()
    {
        ["Comp"] = "美颌龙",
        ["Rap"] = "快盗龙",
        ["Ovi"] = "窃蛋龙",
        ["Dilo"] = "双脊龙",
        ["Rex"] = "霸王龙",
        ["Spino"] = "棘龙",
        ["Tric"] = "三角龙",
        ["Brach"] = "腕龙",
        ["Dime"] = "异齿龙",
        ["Para"] = "副龙",
        ["Steg"] = "剑龙",
        ["Anky"] = "甲龙",
        ["Ptera"] = "Pteranodon",
    };

    [Fact]
    public void Every_species_the_camera_selects_gets_its_own_title_and_answers_the_panel()
    {
        GameContent.OpenDirectly("Showcase");
        Game.RunFor(0.5f);
        Game.Input.Post(InputEvent.PointerAt(new(2, 300)));
        Game.RunFor(0.2f);
        var camera = World.Find<cam_cs>()!;
        var controllers = World.All<SpeciesController>();
        HashSet<string> titles = [];
        foreach (var _ in controllers)
        {
            // The texts are read afresh each round, since the click at the end of the last one
            // changed the species. Single throws unless exactly one controller's prefix is on the
            // screen.
            var lines = ScreenReader.Texts().ToHashSet();
            var shown = controllers.Single(controller => lines.Contains(controller.Profile.Prefix));
            // The button labels carry the present values, so these must be read before the clicks
            // that change them.
            var (skin, eyes, detail) = (shown.BodySkin, shown.EyesSkin, shown.LodLevel);
            Click($"Skin {(int)skin}");
            Click($"Type {(int)eyes}");
            Click(detail == lodselect.Auto ? "LOD_Auto" : $"LOD_{(int)detail}");
            Game.RunFor(0.1f);
            var prefix = shown.Profile.Prefix;
            Assert.True(shown.BodySkin != skin, $"The body skin button did not reach the {prefix}.");
            Assert.True(shown.EyesSkin != eyes, $"The eyes button did not reach the {prefix}.");
            Assert.True(shown.LodLevel != detail, $"The detail button did not reach the {prefix}.");
            Assert.True(titles.Add(Title(camera)), $"The {prefix} shows the title of another.");
            if (Titles.TryGetValue(prefix, out var title))
                Assert.Equal((prefix, title), (prefix, Title(camera)));
            Click(shown.Profile.Prefix);
        }
    }

    private static string Title(cam_cs camera) =>
        (string)typeof(cam_cs).GetField("name", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(camera)!;

    private void Click(string label)
    {
        // A label that is not on the screen makes Value throw, which ends the test here.
        var point = ScreenReader.Find(label)!.Value.Point;
        Game.Input.Post(InputEvent.PointerAt(point));
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, true));
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
        Game.RunFor(0.1f);
    }
}
