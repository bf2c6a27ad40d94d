using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>All the surfaces of one model: the body that every animal has, and the ornaments of its species.</summary>
internal sealed partial class Sculpture
{
    private readonly List<Part> parts = [];

    public Sculpture(Body body, bool grand, Action<Sculpture> ornaments)
    {
        Body = body;
        Grand = grand;
        parts.Add(
            new(Finish.Trunk, Trunk.Loft.Point, point => Skeleton.Backbone(point.U))
            {
                Density = (body.Plan == BodyPlan.Sauropod ? 50 : 40, 18),
                Least = (11, 6),
                LastLevel = 2,
            }
        );
        AddHead();
        AddLimbs();
        ornaments(this);
    }

    public Body Body { get; }

    /// <summary>The showier of a species' two models.</summary>
    public bool Grand { get; }

    public IReadOnlyList<Part> Parts => parts;
    public SheetStyle Sheet { get; private set; }

    /// <summary>The spines or fingers that show through the sheet.</summary>
    public int Ribs { get; private set; }

    private Trunk Trunk => Body.Trunk;
    private Head Head => Body.Head;
    private Skeleton Skeleton => Body.Skeleton;

    /// <summary>The first value on the plain model, the second on the grand one.</summary>
    public T Either<T>(T plain, T grand) => Grand ? grand : plain;

    /// <summary>A direction square to the way from one point to another, sideways if it can be.</summary>
    private static Vector3 SideOf(Vector3 from, Vector3 to) =>
        MathF.Abs(Vector3.Normalize(to - from).X) < 0.8f ? Vector3.Right : Vector3.Forward;

    /// <summary>A lofted part that moves as one piece, its first dome buried.</summary>
    private static Part Rigid(Finish finish, Loft loft, Influence bones) =>
        new(finish, loft.Point, _ => bones) { From = loft.Mark(0) };

    /// <summary>A horn, claw or tooth, bowed sideways by <paramref name="bow"/> at its middle.</summary>
    private static Part Cone(
        Finish finish,
        Vector3 root,
        Vector3 tip,
        float radius,
        Influence bones,
        Vector3 bow = default
    )
    {
        Station[] stations = [new(root, radius), new((root + tip) / 2 + bow, radius * 0.68f), new(tip, radius * 0.08f)];
        return Rigid(finish, new(SideOf(root, tip), stations), bones) with { Density = (2, 4) };
    }

    /// <summary>A plate or feather that lies flat across <paramref name="face"/>.</summary>
    private static Part Leaf(
        Finish finish,
        Station root,
        Vector3 tip,
        Vector3 face,
        Influence bones,
        Vector3 bow = default
    )
    {
        Station Along(float t, float depth, float width) =>
            new(Vector3.Lerp(root.At, tip, t) + bow * (4 * t * (1 - t)), root.Depth * depth, root.Width * width);
        Station[] stations =
            finish == Finish.Feather
                ? [Along(0, 0.4f, 1), Along(0.38f, 1, 1), Along(0.72f, 0.76f, 0.7f), Along(1, 0.06f, 0.2f)]
                : [Along(0, 0.55f, 1), Along(0.42f, 1, 0.9f), Along(0.75f, 0.62f, 0.6f), Along(1, 0.05f, 0.15f)];
        return Rigid(finish, new(face, stations), bones) with { Density = (4, 4), Least = (2, 4) };
    }

    /// <summary>A thin sheet between a root and a rim, which both run along u.</summary>
    private static Func<float, float, Vector3> Membrane(
        Func<float, (Vector3 Root, Vector3 Rim)> edges,
        Vector3 face,
        float thickness,
        float dish = 0
    ) =>
        (u, v) =>
        {
            var (root, rim) = edges(u);
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            var outwards = (1 + cos) / 2;
            var ends = MathF.Sqrt(Saturate(MathF.Min(u, 1 - u) * 14));
            return Vector3.Lerp(root, rim, outwards)
                + face * (sin * thickness * ends * (1.3f - 0.6f * outwards) + dish * outwards * outwards);
        };
}
