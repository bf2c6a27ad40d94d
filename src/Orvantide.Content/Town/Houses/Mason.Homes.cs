/*
 * Models the smaller buildings, from cottages and shops to tents and market stalls, each by one
 * public method that adds to the shared mesh. Most put up walls, then add openings and a roof
 * through the helpers they share, and the heights passed to these must agree, since nothing
 * measures what was built before. The variant picks between forms, such as a second storey or a
 * dome, while the dice settles small irregularities. Details on a wall are placed in that wall's
 * own space, where z is the distance out from it.
 */
namespace Orvantide.Content.Town;

public sealed partial class Mason
{
    /// <summary>
    /// The common house size. Several methods use other figures, so changing these does not resize
    /// every building here.
    /// </summary>
    private const float Width = 6.8f;
    private const float Depth = 5.8f;
    private const float Low = 3.2f;
    private const float High = 5.3f;

    public void Cottage()
    {
        Walls(Wall, Width, Low, Depth);
        Openings(Width, Depth, 1, variant % 2 == 0 ? accent : null);
        Gable(Width, Depth, Low);
        // Stands at x = -1.8 for even variants and 1.8 for odd ones. It starts at 4.0, hidden
        // under a roof that is about 5.0 high at z = -0.7, and comes out to end at 6.1 below its
        // cap.
        Chimney(variant % 2 * 3.6f - 1.8f, Low + 0.8f);
    }

    public void Townhouse()
    {
        Walls(Wall, Width, High, Depth);
        // Fits between the storeys: the lower window frames end at about 2.4 and the upper ones
        // begin at about 3.4.
        Band(trim, Width, Depth, 2.75f, proud: 0.06f);
        Openings(Width, Depth, 2);
        StreetGable(Width, Depth, High, 0.4f);
        Chimney(1.9f, High + 0.4f);
    }

    public void Shop()
    {
        Walls(Wall, Width, High, Depth);
        // Leaves out the ground storey, and with it the door, because ShopFront supplies both.
        Openings(Width, Depth, 2, fromStorey: 1);
        EachSide(Width, Depth, ShopFront);
        if (variant % 2 == 0)
        {
            Gable(Width, Depth, High);
            return;
        }
        FlatRoof(Width, Depth, High, trim);
        // The sign board's front lies at Depth / 2 - 0.05. The panel and the marks on it follow at
        // -0.03 and 0, each just ahead of the last.
        mesh.Block(accent, new(0, High + 0.45f, Depth / 2 - 0.2f), new(4.2f, 1.2f, 0.3f));
        mesh.Panel(
            palette.LitWindows ? Modelling.MeshBuilder.Glowing(accent.Lighten(0.5f)) : trim,
            new(0, High + 1.05f, Depth / 2 - 0.03f),
            3.6f,
            0.7f
        );
        foreach (var x in Spread(3, 5))
            mesh.Panel(accent.Shade(0.7f), new(x, High + 1.05f, Depth / 2), 0.38f, dice.Range(0.28f, 0.44f));
    }

    public void Timbered()
    {
        Walls(Colour.Hex(0xC8C0BC), Width - 0.5f, 2.8f, Depth - 0.5f);
        Openings(Width - 0.5f, Depth - 0.5f, 1);
        // The upper storey juts out 0.25 on each side and ends at 2.8 + 2.6 = 5.4, where the roof
        // is set.
        Walls(Wall, Width, 2.6f, Depth, y: 2.8f);
        Band(Timber, Width, Depth, 2.7f, proud: 0.05f);
        Band(Timber, Width, Depth, 5.2f, proud: 0.05f);
        // Posts and windows follow the wall's length, 6.8 or 5.8, while the slanting braces keep
        // fixed places near the middle, clear of the windows on both.
        EachSide(Width, Depth, (length, _) => mesh.Mirrored(() =>
            {
                mesh.Panel(Timber, new(length / 2 - 0.12f, 4.1f, 0.03f), 0.24f, 2.5f);
                mesh.Face(
                    Timber,
                    new(0.95f, 2.9f, 0.03f),
                    new(0.12f, 5.2f, 0.03f),
                    new(-0.1f, 5.2f, 0.03f),
                    new(0.72f, 2.9f, 0.03f)
                );
                Window(length * 0.29f, 4.15f, 0.9f, 1);
            }));
        StreetGable(Width, Depth, 5.4f, 0.58f);
    }

    public void Chalet()
    {
        // Seven logs of 0.46 make 3.22, just enough to reach the roof set at Low.
        for (var log = 0; log < 7; log++)
            mesh.Block(Wall.Shade(1 - log % 2 * 0.12f), new(0, log * 0.46f, 0), new(Width, 0.46f, Depth));
        Openings(Width, Depth, 1, accent);
        StreetGable(Width, Depth, Low, 0.52f, Wall.Lighten(0.15f));
        Chimney(-1.7f, Low + 1.2f);
    }

