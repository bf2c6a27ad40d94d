namespace Orvantide.Engine;

/// <summary>A run of quads that share a source (an <see cref="AtlasPage"/> or a <see cref="Texture"/>) and a clip.</summary>
public record struct QuadBatch(object Source, PixelArea Clip, int First, int Count);
