/*
 * Keeps the window's size and mode in a service of the current runtime, so each new runtime starts
 * from the defaults. Requests go to the platform, while Width and Height change only when Resized
 * is called, which raises 0 to 1.
 */
namespace Orvantide.Engine;

/// <summary>The window's drawable area, in pixels.</summary>
public static class Display
{
    public static int Width => Current.Width;
    public static int Height => Current.Height;
    public static Vector2 Size => new(Width, Height);

    /// <inheritdoc cref="IPlatform.Resolutions"/>
    public static IReadOnlyList<(int Width, int Height)> Resolutions => Device.Platform.Resolutions;

    public static bool FullScreen
    {
        get => Current.FullScreen;
        set => SetResolution(Width, Height, value);
    }

    /// <summary>
    /// Made on first use; throws inside a background builder, as Runtime.Current does.
    /// </summary>
    private static State Current => Runtime.Current.Service<State>();

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        Current.FullScreen = fullScreen;
        Device.Platform.SetWindow(width, height, fullScreen);
    }

    /// <summary>The host reports the window's size here.</summary>
    public static void Resized(int width, int height) =>
        (Current.Width, Current.Height) = (Math.Max(1, width), Math.Max(1, height));

    private sealed class State : Service
    {
        /// <summary>
        /// Stands until the first Resized call.
        /// </summary>
        public int Width { get; set; } = 1280;
        public int Height { get; set; } = 720;
        public bool FullScreen { get; set; }
    }
}
