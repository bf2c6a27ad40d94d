namespace Orvantide.Game;

/// <summary>Switches its object off a while after each time it is switched on.</summary>
public sealed class DeactivateDelayed : Component
{
    public float Delay;

    private float m_DeactivateTime;

    protected override void OnSwitchedOn() => m_DeactivateTime = Clock.Time + Delay;

    protected override void OnFrame()
    {
        if (Clock.Time >= m_DeactivateTime)
            Object.Active = false;
    }
}
