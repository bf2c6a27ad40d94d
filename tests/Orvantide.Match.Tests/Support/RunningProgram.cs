using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvantide.Match.Tests;

/// <summary>The game or the server as a process of its own: the same program that ./play or ./serve starts.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly ConcurrentQueue<string?> log = [];

    public RunningProgram(string project, params string[] options)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, project + ".dll");
        process = Process.Start(
            new ProcessStartInfo("dotnet", [program, .. options])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    public Task Write(string lines) => process.StandardInput.WriteLineAsync(lines);

    /// <summary>The next line of output. If the program ends instead, fails with the end of its log.</summary>
    public async Task<string> ReadLine()
    {
        if (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
            return line;
        await process.WaitForExitAsync();
        throw new InvalidOperationException($"Exit status {process.ExitCode}:\n{string.Join('\n', log.TakeLast(12))}");
    }

    /// <summary>Ends it with no chance to say goodbye.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
