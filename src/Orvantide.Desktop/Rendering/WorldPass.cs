using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Draws a set of views as one camera sees them.</summary>
internal sealed class WorldPass
{
    /// <summary>
    /// Only a picture of this many triangles is handed on in parts; a lighter one, such as a town's of 40,000 to 50,000,
    /// gains nothing by it. The busiest battle comes to about 105,000, and fewer as its units fall.
    /// </summary>
    private const int ManyTriangles = 80_000;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly SurfacePainter painter;
    private readonly ShadowPass shadows;
    private readonly ShaderProgram sky;
    private readonly uint noVertices;
    private readonly DrawList list = new();
    private readonly HandOver handOver;

    public WorldPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        painter = new(gpu);
        shadows = new(gpu, painter);
        sky = new(gl, "Sky");
        handOver = new(gpu);
        noVertices = gl.GenVertexArray();
    }

    public void Draw(
        Camera camera,
        Atmosphere air,
        Roster<View> views,
        RenderTarget target,
        int width,
        int height,
        int samples
    )
    {
        var eye = new Viewpoint(camera, width / (float)height);
        var frame = new FrameUniforms(eye, air);
        gl.Disable(EnableCap.ScissorTest);
        painter.ForgetState();
        painter.Shadows = shadows.Draw(eye, air, views, ref frame);
        gpu.SetFrame(frame);
        list.Fill(views, eye, painter);
        painter.UploadStream(list.Stream);

        target.Begin(width, height, samples);
        Clear(air.HasSky ? Colour.Clear : camera.Background);
        var items = list.Items;
        var firstBlended = 0;
        while (firstBlended < items.Length && items[firstBlended].IsBehindSky)
            firstBlended++;
        Draw(items[..firstBlended], eye);
        if (air.HasSky)
            DrawSky();
        Draw(items[firstBlended..], eye);
    }

    public void Clear(Colour colour)
    {
        gl.DepthMask(true);
        painter.ForgetState();
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Draw(ReadOnlySpan<DrawList.Item> items, in Viewpoint eye)
    {
        gl.PolygonMode(TriangleFace.FrontAndBack, Quality.Wireframe ? PolygonMode.Line : PolygonMode.Fill);
        handOver.Begin(inParts: list.Triangles >= ManyTriangles);
        foreach (ref readonly var item in items)
        {
            handOver.Check();
            if (item.View is MeshView view)
                painter.Draw(view, item.Part, item.Features, eye);
            else
                painter.DrawStream(item.Material, item.FirstVertex, item.VertexCount);
        }
        gl.PolygonMode(TriangleFace.FrontAndBack, PolygonMode.Fill);
    }

    // The sky comes after the solid things, so it costs only the pixels in which it shows.
    private void DrawSky()
    {
        painter.SetState(Blending.Backdrop, twoSided: true, onTop: false);
        gl.UseProgram(sky.Handle);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
        painter.ForgetState();
    }
}
