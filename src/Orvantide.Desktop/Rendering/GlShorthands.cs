using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>Short forms of OpenGL calls that every pass repeats.</summary>
internal static unsafe class GlShorthands
{
    extension(GL gl)
    {
        /// <summary>Feeds a vertex attribute with floats from the bound buffer.</summary>
        public void Floats(uint attribute, int count, int stride, int offset)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }

        /// <summary>Feeds a vertex attribute with four bytes from the bound buffer.</summary>
        public void Bytes(uint attribute, bool normalised, int stride, int offset)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute,
                4,
                VertexAttribPointerType.UnsignedByte,
                normalised,
                (uint)stride,
                (void*)offset
            );
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void Sampling(TextureTarget target, GLEnum shrinking, GLEnum wrap)
        {
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>Reads the bound framebuffer as RGBA rows from the top down.</summary>
        public void ReadPicture(int width, int height, Span<byte> pixels)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            var texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels);
            texels.Reverse();
            for (var row = 0; row < height; row++)
                texels.Slice(row * width, width).Reverse();
        }
    }
}
