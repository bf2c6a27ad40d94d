/*
 * Turns a body chart into the RGBA bytes of one skin atlas. Paint fills the charted surfaces
 * first, interpolating a coarse grid of Texels up to every pixel, and then the swatches. A charted
 * pixel passes through Hide, which includes the marking, then through Face on skull and jaw, and
 * is shaded last. Coat and head measurements are read once into readonly fields, so painting
 * changes nothing but the pixel buffer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>Paints one skin of one model.</summary>
internal sealed partial class SkinPainter(Sculpture sculpture, Coat coat)
{
    private static readonly Vector4 Gum = Ink(0xD9566A);
    private static readonly Vector4 Throat = Ink(0x4A0F22);
    private static readonly Vector4 Soot = Ink(0x241A22);
    private static readonly Vector4 Shadow = Ink(0x6E5878);

    private readonly Vector4 hide = Ink(coat.Base);
    private readonly Vector4 back = Ink(coat.Back);
    private readonly Vector4 belly = Ink(coat.Belly);
    private readonly Vector4 accent = Ink(coat.Accent);
    private readonly Vector4 trim = Ink(coat.Trim);
    private readonly Vector4 horn = Ink(coat.Horn);
    private readonly Marking marking = coat.Marking;
    private readonly Skull skull = sculpture.Body.Head.Skull;
    private readonly Vector3 eye = sculpture.Body.Head.Eye;
    private readonly Vector3 nostril = sculpture.Body.Head.Nostril;
    /// <summary>
    /// Taken once here because EndsInMouth tests it for texels of the trunk; Z bounds the opening
    /// sideways and W downwards.
    /// </summary>
    private readonly Vector4 gullet = sculpture.Body.Head.Skull.Profile(sculpture.Body.Head.Skull.MouthCorner);

    public byte[] Paint(BodyChart chart)
    {
        var rgba = new byte[SkinAtlas.Width * SkinAtlas.Height * 4];
        // A view of the same memory, not a copy: writing a uint here fills four bytes of the array
        // that is returned.
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        foreach (var (finish, grid) in chart.Grids)
            PaintSurface(pixels, finish, grid);
        // Follows the order of the enum, so a new swatch must stand between Sheet and Eye. Eye has
        // to stay out: Patch would place it at x = 1024, past the right edge of the atlas.
        for (var finish = Finish.Sheet; finish < Finish.Eye; finish++)
            PaintSwatch(pixels, finish);
        return rgba;
    }

    public static Vector4 Ink(int rgb) => Colour.Hex(rgb).Rgba;

    /// <summary>
    /// The cast truncates, so 0.5 is added to round: 0.5 becomes 128. Clamping comes first because
    /// highlights may exceed 1. W is ignored and alpha is always full, which lets the painters
    /// scale whole vectors freely.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 colour)
    {
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16) | 0xFF000000;
    }

    /// <summary>
    /// Lerp does not clamp, so cover has to stay within 0 to 1 or the colour overshoots.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Over(Vector4 under, Vector4 paint, float cover) => Vector4.Lerp(under, paint, cover);

    /// <summary>
    /// Undoes the mapping of SkinAtlas.Uv at the texel's centre. In a patch 208 high, texels 0 to 3
    /// clamp to 0, texel 4 gives 0.0025 and texels from 204 on give 1.
    /// </summary>
    private static float Share(int texel, int size) =>
        Saturate((texel + 0.5f - SkinAtlas.Margin) / (size - 2 * SkinAtlas.Margin));

    /// <summary>
    /// Interpolates in two steps: each row first blends two sides of the grid into one line of
    /// rings, and its pixels then blend only along that line. The grid needs at least two entries
    /// each way, since every blend reads a neighbour.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintSurface(Span<uint> pixels, Finish finish, Texel[,] grid)
    {
        var patch = SkinAtlas.Patch(finish);
        var rings = grid.GetLength(0) - 1;
        var sides = grid.GetLength(1) - 1;
        var line = new Texel[rings + 1];
        for (var y = 0; y < patch.Height; y++)
        {
            var v = Share(y, patch.Height);
            // In the far margin v is 1, and the cast alone would pick the last column, which has
            // no neighbour. With 8 sides it picks side 7 and a blend of 1, which lands on column
            // 8.
            var side = Math.Min((int)(v * sides), sides - 1);
            for (var i = 0; i <= rings; i++)
                line[i] = Texel.Lerp(grid[i, side], grid[i, side + 1], v * sides - side);

            var row = pixels.Slice((patch.Y + y) * SkinAtlas.Width + patch.X, patch.Width);
            for (var x = 0; x < row.Length; x++)
            {
                var u = Share(x, patch.Width) * rings;
                var ring = Math.Min((int)u, rings - 1);
                var texel = Texel.Lerp(line[ring], line[ring + 1], u - ring);
                var colour = Hide(texel, finish == Finish.Trunk);
                if (finish is Finish.Skull or Finish.Jaw)
                    colour = Face(colour, texel, v, finish == Finish.Jaw);
                else if (finish == Finish.Trunk && EndsInMouth(texel))
                    colour = Throat;
                // Shade comes after all paint, so it darkens markings, lips and throat alike.
                row[x] = Pack(Over(colour, colour * Shadow, texel.Shade));
            }
        }
    }

    /// <summary>The end of a thick neck shows at the back of a wide gape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool EndsInMouth(in Texel texel) =>
        skull.Fierce
        && texel.OnHead.Z > skull.MouthCorner - 0.07f
        && texel.OnHead.Y < 0.05f
        && texel.OnHead.Y > -gullet.W * 0.68f
        && texel.OnHead.X < gullet.Z * 0.74f;

    /// <summary>
    /// Order matters: back and belly tints form the ground, the marking covers them, and socks and
    /// scale grooves then darken the marking too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Hide(in Texel texel, bool banded)
    {
        var scale = Cells.At(texel.Grain.X, texel.Grain.Y);
        var cloud = Cells.At(texel.Along * 1.4f, texel.Flank * 4.5f).W - 0.5f;

        var colour = Over(hide, back, Ramp(texel.Belly + cloud * 0.1f, 0.42f, -0.1f) * 0.62f);
        colour = Over(colour, Over(hide, belly, 0.5f), Ramp(texel.Belly + cloud * 0.14f, 0.4f, 0.8f) * 0.75f);
        colour = Mark(colour, texel, cloud, scale.Z);
        colour = Over(colour, back, texel.Sock * 0.5f);

        // Each scale is a low dome of its own tint in a darker groove.
        colour *= 0.9f + 0.12f * Ramp(scale.Y, 0, 0.28f) + 0.07f * (scale.Z - 0.5f) + 0.06f * (0.35f - scale.X);

        // Shifted by the scale's own number, so the border of the underside follows whole scales
        // instead of cutting through them.
        var edge = texel.Belly + cloud * 0.03f + (scale.Z - 0.5f) * 0.02f;
        // Cover is still 0 here, as the ramp below starts at 0.675. Raising this limit past that
        // would leave a visible step.
        if (edge < 0.67f)
            return colour;
        var band = Fraction(texel.Along * 3.6f);
        var under =
            belly
            * (
                banded
                    ? 0.97f + 0.05f * band - 0.13f * Ramp(MathF.Abs(band - 0.5f), 0.36f, 0.5f)
                    : 0.96f + 0.04f * Ramp(scale.Y, 0, 0.3f)
            );
        return Over(colour, under, Ramp(edge, 0.675f, 0.7f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Face(Vector4 colour, in Texel texel, float v, bool jaw)
    {
        var point = new Vector3(texel.OnHead.X, texel.OnHead.Y, texel.OnHead.Z);
        // Positive above the lip line, negative below.
        var overLip = point.Y - texel.OnHead.W;

        // Slants the beak's border with height above the lip. At 0.1 above, a bright beak starts
        // 0.03 further forward and a plain one 0.015 further back.
        var beak = point.Z - skull.BeakFrom - MathF.Max(0, overLip) * (skull.BrightBeak ? 0.3f : -0.15f);
        if (beak > -0.01f)
        {
            var toTip = Ramp(point.Z, skull.BeakFrom, 1.05f);
            var sheath = skull.BrightBeak
                ? Over(trim * 0.9f, accent, 0.1f + toTip * toTip * 0.9f)
                : Over(Over(back, Soot, 0.35f), horn * hide, toTip * 0.45f);
            colour = Over(colour, sheath * (1 + 0.14f * Ramp(overLip, 0.02f, 0.2f)), Ramp(beak, -0.006f, 0.006f));
        }

        if (!jaw)
        {
            // Counted in eye radii, so the rings keep their proportion to the eye. The dark rim is
            // painted over the wider patch.
            var fromEye = Vector3.Distance(point, eye) / skull.EyeRadius;
            colour = Over(colour, skull.Fierce ? back : Over(hide, belly, 0.35f), Ramp(fromEye, 1.9f, 1.35f) * 0.7f);
            colour = Over(colour, Soot, Ramp(fromEye, 1.15f, 1.04f) * 0.8f);
            var fromNostril =
                ((point - nostril) * new Vector3(0.8f, 1.5f, 0.9f)).Length() / MathF.Min(0.04f, nostril.Y * 0.3f);
            colour *= 1 + 0.14f * Hill(fromNostril, 1.2f, 0.5f);
            colour = Over(colour, Soot, Ramp(fromNostril, 0.9f, 0.65f) * 0.88f);
        }

        var open = Ramp(point.Z, skull.MouthCorner, skull.MouthCorner + 0.06f);
        colour = Over(colour, back * 0.6f, open * Ramp(MathF.Abs(overLip - 0.004f), 0.02f, 0.006f) * 0.6f);
        // Needs both tests: v picks the strip that turns into the mouth, at the low end for the
        // jaw and the high end for the skull, and the height keeps flesh from spilling over the
        // lip.
        var inside = jaw
            ? Ramp(v, 0.23f, 0.17f) * Ramp(overLip, -0.004f, 0.006f)
            : Ramp(v, 0.79f, 0.84f) * Ramp(overLip, 0.016f, 0.008f) * open;
        var flesh = Over(Throat, Gum, Ramp(point.Z, skull.MouthCorner - 0.02f, skull.MouthCorner + 0.3f));
        return Over(colour, flesh * (jaw ? 0.85f : 0.82f + 0.08f * Wave(point.Z * 14)), inside);
    }
}
