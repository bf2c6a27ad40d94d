/*
 * Keeps the geometry and its box behind two lazies. The first read of Data runs the factory, and
 * Bounds reads Data in turn, so Prepare makes both by asking for the box alone.
 */
namespace Orvantide.Engine;

/// <summary>Geometry that is made when first needed.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<MeshData> data;
    private readonly Lazy<Bounds> bounds;

    public Mesh(string name, Func<MeshData> make)
        : base(name)
    {
        data = new(make);
        bounds = new(() => Bounds.Around(Data.Positions));
    }

    public Mesh(string name, MeshData made)
        : this(name, () => made) { }

    public MeshData Data => data.Value;

    public bool IsMade => data.IsValueCreated;

    public Bounds Bounds => bounds.Value;

    public int TriangleCount
    {
        get
        {
            var indices = 0;
            foreach (var part in Data.Parts)
                indices += part.Length;
            // Three indices make a triangle: parts of 6 and 3 indices give 9 / 3 = 3.
            return indices / 3;
        }
    }

    public override void Prepare() => _ = Bounds;
}
