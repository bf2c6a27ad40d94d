using System.Runtime.CompilerServices;

namespace Orvantide.Engine;

/// <summary>How much a log line matters; lines below <see cref="Log.Level"/> are not written.</summary>
public enum LogLevel
{
    /// <summary>Traces that come every frame or every request: useful when looking into one thing.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The debug log. Safe on any thread.</summary>
public static class Log
{
    /// <summary>The setting "Log:Level": the least that is written.</summary>
    public static readonly Setting LevelSetting = new("Log:Level", "info", "debug, info, warning or error", value =>
        Enum.TryParse<LogLevel>(value, ignoreCase: true, out _)
    );

    /// <summary>Raised with each line that is written, prefixed "debug: ", "warning: " or "error: " where it is one.</summary>
    public static event Action<string>? Written;

    /// <summary>Raised with each line that is written, with its level and without a prefix.</summary>
    public static event Action<LogLevel, string>? Logged;

    /// <summary>The least that is written; each runtime takes it from <see cref="LevelSetting"/>.</summary>
    public static LogLevel Level { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>A debug line made of parts, which are formatted only when debug lines are written.</summary>
    public static void Debug([InterpolatedStringHandlerArgument] ref DebugLine line)
    {
        if (line.Wanted)
            Write(LogLevel.Debug, line.ToStringAndClear());
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    internal static LogLevel LevelIn(string setting) =>
        Enum.TryParse<LogLevel>(setting, ignoreCase: true, out var level) ? level : LogLevel.Info;

    /// <summary>A line at a level that the caller chooses.</summary>
    public static void Write(LogLevel level, string message)
    {
        if (level < Level)
            return;
        Logged?.Invoke(level, message);
        Written?.Invoke(
            level switch
            {
                LogLevel.Debug => $"debug: {message}",
                LogLevel.Warning => $"warning: {message}",
                LogLevel.Error => $"error: {message}",
                _ => message,
            }
        );
    }
}

/// <summary>
/// Formats a debug line's parts only while debug lines are written, so that a trace in per-frame code costs nothing when
/// they are not.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler parts;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        Wanted = wanted = Log.Level <= LogLevel.Debug;
        parts = wanted ? new(literalLength, formattedCount) : default;
    }

    internal bool Wanted { get; }

    public void AppendLiteral(string value) => parts.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => parts.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => parts.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) =>
        parts.AppendFormatted(value, alignment, format);

    internal string ToStringAndClear() => parts.ToStringAndClear();
}
