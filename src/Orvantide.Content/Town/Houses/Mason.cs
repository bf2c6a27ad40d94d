/*
 * Holds what the building methods share: the colours chosen for one building and the helpers for
 * walls, openings and roofs. A HouseKind's delegate calls one public method, which calls these
 * helpers, and they add shapes to the mesh under whatever transform is in force. EachSide moves
 * into each wall's space, and Window, Door and Awning expect to be called in such a space. The
 * transforms are scoped by using, so leaving the scope restores the one before. The variant fixes
 * the colours and seeds the dice, so the order of draws is part of how a building looks.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Town;

/// <summary>Models one building, standing on the origin with its front to +z, in colours drawn from a palette.</summary>
public sealed partial class Mason(MeshBuilder mesh, TownPalette palette, int variant)
{
    private const float Storey = 2.4f;
    private const float Overhang = 0.5f;

    private static readonly Colour Timber = Colour.Hex(0x7A4E34);

    private readonly Dice dice = new(variant);
    private readonly Colour trim = Colour.Hex(palette.Trim);
    /// <summary>
    /// The remainder wraps the variant into the list, so it must not be negative and the list must
    /// not be empty. The same holds for walls and roofs.
    /// </summary>
    private readonly Colour accent = Colour.Hex(palette.Accents[variant % palette.Accents.Length]);

    public Colour Wall { get; } = Colour.Hex(palette.Walls[variant % palette.Walls.Length]);
    /// <summary>
    /// The extra variant / 3 moves roofs out of step with walls. With three of each, variants 0 to
    /// 3 take walls 0, 1, 2, 0 but roofs 0, 1, 2, 1.
    /// </summary>
    public Colour Roof { get; } = Colour.Hex(palette.Roofs[(variant + variant / 3) % palette.Roofs.Length]);

    /// <summary>
    /// Each read makes a new draw when the palette has lit windows, so panes light up one by one.
    /// Otherwise nothing is drawn.
    /// </summary>
    private Colour Glass =>
        palette.LitWindows && dice.Odds(0.72f) ? MeshBuilder.Glowing(Colour.Hex(0xFFDC78)) : Colour.Hex(palette.Glass);

    /// <summary>Walls whose lowest stretch is a part of its own, so that only the foot is shaded.</summary>
    private void Walls(Colour colour, float width, float height, float depth, float y = 0)
    {
        // Only walls on the ground have a foot, and it is never taller than the wall itself.
        var foot = y == 0 ? MathF.Min(mesh.FootShadeHeight, height) : 0;
        if (foot > 0)
            mesh.Block(colour, Vector3.Zero, new(width, foot, depth));
        mesh.Block(colour, new(0, y + foot, 0), new(width, height - foot, depth));
    }

    private void Band(Colour colour, float width, float depth, float y, float height = 0.22f, float proud = 0.1f) =>
        mesh.Block(colour, new(0, y, 0), new(width + 2 * proud, height, depth + 2 * proud));

    /// <summary>Models on each wall in turn, the front first, in a space whose z = 0 plane is that wall.</summary>
    private void EachSide(float width, float depth, Action<float, bool> model)
    {
        for (var side = 0; side < 4; side++)
        {
            using var _ = mesh.At(
                Quaternion.Euler(0, side * 90, 0) * Vector3.Forward * (side % 2 == 0 ? depth : width) / 2,
                side * 90
            );
            model(side % 2 == 0 ? width : depth, side == 0);
        }
    }

    /// <summary>
    /// Centres of equal cells across the length, symmetrical about 0: a length of 3 in 5 cells
    /// gives -1.2, -0.6, 0, 0.6 and 1.2.
    /// </summary>
    private static IEnumerable<float> Spread(float length, int count) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    /// <summary>
    /// Parts are stacked outwards by 0.02: shutters, frame, glass, bars. The shutters are one panel
    /// behind the frame, showing about 0.35 at each side.
    /// </summary>
    private void Window(float x, float y, float width = 1, float height = 1.15f, Colour? shutters = null)
    {
        mesh.Panel(trim, new(x, y, 0.04f), width + 0.26f, height + 0.26f);
        mesh.Panel(Glass, new(x, y, 0.06f), width, height);
        mesh.Panel(trim, new(x, y, 0.08f), 0.08f, height);
        mesh.Panel(trim, new(x, y, 0.08f), width, 0.08f);
        if (shutters is { } colour)
            mesh.Panel(colour, new(x, y, 0.02f), width + 0.95f, height + 0.1f);
    }

    private void Door(float x = 0, float width = 1.05f, float height = 2)
    {
        // The frame is raised by half its extra height, so it starts at the ground and shows only
        // at the sides and the top.
        mesh.Panel(trim, new(x, height / 2 + 0.08f, 0.04f), width + 0.3f, height + 0.16f);
        mesh.Panel(accent, new(x, height / 2, 0.06f), width, height);
        mesh.Panel(Glass, new(x, height * 0.74f, 0.08f), width * 0.55f, height * 0.24f);
    }

    /// <summary>Rows of windows on every wall, with a door in the middle of the front.</summary>
    private void Openings(float width, float depth, int storeys, Colour? shutters = null, int fromStorey = 0) =>
        EachSide(width, depth, (length, isFront) =>
        {
            for (var storey = fromStorey; storey < storeys; storey++)
            {
                // Three places on the front put one at x = 0, which becomes the door on the ground
                // storey. Two on the other walls leave the middle free.
                foreach (var x in Spread(length - 0.4f, isFront ? 3 : 2))
                {
                    if (isFront && storey == 0 && MathF.Abs(x) < 0.1f)
                        Door();
                    else
                        Window(x, 1.7f + storey * Storey, shutters: shutters);
                }
            }
        });

    /// <summary>A tiled roof with its ridge along x.</summary>
    private void Gable(float width, float depth, float y, float pitch = 0.37f, Colour? ends = null)
    {
        const int bands = 5;
        // The rise is pitch times the full depth, so each slope falls by 2 * pitch per unit. The
        // eave below uses that slope to carry the roof on past the wall.
        var (rise, half) = (depth * pitch, width / 2 + Overhang);
        mesh.Prism(ends ?? Wall, new(0, y, 0), width, new(-depth / 2, 0), new(0, rise), new(depth / 2, 0));
        var (ridge, eave) = (
            new Vector3(0, y + rise + 0.2f, 0),
            new Vector3(0, y + 0.2f - Overhang * 2 * pitch, depth / 2 + Overhang)
        );
        var (x, thick) = (Vector3.Right * half, Vector3.Down * 0.24f);
        for (var side = 0; side < 2; side++)
        {
            using var _ = mesh.At(Vector3.Zero, side * 180);
            // A float counter keeps band / bands from being a whole-number division, which would
            // give 0 for each band.
            for (var band = 0f; band < bands; band++)
            {
                var (high, low) = (ridge.Blend(eave, band / bands), ridge.Blend(eave, (band + 1) / bands));
                // Each band ends 0.09 above the start of the next, and the darker face closes that
                // step to look like a row of tiles.
                var lip = low + Vector3.Up * 0.09f;
                mesh.Face(Roof.Shade(1.03f - band % 2 * 0.06f), high - x, lip - x, lip + x, high + x);
                mesh.Face(Roof.Shade(0.78f), lip - x, low - x, low + x, lip + x);
            }
            mesh.Face(trim, eave - x, eave - x + thick, eave + x + thick, eave + x);
            mesh.Face(trim.Shade(0.8f), ridge - x + thick, ridge + x + thick, eave + x + thick, eave - x + thick);
            mesh.Mirrored(() =>
                mesh.Face(trim, ridge + x - thick / 3, eave + x - thick / 3, eave + x + thick, ridge + x + thick)
            );
        }
    }

    /// <summary>A roof whose gable faces the street, with a little window in it.</summary>
    private void StreetGable(float width, float depth, float y, float pitch, Colour? ends = null)
    {
        // Width and depth change places because the turn lays the ridge along z. The rise
        // therefore follows the width: 6.8 * 0.4 = 2.72 for the townhouse.
        using (mesh.At(Vector3.Zero, yaw: 90))
            Gable(depth, width, y, pitch, ends);
        using (mesh.At(new(0, 0, depth / 2)))
            Window(0, y + width * pitch * 0.36f, 0.65f, 0.65f);
    }

    /// <summary>
    /// The height is where the stack begins, and it has to lie below the roof surface at z = -0.7,
    /// or the stack would float.
    /// </summary>
    private void Chimney(float x, float y)
    {
        mesh.Block(Colour.Hex(0xC87858), new(x, y, -0.7f), new(0.75f, 2.1f, 0.75f));
        mesh.Block(trim, new(x, y + 2.1f, -0.7f), new(0.95f, 0.22f, 0.95f), top: Colour.Hex(0x4A4458));
    }

    private void FlatRoof(float width, float depth, float y, Colour rim)
    {
        Band(rim, width, depth, y, 0.45f, 0.2f);
        // The rim is a solid block ending at y + 0.45, so the roof surface lies 0.02 above it and
        // is kept smaller to leave the rim showing.
        mesh.Floor(Roof.Shade(0.85f), new(0, y + 0.47f, 0), width - 0.3f, depth - 0.3f);
    }

    /// <summary>A striped, scalloped awning on the present wall.</summary>
    private void Awning(float width, float y, float reach = 1.15f)
    {
        // An odd number, so both ends finish in the accent colour.
        const int stripes = 9;
        var (half, drop) = (width / stripes / 2, y - 0.6f);
        foreach (var (index, x) in Spread(width, stripes).Index())
        {
            var colour = index % 2 == 0 ? accent : trim;
            mesh.Sheet(
                colour,
                new(x - half, y, 0),
                new(x - half, drop, reach),
                new(x + half, drop, reach),
                new(x + half, y, 0)
            );
            mesh.Face(
                colour,
                new(x - half, drop, reach),
                new(x - half * 0.7f, drop - 0.28f, reach),
                new(x + half * 0.7f, drop - 0.28f, reach),
                new(x + half, drop, reach)
            );
        }
    }

    /// <summary>
    /// The points keep close to a quarter ellipse: at 0.92 of the radius the height is 0.4, and
    /// 0.92² + 0.4² is about 1.
    /// </summary>
    private void Dome(Colour colour, Vector3 foot, float radius, float height, int sides = 12) =>
        mesh.Lathe(
            colour,
            foot,
            sides,
            new(radius, 0),
            new(radius * 0.92f, height * 0.4f),
            new(radius * 0.66f, height * 0.76f),
            new(radius * 0.3f, height * 0.95f),
            new(0, height)
        );
}
