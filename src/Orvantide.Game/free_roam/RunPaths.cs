namespace Orvantide.Game;

/// <summary>The children by which the free-roam rules find the parts of a person or a creature.</summary>
public static class RunPaths
{
    /// <summary>The holders of a mind's animation states and of its behaviour states, which a proximity switch turns.</summary>
    public const string AnimationStates = "AnimationStates";
    public const string States = "States";
}
