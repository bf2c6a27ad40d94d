namespace Orvantide.Engine;

/// <summary>A named message to the playing object, sent each time a clip passes a phase (0..1).</summary>
public sealed record AnimationEvent(float Phase, string Method, params object?[] Arguments);
