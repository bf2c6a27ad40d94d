/*
 * Answers the engine with preset values and ignores pointer and wake requests.
 */
namespace Orvantide.Engine;

/// <summary>The platform of a run with no window.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 8192;

    public IReadOnlyList<(int Width, int Height)> Resolutions { get; } = [(960, 540), (1280, 720), (1920, 1080)];

    /// <summary>
    /// No host reports a size here, so the request takes effect at once.
    /// </summary>
    public void SetWindow(int width, int height, bool fullScreen) => Display.Resized(width, height);

    public void KeepAwake(bool awake) { }

    public void CapturePointer(bool captured) { }

    /// <summary>
    /// Makes Device.OpenLink log a warning.
    /// </summary>
    public bool OpenLink(Uri link) => false;
}
