/*
 * Acts on an attack message only if HasTarget finds a target. A melee attack sends the damage to
 * the target at once, while a ranged one launches a projectile that carries the attack data and
 * delivers the damage when it hits.
 */
using Trelvik;

namespace TrelvikExamples;

/// <summary>Two answers to an attack message: a blow, and a shot.</summary>
public sealed class ExampleAttackComponent : AttackComponent
{
    public SceneObject projectilePrefab = null!;
    public SceneObject launchPointWeapon = null!;

    public void MeleeAttack(AttackData attackData)
    {
        if (!HasTarget(attackData, out var target))
            return;
        Log.Debug("Melee attack");
        target.SendRequired(nameof(PlayerStats.Damage), attackData.damage);
    }

    public void RangedAttack(AttackData attackData)
    {
        if (!HasTarget(attackData, out var target))
            return;
        // Aiming comes first because the copy takes over this rotation and is pushed along its own
        // forward.
        launchPointWeapon.LookAt(target.Position);
        projectilePrefab
            .Copy(launchPointWeapon.Position, launchPointWeapon.Rotation)
            .Require<ExampleProjectile>()
            .attackData = attackData;
        Log.Debug(
            $"Attacked target '{target.Name}' with attack state named '{attackData.attackState.name}' with damage {attackData.damage}"
        );
    }
}
