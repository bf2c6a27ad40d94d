namespace Orvantide.Playthroughs;

/// <summary>What one frame took.</summary>
public readonly record struct FrameCost(
    TimeSpan Logic,
    TimeSpan Drawing,
    int DrawCalls,
    int Triangles,
    long GraphicsBytes
);
