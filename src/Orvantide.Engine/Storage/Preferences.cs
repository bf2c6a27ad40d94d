namespace Orvantide.Engine;

/// <summary>
/// Whole numbers, real numbers and texts by key, kept between launches. Reading a key as another type than it was
/// written with gives the default. Writes stay in memory until a save, which also happens by itself.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    // A scene may be built from what the player has reached, so a builder in the background may read the store.
    private static PreferenceStore ReadStore => Runtime.Steady.Preferences;

    public static bool Has(string key) => ReadStore.Get(Declared(key)) is not null;

    /// <summary>The stored int, float or string, or null.</summary>
    public static object? Get(string key) => ReadStore.Get(Declared(key));

    public static int GetInt(string key, int fallback = 0) => ReadStore.Get(Declared(key)) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => ReadStore.Get(Declared(key)) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        ReadStore.Get(Declared(key)) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(Declared(key), value);

    public static void SetFloat(string key, float value) => Store.Set(Declared(key), value);

    public static void SetString(string key, string value) => Store.Set(Declared(key), value);

    public static void Delete(string key) => Store.Delete(Declared(key));

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Starts writing the store to disk, without stalling the frame.</summary>
    public static void Save() => Store.SaveSoon();

    private static string Declared(string key)
    {
        var runtime = Runtime.Steady;
        if (runtime.Game.StoredKeys.Fault(key) is { } fault)
            runtime.ReportLooseWire(runtime.Game.StoredKeys, key, fault);
        return key;
    }
}
