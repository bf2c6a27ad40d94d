namespace Orvantide.Game;

/// <summary>Watches a unit's attack state, and raises one blow in each loop of it and a flag at each loop's end.</summary>
public sealed class AttackingState : StateBehaviour
{
    private bool m_FinishedEvent;
    private float m_LastNormalizedTime;
    private bool m_CanTrigger = true;
    private bool m_AttackEvent;

    /// <summary>The phase at which the blow lands.</summary>
    public float AttackNormalizedTime { get; set; }

    public bool PopAttackEvent() => Pop(ref m_AttackEvent);

    public bool PopFinishedEvent() => Pop(ref m_FinishedEvent);

    public override void OnStateEnter(Animator animator, float normalisedTime) =>
        (m_LastNormalizedTime, m_FinishedEvent) = (0, false);

    public override void OnStateUpdate(Animator animator, float normalisedTime)
    {
        var phase = normalisedTime % 1;
        if (phase < m_LastNormalizedTime)
            m_CanTrigger = m_FinishedEvent = true;
        if (m_CanTrigger && phase > AttackNormalizedTime)
            (m_CanTrigger, m_AttackEvent) = (false, true);
        m_LastNormalizedTime = phase;
    }

    public override void OnStateExit(Animator animator, float normalisedTime) => m_AttackEvent = false;

    private static bool Pop(ref bool flag)
    {
        (var raised, flag) = (flag, false);
        return raised;
    }
}
