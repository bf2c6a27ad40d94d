namespace Orvantide.Engine;

// These calls come after each physics step, to the components of a collider's object and of its body's object,
// switched off or not. At least one of the two sides must belong to a body or a character motor.
public abstract partial class Component
{
    /// <summary>A collider of this object began to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Every later physics step while the overlap lasts.</summary>
    protected internal virtual void OnTriggerHeld(Collider other) { }

    /// <summary>The overlap ended, or one of the colliders was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerLeft(Collider other) { }

    /// <summary>A solid collider of this object began to touch another.</summary>
    protected internal virtual void OnContactBegan(Contact contact) { }

    protected internal virtual void OnContactEnded(Contact contact) { }
}
