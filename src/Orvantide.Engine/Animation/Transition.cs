namespace Orvantide.Engine;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
[Shared]
public sealed class Transition
{
    public const float UsualBlend = 0.2f;

    private readonly AnimatorGraph graph;
    private readonly List<(int Parameter, Func<float, bool> Holds, bool IsTrigger)> conditions = [];
    private float? exitTime;

    internal Transition(AnimatorGraph graph, AnimatorState target, float blendSeconds) =>
        (this.graph, Target, BlendSeconds) = (graph, target, blendSeconds);

    public AnimatorState Target { get; }
    public float BlendSeconds { get; }

    /// <summary>The target's normalised time as the blend begins. Below 0, its first pass is still to come.</summary>
    public float StartsAt { get; set; }

    public Transition When(string parameter, bool value = true) => When(parameter, held => held != 0 == value);

    public Transition When(string parameter, int value) => When(parameter, held => held == value);

    public Transition Unless(string parameter, int value) => When(parameter, held => held != value);

    public Transition When(string parameter, Func<float, bool> holds)
    {
        conditions.Add((graph.Declare(parameter), holds, false));
        return this;
    }

    /// <summary>Needs a fired trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        conditions.Add((graph.Declare(trigger), static held => held != 0, true));
        return this;
    }

    /// <summary>
    /// Waits until the state has played that many passes. In a looping state, a value up to 1 instead names a moment of
    /// every pass.
    /// </summary>
    public Transition After(float normalisedTime = 1)
    {
        exitTime = normalisedTime;
        return this;
    }

    /// <summary>Whether it is open while the state's time moves between those two; if so its triggers are used up.</summary>
    internal bool TryTake(float[] parameters, bool loops, float timeBefore, float time)
    {
        if (
            exitTime is { } exit
            && (loops && exit <= 1 ? MathF.Floor(time - exit) == MathF.Floor(timeBefore - exit) : time < exit)
        )
            return false;
        foreach (var (parameter, holds, _) in conditions)
        {
            if (!holds(parameters[parameter]))
                return false;
        }
        foreach (var (parameter, _, isTrigger) in conditions)
        {
            if (isTrigger)
                parameters[parameter] = 0;
        }
        return true;
    }
}
