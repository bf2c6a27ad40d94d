/*
 * Samples a sculpture's skin into coarse grids of Texels holding pattern coordinates, scale
 * coordinates, shading and head position. The constructor first gathers rough spheres for trunk,
 * head and limbs as blockers, then runs Survey on each chosen part. Survey measures the rings
 * before it fills the grid, calling Pattern for the markings and Shade for the darkening. Shade
 * reads the blockers, so they must be complete before the first Survey.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>A coarse survey of a body's five skinned surfaces, made once and shared by all its skins.</summary>
internal sealed class BodyChart
{
    private readonly Body body;
    private readonly List<(Vector3 Centre, float Strength)> blockers = [];

    public BodyChart(Sculpture sculpture)
    {
        body = sculpture.Body;
        for (var u = body.Trunk.Tip; u < body.Trunk.Nape; )
        {
            var cut = body.Trunk.Loft.Cut(u);
            Block(cut.Centre, MathF.Min(cut.Depth, cut.Width), 0.55f);
            // Steps by the local radius so the spheres roughly touch. The floor of 0.03 keeps the
            // loop advancing where the radius shrinks to nothing.
            u += MathF.Max(cut.Radius / body.Trunk.Loft.Length, 0.03f);
        }
        Block(body.Head.ToModel(new(0, 0.08f, 0.35f)), body.Head.Skull.Profile(0.35f).Z * body.Head.Length, 0.7f);
        foreach (var limb in body.Skeleton.Legs.Concat(body.Skeleton.Arms))
            for (var i = 0; i < 2; i++)
            {
                var muscle = Station.Between(limb.Joints[0], limb.Joints[1], 0.3f + i * 0.5f);
                Block(muscle.At, muscle.Width, 0.4f);
            }
        // Depends on the order of the Finish values, as only those before Sheet are surveyed, and
        // on one part per finish, since a repeated key would throw.
        Grids = sculpture.Parts.Where(part => part.Finish < Finish.Sheet).ToDictionary(part => part.Finish, Survey);
    }

    /// <summary>For each surface, texels by u and then across its patch.</summary>
    public IReadOnlyDictionary<Finish, Texel[,]> Grids { get; }

    /// <summary>
    /// Keeps radius squared times strength, so Shade only has to divide by the squared distance.
    /// </summary>
    private void Block(Vector3 centre, float radius, float strength) =>
        blockers.Add((centre, radius * radius * strength));

    private Texel[,] Survey(Part part)
    {
        var wraps = SkinAtlas.WrapsAround(part.Finish);
        // The limb counts are whole multiples of Cells.Period, so after a full turn the cell field
        // meets itself without a seam.
        var (rings, sides, scales) = part.Finish switch
        {
            Finish.Trunk => (80, 12, 22),
            Finish.Skull => (44, 24, 24),
            Finish.Jaw => (30, 16, 17),
            _ => (26, 18, part.Finish == Finish.Leg || body.OnAllFours ? Cells.Period * 2 : Cells.Period),
        };

        var points = new SkinPoint[rings + 1, sides + 1];
        var girths = new float[rings + 1];
        for (var i = 0; i <= rings; i++)
        for (var j = 0; j <= sides; j++)
        {
            points[i, j] = part.Sample((float)i / rings, (wraps ? 1f : 0.5f) * j / sides);
            girths[i] += j > 0 ? Vector3.Distance(points[i, j].At, points[i, j - 1].At) : 0;
        }

        // Scales keep their shape and shrink with the girth, down to a least size.
        var grid = new Texel[rings + 1, sides + 1];
        var widest = girths.Max();
        float along = 0;
        for (var i = 0; i <= rings; i++)
        {
            // Blending in a quarter of the widest girth bounds the divisor: with a widest girth of
            // 1, a ring of 0.2 counts as 0.4 and a point as 0.25.
            if (i > 0)
                along +=
                    Vector3.Distance(points[i, sides / 3].At, points[i - 1, sides / 3].At)
                    * scales
                    / Mix(girths[i], widest, 0.25f);
            float around = 0;
            for (var j = 0; j <= sides; j++)
            {
                var point = points[i, j];
                // Dividing by the ring's own girth makes this run from 0 to 1, giving each ring
                // the same number of scales. The floor avoids 0 / 0 on a ring that has closed to a
                // point.
                if (j > 0)
                    around += Vector3.Distance(point.At, points[i, j - 1].At) / MathF.Max(girths[i], 1e-6f);
                var sock = wraps ? Ramp(point.U, 0.55f, 0.95f) : 0;
                var local = body.Head.ToHead(point.At);
                var place = new Vector4(local, body.Head.Skull.Profile(local.Z).Y);
                grid[i, j] = new(
                    Pattern(part.Finish, point, local),
                    new(along, around * scales, Shade(point), sock),
                    place
                );
            }
        }
        return grid;
    }

    private Vector4 Pattern(Finish finish, SkinPoint point, Vector3 onHead)
    {
        var trunk = body.Trunk;
        if (finish == Finish.Trunk)
            return new(trunk.PatternAt(point.U), point.Around, point.Around, point.Around);

        var host = point.Host;

        if (finish is Finish.Skull or Finish.Jaw)
        {
            var profile = body.Head.Skull.Profile(onHead.Z);
            var over = onHead.Y - profile.Y;
            // Runs from 0 at the crown through 0.56 at the profile's middle line to 1 at the
            // underside. Each half is scaled by its own height, so the two meet at 0.56.
            var belly = over > 0 ? 0.56f * (1 - over / (profile.X - profile.Y)) : 0.56f - 0.44f * over / profile.W;
            var clear = Ramp(
                Vector3.Distance(onHead, body.Head.Eye),
                body.Head.Skull.EyeRadius * 1.5f,
                body.Head.Skull.EyeRadius * 2.2f
            );
            var along = trunk.PatternAt(trunk.Nape) + (onHead.Z - 0.15f) * 5.5f;
            // Stays at 1 around the eye, at the tip of the snout and where the head merges into
            // the trunk; elsewhere it falls to 0.16 on the crown. It needs the head's own belly
            // value, so it comes before the blend with the host's.
            var fade = Mix(1, 0.16f + belly * 1.5f, clear * Ramp(onHead.Z, 0.86f, 0.7f) * (1 - point.Merged));
            belly = Mix(belly, host.Belly, point.Merged);
            return new(along, belly, belly, fade);
        }

        // A thigh carries on the trunk's markings, as if they had been thrown on it from the side.
        var inner = Ramp(body.Flies && finish == Finish.Arm ? point.Normal.Y : point.Normal.X, 0.1f, -0.9f);
        var outside = Ramp(host.Gap, 0, trunk.Girth * 0.35f);
        var height = Math.Clamp(host.Height, -0.3f, 1);
        // Turns height into an angle share: 1 gives 0, 0 gives 0.5 and -0.3 about 0.6. Lower
        // points continue in a straight line, so -1 gives about 0.82, and the clamp keeps Acos
        // within its domain.
        var flank = (MathF.Acos(height) + MathF.Max(0, height - host.Height)) / MathF.PI;
        var taper = Mix(flank, 0.2f + flank * 0.5f, Ramp(flank, 0.35f, 0.6f) * Ramp(host.Gap, 0, trunk.Girth * 0.2f));
        var marked = finish == Finish.Leg || body.OnAllFours && !body.Flies;
        // Where a limb merges, its inner side takes the trunk's belly value fully, while the outer
        // side takes it only as far as that value is below 0.72.
        var tone = Mix(
            Mix(0.42f, 0.66f, inner),
            host.Belly,
            point.Merged * Mix(Ramp(host.Belly, 0.72f, 0.5f), 1, inner)
        );
        return new(trunk.PatternAt(host.U), flank, tone, Mix(1, taper, marked ? 1 - inner * outside : point.Merged));
    }

    private float Shade(SkinPoint point)
    {
        var hidden = 0.14f * Saturate(-point.Normal.Y);
        foreach (var (centre, strength) in blockers)
        {
            var way = centre - point.At;
            var squared = way.LengthSquared() + 1e-6f;
            // A blocker behind the surface counts for nothing, so the trunk does not darken its
            // own skin. Facing a trunk sphere, a point one radius from its centre gets the cap of
            // 0.5, and at two radii 0.55 / 4, about 0.14.
            hidden +=
                Saturate(Vector3.Dot(way, point.Normal) / MathF.Sqrt(squared)) * MathF.Min(strength / squared, 0.5f);
        }
        return MathF.Min(hidden, 0.75f);
    }
}
