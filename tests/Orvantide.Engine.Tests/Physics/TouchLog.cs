/*
 * Turns the engine's touch callbacks into short strings in the order they arrive, so a test can
 * compare the whole sequence at once. Held calls are just counted, as they come again with each
 * physics step, and the contact that began last is kept for its details.
 */
namespace Orvantide.Engine.Tests;

/// <summary>Writes down the trigger and contact calls that its object gets.</summary>
internal sealed class TouchLog : Component
{
    public List<string> Calls { get; } = [];
    public int Held { get; private set; }
    public Contact Last { get; private set; }

    protected override void OnTriggerEntered(Collider other) => Calls.Add($"entered {other.Object.Name}");

    protected override void OnTriggerHeld(Collider other) => Held++;

    protected override void OnTriggerLeft(Collider other) => Calls.Add($"left {other.Object.Name}");

    protected override void OnContactBegan(Contact contact) => Calls.Add($"began {(Last = contact).Object.Name}");

    protected override void OnContactEnded(Contact contact) => Calls.Add($"ended {contact.Object.Name}");
}
