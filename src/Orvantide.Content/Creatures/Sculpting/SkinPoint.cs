namespace Orvantide.Content.Creatures;

/// <summary>A point of a part's surface.</summary>
internal readonly record struct SkinPoint(float U, float V, Vector3 At, Vector3 Normal)
{
    /// <summary>0 at the top of the part and 1 at its underside, on either side.</summary>
    public float Around => 1 - MathF.Abs(1 - 2 * V);

    /// <summary>How the point lies to the trunk, for parts that grow out of it.</summary>
    public Nearness Host { get; init; }

    /// <summary>1 where the part has become one with the trunk, 0 clear of it.</summary>
    public float Merged { get; init; }

    public SkinPoint MergedInto(Nearness host, float share) =>
        this with
        {
            Host = host,
            Merged = share,
            Normal = Vector3.Normalize(Vector3.Lerp(Normal, host.Normal, share)),
        };
}
