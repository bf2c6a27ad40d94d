namespace Orvantide.Content.Creatures;

/// <summary>One closed surface of a model: u runs along it and v around it, both from 0 to 1.</summary>
internal sealed record Part(Finish Finish, Func<float, float, Vector3> Shape, Func<SkinPoint, Influence> Weigh)
{
    private const float Step = 0.003f;

    /// <summary>Rings and sides at the finest level of detail.</summary>
    public (int Rings, int Sides) Density { get; init; } = (3, 5);

    /// <summary>The fewest rings and sides that still read as this part.</summary>
    public (int Rings, int Sides) Least { get; init; } = (1, 3);

    /// <summary>The coarsest level of detail that shows the part.</summary>
    public int LastLevel { get; init; }

    /// <summary>Modelled on the right, and mirrored to the left.</summary>
    public bool Paired { get; init; }

    /// <summary>Where the surface starts; what comes before is buried in its host.</summary>
    public float From { get; init; }

    /// <summary>
    /// Where the last ring before the tip has to lie at the least, so that a coarse leg keeps its foot.
    /// </summary>
    public float LastRing { get; init; }

    /// <summary>Merges a point into the surface that the part grows out of.</summary>
    public Func<SkinPoint, SkinPoint>? Join { get; init; }

    public SkinPoint Sample(float u, float v)
    {
        // The normal is taken a little way in, because a surface that ends in a point has none there.
        var inside = Math.Clamp(u, Step * 2, 1 - Step * 2);
        var along = Shape(inside + Step, v) - Shape(inside - Step, v);
        var around = Shape(inside, v + Step) - Shape(inside, v - Step);
        var normal = Vector3.Cross(along, around);
        var point = new SkinPoint(u, v, Shape(u, v), normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal));
        return Join?.Invoke(point) ?? point;
    }
}
