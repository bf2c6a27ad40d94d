/*
 * Opens the SDL window with an OpenGL 3.3 core context and answers the engine's questions about
 * the machine. The constructor's order matters: hints, then SDL's start, then context attributes,
 * then window, context and function loading. A failure on the way throws a SetUpException with
 * advice for the player. Afterwards Present shows each finished frame, and Dispose shuts down SDL
 * as a whole.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Orvantide.Desktop;

/// <summary>The native window with its OpenGL context, and the machine's side of <see cref="IPlatform"/>.</summary>
internal sealed unsafe partial class GameWindow : IPlatform, IDisposable
{
    private readonly SDL_Window* window;
    /// <summary>
    /// The interval last handed to SDL. It starts at -1 so that a first request for 0 or 1 differs
    /// and is passed on.
    /// </summary>
    private int swapInterval = -1;

    /// <exception cref="SetUpException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        // Keeps SDL from catching interrupt and terminate signals and turning them into quit
        // events. It must be set before SDL_Init to count.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Left to itself, SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SetUpException(
                "There is no display to open a window on. Start the game from a desktop, set DISPLAY, or use --script with --headless."
            );
        // These attributes only affect windows and contexts made after them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new SetUpException(
                $"OpenGL 3.3 is not available ({SDL_GetError()}). Update the graphics driver, or try LIBGL_ALWAYS_SOFTWARE=1."
            );
        // Needs the context just created, which SDL has made current on this thread.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // SDL sends no text events until this is called, so Translate would see keys but no typed
        // text.
        SDL_StartTextInput(window);
    }

    public GL Gl { get; }

    public string Language
    {
        get
        {
            // Only the first preferred locale counts, and only its language without the country. A
            // missing or empty list gives "en".
            using var locales = SDL_GetPreferredLocales();
            return (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null) ?? "en";
        }
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public IReadOnlyList<(int Width, int Height)> Resolutions
    {
        get
        {
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
            // The set sorts by width, then height, and merges modes that differ only in refresh
            // rate. Starting from the present size keeps the list from being empty, even when SDL
            // returns no modes.
            var sizes = new SortedSet<(int, int)> { (Display.Width, Display.Height) };
            for (var i = 0; i < modes?.Count; i++)
                sizes.Add((modes[i].w, modes[i].h));
            return [.. sizes];
        }
    }

    public void SetWindow(int width, int height, bool fullScreen)
    {
        SDL_SetWindowFullscreen(window, fullScreen);
        // The wanted size is in pixels but SDL takes window units: 1920 pixels at density 1.5
        // become 1280.
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void CapturePointer(bool captured) => SDL_SetWindowRelativeMouseMode(window, captured);

    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    /// <summary>Shows the drawn picture, waiting for that many refreshes of the display.</summary>
    public void Present(int refreshes)
    {
        if (refreshes != swapInterval)
            SDL_GL_SetSwapInterval(swapInterval = refreshes);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose() => SDL_Quit();
}
