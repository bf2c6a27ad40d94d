/*
 * Attaches two logging handlers to the state machine beside it while switched on, and detaches
 * them when switched off.
 */
using Trelvik;

namespace TrelvikExamples;

/// <summary>Logs its creature's changes of state, and its animation requests in place of playing them.</summary>
public sealed class ExampleCallbacks : Component
{
    /// <summary>
    /// Without a previous state the first name is logged as empty.
    /// </summary>
    public void OnStateChanged(BaseState newState, BaseState? previousState) =>
        Log.Debug($"Changed from {previousState?.name} to {newState.name}");

    public void OnPlayAnimation(AIAnimationState? animationState) => Log.Debug($"Play {animationState?.name}");

    protected override void OnSwitchedOn()
    {
        var fsm = Require<Trelviks>();
        fsm.onStateChanged += OnStateChanged;
        fsm.onPlayAnimation += OnPlayAnimation;
    }

    /// <summary>
    /// Mirrors OnSwitchedOn; otherwise switching on again would log each event twice.
    /// </summary>
    protected override void OnSwitchedOff()
    {
        var fsm = Require<Trelviks>();
        fsm.onStateChanged -= OnStateChanged;
        fsm.onPlayAnimation -= OnPlayAnimation;
    }
}
