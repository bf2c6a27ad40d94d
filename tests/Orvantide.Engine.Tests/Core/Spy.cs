/*
 * Lets the tests see which calls the engine makes and in what order. Every override passes its
 * name to Note, which adds it to one static list shared by all spies and then runs Tap.
 */
namespace Orvantide.Engine.Tests;

/// <summary>Writes down each call it gets as "Object.Call".</summary>
internal sealed class Spy : Component
{
    [NotCopied]
    public Action<string>? Tap;

    public SceneObject? Friend;
    public List<SceneObject> Friends = [];
    public Action? Handler;

    public static List<string> Calls { get; } = [];

    public void Ping() => Note("Ping");

    protected override void OnCreate() => Note("Create");

    protected override void OnSwitchedOn() => Note("On");

    protected override void OnSwitchedOff() => Note("Off");

    protected override void OnFirstFrame() => Note("First");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnAfterAnimation() => Note("After");

    protected override void OnGuiPass() => Note("Gui");

    protected override void OnDestroy() => Note("Destroy");

    private void Note(string call)
    {
        // Noted before the tap runs, so a tap that throws still leaves its call in the list.
        Calls.Add($"{Object.Name}.{call}");
        Tap?.Invoke(call);
    }
}
