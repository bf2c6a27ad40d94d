namespace Orvantide.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter code.</summary>
    string Language { get; }

    int MemoryMegabytes { get; }

    /// <summary>The display's full-screen sizes, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    void SetWindow(int width, int height, bool fullScreen);

    void KeepAwake(bool awake);

    /// <summary>Hides the pointer and keeps it in the window, so that only its motion counts.</summary>
    void CapturePointer(bool captured);

    /// <summary>Hands a link to the system. Returns whether it was taken.</summary>
    bool OpenLink(Uri link);
}
