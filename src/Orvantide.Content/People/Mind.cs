using Trelvik;

namespace Orvantide.Content.People;

/// <summary>Describes a creature's state machine. The first state added is the one it starts in.</summary>
/// <example><code>
/// var mind = new Mind(guard);
/// var patrol = mind.State("Patrol", new PatrolState { patrolPointsGroup = route }, "Walk");
/// var chase = mind.State("Chase", new SeekState { seekItemsWithTag = "Player" }, "Run");
/// mind.From(patrol, new LineOfSightTrigger(), chase);
/// </code></example>
public sealed class Mind
{
    private readonly AIAnimationStates animations;

    public Mind(SceneObject creature)
    {
        animations = creature.Add(
            new AIAnimationStates
            {
                states = [],
                animationStatesGameObject = creature.AddChild(RunPaths.AnimationStates),
            }
        );
        Machine = creature.Add(new Trelviks { statesGameObject = creature.AddChild(RunPaths.States) });
    }

    public Trelviks Machine { get; }

    /// <summary>A group object with one child a point, in order, for <see cref="PatrolState.patrolPointsGroup"/>.</summary>
    public static SceneObject Route(params IEnumerable<Vector3> points)
    {
        var route = new SceneObject("Route");
        foreach (var (index, point) in points.Index())
            route.AddChild($"Point {index:000}").At(point);
        return route;
    }

    /// <summary>Makes a trigger or state look for these tags instead of for what its owner looks for.</summary>
    public static TaggedObjectFinder Finder(params string[] tags) =>
        new()
        {
            useCustomTags = true,
            tags = tags,
            cachePoint = CachePoint.EveryFrame,
        };

    /// <summary>Has the animations played by the first animator or clip player under the creature.</summary>
    public Mind Animated()
    {
        Machine.onPlayAnimation = Machine.Object.Add<CharacterAnimator>().OnAnimationState;
        return this;
    }

    public T State<T>(string name, T state, string? animation = null)
        where T : BaseState
    {
        (state.name, state.animationStatesComponent) = (name, animations);
        state.animationStates = animation is null ? [] : [Animation(animation)];
        Machine.states = [.. Machine.states, state];
        Machine.initialState ??= state;
        return Machine.statesGameObject!.Add(state);
    }

    /// <summary>The creature's animation of that name, added if it is new.</summary>
    public AIAnimationState Animation(string name)
    {
        if (animations.GetStateWithName(name) is { } known)
            return known;
        var added = animations.animationStatesGameObject!.Add(new AIAnimationState { name = name, crossFadeIn = true });
        animations.states = [.. animations.states, added];
        return added;
    }

    /// <summary>A way out of one state, checked after those added before.</summary>
    /// <param name="andAnyOf">Further conditions, one of which must hold too.</param>
    public Mind From(BaseState state, BaseTrigger when, BaseState? next, params BaseTrigger[] andAnyOf)
    {
        state.triggers = [.. state.triggers, Wire(when, next, andAnyOf)];
        return this;
    }

    /// <summary>A way into a state from every other one.</summary>
    public Mind FromAny(BaseTrigger when, BaseState next)
    {
        var isElsewhere = new CurrentStateTrigger { checkState = next, invertResult = true };
        Machine.triggers = [.. Machine.triggers, Wire(when, next, [isElsewhere])];
        return this;
    }

    public Mind After(BaseState state, float seconds, BaseState next, float plusOrMinus = 0) =>
        From(state, new TimerTrigger { duration = seconds, plusOrMinusDuration = plusOrMinus }, next);

    private BaseTrigger Wire(BaseTrigger trigger, BaseState? next, BaseTrigger[] subTriggers)
    {
        trigger.transitionState = next;
        foreach (var subTrigger in subTriggers)
            trigger.AddSubTrigger(Machine.statesGameObject!.Add(subTrigger));
        return Machine.statesGameObject!.Add(trigger);
    }
}
