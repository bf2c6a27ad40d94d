/*
 * Engage runs in each update that has a target: it walks or halts, turns, and calls Attack once
 * the unit is in reach and faces the right way. Attack starts a swing by setting the Attacking
 * flag, and deals the damage when AttackingState reports the blow. A unit with a tail does its
 * damage through OnTailHit instead. Area and tail hits go through HitOnce, whose set the update
 * empties at its end.
 */
namespace Orvantide.Game;

public sealed partial class Unit
{
    private const float FacingTolerance = 10;

    [NotCopied]
    private readonly Collider[] areaColliders = new Collider[64];

    [NotCopied]
    private readonly HashSet<Unit> m_HitByThisUnitInThisFrame = [];

    private bool m_Attacking;
    private float m_NextAttackTime;

    /// <summary>
    /// With a stopping distance of 2 and radii of 1 and 3, the reach is max(2, 4) + 1 = 5.
    /// </summary>
    public float AttackDistance => Math.Max(agent.StoppingDistance, agent.Radius + currentTargetRadius) + 1;

    public void OnTailHit(Collider other, Vector3 hitPoint)
    {
        if (m_Attacking && other.Object.Tag == attackTag && other.Object.InParents<Unit>() is { } victim)
            HitOnce(victim, hitPoint);
    }

    private void Engage(Vector3 target)
    {
        agent.StoppingDistance = defaultStoppingDistance;
        var direction = target - Object.Position;
        var inReach = direction.Length() <= AttackDistance;
        (agent.Halted, agent.Destination) = (inReach, target);

        // The turned direction also serves the facing test below, so at 90 degrees the unit
        // strikes with its side to the target.
        if (inReach && AttackRotation != 0)
            direction = Quaternion.Euler(0, AttackRotation, 0) * direction;
        if (direction != Vector3.Zero)
            Object.Rotation = Object.Rotation.Blend(Quaternion.Look(direction), Clock.Delta * RotationLerp);
        if (m_AttackingState.PopFinishedEvent())
            animator.Set(BattleParameters.Attacking, false);
        if (inReach && Object.Forward.AngleTo(direction) < FacingTolerance)
            Attack();
    }

    private void Attack()
    {
        if (Clock.Time > m_NextAttackTime && !animator.GetBool(BattleParameters.Attacking))
        {
            PlayOneOf(AttackSounds);
            m_NextAttackTime = Clock.Time + m_AttackInterval;
            animator.Set(BattleParameters.Attacking, true);
        }
        // The event is popped before HasTail is tested, so it does not stay raised on a unit with
        // a tail.
        if (!m_AttackingState.PopAttackEvent() || HasTail)
            return;
        if (AttackType == DinoAttackType.Area)
            HitAllAround();
        else
            DealDamage(targetUnit!, (Mouth ?? Object).Position);
    }

    private void HitAllAround()
    {
        var count = Physics.OverlapSphere(Object.Position, AreaAttackRadius, areaColliders);
        foreach (var collider in areaColliders.AsSpan(0, count))
        {
            if (collider.Object.InParents<Unit>() is { } victim && victim.Object.Tag == attackTag)
                HitOnce(victim, victim.Object.Position);
        }
    }

    private void HitOnce(Unit victim, Vector3 hitPoint)
    {
        if (m_HitByThisUnitInThisFrame.Add(victim))
            DealDamage(victim, hitPoint);
    }
}
