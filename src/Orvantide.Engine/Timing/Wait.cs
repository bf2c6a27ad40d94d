namespace Orvantide.Engine;

/// <summary>What a routine yields to say when it wants to go on. It never goes on within the same frame's pass.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly object? condition;

    private Wait(WaitKind kind, double until = 0, object? condition = null) =>
        (Kind, this.until, this.condition) = (kind, until, condition);

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame's drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal bool IsOver =>
        Kind switch
        {
            WaitKind.GameTime => Runtime.Current.Time.Time >= until,
            WaitKind.RealTime => Runtime.Current.Time.RealTime >= until,
            WaitKind.Condition => condition is IPending pending ? pending.IsDone : ((Func<bool>)condition!)(),
            _ => true,
        };

    /// <summary>That much game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Runtime.Current.Time.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Runtime.Current.Time.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Another routine, a scene load or a web request.</summary>
    public static Wait For(IPending pending) => new(WaitKind.Condition, condition: pending);
}
