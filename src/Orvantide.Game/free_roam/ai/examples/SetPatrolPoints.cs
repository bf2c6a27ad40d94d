using Trelvik;

/// <summary>Hands a route to the patrol of the creature that it sits on.</summary>
public sealed class SetPatrolPoints : Component
{
    /// <summary>The group object of the route's points.</summary>
    public SceneObject? patrolPoints;

    protected override void OnCreate() => Require<Trelviks>().GetState<PatrolState>()?.SetPatrolPoints(patrolPoints);
}
