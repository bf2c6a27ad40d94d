namespace Orvantide.Game;

/// <summary>Switches an object on when a button or an animation event says so.</summary>
public sealed class zapniPredmet : Component
{
    public SceneObject? obj;

    public void zapniObj() => obj?.Active = true;
}
