/*
 * Paints the patches that need no body chart: sheets and the small swatches for horns, teeth,
 * claws and the like. PaintSwatch walks a patch, turns each texel into u and v, and asks Sheet or
 * Swatch for a colour. Both stack layers from the root outwards, later layers covering earlier
 * ones. Colours come from the coat, while the sculpture decides the style of sheet, its ribs and
 * some accents.
 */
using System.Runtime.CompilerServices;
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal sealed partial class SkinPainter
{
    private static readonly Vector4 Enamel = Ink(0xFFFBEE);
    private static readonly Vector4 Tartar = Ink(0xE4CFA0);

    /// <summary>
    /// Writes straight into the shared atlas, so the index combines the patch's corner with the
    /// atlas width: Brow starts at 448 * 1024 + 352. Share clamps in the margin, which repeats the
    /// outermost colours there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintSwatch(Span<uint> pixels, Finish finish)
    {
        var patch = SkinAtlas.Patch(finish);
        for (var y = 0; y < patch.Height; y++)
        for (var x = 0; x < patch.Width; x++)
        {
            var u = Share(x, patch.Width);
            var v = Share(y, patch.Height);
            var colour = finish == Finish.Sheet ? Sheet(u, Outwards(v)) : Swatch(finish, u, v);
            pixels[(patch.Y + y) * SkinAtlas.Width + patch.X + x] = Pack(colour);
        }
    }

    /// <param name="u">From the part's root to its tip.</param>
    /// <param name="v">From one edge to the other.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Swatch(Finish finish, float u, float v)
    {
        // 0 along the middle and 1 at both edges, so patterns built on it are symmetrical.
        var edge = MathF.Abs(v * 2 - 1);
        var scales = 0.92f + 0.1f * Ramp(Cells.At(u * 8, v * 5).Y, 0, 0.3f);
        // The innermost Over is the bottom layer. A tooth, for example, is pure Tartar up to u =
        // 0.1 and pure Enamel from 0.55. The lid's dark end is at u = 0 because its dome starts at
        // the rim. Sheet is handled by the caller and Eye is not painted here, so the last arm
        // serves Knob alone.
        return finish switch
        {
            Finish.Brow => Over(hide, back, skull.Fierce ? 0.6f : 0.3f) * scales,
            Finish.Lid => Over(Soot, Over(hide, back, 0.3f), Ramp(u, 0.04f, 0.16f)),
            Finish.Toe => Over(hide, back, 0.5f) * (0.96f + 0.05f * Wave(u * 6)),
            Finish.Horn => Over(Over(horn * Tartar, back, 0.4f), horn, Ramp(u, 0.12f, 0.6f))
                * (0.98f + 0.025f * Wave(u * 7)),
            Finish.Tooth => Over(Tartar, Enamel, Ramp(u, 0.1f, 0.55f)),
            Finish.Claw => Over(Soot, Over(Soot, horn, 0.4f), u * u),
            Finish.Tongue => Over(Throat, Gum * 1.15f, Ramp(u, 0.05f, 0.55f)) * (0.85f + 0.15f * Ramp(v, 0, 0.2f)),
            Finish.Crest => Over(
                Over(Over(hide, back, 0.4f), accent, Ramp(u, 0.04f, 0.26f)),
                trim,
                Ramp(Wave(u * 4.5f + v * 0.3f), 0.3f, 0.65f) * Ramp(u, 0.3f, 0.4f)
            ),
            Finish.Plate => Over(
                Over(back, accent, Ramp(u, 0.08f, 0.36f)),
                trim,
                Ramp(u * 0.85f + edge * edge * 0.45f, 0.42f, 1)
            ) * (0.97f + 0.05f * Wave(v * 5)),
            Finish.Feather => Over(Over(back, accent, Ramp(u, 0.05f, 0.45f)), trim, Ramp(u + edge * 0.1f, 0.6f, 1.05f))
                * (0.95f + 0.05f * Wave(u * 7 - edge * 1.6f) + 0.14f * Ramp(edge, 0.16f, 0.04f)),
            Finish.Stud => Over(Over(back, accent, Ramp(u, 0.1f, 0.45f)), trim, Ramp(u, 0.55f, 1)),
            _ => Over(accent, trim, Ramp(v, 0.75f, 0) * Hill(u, 0.5f, 0.75f)) * scales,
        };
    }

    /// <summary>
    /// A wing uses only the first half of v: 0 gives the rim, 0.25 the middle, and everything from
    /// 0.5 on the root. Other sheets read Wave from 0.25 to 0.75 and rescale it, so that -1 becomes
    /// 0 and 1 stays 1.
    /// </summary>
    private float Outwards(float v) =>
        sculpture.Sheet == SheetStyle.Wing ? Saturate(1 - 2 * v) : (1 + Wave(v / 2 + 0.25f)) / 2;

    /// <param name="u">From one end of the sheet to the other.</param>
    /// <param name="outwards">From its root to its rim.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Sheet(float u, float outwards)
    {
        // 1 on a rib and 0 midway between two. With 8 ribs, u = 0.125 gives 1 and u = 0.1875 gives
        // 0.
        var between = MathF.Abs(Fraction(u * sculpture.Ribs) - 0.5f) * 2;
        var cell = Cells.At(u * 30, outwards * 13);
        var root = Over(hide, back, 0.5f);
        Vector4 colour;
        switch (sculpture.Sheet)
        {
            case SheetStyle.Frill:
                // Measuring from the middle gives two eyespots from one formula, at u = 0.345 and
                // 0.655. They reach outwards to 0.81 at most, clear of the dark rim below.
                var across = MathF.Abs(u - 0.5f);
                colour = Over(root, accent, Ramp(outwards + between * 0.05f, 0.3f, 0.5f));
                colour = Over(colour, trim, Ramp(between, 0.55f, 1) * Hill(outwards, 0.42f, 0.22f) * 0.5f);
                var eyespot = new Vector2((across - 0.155f) * 2.3f, outwards - 0.64f).Length();
                colour = Over(
                    Over(colour, trim, Ramp(eyespot, 0.17f, 0.155f)),
                    back * 0.7f,
                    Ramp(eyespot, 0.1f, 0.085f)
                );
                colour = Over(colour, back, Ramp(outwards + between * 0.035f, 0.885f, 0.905f));
                break;
            case SheetStyle.Wing:
                colour = Over(Over(accent, trim, Ramp(outwards, 0.3f, 1) * 0.75f), root, Ramp(outwards, 0.3f, 0.05f));
                // Fold lines fan out: the factor on u falls from 16 at the root to 14 at the rim,
                // so they spread apart on the way.
                colour *= 1 - 0.1f * Ramp(MathF.Abs(Fraction(u * 16 - outwards * u * 2) - 0.5f), 0.14f, 0);
                // The larger of the two covers joins wing tip and rim into one dark border without
                // doubling the paint where they meet.
                colour = Over(
                    colour,
                    back,
                    MathF.Max(Ramp(u + outwards * 0.05f, 0.84f, 0.87f), Ramp(outwards, 0.9f, 0.93f))
                );
                // An oval, because u is stretched by 5: full cover reaches 0.034 along the wing
                // but 0.17 outwards.
                colour = Over(
                    colour,
                    belly,
                    Ramp(new Vector2((u - 0.72f) * 5, outwards - 0.55f).Length(), 0.2f, 0.17f)
                );
                break;
            default:
                colour = Over(
                    Over(root, accent, Ramp(outwards + between * 0.06f, 0.2f, 0.48f)),
                    trim,
                    Ramp(outwards - between * 0.1f, 0.58f, 0.98f)
                );
                colour = Over(colour, back, Ramp(between, 0.72f, 0.9f) * Mix(0.75f, 0.35f, outwards));
                // The distance is least where between is 0, which puts one spot in the middle of
                // each gap between ribs.
                if (sculpture.Sheet == SheetStyle.Ruff || sculpture.Grand)
                    colour = Over(
                        colour,
                        back,
                        Ramp(new Vector2(between * 0.16f, outwards - 0.7f).Length(), 0.062f, 0.048f) * 0.85f
                    );
                break;
        }
        return colour * (0.95f + 0.06f * Ramp(cell.Y, 0, 0.3f));
    }
}
