namespace Orvantide.Engine;

/// <summary>The debug log. Safe on any thread.</summary>
public static class Log
{
    /// <summary>Raised with each line, prefixed "warning: " or "error: " where it is one.</summary>
    public static event Action<string>? Written;

    public static void Info(string message) => Written?.Invoke(message);

    public static void Warning(string message) => Written?.Invoke($"warning: {message}");

    public static void Error(string message) => Written?.Invoke($"error: {message}");
}
