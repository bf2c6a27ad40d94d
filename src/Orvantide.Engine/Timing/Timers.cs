/*
 * Holds delayed calls and routines until they are finished, cancelled or their owner is destroyed.
 * Arm and Start add them, and RunDueCalls and ResumeRoutines walk them on each pass. Entries are
 * removed while their roster is being walked, so Roster has to allow that.
 */
namespace Orvantide.Engine;

/// <summary>The pending delayed calls and routines.</summary>
internal sealed class Timers
{
    private readonly Roster<DelayedCall> calls = new();
    private readonly Roster<Routine> routines = new();

    public void Arm(Component owner, string method, float delay, float? interval) =>
        calls.Add(new(owner, method, interval) { Due = Runtime.Current.Time.Time + delay });

    public void Cancel(Component owner, string? method)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (method is null || call.Method == method))
                calls.Remove(call);
        }
    }

    public bool IsPending(Component owner, string method)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && call.Method == method)
                return true;
        }
        return false;
    }

    public void Start(Routine routine)
    {
        // Before the first MoveNext there is no valid Current, so a wait that is already over is
        // passed in and the first step runs at once.
        routine.Resume(Wait.NextFrame);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void RunDueCalls(double now)
    {
        foreach (var call in calls)
        {
            if (call.Owner.IsDestroyed)
                calls.Remove(call);
            else if (call.Due <= now)
                Run(call, now);
        }
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        foreach (var routine in routines)
        {
            routine.ResumeIfDue(endOfFrame);
            if (routine.IsDone)
                routines.Remove(routine);
        }
    }

    private void Run(DelayedCall call, double now)
    {
        // Rescheduling or removal comes before the method runs, so that the method can cancel or
        // rearm itself. Due 1 with interval 0.5 at now 3 becomes just over 3, not 1.5: missed
        // repeats are not made up.
        if (call.Interval is > 0 and var interval)
            call.Due = Math.Max(call.Due + interval, Math.BitIncrement(now));
        else
            calls.Remove(call);
        if (!call.Owner.Receive(call.Method))
            Runtime.Current.ReportFault(call.Owner, new MissingMethodException(call.Owner.GetType().Name, call.Method));
    }

    private sealed record DelayedCall(Component Owner, string Method, float? Interval)
    {
        public double Due { get; set; }
    }
}
