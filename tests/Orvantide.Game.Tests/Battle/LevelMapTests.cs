using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class LevelMapTests : GameFixture
{
    private const float IconRadius = 0.9f;

    [Theory]
    [InlineData(0), InlineData(7), InlineData(23), InlineData(49)]
    public void No_level_icon_in_view_lies_under_the_interface(int frontier)
    {
        Preferences.SetInt("__level", frontier);
        GameContent.OpenDirectly(SceneNames.BattleLevels);
        Game.RunFor(1);
        var ribbon = World.Named("Ribbon")!.Require<Widget>();
        var shown = World.All<LevelUI_LevelIcon>();
        Assert.NotEmpty(shown);
        foreach (var icon in shown)
        foreach (var rim in (Vector3[])[default, Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
        {
            var seen = Camera.Main!.ToScreen(icon.Object.Position + rim * IconRadius);
            var point = new Vector2(seen.X, seen.Y);
            if (seen.Z <= 0 || !new Rect(default, Display.Size).Contains(point))
                continue;
            Assert.False(
                ribbon.Contains(point) || Overlay.Covers(point),
                $"Level {icon.Index + 1} lies under the interface at {point}."
            );
        }
    }
}
