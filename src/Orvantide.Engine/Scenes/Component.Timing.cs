using System.Reflection;

namespace Orvantide.Engine;

public abstract partial class Component
{
    [NotCopied]
    private List<Routine>? routines;

    /// <summary>Runs a method by name after that much game time, even if the component is off or inactive by then.</summary>
    public void CallLater(string method, float delay) => Runtime.Current.Timers.Arm(this, method, delay, null);

    public void CallRepeatedly(string method, float firstDelay, float interval) =>
        Runtime.Current.Timers.Arm(this, method, firstDelay, interval);

    /// <summary>Cancels the pending calls of that name, or with null all of them.</summary>
    public void CancelCall(string? method = null) => Runtime.Current.Timers.Cancel(this, method);

    public bool IsCallPending(string method) => Runtime.Current.Timers.IsPending(this, method);

    /// <summary>Runs the steps up to their first wait. The routine ends when the object stops being live.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (!Object.IsLive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        Runtime.Current.Timers.Start(routine);
        return routine;
    }

    /// <summary>Stops the routines that were started under that name.</summary>
    public void StopRoutine(string name)
    {
        foreach (var routine in routines ?? [])
        {
            if (routine.Name == name)
                routine.Stop();
        }
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>
    /// Runs the method of that name that takes these arguments, or failing that none; one that yields waits is started
    /// as a routine. Returns whether there is such a method.
    /// </summary>
    public bool Receive(string method, params object?[] arguments)
    {
        if (Kind.FindMethod(method, ref arguments) is not { } found)
            return false;
        Guarded((found, arguments), static (component, call) =>
        {
            var result = call.found.Invoke(component, BindingFlags.DoNotWrapExceptions, null, call.arguments, null);
            if (result is IEnumerator<Wait> steps)
                component.StartRoutine(steps, call.found.Name);
        });
        return true;
    }
}
