namespace Trelvik;

/// <summary>The argument of an attack message: who attacks, how, and whom.</summary>
public readonly record struct AttackData(Trelviks fsm, AttackState attackState, SceneObject? target)
{
    public float damage => attackState.attackDamage;
}
