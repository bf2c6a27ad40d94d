using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>Unlit world-space triangles that are written anew for each picture.</summary>
public sealed class TriangleStream
{
    private readonly List<Vertex> vertices = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    /// <summary>A quad whose corners go round its edge.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        vertices.AddRange((ReadOnlySpan<Vertex>)[a, b, c, a, c, d]);

    /// <summary>A rectangle that shows a whole texture upright; <paramref name="right"/> and <paramref name="up"/> are half sizes.</summary>
    public void Card(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        Card(centre, right, up, colour, new(0, 0, 1, 1));

    public void Card(Vector3 centre, Vector3 right, Vector3 up, Colour colour, Rect uv)
    {
        var packed = colour.Packed;
        Quad(
            new(centre - right + up, uv.Min, packed),
            new(centre + right + up, new(uv.Max.X, uv.Y), packed),
            new(centre + right - up, uv.Max, packed),
            new(centre - right - up, new(uv.X, uv.Max.Y), packed)
        );
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Colour);
}
