/*
 * Builds the still marks of the battlefield as scene objects and meshes. Tile and Cube are plain
 * white shapes, PlayerZone is a chequered floor made from the level data's grid, and Banners lines
 * up three banners for each side along the back of the arena. Frame and Cloth model the banner's
 * parts; both sides share the frame mesh, while each has its own cloth. The sides' colours come
 * from ArmyMarker, so marks and units match.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>What marks out the battlefield: the player's cells, the pointer's tile and the armies' banners.</summary>
internal static class FieldMarks
{
    public static Mesh Cube { get; } =
        MeshBuilder.Lazy("Cube", mesh => mesh.Box(Colour.White, Vector3.Up / 2, new(1.6f)));

    /// <summary>Shown at twice its width and a tenth of its height; its child points the way a unit will face.</summary>
    public static SceneObject Tile()
    {
        // Modelled at height 1 and 1.9 wide, it ends up 0.1 above the ground and 3.8 wide once
        // scaled.
        var tile = new SceneObject(BattlePaths.Tile).Showing(
            mesh => mesh.Floor(Colour.White, Vector3.Up, 1.9f, 1.9f),
            false
        );
        // The triangle starts at z 1.1, clear of the tile's edge at 0.95, and its tip points to
        // +z.
        tile.AddChild("Heading")
            .Showing(mesh => mesh.Face(Colour.White, new(-0.5f, 1, 1.1f), new(0, 1, 1.7f), new(0.5f, 1, 1.1f)), false);
        return tile;
    }

    public static SceneObject PlayerZone()
    {
        var data = LevelData.Load();
        var cells = MeshBuilder.Lazy("Player zone", mesh =>
        {
            // gridSize counts cells from the middle to an edge, so a value of 5 gives 10 by 10
            // cells.
            for (var x = -data.gridSize; x < data.gridSize; x++)
            for (var z = -data.gridSize; z < data.gridSize; z++)
            {
                // The remainder of a negative sum is 0 or -1, so the test is against 0: x -3 and z
                // 0 give -1 and the fainter tint.
                var tint = ArmyMarker.Friend.Lighten(0.35f).WithAlpha((x + z) % 2 == 0 ? 0.6f : 0.45f);
                mesh.Floor(
                    tint,
                    new Vector3(x + 0.5f, 0.01f, z + 0.5f) * data.CellSize,
                    data.CellSize - 0.3f,
                    data.CellSize - 0.3f
                );
            }
        });
        // The zone mirrors the enemy's centre across x = 0 and keeps its height and depth.
        return new SceneObject("Player zone")
            .At(BattleScene.EnemyCentre * new Vector3(-1, 1, 1))
            .With(new MeshView(cells, Material.Flat) { CastsShadows = false, Order = -2 });
    }

    public static SceneObject Banners()
    {
        var banners = new SceneObject("Banners");
        var frame = MeshBuilder.Lazy("Banner frame", Frame);
        foreach (var (side, colour) in new[] { (1, ArmyMarker.Friend), (-1, ArmyMarker.Foe) })
        {
            var cloth = MeshBuilder.Lazy("Banner", mesh => Cloth(mesh, colour));
            for (var i = 0; i < 3; i++)
            {
                // The posts stand at 12, 26 and 40 from the middle, one unit beyond the arena's
                // edge on the side away from the camera.
                var post = banners
                    .AddChild("Banner")
                    .At(side * (12 + i * 14), 0, -BattleScene.Arena.Y / 2 - 1)
                    .Showing(frame);
                // The cloth's origin is the middle of its top edge, so it hangs from the height of
                // the frame's crossbar, just in front of it. The swing's MaxValue is 4, 6 and 8
                // going outwards.
                post.AddChild("Cloth").At(0, 7, 0.45f).Showing(cloth).Add(new SwingObject { MaxValue = 4 + i * 2 });
            }
        }
        return banners;
    }

    private static void Frame(MeshBuilder mesh)
    {
        var wood = Colour.Hex(0x8A5A3C);
        mesh.Cylinder(wood, Vector3.Zero, 0.2f, 7.8f, sides: 5);
        mesh.Rod(wood, new(-1.7f, 7, 0.3f), new(1.7f, 7, 0.3f), 0.14f, sides: 5);
        mesh.Cone(Palette.Cream, Vector3.Up * 7.8f, 0.32f, 1, sides: 5);
        mesh.Rock(Vector3.Zero, new Dice(2), 0.9f);
    }

    private static void Cloth(MeshBuilder mesh, Colour colour)
    {
        mesh.Sheet(
            colour,
            new(-1.4f, 0, 0),
            new(1.4f, 0, 0),
            new(1.4f, -3.4f, 0),
            new(0, -4.5f, 0),
            new(-1.4f, -3.4f, 0)
        );
        // A footprint: the heel and three toes.
        mesh.Ball(Palette.Cream, new(0, -2.6f, 0), new Vector3(0.45f, 0.5f, 0.08f), sides: 6);
        for (var toe = -1; toe <= 1; toe++)
        {
            // Turning about the heel before moving up by 0.95 fans the toes out at -33, 0 and 33
            // degrees.
            using var _ = mesh.At(new(0, -2.6f, 0), Quaternion.Euler(0, 0, toe * 33));
            mesh.Ball(Palette.Cream, Vector3.Up * 0.95f, new Vector3(0.2f, 0.7f, 0.08f), sides: 4);
        }
    }
}
