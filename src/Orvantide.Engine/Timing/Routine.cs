/*
 * Steps a component's iterator, with each yielded Wait deciding when the next step may come.
 * Timers takes the first step through Resume, then calls ResumeIfDue on each pass until the
 * iterator ends or throws, Stop is called or the owner is destroyed.
 */
namespace Orvantide.Engine;

/// <summary>A run of steps with waits between them, started by <see cref="Component.StartRoutine"/>.</summary>
[Shared]
public sealed class Routine : IPending
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, Name) = (owner, steps, name);

    public string? Name { get; }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        IsDone |= owner.IsDestroyed;
        if (IsDone || endOfFrame != (steps.Current.Kind == Wait.WaitKind.EndOfFrame))
            return;
        // The frame check stops a second step in one frame's ordinary pass; an end-of-frame wait
        // may finish in the frame that yielded it.
        if ((endOfFrame || waitingSinceFrame < Clock.Frame) && (!Clock.Held || owner.RunsWhileHeld))
            Resume(steps.Current);
    }

    internal void Resume(Wait after)
    {
        // Covers IsOver too, because a wait's condition is a delegate that can throw.
        try
        {
            if (!after.IsOver)
                return;
            waitingSinceFrame = Clock.Frame;
            if (!steps.MoveNext())
                IsDone = true;
        }
        catch (Exception exception)
        {
            IsDone = true;
            Runtime.Current.ReportFault(owner, exception);
        }
    }
}
