namespace Trelvik;

/// <summary>A named animation that a state can ask for, and how it is to be played.</summary>
public class AIAnimationState : Component
{
    public string name = "Untitled";
    public int startFrame;
    public int endFrame;
    public float speed = 1;
    public Wrap animationWrapMode = Wrap.Loop;
    public bool crossFadeIn;
    public bool crossFadeOut;
    public float transitionTime = 0.2f;
    public bool foldoutOpen;
}
