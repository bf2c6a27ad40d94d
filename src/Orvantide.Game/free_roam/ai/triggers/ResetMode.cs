namespace Trelvik;

/// <summary>When a <see cref="TimerTrigger"/> starts over.</summary>
public enum ResetMode
{
    OnStateEnter,
    WhenTriggered,
    Never,
}
