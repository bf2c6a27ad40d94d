namespace TrelvikDemo;

/// <summary>Swaps what shows on a tower once the <see cref="TowerCheck"/> beside it is done.</summary>
public sealed class TowerSign : Component
{
    public SceneObject whileWorking = null!;
    public SceneObject onceDone = null!;

    protected override void OnFrame()
    {
        onceDone.Active = Require<TowerCheck>().towerTriggerComplete;
        whileWorking.Active = !onceDone.Active;
    }
}
