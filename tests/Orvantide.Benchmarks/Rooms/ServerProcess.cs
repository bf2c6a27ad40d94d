/*
 * Starts the server on port 0, so the system picks a free one, and reads it from the end of the
 * first line printed; the caller must kill the process.
 */
using System.Diagnostics;

namespace Orvantide.Benchmarks;

/// <summary>The room server, as ./serve starts it, on a free port.</summary>
internal static class ServerProcess
{
    public static Process Start(out int port)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Orvantide.Server.dll");
        var server = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", "0"]) { RedirectStandardOutput = true }
        )!;
        port = int.Parse(server.StandardOutput.ReadLine()!.Split(':')[^1]);
        _ = server.StandardOutput.ReadToEndAsync();
        return server;
    }
}
