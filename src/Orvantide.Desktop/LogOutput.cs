namespace Orvantide.Desktop;

/// <summary>Sends the log to standard error and, where it can be written, to log.txt in the data folder.</summary>
internal sealed class LogOutput : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogOutput(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new(
                new FileStream(
                    Path.Combine(folder, "log.txt"),
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.ReadWrite,
                    bufferSize: 0
                )
            )
            {
                AutoFlush = true,
            };
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // The preference store reports a folder that cannot be written.
        }
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(string line)
    {
        lock (gate)
        {
            Console.Error.WriteLine(line);
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                file = null;
            }
        }
    }
}
