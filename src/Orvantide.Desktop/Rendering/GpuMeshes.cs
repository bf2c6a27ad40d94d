using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Meshes as vertex arrays.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Buffers>
{
    // Reused, since meshes arrive in the middle of play as they first come into view.
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    protected override Buffers Upload(Mesh mesh)
    {
        var data = mesh.Data;
        vertices.Clear();
        indices.Clear();
        for (var i = 0; i < data.Positions.Length; i++)
            vertices.Add(
                new(
                    data.Positions[i],
                    data.Normals[i],
                    data.Uvs?[i] ?? default,
                    data.Colours?[i].Packed ?? uint.MaxValue
                )
            );
        foreach (var part in data.Parts)
            indices.AddRange(part);

        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        List<uint> names = [Fill<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices))];
        names.Add(Fill<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices)));
        gl.Floats(0, 3, sizeof(Vertex), 0);
        gl.Floats(1, 3, sizeof(Vertex), 12);
        gl.Floats(2, 2, sizeof(Vertex), 24);
        gl.Bytes(3, normalised: true, sizeof(Vertex), 32);
        if (data.BoneWeights is { } weights)
        {
            names.Add(Fill<BoneWeight>(BufferTargetARB.ArrayBuffer, weights));
            gl.Bytes(4, normalised: false, sizeof(BoneWeight), 0);
            gl.Floats(5, 4, sizeof(BoneWeight), 4);
        }
        return new(array, [.. names]);
    }

    protected override void Free(Buffers upload)
    {
        gl.DeleteVertexArray(upload.Array);
        gl.DeleteBuffers(upload.Names);
    }

    protected override long BytesOf(Mesh mesh) =>
        (long)mesh.Data.Positions.Length * (sizeof(Vertex) + (mesh.Data.BoneWeights is null ? 0 : sizeof(BoneWeight)))
        + 4L * mesh.Data.Parts.Sum(part => part.Length);

    private uint Fill<T>(BufferTargetARB target, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
        return buffer;
    }

    internal sealed record Buffers(uint Array, uint[] Names);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour);
}
