/*
 * ChooseTarget runs when the current target is gone or dead, and sets the target's object, unit
 * and radius together, because the update and Engage use them as one. A unit with spread takes the
 * nearest living enemy that has fewer attackers than maxAlliesPerEnemy; others take the nearest
 * object with the attack tag. While there is no target, Wander walks between random points of the
 * WalkArea, and the search is repeated in each update.
 */
namespace Orvantide.Game;

public sealed partial class Unit
{
    private const int MostSpreadRounds = 300;
    private const float WanderStoppingDistance = 2;
    private const float WanderArrival = 3;

    public SceneObject? currentTarget;

    /// <summary>Prefers enemies that few of its allies attack.</summary>
    public bool spread;

    private Unit? targetUnit;
    private float currentTargetRadius;
    private int maxAlliesPerEnemy;

    /// <summary>Where it wanders to; zero for nowhere.</summary>
    private Vector3 randomTarget;

    /// <summary>How many attack this unit, as counted by the latest spread search.</summary>
    private int claims;

    private void ChooseTarget()
    {
        targetUnit = spread ? FindSpreadTarget() : FindNearestTarget();
        currentTarget = targetUnit?.Object;
        currentTargetRadius = targetUnit?.agent.Radius ?? currentTargetRadius;
        head?.SetTarget(currentTarget?.InChildren<AttackTarget>()?.Object);
    }

    private Unit? FindNearestTarget()
    {
        var (here, nearest, least) = (Object.Position, (SceneObject?)null, float.PositiveInfinity);
        foreach (var candidate in World.AllTagged(attackTag))
        {
            if (Vector3.DistanceSquared(here, candidate.Position) is var distance && distance < least)
                (nearest, least) = (candidate, distance);
        }
        // The fallen keep their tag for a while, so the nearest may be dead; the result is then
        // null and the unit wanders until a later search.
        return nearest?.Get<Unit>() is { dead: false } unit ? unit : null;
    }

    private Unit? FindSpreadTarget()
    {
        var units = World.All<Unit>();
        // Claims are shared by all searches, so each one must clear and recount them before it
        // compares.
        foreach (var unit in units)
            unit.claims = 0;
        foreach (var unit in units)
        {
            // Archers are left out of the count, so an enemy under fire only from them still seems
            // free.
            if (!unit.isArcher && unit.Object.Tag == Object.Tag)
                unit.targetUnit?.claims += 1;
        }

        // If every living enemy has one attacker, a limit of 1 finds nobody; it rises to 2 and the
        // nearest is taken. The raised limit stays for this unit's later searches.
        for (var round = 0; round < MostSpreadRounds; round++, maxAlliesPerEnemy++)
        {
            var (nearest, least, anyAlive) = ((Unit?)null, float.PositiveInfinity, false);
            foreach (var candidate in units)
            {
                if (candidate.dead || candidate.Object.Tag != attackTag)
                    continue;
                anyAlive = true;
                var distance = Vector3.DistanceSquared(Object.Position, candidate.Object.Position);
                if (candidate.claims < maxAlliesPerEnemy && distance < least)
                    (nearest, least) = (candidate, distance);
            }
            // With no enemy alive, a higher limit cannot help, so the search ends at once.
            if (nearest is not null || !anyAlive)
                return nearest;
        }
        Log.Error("Infinite loop");
        return null;
    }

    private void Wander()
    {
        agent.TurnsToPath = true;
        if (area is null)
            return;
        // Kept below WanderArrival, so that the unit counts as arrived, and draws a new point,
        // before the agent would stop.
        agent.StoppingDistance = Math.Min(agent.StoppingDistance, WanderStoppingDistance);
        if (randomTarget == Vector3.Zero || Vector3.Distance(Object.Position, randomTarget) < WanderArrival)
            randomTarget = getRandomPosition(area);
        if (randomTarget == Vector3.Zero)
            return;
        animator.Set(BattleParameters.Attacking, false);
        (agent.Halted, agent.Destination) = (false, randomTarget);
    }

    /// <summary>A point of the ground within the area; zero when the draw finds none.</summary>
    private static Vector3 getRandomPosition(WalkArea walk)
    {
        var half = walk.area / 2;
        // Starts on the top face of the box: with a height of 10, that is 5 above the centre, and
        // the full height is passed on as the depth to search.
        var top = walk.center + new Vector3(Chance.Range(-half.X, half.X), half.Y, Chance.Range(-half.Z, half.Z));
        return BattleGround.Under(top, walk.area.Y) ?? Vector3.Zero;
    }
}
