namespace Trelvik;

/// <summary>
/// A creature's state machine. Each frame it evaluates its global triggers, then lets its one active state check its own
/// triggers, decide and act. The states see, move and animate the creature through it.
/// </summary>
public partial class Trelviks : AIComponent
{
    public bool isDefending;
    public float damageMultiplier = 1;
    public BaseState? initialState;
    public BaseState[] states = [];

    /// <summary>The global triggers, evaluated every frame in this order, whichever state is active.</summary>
    public BaseTrigger[] triggers = [];
    public TaggedObjectFinder objectFinder;

    /// <summary>The creature is alive while this is above 0.</summary>
    public float health = 100;
    public float maxHealth = 100;

    /// <summary>The object that holds the states.</summary>
    public SceneObject? statesGameObject;
    public StateChangedDelegate? onStateChanged;

    public Trelviks() => objectFinder = CreateObjectFinder();

    public delegate void StateChangedDelegate(BaseState newState, BaseState? previousState);

    public bool isActive { get; private set; }
    public BaseState? currentState { get; private set; }
    public BaseState? previousState { get; private set; }
    public int stateCount => states.Length;

    /// <summary>The creature's own object.</summary>
    public SceneObject thisTFM => Object;

    /// <summary>The creature's position as of this frame's step.</summary>
    public Vector3 thisPos { get; private set; }

    /// <summary>Freezes or resumes the creature without ending its state.</summary>
    public void SetActive(bool active) => isActive = active;

    public void ChangeActiveState(BaseState? newState)
    {
        if (newState is null)
            return;
        objectFinder.CacheTransforms(CachePoint.StateChanged);
        InitGlobalTriggers();

        // The new state may hand over to another while it is entered; this change is still reported as it was.
        var left = previousState = currentState;
        left?.StateEnded(this);
        currentState = newState;
        newState.InitState(this);
        onStateChanged?.Invoke(newState, left);
    }

    public void ChangeActiveStateByName(string name) => ChangeActiveState(GetStateByName(name));

    public void ChangeActiveStateByIndex(int index) => ChangeActiveState(states[index]);

    public BaseState? GetStateByName(string name) => Array.Find(states, state => state.name == name);

    public BaseState GetStateByIndex(int index) => states[index];

    public BaseState[] GetAllStates() => states;

    /// <summary>The first state of exactly that class.</summary>
    public BaseState? GetState(Type type) => Array.Find(states, state => state.GetType() == type);

    public BaseState[] GetStates(Type type) => Array.FindAll(states, state => state.GetType() == type);

    /// <summary>The first state of that class or one derived from it.</summary>
    public T? GetState<T>()
        where T : BaseState => (T?)Array.Find(states, static state => state is T);

    public T[] GetStates<T>()
        where T : BaseState => [.. states.OfType<T>()];

    public void ReplaceAllStates(BaseState[] newStates) => states = newStates;

    public void ReplaceStateAtIndex(BaseState state, int index) => states[index] = state;

    public void InitGlobalTriggers()
    {
        foreach (var trigger in triggers)
            trigger.HandleInit(this, objectFinder);
    }

    /// <summary>Takes a blow. Only a living creature with a <see cref="GotHitState"/> feels it.</summary>
    public void GotHit(float damage)
    {
        if (GetState<GotHitState>() is not { } gotHit || !gotHit.CanGetHit(this))
            return;
        SubtractHealthValue(GetDamageMultiplier() * damage);
        if (gotHit.CoolDownFinished())
            ChangeActiveState(gotHit);
    }

    public float GetHealthValue() => health;

    public void SetHealthValue(float value) => health = value;

    public void AddHealthValue(float value) => health += value;

    public void SubtractHealthValue(float value) => health -= value;

    public virtual void SetDamageMultiplier(float multiplier) => damageMultiplier = multiplier;

    public virtual float GetDamageMultiplier() => damageMultiplier;

    protected virtual TaggedObjectFinder CreateObjectFinder() => new();

    protected override void OnCreate()
    {
        animationStates = Get<AIAnimationStates>();
        navMeshAgent = Get<NavAgent>();
        objectFinder.CacheTransforms(CachePoint.Awake);
        InitGlobalTriggers();
        EnsureEye();
        currentDestination = thisPos = Object.Position;
        isActive = true;
    }

    protected override void OnFirstFrame() => ChangeActiveState(initialState);

    protected override void OnFrame()
    {
        if (!isActive || Clock.Scale <= 0 || currentState is null)
            return;
        objectFinder.CacheTransforms(CachePoint.EveryFrame);
        if (currentState.RotatesTowardTarget())
            RotateAgent();
        thisPos = Object.Position;

        // A trigger that fires has made its change already; a later one overrides it. Its transition state is then made
        // current once more, as it stands: a state that handed over while it was entered, or a random pick, gives way to it.
        foreach (var trigger in triggers)
        {
            if (trigger.HandleEvaluate(this) && trigger.transitionState is { } transition)
                currentState = transition;
        }
        if (currentState.HandleReason(this))
            currentState.HandleAction(this);
    }
}
