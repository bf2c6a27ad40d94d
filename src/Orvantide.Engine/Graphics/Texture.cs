namespace Orvantide.Engine;

/// <summary>
/// A picture of RGBA bytes with straight alpha, painted when first needed. Its first row lies at v = 0 and is the top
/// when the picture is shown flat.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]> paint) : Asset(name)
{
    private readonly Lazy<byte[]> pixels = new(paint);

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public int Width => width;
    public int Height => height;

    public bool Repeats { get; init; }

    /// <summary>Whether smaller versions are kept, for a picture that is also seen from afar.</summary>
    public bool Mipmapped { get; init; } = true;

    public byte[] Pixels => pixels.Value;

    public bool IsMade => pixels.IsValueCreated;

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>A texture from a function of the point (u, v) at each texel's centre.</summary>
    public static Texture Painted(string name, int size, Func<Vector2, Colour> colourAt, bool repeats = false) =>
        new(name, size, size, () =>
        {
            var bytes = new byte[size * size * 4];
            for (var i = 0; i < size * size; i++)
                BitConverter.TryWriteBytes(
                    bytes.AsSpan(i * 4),
                    colourAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Packed
                );
            return bytes;
        }) { Repeats = repeats };

    /// <summary>Tells the renderer that <see cref="Pixels"/> were written to.</summary>
    public void MarkChanged() => Version++;

    public override void Prepare() => _ = Pixels;
}
