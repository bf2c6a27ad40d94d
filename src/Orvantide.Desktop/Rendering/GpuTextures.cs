/*
 * Gives each texture a handle through the cache and brings its contents up to date only when it is
 * bound. Bind compares the version and quality settings last applied with the current ones, and
 * redoes just what differs. It also notes stage textures that still need a picture, which
 * Photographer takes off the list.
 */
using Silk.NET.OpenGL;
using Texture = Orvantide.Engine.Texture;

namespace Orvantide.Desktop;

/// <summary>Textures on the graphics card, kept in step with their pixels and with the quality settings.</summary>
internal sealed class GpuTextures(GL gl) : GpuCache<Texture, GpuTextures.Uploaded>
{
    /// <summary>The stage textures that were drawn before they had been taken.</summary>
    public List<StageTexture> Untaken { get; } = [];

    /// <summary>Binds the texture to unit 0.</summary>
    public void Bind(Texture texture)
    {
        if (texture is StageTexture { IsTaken: false } stage && !Untaken.Contains(stage))
            Untaken.Add(stage);
        var uploaded = this[texture];
        gl.BindTexture(TextureTarget.Texture2D, uploaded.Handle);
        if (uploaded.Version != texture.Version)
        {
            // ApplyQuality may have raised the base level, and mipmaps are generated from that
            // level; without this reset they would not come from the new pixels.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, 0);
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)texture.Width,
                (uint)texture.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                texture.Pixels
            );
            if (texture.Mipmapped)
                gl.GenerateMipmap(TextureTarget.Texture2D);
            (uploaded.Version, uploaded.Settings) = (texture.Version, null);
        }
        // New pixels set Settings to null, so this also runs after each upload and restores the
        // base level.
        if (uploaded.Settings != (Quality.TextureLimit, Quality.Anisotropy))
        {
            uploaded.Settings = (Quality.TextureLimit, Quality.Anisotropy);
            ApplyQuality(texture);
        }
    }

    /// <summary>
    /// Makes only the name; Bind supplies the pixels, since the version starts at -1.
    /// </summary>
    protected override Uploaded Upload(Texture texture) => new(gl.GenTexture());

    protected override void Free(Uploaded upload) => gl.DeleteTexture(upload.Handle);

    // Four bytes a pixel, and a third more for the smaller levels.
    protected override long BytesOf(Texture texture) =>
        4L * texture.Width * texture.Height * (texture.Mipmapped ? 4 : 3) / 3;

    /// <summary>
    /// Acts on the texture currently bound, so Bind must come first. Without mipmaps the filter
    /// must be plain linear, or the texture would be incomplete.
    /// </summary>
    private void ApplyQuality(Texture texture)
    {
        var shrinking =
            !texture.Mipmapped ? GLEnum.Linear
            : Quality.Anisotropy == Anisotropy.Off ? GLEnum.LinearMipmapNearest
            : GLEnum.LinearMipmapLinear;
        gl.Sampling(TextureTarget.Texture2D, shrinking, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.Mipmapped)
            return;
        // A 256 by 64 texture allows levels 0 to 6. A limit of 2 starts sampling at 64 by 16.
        var smallestLevel = BitOperations.Log2((uint)Math.Min(texture.Width, texture.Height));
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureBaseLevel,
            Math.Clamp(Quality.TextureLimit, 0, smallestLevel)
        );
    }

    /// <summary>
    /// A class, so that what Bind changes here persists in the cache's entry.
    /// </summary>
    internal sealed record Uploaded(uint Handle)
    {
        public int Version { get; set; } = -1;
        public (int, Anisotropy)? Settings { get; set; }
    }
}
