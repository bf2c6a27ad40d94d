namespace Orvantide.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>Whether round shapes are shaded smoothly instead of in facets.</summary>
    public bool Smooth { get; set; }

    /// <summary>A level rectangle that faces up.</summary>
    public void Floor(Colour colour, Vector3 centre, float width, float depth)
    {
        var (x, z) = (Vector3.Right * width / 2, Vector3.Forward * depth / 2);
        Face(colour, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle that faces +z.</summary>
    public void Panel(Colour colour, Vector3 centre, float width, float height)
    {
        var (x, y) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
        Face(colour, centre + x - y, centre + x + y, centre - x + y, centre - x - y);
    }

    /// <summary>A level disc that faces up.</summary>
    public void Disc(Colour colour, Vector3 centre, float radius, int sides = 16) =>
        Face(colour, [.. Enumerable.Range(0, sides).Select(side => centre + Around(side, sides) * radius)]);

    public void Box(Colour colour, Vector3 centre, Vector3 size)
    {
        var foot = centre + Vector3.Down * size.Y / 2;
        Block(colour, foot, size);
        using (At(foot, Quaternion.Euler(180, 0, 0)))
            Floor(colour, Vector3.Zero, size.X, size.Z);
    }

    /// <summary>A box with no underside that stands on a point. Its top may be narrowed to a share of its foot, and shifted.</summary>
    public void Block(
        Colour colour,
        Vector3 foot,
        Vector3 size,
        Vector2? topShare = null,
        Vector3 topShift = default,
        Colour? top = null
    )
    {
        ReadOnlySpan<Vector3> signs = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var share = topShare ?? Vector2.One;
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            low[i] = foot + signs[i] * size / 2;
            high[i] = foot + signs[i] * size / 2 * new Vector3(share.X, 0, share.Y) + Vector3.Up * size.Y + topShift;
        }
        for (var i = 0; i < 4; i++)
            Face(colour, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        Face(top ?? colour, high);
    }

    /// <summary>A convex outline of (z, y) points, clockwise with z to the right, drawn out along x to that width.</summary>
    public void Prism(Colour colour, Vector3 origin, float width, params ReadOnlySpan<Vector2> outline)
    {
        Span<Vector3> right = stackalloc Vector3[outline.Length];
        Span<Vector3> left = stackalloc Vector3[outline.Length];
        var across = Vector3.Left * width;
        for (var i = 0; i < outline.Length; i++)
        {
            right[i] = origin + new Vector3(width / 2, outline[i].Y, outline[i].X);
            left[^(i + 1)] = right[i] + across;
        }
        Face(colour, right);
        Face(colour, left);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = right[(i + 1) % outline.Length];
            Face(colour, right[i], right[i] + across, next + across, next);
        }
    }

    /// <summary>A profile of (radius, height) points from the bottom up, turned about the vertical. A radius of 0 closes an end.</summary>
    public void Lathe(Colour colour, Vector3 foot, int sides, params ReadOnlySpan<Vector2> profile)
    {
        for (var ring = 1; ring < profile.Length; ring++)
        {
            var (low, high) = (profile[ring - 1], profile[ring]);
            var (lowSlope, highSlope) = (SlopeAt(profile, ring - 1, high - low), SlopeAt(profile, ring, high - low));
            for (var side = 0; side < sides; side++)
            {
                var (from, to) = (Around(side, sides), Around((side + 1) % sides, sides));
                AddFace(
                    colour,
                    [foot + Spin(low, from), foot + Spin(low, to), foot + Spin(high, to), foot + Spin(high, from)],
                    Smooth ? [Spin(lowSlope, from), Spin(lowSlope, to), Spin(highSlope, to), Spin(highSlope, from)] : []
                );
            }
        }

        static Vector3 Spin(Vector2 point, Vector3 outward) => outward * point.X + Vector3.Up * point.Y;
    }

    /// <summary>An upright cylinder with a lid and no underside; with a top radius, a cone or a tub.</summary>
    public void Cylinder(
        Colour colour,
        Vector3 foot,
        float radius,
        float height,
        int sides = 8,
        float? topRadius = null
    ) => Lathe(colour, foot, sides, new(radius, 0), new(topRadius ?? radius, height), new(0, height));

    public void Cone(Colour colour, Vector3 foot, float radius, float height, int sides = 8) =>
        Lathe(colour, foot, sides, new(0, 0), new(radius, 0), new(0, height));

    /// <summary>A closed rod from one point to another.</summary>
    public void Rod(Colour colour, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        using (At(from, Quaternion.Between(Vector3.Up, to - from)))
            Lathe(
                colour,
                Vector3.Zero,
                sides,
                new(0, 0),
                new(radius, 0),
                new(endRadius ?? radius, length),
                new(0, length)
            );
    }

    public void Ball(Colour colour, Vector3 centre, float radius, int sides = 8) =>
        Ball(colour, centre, new Vector3(radius), sides);

    public void Ball(Colour colour, Vector3 centre, Vector3 radii, int sides = 8)
    {
        var rings = Math.Max(2, (sides + 1) * 5 / 9);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var ring = 0; ring <= rings; ring++)
            profile[ring] = new(
                ring % rings == 0 ? 0 : Scalar.Sin(180f * ring / rings),
                -Scalar.Cos(180f * ring / rings)
            );
        using (At(centre, Quaternion.Identity, radii))
            Lathe(colour, Vector3.Zero, sides, profile);
    }

    /// <summary>A lumpy faceted ball, lighter on top: a crown of leaves, a rock, a heap.</summary>
    public void Lump(Colour colour, Vector3 centre, Vector3 radii, Dice dice, int sides = 7, float roughness = 0.14f)
    {
        var rings = Math.Max(3, sides * 4 / 7);
        var points = new Vector3[rings + 1, sides];
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var onBall =
                    ring % rings == 0
                        ? Vector3.Zero
                        : Around(side + ring * 0.5f, sides) * Scalar.Sin(180f * ring / rings);
                var bulge = ring % rings == 0 ? 0.92f : 1 + dice.Range(-roughness, roughness);
                points[ring, side] = centre + (onBall + Vector3.Down * Scalar.Cos(180f * ring / rings)) * radii * bulge;
            }
        }
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (next, shade) = ((side + 1) % sides, Scalar.Lerp(0.84f, 1.06f, ring / (rings - 1f)));
                Face(
                    colour.Shade(shade * dice.Range(0.97f, 1.03f)),
                    points[ring, side],
                    points[ring, next],
                    points[ring + 1, side]
                );
                Face(
                    colour.Shade(shade * dice.Range(0.97f, 1.03f)),
                    points[ring, next],
                    points[ring + 1, next],
                    points[ring + 1, side]
                );
            }
        }
    }

    /// <summary>Faceted ground over an area of x and z, from a height and a colour for each point.</summary>
    public void Terrain(Rect area, float cellSize, Func<Vector2, float> heightAt, Func<Vector3, Colour> colourAt)
    {
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / cellSize), (int)MathF.Ceiling(area.Height / cellSize));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (a, b, c, d) = (
                    Point(column, row),
                    Point(column, row + 1),
                    Point(column + 1, row + 1),
                    Point(column + 1, row)
                );
                Face(colourAt((a + b + c) / 3), a, b, c);
                Face(colourAt((a + c + d) / 3), a, c, d);
            }
        }

        Vector3 Point(int column, int row)
        {
            var flat = area.Min + area.Size * new Vector2(column / (float)columns, row / (float)rows);
            return new(flat.X, heightAt(flat), flat.Y);
        }
    }

    /// <summary>The level direction of one corner of a regular polygon whose flat side faces +z.</summary>
    private static Vector3 Around(float corner, int sides) =>
        new(Scalar.Sin((corner + 0.5f) * 360 / sides), 0, Scalar.Cos((corner + 0.5f) * 360 / sides));

    /// <summary>The profile's normal at a point, averaged over gentle bends and kept sharp at hard ones.</summary>
    private static Vector2 SlopeAt(ReadOnlySpan<Vector2> profile, int index, Vector2 stretch)
    {
        const float sharpestSmoothBend = 0.4f;
        var own = Vector2.Normalize(stretch);
        var sum = own;
        if (index > 0 && index < profile.Length - 1)
        {
            var (before, after) = (
                Vector2.Normalize(profile[index] - profile[index - 1]),
                Vector2.Normalize(profile[index + 1] - profile[index])
            );
            sum = Vector2.Dot(before, after) > sharpestSmoothBend ? before + after : own;
        }
        else if (profile[index].X == 0 && MathF.Abs(own.X) > 0.8f)
            sum = new(own.X, 0);
        return Vector2.Normalize(new(sum.Y, -sum.X));
    }
}
