/*
 * Builds a vertex array and its buffers for a mesh when the cache is first asked for it, and
 * deletes them when the cache lets it go. Upload gathers the mesh into two scratch lists, which
 * Fill copies to the graphics card. The lists are shared between uploads, so only one may run at a
 * time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Meshes as vertex arrays.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Buffers>
{
    // Reused, since meshes arrive in the middle of play as they first come into view; an upload makes no garbage.
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// Positions sets the vertex count, and the other arrays run parallel to it. Missing texture
    /// coordinates become zero and missing colours become opaque white.
    /// </summary>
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
        // Parts lie end to end in one index buffer: after a part of 30 indices, the next starts at
        // index 30.
        foreach (var part in data.Parts)
            indices.AddRange(part);

        var array = gl.GenVertexArray();
        // Bound before any buffer, because the vertex array records the index buffer. Each
        // attribute call records the vertex buffer bound at that moment, so it must follow that
        // buffer's Fill.
        gl.BindVertexArray(array);
        var triangles = Fill<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices));
        var corners = Fill<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices));
        gl.Floats(0, 3, sizeof(Vertex), 0);
        gl.Floats(1, 3, sizeof(Vertex), 12);
        gl.Floats(2, 2, sizeof(Vertex), 24);
        gl.Bytes(3, normalised: true, sizeof(Vertex), 32);
        var bones = 0u;
        if (data.BoneWeights is { } weights)
        {
            bones = Fill<BoneWeight>(BufferTargetARB.ArrayBuffer, weights);
            // Not normalised, so the bytes reach the shader as whole numbers instead of fractions
            // of 255.
            gl.Bytes(4, normalised: false, sizeof(BoneWeight), 0);
            gl.Floats(5, 4, sizeof(BoneWeight), 4);
        }
        return new(array, triangles, corners, bones);
    }

    protected override void Free(Buffers upload)
    {
        gl.DeleteVertexArray(upload.Array);
        gl.DeleteBuffers([upload.Triangles, upload.Corners]);
        if (upload.Bones != 0)
            gl.DeleteBuffer(upload.Bones);
    }

    /// <summary>
    /// For 1000 vertices without bones and 3000 indices: 1000 * 36 + 3000 * 4 = 48,000 bytes.
    /// </summary>
    protected override long BytesOf(Mesh mesh)
    {
        long indexCount = 0;
        foreach (var part in mesh.Data.Parts)
            indexCount += part.Length;
        return (long)mesh.Data.Positions.Length
                * (sizeof(Vertex) + (mesh.Data.BoneWeights is null ? 0 : sizeof(BoneWeight)))
            + 4 * indexCount;
    }

    private uint Fill<T>(BufferTargetARB target, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>A mesh's vertex array and its buffers; <see cref="Bones"/> is 0 for a mesh without bones.</summary>
    internal readonly record struct Buffers(uint Array, uint Triangles, uint Corners, uint Bones);

    /// <summary>
    /// The attribute offsets 0, 12, 24 and 32 in Upload depend on this field order.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour);
}
