namespace Orvantide.Engine;

/// <summary>Rolling ground: a height sampled on a square grid centred on the object.</summary>
public sealed class HeightFieldCollider : TriangleCollider
{
    /// <summary>The height at (x, z), all in the object's own space.</summary>
    public Func<float, float, float> Height
    {
        get;
        set => Rebuild(ref field, value);
    } = static (_, _) => 0;

    /// <summary>The full extent along X and Z.</summary>
    public Vector2 Size
    {
        get;
        set => Rebuild(ref field, value);
    } = new(100);

    /// <summary>About how far apart the samples are.</summary>
    public float CellSize
    {
        get;
        set => Rebuild(ref field, value);
    } = 4;

    private protected override IEnumerable<Facet> Triangles()
    {
        var (columns, rows) = ((int)MathF.Ceiling(Size.X / CellSize), (int)MathF.Ceiling(Size.Y / CellSize));
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (near, far) = (Sample(column, row), Sample(column + 1, row + 1));
            yield return new(near, Sample(column, row + 1), far);
            yield return new(near, far, Sample(column + 1, row));
        }

        Vector3 Sample(float column, float row)
        {
            var (x, z) = ((column / columns - 0.5f) * Size.X, (row / rows - 0.5f) * Size.Y);
            return new(x, Height(x, z), z);
        }
    }
}
