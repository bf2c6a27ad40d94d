using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>Reads and writes picture files.</summary>
public static class Pictures
{
    /// <summary>The picture in a JPEG or PNG file; null when the bytes are no whole picture or a side is too long.</summary>
    public static Texture? Decode(string name, byte[] file, int longestSide = 2048)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide)
            return null;
        var layout = LayoutOf(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? new(name, layout.Width, layout.Height, () => pixels)
            : null;
    }

    public static byte[] ToJpeg(Texture picture, int quality) => Encode(picture, SKEncodedImageFormat.Jpeg, quality);

    public static byte[] ToPng(Texture picture) => Encode(picture, SKEncodedImageFormat.Png, 100);

    private static byte[] Encode(Texture picture, SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(picture.Width, picture.Height), picture.Pixels);
        using var encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }

    private static SKImageInfo LayoutOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
