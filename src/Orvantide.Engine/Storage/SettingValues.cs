using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Orvantide.Engine;

/// <summary>The checked contents of settings.json, with the overrides laid over them.</summary>
internal sealed class SettingValues
{
    private const string FileName = "settings.json";

    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public SettingValues(IReadOnlyList<Setting> known, RuntimeOptions options)
    {
        foreach (var (key, value) in ReadFile(options.DataFolder).Concat(options.SettingOverrides))
            values[key] = value;
        foreach (var (key, value) in values)
        {
            var setting = known.FirstOrDefault(setting => setting.Key.Equals(key, StringComparison.OrdinalIgnoreCase))
                ?? throw new SetUpException(
                    $"There is no setting \"{key}\". The settings are: {string.Join(", ", known.Select(other => other.Key))}."
                );
            if (!setting.Accepts(value))
                throw new SetUpException($"The setting {setting.Key} is \"{value}\", but must be {setting.Allowed}.");
        }
    }

    public string Get(Setting setting) => values.GetValueOrDefault(setting.Key, setting.Default);

    private static IEnumerable<KeyValuePair<string, string>> ReadFile(string? folder)
    {
        var path = Path.Combine(folder ?? "", FileName);
        if (folder is null || !File.Exists(path))
            return [];
        try
        {
            using var stream = File.OpenRead(path);
            var entries = new ConfigurationBuilder().AddJsonStream(stream).Build().AsEnumerable();
            return [.. entries.Where(entry => entry.Value is not null)!];
        }
        catch (Exception failure)
            when (failure is JsonException or FormatException || AtomicFile.IsDiskFailure(failure))
        {
            throw new SetUpException($"{path} must be a JSON object of settings: {failure.Message}");
        }
    }
}
