namespace Orvantide.Engine;

/// <summary>Any other number over a clip, such as a panel's offset or opacity. The curve's times are seconds.</summary>
public sealed record PropertyTrack(string Path, Curve Curve, Action<SceneObject, float> Apply) : Track(Path);
