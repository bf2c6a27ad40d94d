namespace Trelvik;

/// <summary>Reserves a name for a mover driven by an outside path finder; it has no behaviour.</summary>
public class AstarCharacterController : Component
{
    public SceneObject? target;
}
