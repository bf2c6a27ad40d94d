using System.Reflection;

namespace Orvantide.Engine;

/// <summary>One running game: its scenes, clock and services. The static fronts all speak to <see cref="Current"/>.</summary>
[Shared]
public sealed class Runtime : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static Runtime? current;

    // What the current thread builds in the background, if anything: it may not touch the running world.
    [ThreadStatic]
    private static string? builder;

    private readonly Dictionary<Type, Service> servicesByType = [];
    private readonly List<Service> services = [];
    private readonly List<string> faults = [];
    private readonly List<Task> builds = [];
    private readonly List<string> looseWires = [];
    private readonly HashSet<(object Owner, string Name)> looseSeen = [];
    private bool disposed;

    /// <summary>Starts a runtime with no scene loaded. It replaces the current one.</summary>
    /// <exception cref="SetUpException">The settings cannot be used.</exception>
    public Runtime(GameDefinition? game = null, RuntimeOptions? options = null)
    {
        if (current is not null)
        {
            current.Dispose();
            ResetStatics();
        }
        Game = game ?? new();
        Options = options ?? new();
        Dice = new(Options.Seed);
        Settings = new(Game.Settings, Options);
        Scenes = new(Game.ScenesInOrder(Settings));
        Index = new(Scenes);
        Log.Level = Log.LevelIn(Settings.Get(Log.LevelSetting));
        Preferences = new(Options.DataFolder);
        Scenes.Opened += _ => Preferences.SaveSoon();
        current = this;
    }

    /// <summary>The running game; a builder in the background that asks for it throws, naming itself.</summary>
    public static Runtime Current =>
        builder is null
            ? Steady
            : throw new InvalidOperationException(
                $"{builder} touched the running world from the background; a builder may read only settings, options and the stored preferences."
            );

    /// <summary>
    /// Whether frames follow the wall clock, as they do for a player. When they do not, nothing may depend on how long a
    /// piece of work takes, so that a run comes out the same however busy the machine is. Safe on any thread.
    /// </summary>
    internal static bool FollowsWallClock => current?.Options.Realtime ?? true;

    /// <summary>The current runtime for what never changes while it runs: its options, settings and definition.</summary>
    internal static Runtime Steady => current ?? throw new InvalidOperationException("No runtime has been started.");

    /// <summary>The current runtime if there is one, for what may also happen outside a game, on any thread.</summary>
    internal static Runtime? Running => current;

    public GameDefinition Game { get; }
    public RuntimeOptions Options { get; }
    public InputState Input { get; } = new();

    /// <summary>The first exceptions that components and services threw, each with where it happened.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>
    /// Names that the content wired up and nothing answers: a parameter that an animator's graph lacks, an event of a
    /// clip that no component on its object receives. Each is told once, as a warning; the content check reads them.
    /// </summary>
    public IReadOnlyList<string> LooseWires => looseWires;

    /// <summary>
    /// Raised with each loose wire as it is first met, by any runtime and on the thread that met it, so that whoever
    /// watches a whole process, such as a test run, hears those of runtimes it never holds.
    /// </summary>
    public static event Action<string>? LooseWireMet;

    public bool QuitRequested { get; set; }

    internal Dice Dice { get; }
    internal TimeState Time { get; } = new();
    internal Timers Timers { get; } = new();
    internal Phases Phases { get; } = new();
    internal Reaper Reaper { get; } = new();
    internal SceneDirector Scenes { get; }
    internal ObjectIndex Index { get; }
    internal SettingValues Settings { get; }
    internal PreferenceStore Preferences { get; }

    /// <summary>The runtime's one instance of a service. Main thread only.</summary>
    public T Service<T>()
        where T : Service, new()
    {
        if (servicesByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var service = new T();
        servicesByType.Add(typeof(T), service);
        services.Add(service);
        return service;
    }

    /// <summary>Runs one frame that lasted that long. <paramref name="draw"/> is called when the picture is ready.</summary>
    public void Step(float seconds = FrameSeconds, Action? draw = null)
    {
        Time.BeginFrame(seconds);
        Run(FrameStage.Messages);
        Scenes.Advance();
        Phases.RunFirstFrames();
        while (Time.TakePhysicsStep())
        {
            Phases.PhysicsStep.Run(Time.Held);
            Run(FrameStage.Physics);
        }
        Input.BeginFrame();
        Run(FrameStage.Input);
        Phases.Frame.Run(Time.Held);
        Timers.RunDueCalls(Time.Time);
        Timers.ResumeRoutines(endOfFrame: false);
        Run(FrameStage.Movement);
        Run(FrameStage.Animation);
        Phases.AfterAnimation.Run(Time.Held);
        Run(FrameStage.Presentation);
        Run(FrameStage.BeforeGui);
        Phases.GuiPass.Run(Time.Held);
        Run(FrameStage.AfterGui);
        draw?.Invoke();
        Timers.ResumeRoutines(endOfFrame: true);
        Run(FrameStage.EndOfFrame);
        Reaper.Reap();
        Preferences.SaveNowAndThen(Time.RealTime);
    }

    /// <summary>Writes the stored preferences to disk and returns once they are there. Safe on any thread, also while a frame runs.</summary>
    public void SavePreferences() => Preferences.SaveAndWait();

    /// <summary>Runs frames of the standard length for that long.</summary>
    public void RunFor(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Notes a name under <paramref name="owner"/> that leads nowhere, the first time only. Safe on any thread.</summary>
    public void ReportLooseWire(object owner, string name, string where)
    {
        lock (looseSeen)
        {
            if (!looseSeen.Add((owner, name)))
                return;
            looseWires.Add(where);
        }
        Log.Warning(where);
        LooseWireMet?.Invoke(where);
    }

    public void ReportFault(Component component, Exception exception) =>
        ReportFault($"{component.GetType().Name} on \"{component.Object.Path}\"", exception);

    public void ReportFault(string where, Exception exception)
    {
        const int mostKept = 20;
        Log.Error($"{where} threw {exception}");
        if (faults.Count < mostKept)
            faults.Add($"{where} threw {exception.GetType().Name}: {exception.Message}");
    }

    /// <summary>Runs outside code, such as a handler; an exception is reported and goes no further.</summary>
    public void Guarded(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            ReportFault(where, exception);
        }
    }

    /// <summary>
    /// Starts <paramref name="build"/> on another core, where it must leave the running world alone: what it asks of it
    /// throws, naming <paramref name="name"/>. Disposing the runtime waits for it.
    /// </summary>
    public Task<T> InBackground<T>(string name, Func<T> build)
    {
        var task = Task.Run(() => AsBuilder(name, build));
        lock (builds)
        {
            builds.RemoveAll(static done => done.IsCompleted);
            builds.Add(task);
        }
        return task;
    }

    /// <summary>Runs <paramref name="build"/> on this thread as a builder in the background would run it.</summary>
    public static T AsBuilder<T>(string name, Func<T> build)
    {
        var outer = builder;
        builder = name;
        try
        {
            return build();
        }
        finally
        {
            builder = outer;
        }
    }

    /// <summary>Waits for the builds in the background, then destroys every object, stops the services and saves the preferences.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Task[] running;
        lock (builds)
            running = [.. builds];
        try
        {
            Task.WaitAll(running);
        }
        catch (AggregateException)
        {
            // Whoever waits on a build hears what it threw; here it only has to be over.
        }
        Scenes.CloseAll();
        for (var i = services.Count - 1; i >= 0; i--)
            services[i].Dispose();
        Preferences.SaveAndWait();
    }

    internal static bool IsOurs(Assembly assembly) =>
        assembly.FullName!.StartsWith(nameof(Orvantide), StringComparison.Ordinal);

    private static void ResetStatics()
    {
        var resets = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(IsOurs)
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ResetsStaticsAttribute)));
        foreach (var reset in resets)
            reset.Invoke(null, null);
    }

    private void Run(FrameStage stage)
    {
        for (var i = 0; i < services.Count; i++)
        {
            try
            {
                services[i].Run(stage);
            }
            catch (Exception exception)
            {
                ReportFault(services[i].GetType().Name, exception);
            }
        }
    }
}
