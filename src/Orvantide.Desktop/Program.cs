/*
 * Turns the command line into one run of the game and its exit status. Main parses the options and
 * reports a SetUpException as a malformed launch. Run then lists the scenes, plays a script, or
 * draws frames until a quit is requested.
 */
using Orvantide.Content;
using Orvantide.Playthroughs;

namespace Orvantide.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            // Null options leave nothing to run, which still counts as success.
            return LaunchOptions.Parse(arguments) is { } options ? Run(options) : ExitStatus.Passed;
        }
        catch (SetUpException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return ExitStatus.Malformed;
        }
    }

    private static int Run(LaunchOptions options)
    {
        var game = GameContent.Define();
        var sceneNames = game.Scenes.ConvertAll(scene => scene.Name);
        if (options.ListScenes)
        {
            sceneNames.ForEach(Console.WriteLine);
            return ExitStatus.Passed;
        }
        // Checked, like the script, before LogOutput empties log.txt, so a mistyped scene name
        // leaves the last log in place.
        if (options.Scene is { } scene && !sceneNames.Contains(scene))
            throw new SetUpException(
                $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", sceneNames)}."
            );
        var script = options.Script is null ? null : Script.Open(options.Script);

        using var log = new LogOutput(options.Runtime.DataFolder!);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Log.Error($"The game crashed: {crash.ExceptionObject}");
        var host = new GameHost(game, options);
        // Ended after the host, so that a signal while it shuts down waits for its save.
        using var termination = new Termination(host.Runtime);
        try
        {
            if (script is not null)
                return new Playthrough(host, Console.Out).Play(script);
            host.Start();
            while (!Runtime.Current.QuitRequested)
                host.RunFrame(wantsPicture: true);
            return ExitStatus.Passed;
        }
        finally
        {
            // Runs before the using declarations unwind in reverse order: host, termination, then
            // log, so what is logged during shutdown still gets written.
            host.Dispose();
        }
    }
}
