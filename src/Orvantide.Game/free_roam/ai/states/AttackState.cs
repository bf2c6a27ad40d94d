namespace Trelvik;

/// <summary>Closes in on the nearest target and sends the attack message at one point of each pass of its animation.</summary>
public class AttackState : CooldownableState
{
    public float attackDamage = 10;

    /// <summary>The clip whose length paces the attack while the state keeps its own clock.</summary>
    public string attackAnimName = "";

    /// <summary>The share of the animation at which the blow lands.</summary>
    public float attackPoint = 0.5f;
    public float animAttackTime;

    /// <summary>Whether to go on where the previous state was going, and attack on the way.</summary>
    public bool inheritPreviousStateMovement;

    /// <summary>Its object gets the message <see cref="methodName"/> with an <see cref="AttackData"/>.</summary>
    public Component? scriptWithAttackMethod;
    public string methodName = "";
    public int attacksBeforeReload = 10;
    public int attackCount;
    public BaseState? reloadState;
    public SkinnedMeshView? skinnedMeshRenderer;

    private ClipPlayer? attackAnimation;
    private float animationLength;
    private float curAnimPosition;
    private float previousSamplePosition;

    protected string? ClipName => animationStates is [var first, ..] ? first?.name : null;

    public override string DefaultDisplayName() => "Attack";

    public override bool RotatesTowardTarget() => true;

    public virtual float GetThresholdMultiplier() => 1;

    public virtual void Attack(Trelviks fsm, SceneObject? target)
    {
        scriptWithAttackMethod?.Object.SendRequired(methodName, new AttackData(fsm, this, target));
        fsm.PlayAudio();
        if (++attackCount <= attacksBeforeReload)
            return;
        attackCount = 0;
        fsm.ChangeActiveState(reloadState);
    }

    protected override void OnCreate()
    {
        skinnedMeshRenderer = Object.Root.InChildren<SkinnedMeshView>();
        base.OnCreate();
    }

    protected override void Init(Trelviks fsm)
    {
        if (inheritPreviousStateMovement && fsm.previousState is { } previous)
            MoveTo(fsm, previous.GetNextMovement(fsm));
        else
            fsm.MoveAgent(fsm.thisTFM, 0, rotationSpeed);
        attackAnimation = fsm.thisTFM.InChildren<ClipPlayer>();
        animationLength = attackAnimation?[attackAnimName]?.Length ?? 1;
    }

    protected override void Action(Trelviks fsm)
    {
        var target = fsm.GetClosestPlayer(objectFinder.GetTransforms());
        if (target is not null)
            Approach(fsm, target);
        fsm.PlayAnimation(fsm.animationStates?.GetStateWithName(ClipName));
        if (scriptWithAttackMethod is null || methodName == "")
            return;

        var before = previousSamplePosition;
        previousSamplePosition = curAnimPosition = SamplePosition();
        if (before <= attackPoint && attackPoint <= curAnimPosition)
        {
            TriggerCooldown();
            Attack(fsm, target);
        }
    }

    private void Approach(Trelviks fsm, SceneObject target)
    {
        var mover = fsm.previousState ?? this;
        if (inheritPreviousStateMovement)
            fsm.MoveAgent(mover.GetNextMovement(fsm), mover.movementSpeed, mover.rotationSpeed, target);
        else
            fsm.MoveAgent(target, movementSpeed, rotationSpeed);
    }

    private float SamplePosition()
    {
        var isAnimated = skinnedMeshRenderer is null or { IsVisible: true } || attackAnimation is { AlwaysPoses: true };
        return isAnimated && ClipName is { } clipName && attackAnimation?[clipName] is { } clip
            ? clip.NormalisedTime % 1
            : curAnimPosition % 1 + Clock.Delta / animationLength;
    }
}
