/*
 * Keeps a framebuffer with a colour and a depth renderbuffer, whose storage is replaced only when
 * the size or sample count changes. Begin binds it for drawing, and ResolveInto then copies the
 * colour elsewhere. Photographer draws into a multisampled one and resolves it into a plain one,
 * because multisampled pixels cannot be read back directly.
 */
using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>An off-screen picture with depth, multisampled if asked.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint colour = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    /// <summary>
    /// Starts at all zeros, so the first Begin with a real size allocates.
    /// </summary>
    private (int Width, int Height, int Samples) shape;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>Makes this the target of drawing, at that size and with as many of those samples as the machine has.</summary>
    public void Begin(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Clamped before the comparison: asking for 8 where 4 is the limit gives 4 each time and
        // reallocates nothing.
        var wanted = (width, height, samples < 2 ? 0 : Math.Min(samples, mostSamples));
        if (wanted == shape)
            return;
        // Set first, because Allocate reads its sizes from here.
        shape = wanted;
        Allocate(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture into another framebuffer, 0 being the window, and leaves that one bound.</summary>
    public void ResolveInto(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are the same size, as a multisampled copy requires; the samples of each
        // pixel are merged on the way.
        gl.BlitFramebuffer(
            0,
            0,
            shape.Width,
            shape.Height,
            0,
            0,
            shape.Width,
            shape.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        // Binds it for reading as well as drawing, so ReadPicture can follow at once.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>
    /// Attaches to the bound framebuffer, which Begin has made this one. Zero samples gives
    /// ordinary storage.
    /// </summary>
    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)shape.Samples,
            format,
            (uint)shape.Width,
            (uint)shape.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
