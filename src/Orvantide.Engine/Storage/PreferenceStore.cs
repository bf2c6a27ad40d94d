namespace Orvantide.Engine;

/// <summary>The values behind <see cref="Preferences"/>, and when they go to disk. Safe on any thread.</summary>
internal sealed class PreferenceStore
{
    private const double SecondsBetweenSaves = 3;

    private readonly Lock gate = new();

    // A save from another thread may meet the one in the background.
    private readonly Lock writing = new();
    private readonly PreferenceFile? file;
    private readonly Dictionary<string, object> values;
    private Task saving = Task.CompletedTask;
    private double nextSave = SecondsBetweenSaves;
    private bool changed;

    public PreferenceStore(string? folder)
    {
        file = folder is null ? null : new(folder);
        values = file?.Read() ?? [];
    }

    public object? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        lock (gate)
        {
            if (values.GetValueOrDefault(key) is T stored && stored.Equals(value))
                return;
            values[key] = value;
            changed = true;
        }
    }

    public void Delete(string key)
    {
        lock (gate)
            changed |= values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            changed = true;
        }
    }

    public void SaveNowAndThen(double realTime)
    {
        if (realTime < nextSave)
            return;
        nextSave = realTime + SecondsBetweenSaves;
        SaveSoon();
    }

    public void SaveSoon()
    {
        lock (gate)
        {
            if (changed && file is not null)
                saving = saving.ContinueWith(_ => Write(file), TaskScheduler.Default);
        }
    }

    public void SaveAndWait()
    {
        saving.Wait();
        if (file is not null)
            Write(file);
    }

    private void Write(PreferenceFile target)
    {
        lock (writing)
        {
            KeyValuePair<string, object>[] snapshot;
            lock (gate)
            {
                if (!changed)
                    return;
                snapshot = [.. values];
                changed = false;
            }
            if (target.Write(snapshot))
                return;
            lock (gate)
                changed = true;
        }
    }
}
