namespace Trelvik;

/// <summary>Answers animation requests by firing the animator's trigger of that name, or else by fading to that clip.</summary>
public class CharacterAnimator : Component
{
    private ClipPlayer? anim;
    private Animator? animator;

    private bool hasAnimationComponent => anim is not null;

    public void OnAnimationState(AIAnimationState? state)
    {
        // The first request may come before this component's first frame, and a spawned model may have been replaced.
        if (((Component?)animator ?? anim) is null or { IsDestroyed: true })
            FindPlayers();
        if (state is null)
            return;

        if (animator is not null)
            animator.Fire(state.name);
        else if (anim?[state.name] is { } clip)
        {
            (clip.Wrap, clip.Speed) = (state.animationWrapMode, state.speed);
            anim.CrossFade(state.name);
        }
        else if (hasAnimationComponent)
        {
            Log.Warning($"The animation state \"{state.name}\" couldn't be found.");
        }
    }

    protected override void OnFirstFrame()
    {
        FindPlayers();
        if (!hasAnimationComponent && animator is null)
            Log.Warning($"No animation component found for the '{Object.Name}' object or child objects");
    }

    private void FindPlayers() => (anim, animator) = (Object.InChildren<ClipPlayer>(), Object.InChildren<Animator>());
}
