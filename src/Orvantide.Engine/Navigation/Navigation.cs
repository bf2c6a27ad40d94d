namespace Orvantide.Engine;

/// <summary>Questions about the walkable ground of the running scene.</summary>
public static class Navigation
{
    /// <summary>The mesh of the running <see cref="NavGround"/>, if there is one.</summary>
    public static NavMesh? Mesh => Crowd.Current.Finder?.Mesh;

    /// <summary>Fills the path with a walk between the walkable points nearest to these two; false without a mesh.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Crowd.Current.Finder is not { } finder)
            return false;
        finder.Find(finder.Mesh.Locate(from), Planar.Of(to), path);
        return true;
    }
}
