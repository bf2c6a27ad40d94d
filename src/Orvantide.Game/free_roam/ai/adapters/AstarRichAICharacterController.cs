/*
 * Holds a target and, like AstarCharacterController, does nothing with it.
 */
namespace Trelvik;

/// <inheritdoc cref="AstarCharacterController"/>
public class AstarRichAICharacterController : Component
{
    public SceneObject? target;
}
