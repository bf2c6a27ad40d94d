/*
 * Draws batches of interface quads onto the window, each cut to its clip rectangle. The public
 * Draw sets the blending state, uploads all vertices, makes sure there are enough indices and then
 * draws batch by batch. A batch takes its picture either from a texture, bound through the shared
 * cache, or from an atlas page, whose handle is kept here and whose changed pixels are sent as it
 * is bound. The index pattern is the same for every quad, so it is rebuilt only to grow.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Orvantide.Engine.Texture;

namespace Orvantide.Desktop;

/// <summary>Draws the interface's quads over the finished picture of the world.</summary>
internal sealed unsafe class OverlayPass
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int windowSize;
    private readonly int straightAlpha;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly Dictionary<AtlasPage, uint> pages = [];
    /// <summary>
    /// How many quads the index buffer covers; it never shrinks.
    /// </summary>
    private int indexedQuads;

    public OverlayPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        program = new(gl, "Overlay");
        (windowSize, straightAlpha) = (program.Locate("windowSize"), program.Locate("straightAlpha"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The handle needs no field, because the vertex array remembers its index buffer.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var stride = Unsafe.SizeOf<QuadVertex>();
        gl.Floats(0, 2, stride, 0);
        gl.Floats(1, 2, stride, 8);
        gl.Bytes(2, normalised: true, stride, 16);
        gl.Bytes(3, normalised: true, stride, 20);
        // Unbound so that a later index buffer binding does not replace the one recorded here.
        gl.BindVertexArray(0);
    }

    public void Draw(QuadList quads)
    {
        if (quads.Batches.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Expects colours already multiplied by alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program.Handle);
        gl.Uniform2(windowSize, Display.Size);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        // Needs the vertex array bound, since that selects the index buffer to fill.
        IndexAtLeast(quads.Vertices.Length / 4);
        foreach (var batch in quads.Batches)
            Draw(batch);
        // Left on, the scissor would also cut later clears and copies between framebuffers.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
    }

    private void Draw(QuadBatch batch)
    {
        // Returning before the bind leaves a page's changes waiting for a batch that shows.
        if (batch.Clip.IsEmpty)
            return;
        if (batch.Source is Texture texture)
            gpu.Textures.Bind(texture);
        else
            Bind((AtlasPage)batch.Source);
        // Tells the shader which sources hold straight alpha: textures do, atlas pages do not.
        gl.Uniform1(straightAlpha, batch.Source is Texture ? 1f : 0f);
        // Rounding the edges, not the size, lets adjoining clips meet on the same pixel. OpenGL
        // counts rows from the bottom: in a window 600 high, a clip from 100 to 150 starts at 450.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        gl.Scissor((int)min.X, Display.Height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        // First and Count are in quads and the offset is in bytes: First 10 gives 10 * 6 * 4 =
        // 240.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)batch.Count * 6,
            DrawElementsType.UnsignedInt,
            (void*)(batch.First * 6 * sizeof(uint))
        );
        gpu.CountDraw(batch.Count * 2);
    }

    private void Bind(AtlasPage page)
    {
        var known = pages.TryGetValue(page, out var handle);
        gl.BindTexture(TextureTarget.Texture2D, known ? handle : pages[page] = gl.GenTexture());
        if (!known)
        {
            // Reserves storage once, without contents; the changes below fill it.
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                AtlasPage.Side,
                AtlasPage.Side,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            gl.Sampling(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.ClampToEdge);
        }
        var (x, y, width, height) = page.TakeChanges();
        if (width == 0)
            return;
        // Rows of the changed rectangle lie a full page width apart in memory. The setting is
        // global, so it goes back to 0 afterwards, or other texture uploads would read wrong rows.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, AtlasPage.Side);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            page.Pixels[((y * AtlasPage.Side + x) * 4)..]
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void IndexAtLeast(int quadCount)
    {
        if (quadCount <= indexedQuads)
            return;
        // Makes room for twice the need, so that a slowly growing interface seldom rebuilds this.
        indexedQuads = quadCount * 2;
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[indexedQuads * 6];
        // Four corners make two triangles; the second quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
