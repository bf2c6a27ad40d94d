namespace Orvantide.Engine;

public sealed partial class Animator
{
    [NotCopied]
    private AnimatorState? current;

    [NotCopied]
    private (float Elapsed, float Length, bool FromFrozen) blend;

    /// <summary>The playing state; during a transition, still the old one.</summary>
    public AnimatorState Current => current ?? Graph.States[0];

    /// <summary>Passes of the current state so far. It keeps counting past 1, also in a state that does not loop.</summary>
    [field: NotCopied]
    public float Time { get; private set; }

    /// <summary>The state that a running transition leads to.</summary>
    [field: NotCopied]
    public AnimatorState? Next { get; private set; }

    /// <summary>Passes of the next state so far; 0 with no transition.</summary>
    [field: NotCopied]
    public float NextTime { get; private set; }

    /// <summary>How far the running transition has come, 0..1; 0 with none.</summary>
    public float TransitionTime => Next is null ? 0 : Scalar.InverseLerp(0, blend.Length, blend.Elapsed);

    /// <summary>Jumps to a state. Returns whether the graph has it.</summary>
    public bool Play(string state, float normalisedTime = 0) => CrossFade(state, 0, normalisedTime);

    public bool CrossFade(string state, float seconds, float normalisedTime = 0)
    {
        if (Graph[state] is not { } target)
        {
            Log.Warning($"The animator of {Object.Path} has no state \"{state}\".");
            return false;
        }
        Begin(target, seconds, normalisedTime);
        return true;
    }

    protected internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        if (Object.IsLive)
            return;
        (current, Next, Time, NextTime) = (null, null, 0, 0);
        Array.Clear(Parameters);
    }

    private protected override void Advance(float seconds)
    {
        if (current is null)
            Behaviours[(current = Current).Index]?.OnStateEnter(this, 0);
        seconds *= Speed;
        var before = Time;
        Time += seconds / Current.Length;
        Update(Current, before, Time);
        if (Next is { } next)
        {
            var nextBefore = NextTime;
            NextTime += seconds / next.Length;
            blend.Elapsed += seconds;
            Update(next, nextBefore, NextTime);
        }
        if (!TryTransitions(Graph.FromAnyState, before, skip: Next ?? Current))
        {
            if (Next is null)
                TryTransitions(Current.Transitions, before, skip: null);
            else if (blend.Elapsed >= blend.Length)
                Arrive();
        }
        if (ShouldPose)
            Pose();
        // Even a pose that nobody sees is written again, or bends made after animation would pile up.
        Poser.Write();
    }

    private void Update(AnimatorState state, float from, float to)
    {
        state.Clip?.SendEvents(Object, from, to, state.Loops);
        Behaviours[state.Index]?.OnStateUpdate(this, to);
    }

    private bool TryTransitions(List<Transition> transitions, float timeBefore, AnimatorState? skip)
    {
        foreach (var transition in transitions)
        {
            // One into the state that is playing anyway still uses up its triggers, or they would pull back later.
            if (!transition.TryTake(Parameters, Current.Loops, timeBefore, Time) || transition.Target == skip)
                continue;
            Begin(transition.Target, transition.BlendSeconds, transition.StartsAt);
            return true;
        }
        return false;
    }

    private void Begin(AnimatorState target, float seconds, float normalisedTime)
    {
        var interrupts = Next is not null;
        if (interrupts)
        {
            Poser.Freeze();
            Arrive();
        }
        (Next, NextTime, blend) = (target, normalisedTime, (0, seconds, interrupts));
        Behaviours[target.Index]?.OnStateEnter(this, normalisedTime);
        if (seconds <= 0)
            Arrive();
    }

    private void Arrive()
    {
        if (current is not null)
            Behaviours[current.Index]?.OnStateExit(this, Time);
        (current, Time, Next, NextTime) = (Next, NextTime, null, 0);
    }

    private void Pose()
    {
        if (Next is not null && blend.FromFrozen)
            Poser.StartFromFrozen();
        else
            Poser.Sample(Current.Clip, Current.PhaseAt(Time));
        if (Next is { } next)
            Poser.Sample(next.Clip, next.PhaseAt(NextTime), Scalar.SmoothStep(0, 1, TransitionTime));
    }
}
