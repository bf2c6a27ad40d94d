namespace Trelvik;

/// <summary>Answers animation requests by fading its object's animator to the state of that name, where a fade is asked for.</summary>
public class CrossFadeAnimation : Component
{
    private Animator? animator;
    private AIAnimationState? prevAnim;

    public void OnAnimationState(AIAnimationState? state)
    {
        if (state is null || state == prevAnim)
            return;
        if (state.crossFadeIn || prevAnim is { crossFadeOut: true })
            animator?.CrossFade(state.name, state.transitionTime);
        prevAnim = state;
    }

    protected override void OnCreate() => animator = Get<Animator>();
}
