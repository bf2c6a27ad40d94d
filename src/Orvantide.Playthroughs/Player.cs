using System.Text;

namespace Orvantide.Playthroughs;

/// <summary>Does what steps ask for, through the same input path as a person at the keys.</summary>
internal sealed class Player(IPlaythroughHost host, TextWriter output)
{
    private const float TargetPatience = 5;

    private readonly List<string> tolerated = [];
    private readonly Lock gate = new();
    private string? unexpectedError;
    private int wiresChecked;

    public Probe Probe { get; } = new();

    private static Runtime Game => Runtime.Current;

    /// <summary>
    /// Fails on the first fault, or on the first loose wire or error logged that no <see cref="Tolerate"/> foresaw.
    /// </summary>
    public void FailOnFault()
    {
        if (Game.Faults is [var first, ..])
            throw new StepFailedException(first);
        lock (gate)
        {
            for (var wires = Game.LooseWires; wiresChecked < wires.Count; wiresChecked++)
            {
                if (!tolerated.Exists(wires[wiresChecked].Contains))
                    throw new StepFailedException($"the game met a loose wire: {wires[wiresChecked]}");
            }
            if (unexpectedError is { } error)
                throw new StepFailedException($"the game logged an error: {error}");
        }
    }

    /// <summary>Lets loose wires and errors that contain <paramref name="text"/> be met from now on.</summary>
    public void Tolerate(string text)
    {
        lock (gate)
            tolerated.Add(text);
    }

    /// <summary>Hears the log, from any thread.</summary>
    public void Heard(LogLevel level, string line)
    {
        lock (gate)
        {
            if (level == LogLevel.Error && unexpectedError is null && !tolerated.Exists(line.Contains))
                unexpectedError = line;
        }
    }

    public FrameCost RunFrame(bool wantsPicture = false)
    {
        var cost = host.RunFrame(wantsPicture);
        FailOnFault();
        return cost;
    }

    /// <summary>
    /// Whether fewer frames than make that much time have run since the frame <paramref name="start"/>. Time is counted
    /// in frames even when they follow the wall clock, so a busy machine stretches a step's patience instead of cutting
    /// short what the game has had time to do.
    /// </summary>
    public static bool IsWithin(float seconds, int start) =>
        (Clock.Frame - start) * Runtime.FrameSeconds < seconds - Runtime.FrameSeconds / 2 && !Game.QuitRequested;

    public void Wait(float seconds)
    {
        for (var start = Clock.Frame; IsWithin(seconds, start); )
            RunFrame();
    }

    /// <summary>Runs frames until <paramref name="objection"/> gives null; fails with its last words after that long.</summary>
    public void Await(float seconds, Func<string?> objection)
    {
        for (var start = Clock.Frame; objection() is { } reason; RunFrame())
        {
            if (!IsWithin(seconds, start))
                throw new StepFailedException(Game.QuitRequested ? $"the game has quit; {reason}" : reason);
        }
    }

    public void Print(object? value)
    {
        output.WriteLine($"= {Probe.ToJson(value)}");
        output.Flush();
    }

    public void Do(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Game.Input.Post(input);
        do RunFrame();
        while (Game.Input.HasBacklog);
    }

    // Held for two frames, so that a physics step sees the key too.
    public void Tap(Key key)
    {
        Do(InputEvent.KeyChange(key, true));
        RunFrame();
        Do(InputEvent.KeyChange(key, false));
    }

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            var key = KeyOf(letter);
            Do(InputEvent.KeyChange(key, true), InputEvent.Typed(letter.ToString()), InputEvent.KeyChange(key, false));
        }
    }

    public void PointAt(string target, bool mustBeReady)
    {
        var point = Vector2.Zero;
        Await(TargetPatience, () => Targets.Locate(target, mustBeReady, out point));
        Do(InputEvent.PointerAt(point));
    }

    public void Click(string target)
    {
        PointAt(target, mustBeReady: true);
        Do(InputEvent.ButtonChange(MouseButton.Left, true), InputEvent.ButtonChange(MouseButton.Left, false));
    }

    public void Load(string scene)
    {
        if (!Scenes.Exists(scene))
            throw new StepFailedException($"there is no such scene; the scenes are {string.Join(", ", Scenes.Names)}");
        Scenes.Load(scene);
        RunFrame();
    }

    // A headless run spends the frame too, so that both kinds of run stay alike.
    public void Shoot(string file)
    {
        Screenshots.Take(file);
        RunFrame(wantsPicture: true);
        if (Game.Options.Presents && !File.Exists(file))
            throw new StepFailedException("the picture could not be written");
    }

    private static Key KeyOf(Rune letter) =>
        Rune.ToUpperInvariant(letter).Value switch
        {
            >= 'A' and <= 'Z' and var code => Key.A + (code - 'A'),
            >= '0' and <= '9' and var code => Key.Digit0 + (code - '0'),
            ' ' => Key.Space,
            _ => Key.None,
        };
}
