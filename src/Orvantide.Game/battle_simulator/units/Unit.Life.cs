/*
 * A unit switches itself off when created and waits to be switched on. OnSwitchedOn then raises
 * its auras, and OnFirstFrame looks up its components and settles its speed and attack interval.
 * From there OnAfterAnimation drives it: it handles paralysis, replaces a lost target, checks for
 * death, and ends in Wander or Engage. Die sets dead first, which stops these updates, and
 * destroys the object after DyingSeconds.
 */
namespace Orvantide.Game;

public sealed partial class Unit
{
    /// <summary>How long the fallen stay, and keep their tag.</summary>
    public const float DyingSeconds = 3;

    private NavAgent agent = null!;
    private Animator animator = null!;
    private SoundSource source = null!;
    private AttackingState m_AttackingState = null!;
    private HeadIKController? head;
    private ParticleEmitter? dustEffect;
    private WalkArea? area;
    private bool isArcher;
    private float defaultStoppingDistance;
    private float m_AttackInterval;
    private bool dead;

    public bool Dead => dead;

    /// <summary>The lives with which it went into battle; 0 before that.</summary>
    public float FullLives { get; private set; }

    protected override void OnCreate()
    {
        (agent, animator, source) = (Require<NavAgent>(), Require<Animator>(), Require<SoundSource>());
        On = false;
    }

    protected override void OnSwitchedOn() => RaiseAuras();

    protected override void OnFirstFrame()
    {
        m_DamageTextRoot = World.Find<FloatingTextRoot>();
        Mouth ??= Object.DescendantIfAny(SpeciesBones.Jaw);
        if (Mouth is null && !HasTail && AttackType != DinoAttackType.Area)
            Log.Error($"{Object.Name} has no mouth to bite with.");
        // Lives must have their battle value by now, since regeneration takes both its rate and
        // its limit from this copy.
        FullLives = lives;
        if (DefenseAbilities.Contains(DefenseAbilityType.RegenerateLives))
            StartRoutine(Regenerate());
        isArcher = Get<Archer>() is not null;
        // Archers and units tagged Enemy lose the spread setting here and go for the nearest
        // target.
        spread &= !isArcher && Object.Tag != BattleTags.Enemy;
        source.Stop();
        maxAlliesPerEnemy = 1;

        // The side's factors are read only here, so an aura raised later does not reach this unit.
        // An area attacker with the aura gets 3 * 0.95 = 2.85 seconds.
        m_AttackInterval = ClassInterval * s_AttackIntervalMultiplierByTag.GetValueOrDefault(Object.Tag, 1);
        agent.Speed = GetSpeed() * s_SpeedMultipliersByTag.GetValueOrDefault(Object.Tag, 1);
        m_AttackingState = animator.Behaviour<AttackingState>()!;
        m_AttackingState.AttackNormalizedTime = AttackDamageNormalizedTime;
        defaultStoppingDistance = agent.StoppingDistance;
        dustEffect = Object.Child(BattlePaths.Dust)?.Get<ParticleEmitter>();
        head = Get<HeadIKController>();
        area = World.Find<WalkArea>();
        agent.TurnsToPath = false;
    }

    // After animation, so that the attack's events of this frame are in.
    protected override void OnAfterAnimation()
    {
        if (dead)
            return;
        // A paralysed unit with less than one life goes on to die, and the line after this block
        // restores the animator's speed, without which the death animation would stand still.
        if (IsParalyzed && lives >= 1)
        {
            agent.Halted = true;
            // A tail that was stopped in mid-swing must not go on hurting whoever walks into it.
            m_Attacking = false;
            return;
        }
        (animator.Speed, m_ParalyzeEndTime) = (1, float.MinValue);
        // The fallen still exist for DyingSeconds, so existence alone does not show that a target
        // is worth keeping.
        if (!currentTarget.Exists() || targetUnit!.dead)
            ChooseTarget();
        if (lives < 1)
        {
            StartRoutine(Die());
            return;
        }

        if (animator.GetBool(BattleParameters.Attacking))
            dustEffect?.Stop();
        else
            dustEffect?.Play();
        if (currentTarget is null)
            Wander();
        else
            Engage(currentTarget.Position);
        // Read after Engage, which may have started or ended a swing; OnTailHit relies on it until
        // the next update.
        m_Attacking = animator.GetBool(BattleParameters.Attacking);
        m_HitByThisUnitInThisFrame.Clear();
    }

    private IEnumerator<Wait> Die()
    {
        (dead, currentTarget, targetUnit) = (true, null, null);
        PlayOneOf(DeathSounds);
        animator.Fire(BattleParameters.Die);
        foreach (var collider in Object.AllInChildren<Collider>())
            collider.On = false;
        head?.On = false;
        agent.On = false;

        // Only units from the shop carry an id. Their loss is recorded and one is taken from the
        // player's purchases; an empty id counts as an enemy killed.
        if (ShopItemId == "")
        {
            CharacterPlacement.Instance?.OnEnemyKilled();
        }
        else
        {
            CharacterPlacement.AddDeathToStats(ShopItemId, Icon!);
            PurchaseManager.RemoveOne(ShopItemId);
        }
        yield return Wait.Seconds(DyingSeconds);
        Object.Destroy();
    }

    private void PlayOneOf(SoundClip[] clips)
    {
        if (clips.Length == 0)
            Log.Error("chybi zvuky");
        else
            source.PlayOnce(Chance.Pick(clips));
    }
}
