/*
 * Takes steps from a script one by one, plays them on a single Player and turns the outcome into
 * an exit status. The host starts just before the first step that is not a pref, so preferences
 * can be set ahead of the game. A StepFailedException from a step or a frame ends the run.
 */
namespace Orvantide.Playthroughs;

/// <summary>Plays a script against the current runtime. Printed values go to <paramref name="output"/>, failures to the log.</summary>
public sealed class Playthrough(IPlaythroughHost host, TextWriter output)
{
    private static readonly TimeSpan IdlePatience = TimeSpan.FromMilliseconds(100);

    private readonly Player player = new(host, output);
    private string where = "before the first step";
    private bool started;

    /// <summary>Returns an <see cref="ExitStatus"/>.</summary>
    /// <exception cref="SetUpException">A line that arrived on standard input is malformed.</exception>
    public int Play(Script script)
    {
        Log.Logged += player.Heard;
        try
        {
            while (!script.IsOver)
            {
                // In real time the game must go on between steps, so the script is only polled and
                // a frame is run instead. Otherwise the wait of up to 100 ms keeps the loop from
                // spinning.
                var runsOn = started && Runtime.Current.Options.Realtime;
                if (script.Next(runsOn ? TimeSpan.Zero : IdlePatience) is { } step)
                    Play(step);
                else if (Runtime.Current.QuitRequested)
                    break;
                else if (runsOn)
                    player.RunFrame();
            }
            return ExitStatus.Passed;
        }
        catch (StepFailedException failure)
        {
            Log.Error($"{where}: {failure.Message}");
            return ExitStatus.Failed;
        }
        finally
        {
            Log.Logged -= player.Heard;
        }
    }

    private void Play(Step step)
    {
        where = step.Where;
        if (!started && step.Verb != "pref")
        {
            started = true;
            host.Start();
        }
        try
        {
            step.Play(player);
        }
        catch (Exception exception) when (exception is not StepFailedException)
        {
            throw new StepFailedException($"threw {exception}");
        }
        // Steps such as set and call may run no frame, so a fault they cause would otherwise be
        // blamed on a later step.
        player.FailOnFault();
    }
}