    public void Adobe()
    {
        Walls(Wall, Width, Low, Depth);
        FlatRoof(Width - 0.3f, Depth - 0.3f, Low, Wall.Lighten(0.2f));
        Openings(Width, Depth, 1);
        // The beams run right through the house and stick out 0.55 at the front and the back.
        foreach (var x in Spread(Width, 5))
            mesh.Box(Timber, new(x, 2.9f, 0), new(0.22f, 0.22f, Depth + 1.1f));
        // Moves only sideways and back, so the heights below still count from the ground: the
        // upper room stands from 3.2 to 5.5, and the dome sits on that.
        using var _ = mesh.At(new(variant % 2 * 2.4f - 1.2f, 0, -0.7f));
        Walls(Wall.Lighten(0.1f), 3.4f, 2.3f, 3.4f, y: Low);
        EachSide(3.4f, 3.4f, (_, _) => Window(0, 4.6f, 0.7f, 0.8f));
        if (variant % 3 != 0)
            Dome(accent, new(0, 5.5f, 0), 1.6f, 1.6f);
    }

    public void BeachHut()
    {
        // Nine planks spread over 5.4 lie 0.6 apart, which is also their width, so they close up
        // into a striped wall.
        foreach (var (index, x) in Spread(5.4f, 9).Index())
            mesh.Block(index % 2 == 0 ? Wall : trim, new(x, 0.4f, 0), new(0.6f, 2.6f, 4.6f));
        mesh.Block(Colour.Hex(0xC89860), Vector3.Zero, new(Width, 0.4f, Depth));
        // Raises the door with the deck; its lowest 0.1 is sunk in the boards, so no gap shows.
        using (mesh.At(new(0, 0.3f, 0)))
            Openings(5.4f, 4.6f, 1);
        StreetGable(5.4f, 4.6f, 3, 0.36f);
    }

    public void RoundHut()
    {
        mesh.Cylinder(Wall, Vector3.Zero, 2.8f, 2.7f, 10);
        // The tiers start at 2.4, 3.25 and 4.1, each below the tip of the one beneath, and stay
        // wider than it at that height, which leaves a stepped thatch edge.
        for (var tier = 0; tier < 3; tier++)
            mesh.Cone(Roof.Shade(0.9f + tier * 0.07f), new(0, 2.4f + tier * 0.85f, 0), 3.7f - tier * 1.05f, 1.9f, 10);
        // A ten-sided wall of radius 2.8 has its flat faces about 2.66 from the middle, so the
        // door sits just ahead of one.
        using var _ = mesh.At(new(0, 0, 2.67f));
        Door();
    }

    public void Tent()
    {
        // Must stay even for the two colours to alternate all the way round. The panel width of
        // 1.61 also depends on it: 2 * 3 * tan(15°) is about 1.608.
        const int gores = 12;
        for (var gore = 0; gore < gores; gore++)
        {
            using var _ = mesh.At(Vector3.Zero, gore * 360f / gores);
            var colour = gore % 2 == 0 ? accent : trim;
            mesh.Panel(colour, new(0, 1.2f, 3), 1.61f, 2.4f);
            mesh.Face(colour, new(0.92f, 2.3f, 3.4f), new(0, 5, 0), new(-0.92f, 2.3f, 3.4f));
            // The hanging edge takes the other colour, so that it stands out from the roof above
            // it.
            mesh.Face(
                gore % 2 == 0 ? trim : accent,
                new(0.92f, 2.3f, 3.4f),
                new(-0.92f, 2.3f, 3.4f),
                new(-0.6f, 1.9f, 3.4f),
                new(0.6f, 1.9f, 3.4f)
            );
        }
        // Drawn outside the loop, so it is not turned, and 0.04 ahead of the front panel.
        mesh.Face(Colour.Hex(0x3A2C48), new(0.8f, 0, 3.04f), new(0, 2.1f, 3.04f), new(-0.8f, 0, 3.04f));
        mesh.Cylinder(Timber, new(0, 4.8f, 0), 0.06f, 1.3f, 4);
        mesh.Sheet(Roof, new(0, 6.1f, 0), new(1.1f, 5.8f, 0), new(0, 5.5f, 0));
    }

