/*
 * Checks that the level map can be used beneath its interface: visible icons are not covered, and
 * the stars of every level played can be brought into view. Open stores the frontier level before
 * the scene starts. Positions are then projected through the main camera and tested against the
 * ribbon and the overlay.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class LevelMapTests : GameFixture
{
    private const float IconRadius = 0.9f;
    private const float StarRadius = 0.45f;

    /// <summary>
    /// The centre and four edge points stand in for a whole disc once scaled by its radius.
    /// </summary>
    private static readonly Vector3[] Rim = [default, Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    [Theory]
    [InlineData(0), InlineData(7), InlineData(23), InlineData(49)]
    public void No_level_icon_in_view_lies_under_the_interface(int frontier)
    {
        Open(frontier);
        var shown = World.All<LevelUI_LevelIcon>();
        Assert.NotEmpty(shown);
        foreach (var icon in shown)
        foreach (var rim in Rim)
        {
            // A point off the screen gives null and passes, as only what is in view can be
            // covered.
            var point = OnScreen(icon.Object.Position + rim * IconRadius);
            Assert.False(
                point is { } seen && UnderInterface(seen),
                $"Level {icon.Index + 1} lies under the interface at {point}."
            );
        }
    }

    [Theory]
    [InlineData(0), InlineData(3), InlineData(49)]
    public void The_stars_of_every_level_played_can_be_scrolled_into_view(int frontier)
    {
        for (var level = 0; level <= frontier; level++)
            Preferences.SetInt(LevelKeys.Stars(0, level), 3);
        Open(frontier);
        var (map, camera) = (World.Find<LevelUI_Main>()!, World.Find<CameraInputMove>()!);
        HashSet<int> seen = [];
        // Every place the drag can take the camera to, from one limit to the other.
        for (var z = camera.minZ; z <= camera.maxZ; z += 0.25f)
        {
            camera.Object.Position = camera.Object.Position with { Z = z };
            // The camera is moved directly, so the icons have to be refreshed by hand for each
            // position.
            map.HideOrShowIcon();
            foreach (var icon in World.All<LevelUI_LevelIcon>())
            {
                // All stars of an icon must be clear at the same camera position, not one after
                // another.
                if (icon.stars.All(star => star.Object.IsLive && Uncovered(star.Object.Position)))
                    seen.Add(icon.Index);
            }
        }
        // Icons beyond the frontier may come into view as well and are left out of the comparison.
        Assert.Equal(Enumerable.Range(0, frontier + 1), seen.Where(index => index <= frontier).Order());
    }

    private void Open(int frontier)
    {
        Preferences.SetInt("__level", frontier);
        GameContent.OpenDirectly(SceneNames.BattleLevels);
        Game.RunFor(1);
    }

    /// <summary>
    /// Stricter than the icon test: here a point off the screen counts as not visible.
    /// </summary>
    private static bool Uncovered(Vector3 centre) =>
        Rim.All(rim => OnScreen(centre + rim * StarRadius) is { } point && !UnderInterface(point));

    private static Vector2? OnScreen(Vector3 place)
    {
        var seen = Camera.Main!.ToScreen(place);
        var point = new Vector2(seen.X, seen.Y);
        return seen.Z > 0 && new Rect(default, Display.Size).Contains(point) ? point : null;
    }

    private static bool UnderInterface(Vector2 point) =>
        World.Named("Ribbon")!.Require<Widget>().Contains(point) || Overlay.Covers(point);
}
