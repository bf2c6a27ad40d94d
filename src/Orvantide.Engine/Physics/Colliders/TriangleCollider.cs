namespace Orvantide.Engine;

/// <summary>Scenery made of one-sided triangles. As a trigger, or as part of a body, it counts as the box around them.</summary>
public abstract class TriangleCollider : Collider
{
    [NotCopied]
    private FacetSet? facets;

    [NotCopied]
    private Vector3 builtAtScale;

    /// <summary>The triangles, scaled, but not yet turned or placed.</summary>
    internal FacetSet Facets
    {
        get
        {
            var scale = Scale;
            if (facets == null || Vector3.Distance(scale, builtAtScale) > 1e-3f)
                facets = new(Triangles().Select(each => new Facet(each.A * scale, each.B * scale, each.C * scale)));
            builtAtScale = scale;
            return facets;
        }
    }

    /// <summary>Does the slow work ahead, for instance on the thread that builds the scene.</summary>
    public void Prepare() => _ = Facets;

    internal override Solid Measure()
    {
        var (box, pose) = (Facets.Box, RigidPose.Of(Object));
        return new(pose.ToWorld(box.Center), pose.Rotation, (box.Max - box.Min) * 0.5f, 0);
    }

    private protected abstract IEnumerable<Facet> Triangles();

    private protected void Rebuild<T>(ref T setting, T value)
    {
        facets = null;
        Reshape(ref setting, value);
    }
}
