namespace Orvantide.Game;

/// <summary>Throws a missile at the end of each attack. It is only for show: the damage is the unit's usual blow.</summary>
public sealed class Archer : Component
{
    private const float DrawPhase = 0.25f;
    private const float ReleasePhase = 0.95f;
    private const float ReloadSeconds = 0.5f;

    /// <summary>The template of the missile.</summary>
    public SceneObject arrow = null!;

    public SceneObject arrowSpawner = null!;

    /// <summary>The missile as it is seen before the throw.</summary>
    public SceneObject animationArrow = null!;

    private Animator animator = null!;
    private bool shooting;
    private bool addArrowForce;
    private SceneObject? newArrow;
    private float shootingForce;

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnFrame()
    {
        var phase = animator.Time % 1;
        if (animator.GetBool(BattleParameters.Attacking) && phase >= ReleasePhase && !shooting)
            StartRoutine(Shoot());
        animationArrow.Active = phase is > DrawPhase and < ReleasePhase;
    }

    protected override void OnAfterAnimation()
    {
        if (!addArrowForce || !newArrow.Exists() || Require<Unit>().currentTarget.OrNull() is not { } target)
            return;
        var way = target.Position - Object.Position;
        shootingForce = way.Length();
        var force = new Vector3(0, shootingForce * 12 + way.Y * 45, shootingForce * 55);
        newArrow.Require<Body>().AddForce(Object.Rotation * force);
        addArrowForce = false;
    }

    private IEnumerator<Wait> Shoot()
    {
        shooting = addArrowForce = true;
        newArrow = arrow.Copy(arrowSpawner.Position, arrowSpawner.Rotation);
        newArrow.Require<Arrow>().arrowOwner = Object;
        yield return Wait.Seconds(ReloadSeconds);
        shooting = false;
    }
}
