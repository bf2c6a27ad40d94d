/*
 * Finds a creature's animation by name, searching the list once and remembering each hit.
 */
namespace Trelvik;

/// <summary>A creature's animations, by name.</summary>
public class AIAnimationStates : Component
{
    public AnimationType animationType = AnimationType.Auto;
    public AIAnimationState?[] states = [null];
    public SceneObject? animationStatesGameObject;

    private readonly Dictionary<string, AIAnimationState> statesDictionary = [];

    /// <summary>
    /// The first of several states with one name wins. A hit stays under its old name even if the
    /// state is renamed; misses are searched again.
    /// </summary>
    public AIAnimationState? GetStateWithName(string? name)
    {
        if (name is null)
            return null;
        if (statesDictionary.TryGetValue(name, out var known))
            return known;
        foreach (var state in states)
        {
            if (state?.name == name)
                return statesDictionary[name] = state;
        }
        return null;
    }
}
