namespace Orvantide.Content.Modelling;

/// <summary>
/// Builds a flat-shaded, vertex-coloured mesh out of simple shapes. Shapes are placed in the space opened by the
/// innermost <see cref="At(Vector3, float, float)"/>. A colour's alpha below 1 makes a face glow; see <see cref="Glowing"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Colour> colours = [];
    private readonly List<BoneWeight> weights = [];
    private readonly List<int> indices = [];
    private Matrix4x4 space = Matrix4x4.Identity;

    /// <summary>The bone that carries the shapes added from now on; only used when built with bind poses.</summary>
    public int Bone { get; set; }

    /// <summary>Up to this height, upright faces darken towards y = 0, which seats a thing on the ground.</summary>
    public float FootShadeHeight { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>A mesh that is modelled when it is first needed.</summary>
    public static Mesh Lazy(string name, Action<MeshBuilder> model) => new(name, () =>
        {
            var builder = new MeshBuilder();
            model(builder);
            return builder.ToData();
        });

    /// <summary>The colour of a face that shines by itself, such as a lamp or a lit window.</summary>
    public static Colour Glowing(Colour colour) => colour.WithAlpha(0);

    /// <summary>Opens a space inside the present one until the result is disposed.</summary>
    public Space At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Quaternion.Euler(0, yaw, 0), new(scale));

    public Space At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var outer = new Space(this, space);
        space =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position)
            * space;
        return outer;
    }

    /// <summary>Models something twice, the second time mirrored in x.</summary>
    public void Mirrored(Action model)
    {
        model();
        using (At(Vector3.Zero, Quaternion.Identity, new(-1, 1, 1)))
            model();
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Vector3> corners) => AddFace(colour, corners, []);

    /// <summary>A face that shows from both sides, such as a flag.</summary>
    public void Sheet(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Face(colour, corners);
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        Face(colour, reversed);
    }

    /// <summary>Adds the triangles of another mesh, in the present space.</summary>
    public void Append(MeshData data)
    {
        var first = positions.Count;
        var mirrored = space.GetDeterminant() < 0;
        for (var i = 0; i < data.Positions.Length; i++)
            AddVertex(
                Vector3.Transform(data.Positions[i], space),
                TurnNormal(data.Normals[i]),
                data.Colours?[i] ?? Colour.White
            );
        foreach (var part in data.Parts)
        {
            for (var i = 0; i < part.Length; i += 3)
                AddTriangle(first + part[i], first + part[i + 1], first + part[i + 2], mirrored);
        }
    }

    public Mesh ToMesh(string name) => new(name, ToData());

    public MeshData ToData(Matrix4x4[]? bindPoses = null) =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colours = [.. colours],
            Parts =
            [
                [.. indices],
            ],
            BoneWeights = bindPoses is null ? null : [.. weights],
            BindPoses = bindPoses,
        };

    private void AddFace(Colour colour, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> cornerNormals)
    {
        const float darkestFoot = 0.72f;
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area == Vector3.Zero)
            return;
        var (first, flat, mirrored) = (positions.Count, TurnNormal(area / area.Length()), space.GetDeterminant() < 0);
        for (var i = 0; i < corners.Length; i++)
        {
            var position = Vector3.Transform(corners[i], space);
            var isShaded = FootShadeHeight > 0 && MathF.Abs(flat.Y) < 0.5f && colour.A == 1;
            var shade = isShaded ? Scalar.Lerp(darkestFoot, 1, position.Y / FootShadeHeight) : 1;
            AddVertex(position, cornerNormals.IsEmpty ? flat : TurnNormal(cornerNormals[i]), colour.Shade(shade));
            if (i >= 2 && corners[i] != corners[i - 1] && corners[i] != corners[0] && corners[i - 1] != corners[0])
                AddTriangle(first, first + i - 1, first + i, mirrored);
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Colour colour)
    {
        positions.Add(position);
        normals.Add(normal);
        colours.Add(colour);
        weights.Add(BoneWeight.Rigid(Bone));
    }

    private void AddTriangle(int a, int b, int c, bool mirrored) => indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    // Exact for axes at right angles, however unevenly they are scaled.
    private Vector3 TurnNormal(Vector3 normal) =>
        Vector3.Normalize(
            Vector3.TransformNormal(
                normal / new Vector3(space.X.LengthSquared(), space.Y.LengthSquared(), space.Z.LengthSquared()),
                space
            )
        );

    /// <summary>Closes the space that <see cref="At(Vector3, float, float)"/> opened.</summary>
    public readonly struct Space(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.space = outer;
    }
}
