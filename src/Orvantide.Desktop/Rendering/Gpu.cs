using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>What the passes share: the OpenGL context, the uploaded assets and the count of work done.</summary>
internal sealed class Gpu
{
    private readonly uint frameUniforms;

    public Gpu(GL gl)
    {
        Gl = gl;
        (Meshes, Textures) = (new(gl), new(gl));
        frameUniforms = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.BindingPoint, frameUniforms);
        // In a left-handed space, a triangle that faces the camera runs clockwise on the screen.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public GpuMeshes Meshes { get; }
    public GpuTextures Textures { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>What the uploaded meshes and textures take.</summary>
    public long Bytes => Meshes.Bytes + Textures.Bytes;

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void SetFrame(in FrameUniforms uniforms)
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, frameUniforms);
        Gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
    }
}
