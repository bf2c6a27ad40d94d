namespace Trelvik;

/// <summary>What animates a creature.</summary>
public enum AnimationType
{
    Auto,
    Animator,

    /// <summary>A <see cref="ClipPlayer"/>.</summary>
    Legacy,
    TwoD,
}
