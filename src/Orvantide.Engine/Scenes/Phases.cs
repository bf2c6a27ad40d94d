/*
 * Sorts running components into one roster per call, so that a pass visits only those whose class
 * has its own version. Join consults the component's kind for each phase, and Leave takes the
 * component out of them all. First frames go through a separate queue, which serves each entry
 * once.
 */
namespace Orvantide.Engine;

/// <summary>The running components, listed by the calls they take, in the order in which they joined.</summary>
internal sealed class Phases
{
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Phase[] all;

    /// <summary>
    /// Property initializers run before the constructor body, so the four phases exist by now.
    /// </summary>
    public Phases() => all = [PhysicsStep, Frame, AfterAnimation, GuiPass];

    public Phase PhysicsStep { get; } = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public Phase Frame { get; } = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public Phase AfterAnimation { get; } = new(nameof(Component.OnAfterAnimation), static c => c.OnAfterAnimation());
    public Phase GuiPass { get; } = new(nameof(Component.OnGuiPass), Gui.Call);

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    public void RunFirstFrames()
    {
        // A component queued by another's first frame is served in this same call.
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void Join(Component component)
    {
        var kind = component.Kind;
        foreach (var phase in all)
        {
            if (kind.Overrides(phase.Name))
                phase.Members.Add(component);
        }
    }

    public void Leave(Component component)
    {
        foreach (var phase in all)
            phase.Members.Remove(component);
    }

    internal sealed class Phase(string name, Action<Component> call)
    {
        public string Name => name;
        public Roster<Component> Members { get; } = new();

        public void Run(bool held)
        {
            // The roster allows joining and leaving during the walk.
            foreach (var component in Members)
            {
                if (!held || component.RunsWhileHeld)
                    component.Guarded(call);
            }
        }
    }
}
