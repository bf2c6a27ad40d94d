namespace Trelvik;

/// <summary>One thing a creature can be doing. Only its <see cref="Trelviks"/> calls it, so its object need not be active.</summary>
public abstract class BaseState : AIComponent
{
    public bool isEnabled = true;
    public string name = "";

    /// <summary>Checked in order each frame while the state is active, until one fires.</summary>
    public BaseTrigger[] triggers = [];
    public bool ownsObjectFinder;
    public TaggedObjectFinder objectFinder;
    public float movementSpeed = 1;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 360;
    public AIAnimationStates? animationStatesComponent;

    /// <summary>One of these, drawn at random, plays when the state is entered.</summary>
    public AIAnimationState?[] animationStates = [null];
    public SoundClip? audioClip;
    public float audioVolume = 1;
    public float audioPitch = 1;
    public float audioPitchRandomness;
    public bool loopAudio;

    protected BaseState() => objectFinder = CreateObjectFinder();

    public float lastActionTime { get; private set; }

    /// <summary>Game time between the last two actions.</summary>
    public float deltaTime { get; private set; }

    public virtual void InitState(Trelviks fsm)
    {
        (lastActionTime, deltaTime) = (Clock.Time, 0);
        if (objectFinder.useCustomTags)
        {
            ownsObjectFinder = true;
            objectFinder.CacheTransforms(CachePoint.StateChanged);
        }
        else
        {
            objectFinder = fsm.objectFinder;
        }
        foreach (var trigger in triggers)
            trigger.HandleInit(fsm, objectFinder);
        Init(fsm);
        if (animationStates.Length > 0)
            fsm.PlayAnimation(Chance.Pick(animationStates));
    }

    /// <summary>Whether to go on to <see cref="HandleAction"/> in this frame; never after one of its triggers fired.</summary>
    public bool HandleReason(Trelviks fsm)
    {
        objectFinder.CacheTransforms(CachePoint.EveryFrame);
        return !BaseTrigger.AnyFires(triggers, fsm) && Reason(fsm);
    }

    public virtual void HandleAction(Trelviks fsm)
    {
        CalculateDeltaTime();
        Action(fsm);
    }

    public void CalculateDeltaTime() => (deltaTime, lastActionTime) = (Clock.Time - lastActionTime, Clock.Time);

    public void EndState(Trelviks fsm) => StateEnded(fsm);

    /// <summary>The state is being left.</summary>
    public abstract void StateEnded(Trelviks fsm);

    /// <summary>Where the state wants to go.</summary>
    public virtual Vector3 GetNextMovement(Trelviks fsm) => fsm.thisTFM.Position;

    public virtual bool RotatesTowardTarget() => false;

    public override string ToString() => name;

    /// <summary>The state has been entered.</summary>
    protected abstract void Init(Trelviks fsm);

    /// <summary>Decides whether to act in this frame; false after changing to another state.</summary>
    protected abstract bool Reason(Trelviks fsm);

    protected abstract void Action(Trelviks fsm);

    protected virtual TaggedObjectFinder CreateObjectFinder() => new();

    protected override void OnCreate() => objectFinder.CacheTransforms(CachePoint.Awake);

    protected void MoveTo(Trelviks fsm, Vector3 point) => fsm.MoveAgent(point, movementSpeed, rotationSpeed);

    /// <summary>Enters another state and returns false, as <see cref="Reason"/> must then.</summary>
    protected static bool LeaveFor(Trelviks fsm, BaseState? state)
    {
        fsm.ChangeActiveState(state);
        return false;
    }
}
