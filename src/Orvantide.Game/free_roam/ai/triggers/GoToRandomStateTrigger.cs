namespace Trelvik;

/// <summary>Always fires, into a state drawn by weight. What the weights leave of 1 goes to the transition state.</summary>
public class GoToRandomStateTrigger : BaseTrigger
{
    public BaseState[] states = [];
    public float[] weights = [];

    private BaseState? result;

    public override string DefaultDisplayName() => "Go To Random State";

    public override bool CanInvertResult() => false;

    /// <summary>The state for a draw in 0..1. The weights are laid out from 1 downwards.</summary>
    public BaseState? Pick(float draw)
    {
        if (states.Length == 0)
            Log.Warning("The 'Go To Random State Trigger' requires at least 1 possible state!");
        var remaining = 1f;
        for (var index = 0; index < states.Length && index < weights.Length; index++)
        {
            if ((remaining -= weights[index]) < draw)
                return states[index];
        }
        return transitionState;
    }

    protected override bool Evaluate(Trelviks fsm)
    {
        result = Pick(Chance.Value);
        return true;
    }

    protected override void ChangeToTransitionState(Trelviks fsm) => fsm.ChangeActiveState(result);
}
