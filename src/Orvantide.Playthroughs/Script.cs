using System.Collections.Concurrent;

namespace Orvantide.Playthroughs;

/// <summary>The steps of a playthrough: those of a file, checked whole beforehand, or those of standard input as they arrive.</summary>
public sealed class Script
{
    private readonly BlockingCollection<Func<Step?>> steps = [];

    private Script() { }

    internal bool IsOver => steps.IsCompleted;

    /// <exception cref="SetUpException">The file cannot be read or is malformed.</exception>
    public static Script Open(string path)
    {
        if (path == "-")
            return Streaming(Console.In);
        try
        {
            return Of(path, File.ReadAllLines(path));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure) || failure is ArgumentException)
        {
            throw new SetUpException($"The script \"{path}\" cannot be read: {failure.Message}");
        }
    }

    public static Script Of(string name, IEnumerable<string> lines)
    {
        var script = new Script();
        foreach (var step in lines.Select((line, index) => Step.Parse(name, index + 1, line)).OfType<Step>())
            script.steps.Add(() => step);
        script.steps.CompleteAdding();
        return script;
    }

    /// <summary>The next step, or null when none arrives in that time.</summary>
    internal Step? Next(TimeSpan patience) => steps.TryTake(out var parse, patience) ? parse() : null;

    private static Script Streaming(TextReader input)
    {
        var script = new Script();
        new Thread(Read) { IsBackground = true }.Start();
        return script;

        void Read()
        {
            for (var count = 1; input.ReadLine() is { } line; count++)
            {
                var number = count;
                script.steps.Add(() => Step.Parse("stdin", number, line));
            }
            script.steps.CompleteAdding();
        }
    }
}
