/*
 * Draws a dot for each unit that has an army colour, over a patch that marks the player's own
 * zone. The patch is placed once on the first frame, while the dots are moved every frame and
 * reused from a list that only grows. Both go through Place, so they stay aligned.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>Fills its widget with the field as seen from above: a dot for each unit.</summary>
internal sealed class Minimap : Component
{
    /// <summary>Negative, since the camera looks along -z.</summary>
    private const float Scale = -3.1f;

    private readonly List<Image> dots = [];

    protected override void OnFirstFrame()
    {
        var data = LevelData.Load();
        var side = 2 * data.gridSize * data.CellSize * -Scale;
        var zone = Require<Widget>().Image(Surfaces.Rounded, ArmyMarker.Friend.WithAlpha(0.3f)).Sized(side, side);
        // Mirroring the enemy's centre in x gives the player's side.
        zone.Widget.Offset = Place(BattleScene.EnemyCentre * new Vector3(-1, 1, 1));
    }

    protected override void OnFrame()
    {
        var used = 0;
        foreach (var unit in World.All<Unit>())
        {
            if (ArmyMarker.ColourOf(unit) is not { } colour)
                continue;
            if (used == dots.Count)
                dots.Add(Require<Widget>().Image(Surfaces.Dot));
            var dot = dots[used++];
            (dot.On, dot.Colour) = (true, colour.Lighten(0.2f));
            (dot.Widget.Offset, dot.Widget.Size) = (
                Place(unit.Object.Position),
                new(4 + unit.Require<NavAgent>().Radius * 4)
            );
        }
        // Dots left over from a frame with more units are switched off, not removed.
        for (; used < dots.Count; used++)
            dots[used].On = false;
    }

    /// <summary>
    /// The map's middle is z = 2. A unit at x 10, z 12 lands at (-31, -31).
    /// </summary>
    private static Vector2 Place(Vector3 position) => new Vector2(position.X, position.Z - 2) * Scale;
}
