namespace Orvantide.Engine;

/// <summary>Named states and the transitions between them. The first state added is where an animator starts.</summary>
public sealed class AnimatorGraph(string name) : Asset(name)
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, int> parameters = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The transitions that may be taken from every state, even in the middle of another.</summary>
    public List<Transition> FromAnyState { get; } = [];

    internal int ParameterCount => parameters.Count;

    public AnimatorState? this[string stateName]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == stateName)
                    return state;
            }
            return null;
        }
    }

    /// <summary>Adds a state. One with no clip lasts a second and leaves the bones at rest.</summary>
    public AnimatorState Add(string stateName, AnimationClip? clip = null, float speed = 1)
    {
        states.Add(new(this, states.Count, stateName, clip, speed));
        return states[^1];
    }

    /// <summary>Adds a transition from every other state.</summary>
    public Transition AnyTo(AnimatorState target, float blendSeconds = Transition.UsualBlend)
    {
        FromAnyState.Add(new(this, target, blendSeconds));
        return FromAnyState[^1];
    }

    /// <summary>Declares a parameter and gives its index. Conditions declare theirs by themselves.</summary>
    public int Declare(string parameter)
    {
        parameters.TryAdd(parameter, parameters.Count);
        return parameters[parameter];
    }

    internal int IndexOf(string parameter) => parameters.GetValueOrDefault(parameter, -1);
}
