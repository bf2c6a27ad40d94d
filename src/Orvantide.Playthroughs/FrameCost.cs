namespace Orvantide.Playthroughs;

/// <summary>What one frame took. <paramref name="DrawingBytes"/> is the managed memory that drawing it allocated.</summary>
public readonly record struct FrameCost(
    TimeSpan Logic,
    TimeSpan Drawing,
    int DrawCalls,
    int Triangles,
    long GraphicsBytes,
    long DrawingBytes = 0
);
