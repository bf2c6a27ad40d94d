/*
 * Owns the window, renderer, sound and runtime, and drives them frame by frame. After construction
 * Start must run once to load the first scene; then each RunFrame makes one step and returns its
 * cost, until Dispose. Step sets the pace and the clock, and passes Draw to the runtime as a
 * callback when the frame is to be shown. Draw leaves its time and memory in two fields, from
 * which Step separates the cost of drawing from that of the game.
 */
using System.Diagnostics;
using Orvantide.Content;
using Orvantide.Kits;
using Orvantide.Playthroughs;

namespace Orvantide.Desktop;

/// <summary>Runs the game's frames, with a window and sound or with neither, for a player or for a script.</summary>
internal sealed class GameHost : IPlaythroughHost, IDisposable
{
    /// <summary>
    /// In seconds of game time, counted in frames, so a slow machine gets as many frames as a fast
    /// one.
    /// </summary>
    private const float LongestStartUp = 30;

    private readonly LaunchOptions options;
    private readonly Runtime runtime;
    /// <summary>
    /// Null when headless, and then the renderer is null too.
    /// </summary>
    private readonly GameWindow? window;
    private readonly Renderer? renderer;
    private readonly FrameLimiter limiter = new();
    /// <summary>
    /// Kept in a field because turning the method into a delegate at each frame would allocate.
    /// </summary>
    private readonly Action draw;
    private AudioDevice? audio;
    private TimeSpan drawTime;
    private long drawBytes;

    public GameHost(GameDefinition game, LaunchOptions options)
    {
        this.options = options;
        // The window comes first, since the runtime takes it as its platform and the renderer
        // needs its graphics context.
        window = options.Headless ? null : new(Product.Title, options.Size.Width, options.Size.Height);
        runtime = new(game, window is null ? options.Runtime : options.Runtime with { Platform = window });
        Display.Resized(options.Size.Width, options.Size.Height);
        window?.PumpEvents(runtime, options.HearsMachine);
        renderer = window is null ? null : new(window.Gl);
        draw = Draw;
    }

    public Runtime Runtime => runtime;

    public void Start()
    {
        Scenes.Load(0);
        if (options.Scene is { } scene)
        {
            // Runs start-up undrawn until it has left scene 0 and no change is under way. The time
            // limit or a request to quit also ends the wait.
            do Step(draws: false);
            while (
                (Scenes.IsChanging || Scenes.Active.Index == 0)
                && Clock.Frame * Runtime.FrameSeconds < LongestStartUp
                && !runtime.QuitRequested
            );
            GameContent.OpenDirectly(scene);
        }
        // Opened only now, so the start-up skipped above is not heard. A script that does not
        // follow the wall clock has no sound device.
        if (window is not null && options.Runtime.Realtime)
            audio = new(Mixer.Current);
        RunFrame(wantsPicture: false);
    }

    /// <summary>
    /// A script's frames are drawn only when it wants the picture or a screenshot is waiting, which
    /// saves time.
    /// </summary>
    public FrameCost RunFrame(bool wantsPicture) =>
        Step(draws: wantsPicture || options.Runtime.Realtime || Screenshots.Wanted.Count > 0);

    public void Dispose()
    {
        // The window goes last, as the others were built on it.
        audio?.Dispose();
        runtime.Dispose();
        window?.Dispose();
    }

    private FrameCost Step(bool draws)
    {
        // Without the wall clock each frame lasts the same time, however long it takes to compute,
        // so a script's timing repeats.
        var seconds = Runtime.FrameSeconds;
        if (options.Runtime.Realtime)
            seconds = limiter.WaitForFrame();
        window?.PumpEvents(runtime, options.HearsMachine);
        (drawTime, drawBytes) = (default, 0);
        // Drawing happens inside runtime.Step, so its time is taken off: 5 ms in all with 3 ms of
        // drawing leaves 2 ms for the game. The fields are cleared first, or an undrawn frame
        // would report the last drawing again.
        var start = Stopwatch.GetTimestamp();
        runtime.Step(seconds, draws && renderer is not null ? draw : null);
        return new(
            Stopwatch.GetElapsedTime(start) - drawTime,
            drawTime,
            renderer?.Gpu.DrawCalls ?? 0,
            renderer?.Gpu.Triangles ?? 0,
            renderer?.Gpu.Bytes ?? 0,
            drawBytes
        );
    }

    private void Draw()
    {
        // For a script the clock stops only after Finish, so that the time includes the work of
        // the graphics card.
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        renderer!.Draw();
        window!.Present(options.Runtime.Realtime ? Math.Clamp(Quality.VerticalSync, 0, 4) : 0);
        if (options.Script is not null)
            window.Gl.Finish();
        (drawTime, drawBytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
