using System.Reflection;
using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class ShowcasePanelTests : GameFixture
{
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
            var lines = ScreenReader.Texts().ToHashSet();
            var shown = controllers.Single(controller => lines.Contains(controller.Profile.Prefix));
            var (skin, eyes, detail) = (shown.BodySkin, shown.EyesSkin, shown.LodLevel);
            Click($"Skin {(int)skin}");
            Click($"Type {(int)eyes}");
            Click(detail == lodselect.Auto ? "LOD_Auto" : $"LOD_{(int)detail}");
            Game.RunFor(0.1f);
            var prefix = shown.Profile.Prefix;
            Assert.True(shown.BodySkin != skin, $"The body skin button did not reach the {prefix}.");
            Assert.True(shown.EyesSkin != eyes, $"The eyes button did not reach the {prefix}.");
            Assert.True(shown.LodLevel != detail, $"The detail button did not reach the {prefix}.");
            Assert.True(titles.Add(Title(camera)), $"The {shown.Profile.Prefix} shows the title of another.");
            Click(shown.Profile.Prefix);
        }
    }

    private static string Title(cam_cs camera) =>
        (string)typeof(cam_cs).GetField("name", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(camera)!;

    private void Click(string label)
    {
        var point = ScreenReader.Find(label)!.Value.Point;
        Game.Input.Post(InputEvent.PointerAt(point));
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, true));
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
        Game.RunFor(0.1f);
    }
}
