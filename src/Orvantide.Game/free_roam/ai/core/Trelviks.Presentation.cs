namespace Trelvik;

public partial class Trelviks
{
    /// <summary>Its object gets animation requests as the message <see cref="animationCallbackMethodName"/>.</summary>
    public Component? animationCallbackComponent;
    public string animationCallbackMethodName = "";
    public AIAnimationStates? animationStates;

    /// <summary>When set, it gets the animation requests in place of the named message.</summary>
    public AnimationCallbackDelegate? onPlayAnimation;

    public delegate void AnimationCallbackDelegate(AIAnimationState? animationState);

    public void PlayAnimation(AIAnimationState? animationState)
    {
        if (onPlayAnimation is not null)
            onPlayAnimation(animationState);
        else if (animationState is not null && animationCallbackMethodName != "")
            animationCallbackComponent?.Object.SendRequired(animationCallbackMethodName, animationState);
    }

    /// <summary>Plays the active state's sound.</summary>
    public void PlayAudio()
    {
        if (currentState is not { audioClip: { } clip } state)
            return;
        var source = Object.GetOrAdd<SoundSource>();
        (source.Clip, source.Loop, source.Volume) = (clip, state.loopAudio, state.audioVolume);
        source.Pitch = state.audioPitch + 2 * state.audioPitchRandomness * (Chance.Value - 0.5f);
        source.Play();
    }
}
