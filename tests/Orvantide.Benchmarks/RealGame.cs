using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Orvantide.Benchmarks;

/// <summary>Plays a script in the real game, in a window and with an empty data folder.</summary>
internal static class RealGame
{
    /// <summary>Returns what the script printed, each value with the seconds since the process was started.</summary>
    public static List<(JsonNode Value, double Seconds)> Play(string script, params string[] options) =>
        Play(script, [], options);

    /// <summary>As the other, and gathers each line of the log with the seconds since the process was started.</summary>
    public static List<(JsonNode Value, double Seconds)> Play(
        string script,
        List<(string Line, double Seconds)> log,
        params string[] options
    )
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        var program = Path.Combine(AppContext.BaseDirectory.Replace("Benchmarks", "Desktop"), "Orvantide.Desktop.dll");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [program, "--data", data, "--script", "-", "--set", "Adverts:Enabled=false", .. options]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var logged = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                lock (log)
                    log.Add((line, clock.Elapsed.TotalSeconds));
            }
        });
        game.StandardInput.Write(script);
        game.StandardInput.Close();
        var printed = new List<(JsonNode, double)>();
        while (game.StandardOutput.ReadLine() is { } line)
            printed.Add((JsonNode.Parse(line[2..])!, clock.Elapsed.TotalSeconds));
        game.WaitForExit();
        logged.Wait();
        Directory.Delete(data, recursive: true);
        return game.ExitCode == 0
            ? printed
            : throw new InvalidOperationException(string.Join('\n', log.Select(line => line.Line)));
    }

    /// <summary>One figure of what a measure step printed.</summary>
    public static double Of(this (JsonNode Value, double Seconds) measured, string figure) =>
        (double)measured.Value[figure]!;

    public static double FramesPerSecond(this (JsonNode Value, double Seconds) measured) =>
        1000 / (measured.Of("logic_ms_p50") + measured.Of("draw_ms_p50"));
}
