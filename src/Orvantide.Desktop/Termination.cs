using System.Runtime.InteropServices;

namespace Orvantide.Desktop;

/// <summary>
/// Ends the game on SIGTERM and SIGINT: in order, once the frame that is running is over, or, when that frame is held up
/// for longer than <see cref="Patience"/>, from the signal's side, with the stored preferences written first.
/// </summary>
internal sealed class Termination : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Runtime runtime;
    private readonly ManualResetEventSlim over = new();
    private readonly PosixSignalRegistration terminate;
    private readonly PosixSignalRegistration interrupt;

    public Termination(Runtime runtime)
    {
        this.runtime = runtime;
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Ask);
    }

    /// <summary>Call once the game has shut down and saved.</summary>
    public void Dispose()
    {
        over.Set();
        terminate.Dispose();
        interrupt.Dispose();
    }

    private void Ask(PosixSignalContext signal)
    {
        signal.Cancel = true;
        runtime.QuitRequested = true;
        Task.Run(() =>
        {
            if (!over.Wait(Patience))
                EndWithoutTheFrame();
        });
    }

    private void EndWithoutTheFrame()
    {
        Log.Warning(
            $"A frame has been running for over {Patience.TotalSeconds} s; the game saves and ends without it."
        );
        runtime.SavePreferences();
        Environment.Exit(Playthroughs.ExitStatus.Passed);
    }
}
