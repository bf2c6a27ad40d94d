namespace Trelvik;

/// <summary>
/// A condition that moves a creature to another state. It fires when it is switched on, its (possibly inverted) condition
/// holds, and one of its sub-triggers fires, if it has any.
/// </summary>
public abstract class BaseTrigger : AIComponent
{
    public BaseState? transitionState;
    public BaseTrigger? parentTrigger;
    public BaseTrigger[] subTriggers = [];
    public bool ownsObjectFinder;
    public TaggedObjectFinder objectFinder;
    public bool invertResult;

    protected BaseTrigger() => objectFinder = CreateObjectFinder();

    protected SceneObject[] Targets => objectFinder.GetTransforms();

    /// <summary>Runs whenever the trigger's owner starts: for a global trigger, at every change of state.</summary>
    public void HandleInit(Trelviks fsm, TaggedObjectFinder parentFinder)
    {
        if (objectFinder.useCustomTags)
            ownsObjectFinder = true;
        else
            objectFinder = parentFinder;
        objectFinder.CacheTransforms(CachePoint.StateChanged);
        Init(fsm);
        foreach (var subTrigger in subTriggers)
            subTrigger.HandleInit(fsm, objectFinder);
    }

    /// <summary>Returns whether the trigger fired, in which case its change of state has been made.</summary>
    public bool HandleEvaluate(Trelviks fsm)
    {
        var fired = On && Evaluate(fsm) != (CanInvertResult() && invertResult) && CheckSubTriggers(fsm);
        objectFinder.CacheTransforms(CachePoint.EveryFrame);
        if (fired)
        {
            OnTriggered();
            ChangeToTransitionState(fsm);
        }
        return fired;
    }

    public bool CheckSubTriggers(Trelviks fsm) => subTriggers.Length == 0 || AnyFires(subTriggers, fsm);

    public void AddSubTrigger(BaseTrigger trigger) =>
        (subTriggers, trigger.parentTrigger) = ([.. subTriggers, trigger], this);

    public virtual bool CanInvertResult() => true;

    internal static bool AnyFires(BaseTrigger[] triggers, Trelviks fsm)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.HandleEvaluate(fsm))
                return true;
        }
        return false;
    }

    protected virtual TaggedObjectFinder CreateObjectFinder() => new();

    protected virtual void Init(Trelviks fsm) { }

    protected abstract bool Evaluate(Trelviks fsm);

    protected virtual void ChangeToTransitionState(Trelviks fsm) => fsm.ChangeActiveState(transitionState);

    protected virtual void OnTriggered() { }

    protected override void OnCreate()
    {
        objectFinder.CacheTransforms(CachePoint.Awake);
        foreach (var subTrigger in subTriggers)
            subTrigger.parentTrigger = this;
    }
}
