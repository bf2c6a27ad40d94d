/*
 * Lays the coat's marking over the ground colour that Hide has mixed for one texel. Mark picks one
 * pattern, measures where the texel lies in it through Stripe or Cell, and blends coat colours in
 * with soft-edged covers. Hide calls it before it draws the scale grooves and the underside, so
 * both end up on top of the marking. It only reads fields, so a texel's result does not depend on
 * the order of painting.
 */
using System.Runtime.CompilerServices;
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal sealed partial class SkinPainter
{
    /// <param name="cloud">Soft noise about 0, which keeps the markings from looking ruled.</param>
    /// <param name="scale">The number of the scale underneath; edges follow it, as they do on real reptiles.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Mark(Vector4 colour, in Texel texel, float cloud, float scale)
    {
        var flank = texel.Flank;
        var fade = texel.Fade;
        var ragged = scale - 0.5f;
        switch (marking)
        {
            case Marking.Stripes:
                return Over(colour, back, Ramp(Stripe(texel, cloud) + ragged * 0.025f, -0.015f, 0.02f) * 0.92f);
            // The accent goes down first and slightly wider, full from -0.045, and the back colour
            // then covers the core from 0.02. What stays visible is a thin accent outline;
            // swapping the two would bury the stripe.
            case Marking.Blazes:
                var blaze = Stripe(texel, cloud) + ragged * 0.02f;
                colour = Over(colour, accent, Ramp(blaze, -0.075f, -0.045f) * Ramp(fade, 0.7f, 0.55f));
                return Over(colour, back, Ramp(blaze, -0.015f, 0.02f));
            // Starts from its own tint and drops the incoming colour, so the hide's shading of
            // back and belly does not show through.
            case Marking.Rainbow:
                var hue = texel.Along * 0.085f + flank * 0.16f;
                var tint = new Vector4(Wave(hue), Wave(hue + 0.33f), Wave(hue + 0.67f), 0) * 0.36f + new Vector4(0.64f);
                return Over(tint, belly, Ramp(Stripe(texel, cloud), 0.07f, 0.1f) * 0.75f);
            case Marking.Saddle:
                // Runs from 0 in the middle of a band to 0.5 at its borders. Its square lifts the
                // lower edge there: full cover ends at flank 0.47 in mid-band but near 0.41 at a
                // border, which scallops the armour.
                var ring = MathF.Abs(Fraction(texel.Along * 2.3f) - 0.5f);
                var armour = Over(back * (1.22f - ring * 0.6f), hide, Ramp(ring, 0.4f, 0.48f) * 0.55f);
                return Over(colour, armour, Ramp(flank + ring * ring * 0.25f, 0.49f, 0.47f));
            case Marking.Streak:
                var line = flank + 0.018f * Wave(texel.Along * 0.55f) + ragged * 0.012f;
                colour = Over(colour, back, Ramp(line, 0.37f, 0.35f) * 0.9f);
                colour = Over(colour, trim, Ramp(MathF.Abs(line - 0.375f), 0.034f, 0.022f));
                return Over(colour, trim, Ramp(Cell(texel, 3).X, 0.22f, 0.16f) * Ramp(line, 0.3f, 0.27f) * 0.8f);
            case Marking.Spots:
                var spot = Cell(texel, 2.2f);
                var size = Mix(0.26f, 0.44f, spot.Z) * Ramp(fade, 0.9f, 0.3f);
                return Over(colour, back, Ramp(spot.X + ragged * 0.04f, size, size - 0.05f) * 0.9f);
            // Where fade is low the radius is 0.43: the back colour is full inside about 0.39, and
            // the accent fills the heart inside 0.24.
            case Marking.Rosettes:
                var rosette = Cell(texel, 1.9f);
                var rim = rosette.X + ragged * 0.07f - 0.43f * Ramp(fade, 0.9f, 0.35f);
                return Over(Over(colour, back, Ramp(rim, 0, -0.04f)), accent, Ramp(rim, -0.15f, -0.19f));
            case Marking.Patches:
                var gap = Mix(0.13f, 0.9f, Ramp(fade, 0.36f, 0.95f));
                var patch = Cell(texel, 1.7f);
                return Over(
                    Over(colour, hide, 0.6f),
                    back * (0.95f + patch.Z * 0.3f),
                    Ramp(patch.Y - patch.X * 0.12f, gap - 0.07f, gap) * 0.88f
                );
            // The fade term adds up to 0.4, well past the 0.26 where the accent begins, so cracks
            // close towards the belly.
            case Marking.Cracks:
                var crack = Cell(texel, 1.7f).Y + cloud * 0.12f + ragged * 0.03f + Ramp(fade, 0.6f, 1.1f) * 0.4f;
                return Over(Over(colour, accent, Ramp(crack, 0.26f, 0.06f)), trim, Ramp(crack, 0.1f, 0.04f));
            default:
                var star = Cell(texel, 4);
                var radius = star.Z * star.Z * 0.2f + 0.04f;
                colour = Over(colour, accent, Ramp(cloud, -0.1f, 0.55f) * 0.6f);
                colour = Over(colour, trim, Ramp(star.X, radius * 2.4f, 0) * 0.5f);
                return Over(colour, Vector4.One, Ramp(star.X, radius, radius * 0.6f));
        }
    }

    /// <summary>
    /// Half the trunk's girth is pi radii, so scaling Flank by pi puts both axes in radii and keeps
    /// cells from stretching.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Cell(in Texel texel, float perRadius) =>
        Cells.At(texel.Along * perRadius, texel.Flank * MathF.PI * perRadius + 0.5f);

    /// <summary>Positive inside a stripe. Long and short ones alternate, and all taper towards the belly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Stripe(in Texel texel, float cloud)
    {
        // The 8 keeps the value positive for spots a little behind the origin, because the cast
        // truncates towards zero and would otherwise misplace the stripe's centre.
        var place = texel.Along * 1.4f + texel.Flank * 0.55f + cloud * 0.42f + 8;
        var number = (int)place;
        var length = ((number & 1) == 0 ? 0.62f : 0.46f) + Cells.Hash(number, 0, 5) * 0.1f;
        var down = texel.Fade / length;
        // Half the width minus the distance to the stripe's centre. Half-way down its length the
        // half-width is 0.27 * 0.75, about 0.2; at full length it is 0.
        return 0.27f * (1 - down * down) - MathF.Abs(place - number - 0.5f);
    }
}
