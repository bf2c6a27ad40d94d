namespace Orvantide.Engine;

/// <summary>Callbacks of one animator state. It is entered as a blend into it begins, and left as a blend out of it ends.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, float normalisedTime) { }

    public virtual void OnStateUpdate(Animator animator, float normalisedTime) { }

    public virtual void OnStateExit(Animator animator, float normalisedTime) { }
}
