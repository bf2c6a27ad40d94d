namespace Orvantide.Game;

/// <summary>The battle's effects: a pool of hits, the two auras and the freeze.</summary>
public sealed class Particles : Component
{
    private static Particles? s_Instance;

    /// <summary>A copy of it goes back to the pool by deactivating itself.</summary>
    public SceneObject HitEffect = null!;

    public SceneObject SpeedAuraEffect = null!;
    public SceneObject AttackSpeedAuraEffect = null!;
    public SceneObject FreezeEffect = null!;
    public int PoolSize = 10;

    private SceneObject[] m_HitEffectPool = [];

    public static void InstantiateSpeedAura(SceneObject parent) =>
        s_Instance?.SpeedAuraEffect.Copy(parent).At(Vector3.Zero);

    public static void InstantiateAttackSpeedAura(SceneObject parent) =>
        s_Instance?.AttackSpeedAuraEffect.Copy(parent).At(Vector3.Zero);

    public static void PlayFreezeEffect(Vector3 position) =>
        s_Instance?.FreezeEffect.Copy(position, Quaternion.Identity);

    /// <summary>Shows nothing while the whole pool is in use.</summary>
    public static void PlayHitEffect(Vector3 position)
    {
        if (Array.Find(s_Instance?.m_HitEffectPool ?? [], static copy => !copy.Active) is not { } effect)
            return;
        (effect.Position, effect.Active) = (position, true);
        var emitter = effect.InChildren<ParticleEmitter>()!;
        emitter.Stop();
        emitter.Play();
    }

    protected override void OnCreate()
    {
        s_Instance = this;
        m_HitEffectPool = [.. Enumerable.Range(0, PoolSize).Select(_ => HitEffect.Copy(Object))];
    }

    protected override void OnDestroy()
    {
        if (s_Instance == this)
            s_Instance = null;
    }

    [ResetsStatics]
    private static void ResetStatics() => s_Instance = null;
}
