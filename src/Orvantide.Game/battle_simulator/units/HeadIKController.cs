namespace Orvantide.Game;

/// <summary>Turns a unit's head to its target, and lifts it clear of an ally that stands right in front.</summary>
public sealed class HeadIKController : Component
{
    /// <summary>The goal of the neck's solver, which this moves.</summary>
    public SceneObject IKTarget = null!;

    /// <summary>Looks along its forward axis for an ally in the way.</summary>
    public SceneObject? RaycastOrigin;

    public float RaycastDistance = 2;

    private ChainSolver m_IK = null!;
    private int m_LayerMask;
    private bool m_Tilting;
    private bool m_Aiming;
    private SceneObject? m_TiltTarget;
    private SceneObject? m_Target;
    private Vector3 m_InitialLocalPosition;

    public void ResetState() => SetTarget(null);

    public void SetTarget(SceneObject? target)
    {
        (m_Target, m_Aiming) = (target, target is not null);
        if (m_Aiming)
            m_IK.Goal = IKTarget;
    }

    protected override void OnCreate()
    {
        m_IK = Require<ChainSolver>();
        m_TiltTarget = Object.InChildren<TiltTarget>()?.Object;
        m_InitialLocalPosition = IKTarget.LocalPosition;
        m_LayerMask = Layers.Mask(Layers.HeadObstacles);
    }

    protected override void OnAfterAnimation()
    {
        m_Tilting =
            RaycastOrigin is { } origin
            && Physics.CastRay(origin.Position, origin.Forward, out var hit, RaycastDistance, m_LayerMask)
            && hit.Object.InParents<Unit>()?.Object.Tag == Object.Tag;
        m_IK.On = m_Aiming || m_Tilting;
        if (((m_Tilting ? m_TiltTarget : null) ?? m_Target.OrNull()) is { } aim)
            IKTarget.Position = IKTarget.Position.Blend(aim.Position, Clock.Delta);
        else
            IKTarget.LocalPosition = IKTarget.LocalPosition.Blend(m_InitialLocalPosition, Clock.Delta);
    }

    protected override void OnSwitchedOff() => m_IK.On = false;
}
