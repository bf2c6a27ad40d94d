namespace Orvantide.Engine;

/// <summary>A state of an <see cref="AnimatorGraph"/>: a clip and the ways out of it, tried in order.</summary>
[Shared]
public sealed class AnimatorState
{
    private readonly AnimatorGraph graph;

    internal AnimatorState(AnimatorGraph graph, int index, string name, AnimationClip? clip, float speed) =>
        (this.graph, Index, Name, Clip, Speed) = (graph, index, name, clip, speed);

    /// <summary>The state's place in its graph, for tables that must not compare names.</summary>
    public int Index { get; }
    public string Name { get; }
    public AnimationClip? Clip { get; }

    /// <summary>Negative plays the clip backwards; normalised time still counts up.</summary>
    public float Speed { get; }

    /// <summary>Makes the state's callbacks, one instance for each animator.</summary>
    public Func<StateBehaviour>? Behaviour { get; set; }

    public List<Transition> Transitions { get; } = [];

    /// <summary>Seconds for one pass.</summary>
    public float Length => (Clip?.Length ?? 1) / MathF.Abs(Speed);

    public bool Loops => Clip?.Loops ?? false;

    public Transition To(AnimatorState target, float blendSeconds = Transition.UsualBlend)
    {
        Transitions.Add(new(graph, target, blendSeconds));
        return Transitions[^1];
    }

    public override string ToString() => Name;

    internal float PhaseAt(float normalisedTime)
    {
        var phase = Loops ? Scalar.Repeat(normalisedTime, 1) : Scalar.Clamp01(normalisedTime);
        return Speed < 0 ? 1 - phase : phase;
    }
}
