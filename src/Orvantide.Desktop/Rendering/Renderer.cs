/*
 * Draw lets the photographer work, draws the picture, saves any wanted screenshots from it, and
 * now and then frees meshes and textures that have gone unused. DrawPicture renders the world into
 * a separate target, resolves that into the window and paints the overlay on top. The passes share
 * one Gpu and its OpenGL state, and SaveScreenshots reads back what DrawPicture has just left, so
 * the order of these steps matters.
 */
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Draws the running game into the window. It reads the scene and never changes it.</summary>
internal sealed class Renderer
{
    private const int FramesKeptUnused = 1800;

    private readonly WorldPass world;
    private readonly OverlayPass overlay;
    private readonly Photographer photographer;
    private readonly RenderTarget target;
    private int lastTidyFrame;

    public Renderer(GL gl)
    {
        Gpu = new(gl);
        world = new(Gpu);
        overlay = new(Gpu);
        photographer = new(Gpu, world);
        target = new(gl);
        Scenes.Opened += _ => FreeUnusedSince(Clock.Frame);
    }

    public Gpu Gpu { get; }

    public void Draw()
    {
        photographer.Work(patient: false);
        DrawPicture();
        if (Screenshots.Wanted.Count > 0)
            SaveScreenshots();
        // The cutoff is the previous tidy, not the present frame: if one tidy ran at frame 1801,
        // the next comes at 3602 and passes 1801.
        if (Clock.Frame - lastTidyFrame > FramesKeptUnused)
            FreeUnusedSince(lastTidyFrame);
    }

    private void DrawPicture()
    {
        Gpu.ResetCounts();
        if (Camera.Main is { } camera)
        {
            world.Draw(
                camera,
                Atmosphere.Current,
                Stagecraft.Current.Views,
                target,
                Display.Width,
                Display.Height,
                Quality.AntiAliasing
            );
            target.ResolveInto(0);
        }
        else
        {
            Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            world.Clear(Colour.Black);
        }
        overlay.Draw(Overlay.Paint());
    }

    private void SaveScreenshots()
    {
        // While textures are still untaken, the photographer works again with patience and the
        // picture is redrawn, so the pixels read below come from the second drawing.
        if (Gpu.Textures.Untaken.Count > 0)
        {
            photographer.Work(patient: true);
            DrawPicture();
        }
        var pixels = new byte[Display.Width * Display.Height * 4];
        Gpu.Gl.ReadPicture(Display.Width, Display.Height, pixels);
        // Blending leaves partial alpha behind, which would make the saved image see-through, so
        // every fourth byte is set to 255.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var file = Pictures.ToPng(new("Screenshot", Display.Width, Display.Height, () => pixels));
        foreach (var path in Screenshots.Wanted)
            AtomicFile.TryWrite(path, file);
        Screenshots.Wanted.Clear();
    }

    private void FreeUnusedSince(int frame)
    {
        Gpu.Meshes.FreeUnusedSince(frame);
        Gpu.Textures.FreeUnusedSince(frame);
        lastTidyFrame = Clock.Frame;
    }
}