    public void TeaHouse()
    {
        // Even variants get one storey and odd ones two. The second is 4.2 by 3.6 and starts at
        // 3.6, inside the lower roof, which hides its foot.
        for (var storey = 0; storey <= variant % 2; storey++)
        {
            var (width, depth, y) = (6 - storey * 1.8f, 5.2f - storey * 1.6f, storey * 3.6f);
            Walls(Wall, width, 2.9f, depth, y);
            EachSide(width, depth, (length, _) => mesh.Mirrored(() =>
                {
                    mesh.Panel(accent, new(length / 2 - 0.15f, y + 1.45f, 0.03f), 0.3f, 2.9f);
                    Window(length / 5, y + 1.4f, length / 3.4f, 1.5f);
                }));
            mesh.Box(accent, new(0, y + 2.75f, 0), new(width + 1.9f, 0.14f, depth + 1.9f));
            mesh.Block(Roof, new(0, y + 2.82f, 0), new(width + 2.1f, 0.45f, depth + 2.1f), new Vector2(0.68f));
            // Continues from the narrowed top of the roof block below, hence the same 0.68. The
            // factor scales the height too: 1.9 becomes about 1.29.
            mesh.Block(
                Roof.Shade(1.08f),
                new(0, y + 3.27f, 0),
                new Vector3(width + 2.1f, 1.9f, depth + 2.1f) * 0.68f,
                new Vector2(0.5f, 0.04f)
            );
        }
    }

    public void Saloon()
    {
        Walls(Wall.Shade(0.88f), Width, 3.6f, Depth - 0.6f);
        FlatRoof(Width - 0.4f, Depth - 1, 3.6f, Timber);
        // This is the front face of the walls, whose depth is 0.6 less than Depth, so z = 0 below
        // means that wall.
        using var _ = mesh.At(new(0, 0, Depth / 2 - 0.3f));
        // A false front 6 high, well above the walls at 3.6. Planks 0 to 7 are 6.9 wide, then the
        // last two step in to 4.9 and 3.0.
        for (var plank = 0; plank < 10; plank++)
            mesh.Block(
                Wall.Shade(1 - plank % 2 * 0.08f),
                new(0, plank * 0.6f, -0.14f),
                new(plank < 8 ? Width + 0.1f : Width - (plank - 7) * 1.9f, 0.6f, 0.3f)
            );
        mesh.Panel(trim, new(0, 4.2f, 0.04f), 4.2f, 0.9f);
        mesh.Panel(accent, new(0, 4.2f, 0.06f), 3.5f, 0.4f);
        mesh.Box(Roof, new(0, 2.9f, 0.6f), new(Width + 0.2f, 0.18f, 1.3f));
        Door();
        mesh.Mirrored(() =>
        {
            Window(2.1f, 1.6f, 1.3f);
            mesh.Block(Timber, new(Width / 2 - 0.2f, 0, 1.1f), new(0.2f, 2.9f, 0.2f));
        });
    }

    public void Habitat()
    {
        mesh.Lathe(accent, Vector3.Zero, 12, new(3.35f, 0), new(3.35f, 0.7f), new(3.1f, 0.8f));
        mesh.Cylinder(Wall, Vector3.Zero, 3.15f, 2.2f, 12);
        Dome(variant % 3 == 0 ? Roof : Wall, new(0, 2.2f, 0), 3.15f, 2.4f);
        mesh.Rod(trim, new(0.8f, 4, 0), new(1.1f, 6.2f, 0), 0.06f, 4);
        mesh.Ball(Modelling.MeshBuilder.Glowing(accent), new(1.1f, 6.2f, 0), 0.2f, 5);
        // Twelve sides of radius 3.15 have their flats at about 3.04, so walls 6.1 apart put the
        // windows just ahead of them.
        EachSide(6.1f, 6.1f, (_, isFront) => Window(0, isFront ? 1.3f : 1.5f, 1.1f, isFront ? 1.7f : 0.7f));
    }

    public void Stall()
    {
        mesh.Block(Colour.Hex(0xB87C4C), Vector3.Zero, new(3.6f, 1, 2.2f));
        foreach (var x in Spread(3.2f, 4))
            mesh.Lump(
                Colour.Hex(dice.Pick([0xF04838, 0xFFC830, 0x70C840, 0xFF8830])),
                new(x, 1.1f, 0.5f),
                new(0.42f, 0.3f, 0.45f),
                dice,
                sides: 5
            );
        mesh.Mirrored(() => mesh.Block(Timber, new(1.7f, 0, 0), new(0.16f, 3.1f, 0.16f)));
        // Two awnings back to back, falling to front and back from a ridge at 3.1, the top of the
        // posts.
        for (var side = 0; side < 2; side++)
        {
            using var _ = mesh.At(Vector3.Zero, side * 180);
            Awning(4, 3.1f, 1.5f);
        }
    }

    /// <summary>
    /// The ground storey for one wall, called through EachSide by shop and tower: two windows on
    /// each wall, and a door and awning on the front alone.
    /// </summary>
    private void ShopFront(float length, bool isFront)
    {
        mesh.Mirrored(() => Window(length * 0.29f, 1.45f, isFront ? 1.9f : 1, 1.3f));
        if (!isFront)
            return;
        Door();
        Awning(length, 3.05f);
    }
}
