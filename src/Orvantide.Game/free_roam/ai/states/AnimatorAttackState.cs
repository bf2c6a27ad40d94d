namespace Trelvik;

/// <summary>An attack timed by an animator: it strikes while the animator plays the state named like its animation.</summary>
public class AnimatorAttackState : AttackState
{
    public Animator? animator;

    /// <summary>Animators have the one layer 0; on any other, no state is ever playing.</summary>
    public int animatorLayerIndex;

    private float prevNormalizedTime;

    public override string DefaultDisplayName() => "Animator Attack";

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = (Object.Parent ?? Object).InChildren<Animator>();
        if (animator is null)
            Log.Warning($"An Animator component must be attached when using the {GetType().FullName}");
    }

    protected override void Init(Trelviks fsm)
    {
        prevNormalizedTime = 0;
        base.Init(fsm);
    }

    protected override void Action(Trelviks fsm)
    {
        if (animator is null || animatorLayerIndex != 0 || animator.Current.Name != ClipName)
            return;
        var position = animator.Time % 1;
        if (position > attackPoint && attackPoint > prevNormalizedTime && scriptWithAttackMethod is not null)
        {
            TriggerCooldown();
            Attack(fsm, fsm.GetClosestPlayerWithinSight(objectFinder.GetTransforms()));
        }
        prevNormalizedTime = position;
    }
}
