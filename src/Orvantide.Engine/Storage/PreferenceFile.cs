using System.Text.Json;

namespace Orvantide.Engine;

/// <summary>The stored preferences on disk: a JSON file, replaced in one step, with the one before it as a fallback.</summary>
internal sealed class PreferenceFile(string folder)
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private bool failureLogged;

    public Dictionary<string, object> Read() => TryRead(current) ?? TryRead(previous) ?? [];

    /// <summary>Returns whether the values reached the disk. Only the first of a run of failures is logged.</summary>
    public bool Write(KeyValuePair<string, object>[] values)
    {
        try
        {
            var bytes = Encode(values);
            if (File.Exists(current))
                AtomicFile.Write(previous, File.ReadAllBytes(current));
            AtomicFile.Write(current, bytes);
            failureLogged = false;
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            if (!failureLogged)
                Log.Error($"Progress cannot be saved: {failure.Message}");
            failureLogged = true;
            return false;
        }
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure)
        {
            var aside = $"{path}.damaged-{Guid.NewGuid():N}";
            Log.Error($"{path} cannot be read and is kept as {aside}: {failure.Message}");
            try
            {
                File.Move(path, aside);
            }
            catch (Exception moveFailure) when (AtomicFile.IsDiskFailure(moveFailure))
            {
                // A folder that refuses this refuses a save too, so the file stays as it is.
            }
            return null;
        }
    }

    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.GetProperty(Ints).EnumerateObject())
            values[entry.Name] = entry.Value.GetInt32();
        foreach (var entry in document.RootElement.GetProperty(Floats).EnumerateObject())
            values[entry.Name] = entry.Value.GetSingle();
        foreach (var entry in document.RootElement.GetProperty(Strings).EnumerateObject())
            values[entry.Name] = entry.Value.GetString() ?? "";
        return values;
    }

    private static byte[] Encode(KeyValuePair<string, object>[] values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            Section<int>(Ints, json.WriteNumber);
            Section<float>(Floats, (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
            Section<string>(Strings, json.WriteString);
            json.WriteEndObject();

            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                {
                    if (value is T typed)
                        write(key, typed);
                }
                json.WriteEndObject();
            }
        }
        return buffer.ToArray();
    }
}
