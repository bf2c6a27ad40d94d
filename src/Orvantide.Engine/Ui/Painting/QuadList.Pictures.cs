/*
 * Turns pictures and textures into quads, whole, partly filled or cut in nine. AddPicture converts
 * the placement to pixels, takes a patch from the atlas and passes it to AddPortion, or hands a
 * sliced picture to AddSliced; AddTexture uses the texture itself as the source. AddPortion emits
 * one quad through Add, or a fan of triangles through AddSector. Positions are local to the
 * placement, while uv is a fraction of the page or texture.
 */
namespace Orvantide.Engine;

public sealed partial class QuadList
{
    /// <summary>How much of an image shows, and which way it grows.</summary>
    internal readonly record struct Portion(float Amount, FillShape Shape);

    /// <summary>Adds a picture, or a plain rectangle when there is none.</summary>
    internal void AddPicture(in Placement at, Picture? picture, Ink ink, Portion? portion = null)
    {
        Placement place = InPixels(at);
        // The size test is negated so that a NaN size is turned away too.
        if (ink.IsClear || !(place.Size.X >= 1 && place.Size.Y >= 1))
            return;
        if (picture is { IsSliced: true })
        {
            // Passes at.Density because InPixels has already set the density of place to 1.
            AddSliced(place, picture, at.Density, ink, portion);
            return;
        }
        Atlas.Patch patch = atlas.Solid;
        if (picture is not null)
        {
            // The patch may be painted larger or smaller than it is shown, so its origin and size
            // are stretched to match: a side of 200 is painted at 208 and scaled by 200 / 208.
            var painted = new Vector2(PaintedSide(place.Size.X), PaintedSide(place.Size.Y));
            patch = atlas.Of(picture, (int)painted.X, (int)painted.Y);
            Vector2 stretch = place.Size / painted;
            place = place.Part(patch.Origin * stretch, patch.Size * stretch);
        }
        AddPortion(patch.Page, place, patch.Position / AtlasPage.Side, patch.Size / AtlasPage.Side, ink, portion);
    }

    /// <summary>Adds a texture. With <paramref name="crops"/> it keeps its proportions and loses what sticks out.</summary>
    internal void AddTexture(in Placement place, Texture texture, Ink ink, bool crops = false, Portion? portion = null)
    {
        Vector2 span = place.Size / new Vector2(texture.Width, texture.Height);
        // The larger ratio becomes 1 and the other shrinks: a 100 by 100 texture in a 200 by 100
        // place gives (2, 1), then (1, 0.5), so the middle half of its height shows.
        span = crops ? span / Math.Max(span.X, span.Y) : Vector2.One;
        AddPortion(texture, InPixels(place), (Vector2.One - span) / 2, span, ink, portion);
    }

    // Large pictures are painted in steps, so that one whose size is animated does not flood the atlas.
    private static float PaintedSide(float pixels) =>
        pixels <= 160 ? pixels : Math.Min(MathF.Ceiling(pixels / 16) * 16, Atlas.LargestSide);

    private void AddPortion(object source, in Placement place, Vector2 uv, Vector2 uvSize, Ink ink, Portion? portion)
    {
        if (portion is { Shape: FillShape.Clockwise, Amount: < 1 } sector)
        {
            AddSector(source, place, uv, uvSize, ink, sector.Amount);
            return;
        }
        (Vector2 from, Vector2 to) = Span(portion);
        // Position and uv are cut by the same fractions, so a partial fill uncovers the picture
        // instead of squeezing it.
        Add(source, place, from * place.Size, to * place.Size, uv + from * uvSize, uv + to * uvSize, ink);
    }

    /// <summary>
    /// Y runs down, so BottomToTop at 0.25 spans 0.75 to 1.
    /// </summary>
    private static (Vector2 From, Vector2 To) Span(Portion? portion) =>
        portion switch
        {
            { Shape: FillShape.LeftToRight, Amount: < 1 and var amount } => (Vector2.Zero, new Vector2(amount, 1)),
            { Shape: FillShape.BottomToTop, Amount: < 1 and var amount } => (new Vector2(0, 1 - amount), Vector2.One),
            _ => (Vector2.Zero, Vector2.One),
        };

    /// <summary>
    /// Steps of an eighth of a turn stop at each corner of the square, so the straight line between
    /// two rim points follows its edge. Each quad is a triangle with the middle given twice; an
    /// amount of 0.3 makes three, the last from 0.25 to 0.3.
    /// </summary>
    private void AddSector(object source, in Placement place, Vector2 uv, Vector2 uvSize, Ink ink, float amount)
    {
        const float Eighth = 0.125f;
        var middle = new Vector2(0.5f);
        for (float turn = 0; turn < amount; turn += Eighth)
        {
            StartQuad(source, place.Clip);
            foreach (
                Vector2 point in (ReadOnlySpan<Vector2>)
                    [middle, Rim(turn), Rim(Math.Min(turn + Eighth, amount)), middle]
            )
                AddCorner(place, point * place.Size, uv + point * uvSize, ink);
        }

        Vector2 Rim(float turn)
        {
            (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point out to the square's edge: turn 0 gives
            // (0.5, 0) and turn 0.125 gives (1, 0).
            return middle + new Vector2(sin, -cos) / (2 * Math.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    private void AddSliced(Placement place, Picture picture, float density, Ink ink, Portion? portion)
    {
        // A rectangle too small for the borders gets the whole picture smaller, so that corners stay round.
        Vector2 room = place.Size / Vector2.Max(picture.Border.Total, Vector2.One);
        // With borders totalling 40 in a place 20 pixels wide, the scale is at most 0.5.
        float scale = Math.Min(density, Math.Min(room.X, room.Y));
        Vector2 painted = Vector2.Clamp(
            Vector2.Round(picture.Size * scale),
            Vector2.One,
            new Vector2(Atlas.LargestSide)
        );
        Atlas.Patch patch = atlas.Of(picture, (int)painted.X, (int)painted.Y);
        Vector2 near = Vector2.Round(picture.Border.TopLeft * scale);
        // Taken from the rounded total, so that both borders add up to it: borders of 5 and 5 at
        // scale 0.33 give 2 and 1, not 2 and 2.
        Vector2 far = Vector2.Round(picture.Border.Total * scale) - near;

        // A bar keeps both of its round ends however little of it is filled.
        (Vector2 from, Vector2 to) = Span(portion);
        place = place.Part(from * place.Size, Vector2.Round((to - from) * place.Size));
        if (place.Size.X < 1 || place.Size.Y < 1)
            return;
        // When the filled part is shorter than both borders they shrink alike: borders totalling
        // 20 in 10 pixels are halved, and Add drops the empty middle.
        Vector2 squeeze = Vector2.Min(Vector2.One, place.Size / Vector2.Max(near + far, Vector2.One));

        ReadOnlySpan<Vector2> cuts =
        [
            patch.Origin,
            near * squeeze,
            place.Size - far * squeeze,
            place.Size - patch.Origin,
        ];
        // Pairs with cuts entry by entry, but measured within the patch; only the stretch between
        // the borders changes its length on screen.
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, near - patch.Origin, painted - far - patch.Origin, patch.Size];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            Add(
                patch.Page,
                place,
                new Vector2(cuts[column].X, cuts[row].Y),
                new Vector2(cuts[column + 1].X, cuts[row + 1].Y),
                (patch.Position + new Vector2(sources[column].X, sources[row].Y)) / AtlasPage.Side,
                (patch.Position + new Vector2(sources[column + 1].X, sources[row + 1].Y)) / AtlasPage.Side,
                ink
            );
    }
}
