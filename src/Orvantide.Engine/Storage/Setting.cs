namespace Orvantide.Engine;

/// <summary>An entry of settings.json: its key, its default and the values it allows.</summary>
/// <param name="Allowed">What the entry may hold, in words that finish "must be ...".</param>
[Shared]
public sealed record Setting(string Key, string Default, string Allowed, Func<string, bool> Accepts)
{
    public string Value => Runtime.Steady.Settings.Get(this);

    public bool IsOn => bool.Parse(Value);

    public static Setting Text(string key, string fallback = "") => new(key, fallback, "a text", _ => true);

    public static Setting Switch(string key, bool fallback) =>
        new(key, fallback ? "true" : "false", "true or false", value => bool.TryParse(value, out _));

    /// <summary>A web address, empty by default.</summary>
    public static Setting Address(string key) =>
        new(key, "", "empty or an http or https address", value => value == "" || Web.IsWebAddress(value));

    /// <summary>A host with or without a port, empty by default.</summary>
    public static Setting Host(string key) =>
        new(key, "", "empty, HOST or HOST:PORT", value =>
            value == "" || (value.IndexOfAny(['/', '\\', '@', '?', '#']) < 0 && Web.IsWebAddress($"http://{value}"))
        );
}
