/*
 * Samples each part of a sculpture on a grid of rings and sides and joins the points into
 * triangles. Build drops the parts that end before the level, lowers one common fineness until the
 * counted triangles fit the budget, then has Add sample each part and Emit append it, a second
 * time mirrored if it is paired. Grid decides the size for both the count and the sampling, so the
 * two agree. The lists belong to a single build and only grow.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>Turns a sculpture into the mesh of one level of detail. All levels share their skin and skeleton.</summary>
internal sealed class Tessellator
{
    /// <summary>The triangles that each level of detail may have.</summary>
    public static readonly int[] Budgets = [5500, 1600, 560];

    /// <summary>
    /// The level for an animal that is small in a crowd: the face as at the coarsest level, since it is what tells one
    /// kind from another, and every other part at its fewest rings.
    /// </summary>
    public const int Crowd = 3;

    /// <summary>
    /// These four lists run in step, one entry per vertex, and the triangles index into them.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<BoneWeight> weights = [];
    /// <summary>
    /// The second list holds the eyes and the first everything else; they become separate parts of
    /// the mesh.
    /// </summary>
    private readonly List<int>[] triangles =
    [
        [],
        [],
    ];
    private readonly Skeleton skeleton;

    private Tessellator(Skeleton skeleton) => this.skeleton = skeleton;

    public static MeshData Build(Sculpture sculpture, int level)
    {
        // Crowd is 3, past the last budget, so it shares the budget and choice of parts of level
        // 2.
        var budgeted = Math.Min(level, Budgets.Length - 1);
        Part[] parts = [.. sculpture.Parts.Where(part => part.LastLevel >= budgeted)];
        var fineness = 1.25f;
        // Parts never go below their least grid, so the search gives up near 0.1 and may then
        // leave the mesh over budget.
        while (fineness > 0.1f && parts.Sum(part => Triangles(part, fineness)) > Budgets[budgeted])
            fineness -= 0.02f;

        var mesh = new Tessellator(sculpture.Body.Skeleton);
        foreach (var part in parts)
            mesh.Add(
                part,
                level == Crowd && part.Finish is not (Finish.Skull or Finish.Jaw or Finish.Eye) ? 0 : fineness
            );
        return new()
        {
            Positions = [.. mesh.positions],
            Normals = [.. mesh.normals],
            Uvs = [.. mesh.uvs],
            BoneWeights = [.. mesh.weights],
            BindPoses = [.. mesh.skeleton.Bones.Select(BindPose)],
            Parts = [.. mesh.triangles.Select(list => list.ToArray())],
        };
    }

    /// <summary>
    /// Moves the bone's place to the origin first and then undoes its turn; the other order would
    /// move it along the wrong axes.
    /// </summary>
    private static Matrix4x4 BindPose(Bone bone) =>
        Matrix4x4.CreateTranslation(-bone.At) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Axes));

    /// <summary>
    /// The shortcut relies on the order of the Finish values: it covers Sheet and those after it.
    /// </summary>
    private static (int Rings, int Sides) Grid(Part part, float fineness)
    {
        int Fit(int most, int least) => Math.Max(least, (int)MathF.Round(most * fineness));

        // Small ornaments gain nothing from spare triangles, and a sheet's scallops need exactly their rings.
        if (part.Finish >= Finish.Sheet && fineness > 0.8f)
            return part.Density;
        // Rounder parts get an even count, 7 becoming 6, so that a vertex falls on the underside
        // at v = 0.5. Three is left alone, since 2 would enclose nothing.
        var sides = Fit(part.Density.Sides, part.Least.Sides);
        return (Fit(part.Density.Rings, part.Least.Rings), part.Density.Sides > 5 && sides > 3 ? sides & ~1 : sides);
    }

    private static int Triangles(Part part, float fineness)
    {
        var (rings, sides) = Grid(part, fineness);
        // A closed end shrinks to a point and loses one triangle per side. With 10 rings, 8 sides
        // and one such end that is (20 - 1) * 8 = 152, or 304 for a pair.
        var points =
            part.Finish == Finish.Sheet ? 0
            : part.From == 0 && part.Finish is not (Finish.Eye or Finish.Lid) ? 2
            : 1;
        return (rings * 2 - points) * sides * (part.Paired ? 2 : 1);
    }

    /// <summary>Spaces rings half by length and half by how sharply the outline turns.</summary>
    private static float[] PlaceRings(Part part, int rings)
    {
        var places = new float[rings + 1];
        for (var i = 0; i <= rings; i++)
            places[i] = Mix(part.From, 1, (float)i / rings);
        if (rings < 3 || part.Finish is Finish.Sheet or Finish.Eye or Finish.Lid)
            return places;

        var steps = Math.Clamp(rings * 3, 16, 96);
        var turning = new float[steps];
        // Follows the outline along the top, one side and the underside, so a bend in any of them
        // attracts rings.
        foreach (var v in (ReadOnlySpan<float>)[0, 0.25f, 0.5f])
        {
            var here = part.Shape(part.From, v);
            var heading = Vector3.Zero;
            for (var i = 0; i < steps; i++)
            {
                var next = part.Shape(Mix(part.From, 1, (i + 1f) / steps), v);
                var onward = (next - here).Normalized;
                if (i > 0)
                {
                    // Capped, or a needle-sharp tip would draw every ring to itself.
                    var turn = MathF.Min(Vector3.Distance(onward, heading), 10f / steps);
                    // A turn counts for the steps on both sides of it, so that rings gather around
                    // the bend.
                    turning[i - 1] += turn;
                    turning[i] += turn;
                }
                (here, heading) = (next, onward);
            }
        }

        var total = turning.Sum() + 1e-6f;
        float reached = 0;
        for (int i = 0, ring = 1; i < steps; i++)
        {
            // For 10 rings over 30 steps, a straight step earns 0.17 of a ring, and one with a
            // tenth of the turning 0.67.
            var share = rings * (0.5f / steps + 0.5f * turning[i] / total);
            // Places a ring where the running count reaches its number: from 2.8 with a share of
            // 0.4, ring 3 lies halfway through the step. The end rings stay put.
            for (; ring < rings && ring <= reached + share; ring++)
                places[ring] = Mix(part.From, 1, (i + (ring - reached) / share) / steps);
            reached += share;
        }
        // Keeps the last ring but one from falling short of the final joint, so a coarse limb does
        // not taper away before its foot.
        places[^2] = MathF.Max(places[^2], part.LastRing);
        return places;
    }

    private void Add(Part part, float fineness)
    {
        var (rings, sides) = Grid(part, fineness);

        // A coarse ring encloses less than the ellipse it stands for; pushed out, it keeps the animal's bulk.
        var corner = MathF.Tau / sides;
        // The square root of the ellipse's area over the polygon's: about 1.10 for six sides and
        // 1.25 for four.
        var swell = part.Finish is Finish.Trunk or Finish.Leg or Finish.Arm or Finish.Skull
            ? MathF.Sqrt(corner / MathF.Sin(corner))
            : 1;

        var points = new List<(SkinPoint Point, Influence Bones)>();
        foreach (var u in PlaceRings(part, rings))
        {
            var centre = (part.Shape(u, 0) + part.Shape(u, 0.5f)) / 2;
            // The first point is repeated at v = 1, so that the texture can end there instead of
            // running back across the last side.
            for (var side = 0; side <= sides; side++)
            {
                var point = part.Sample(u, (float)side / sides);
                // Bones are weighed at the point before it is pushed out, so the swelling does not
                // alter them.
                points.Add((point with { At = centre + (point.At - centre) * swell }, part.Weigh(point)));
            }
        }

        Emit(part, points, sides, mirrored: false);
        if (part.Paired)
            Emit(part, points, sides, mirrored: true);
    }

    private void Emit(Part part, List<(SkinPoint Point, Influence Bones)> points, int sides, bool mirrored)
    {
        var first = positions.Count;
        foreach (var (point, bones) in points)
        {
            positions.Add(mirrored ? Across(point.At) : point.At);
            normals.Add(mirrored ? Across(point.Normal) : point.Normal);
            // Uses the unmirrored point, so both of a pair share one stretch of the texture.
            uvs.Add(SkinAtlas.Uv(part.Finish, point));
            weights.Add(Weight(bones, mirrored));
        }

        var list = triangles[part.Finish == Finish.Eye ? 1 : 0];
        void Face(int a, int b, int c)
        {
            var (one, other) = (positions[b] - positions[a], positions[c] - positions[a]);
            var size = MathF.Max(one.LengthSquared(), other.LengthSquared());
            // Measured against the longer edge, so it drops collapsed triangles at any scale.
            // Mirroring reverses the winding, and swapping b and c restores it.
            if (Vector3.Cross(one, other).Length() > size * 1e-3f)
                list.AddRange(mirrored ? [a, c, b] : [a, b, c]);
        }

        // Stops before the last ring, which has no next one to join. With 4 sides, 3 rings and
        // first at 0, quads start from 0 and 5 but not 10.
        for (var ring = first; ring + sides + 1 < positions.Count; ring += sides + 1)
        for (var side = 0; side < sides; side++)
        {
            var a = ring + side;
            var b = a + sides + 1;

            // The diagonals change direction at the mid-line, so that both flanks are alike.
            var right = side * 2 < sides;
            Face(a, b, right ? b + 1 : a + 1);
            Face(right ? a : b, b + 1, a + 1);
        }
    }

    private BoneWeight Weight(Influence influence, bool mirrored)
    {
        // Unused slots name bone 0 with a share of 0, which adds nothing. A mirrored point takes
        // each bone's twin, so the other limb follows its own bones.
        var shares = influence.Shares;
        byte Bone(int i) =>
            (byte)(
                i >= shares.Length ? 0
                : mirrored ? skeleton.Twins[shares[i].Bone]
                : shares[i].Bone
            );
        float Share(int i) => i < shares.Length ? shares[i].Share : 0;
        return new(Bone(0), Bone(1), Bone(2), Bone(3), new(Share(0), Share(1), Share(2), Share(3)));
    }
}
