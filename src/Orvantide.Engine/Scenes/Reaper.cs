/*
 * Collects requests during the frame and carries them out in Reap: components first, then due
 * switch-offs, then due destructions. Components have no delay; the rest wait until the clock
 * reaches their time.
 */
namespace Orvantide.Engine;

/// <summary>Holds what is to be destroyed, or switched off, until the end of its frame.</summary>
internal sealed class Reaper
{
    /// <summary>
    /// The running number settles ties, since PriorityQueue promises no order among equals.
    /// </summary>
    private readonly PriorityQueue<SceneObject, (float Due, long Order)> objects = new();
    private readonly PriorityQueue<SceneObject, (float Due, long Order)> switches = new();
    private readonly Queue<Component> components = new();
    private long marked;

    public void Mark(SceneObject sceneObject, float delay) =>
        objects.Enqueue(sceneObject, (Clock.Time + delay, marked++));

    public void Mark(Component component) => components.Enqueue(component);

    public void MarkOff(SceneObject sceneObject, float delay) =>
        switches.Enqueue(sceneObject, (Clock.Time + delay, marked++));

    public void Reap()
    {
        while (components.TryDequeue(out var component))
        {
            component.End();
            component.Object.Detach(component);
        }
        // The earliest is on top, so the first one not yet due ends the loop.
        while (switches.TryPeek(out _, out var off) && off.Due <= Clock.Time)
            switches.Dequeue().Active = false;
        while (objects.TryPeek(out _, out var when) && when.Due <= Clock.Time)
            objects.Dequeue().DestroyNow();
    }
}
