namespace Trelvik;

/// <summary>A state that cannot act again until a time has passed, and may hand over to another meanwhile.</summary>
public abstract class CooldownableState : SimpleState
{
    public float cooldownTime;

    /// <summary>The game time at which the cooldown is over.</summary>
    public float cooledDownTime;
    public bool initResetsCooldown = true;
    public bool switchStateIfStillCoolingDown;
    public BaseState? stillCoolingDownState;
    public bool hasCooldownLimit;
    public int cooldownLimit = 3;
    public BaseState? cooldownLimitExceededState;

    /// <summary>The frames in which it has acted since it was entered, counted only under a limit.</summary>
    private int cooldowns;

    public void TriggerCooldown() => cooledDownTime = Clock.Time + cooldownTime;

    public bool CoolDownFinished() => cooledDownTime < Clock.Time;

    public override void InitState(Trelviks fsm)
    {
        cooldowns = 0;
        if (initResetsCooldown)
        {
            cooledDownTime = 0;
        }
        else if (switchStateIfStillCoolingDown && !CoolDownFinished())
        {
            if (stillCoolingDownState != this)
            {
                fsm.ChangeActiveState(stillCoolingDownState);
                return;
            }
            Log.Warning(
                "Switching back to the same state when a cooldown isn't finished would lock up the system, choose another state other than '"
                    + $"{name}' in the state '{name}'"
            );
        }
        base.InitState(fsm);
    }

    public override void HandleAction(Trelviks fsm)
    {
        if (!CoolDownFinished())
        {
            if (switchStateIfStillCoolingDown)
                fsm.ChangeActiveState(stillCoolingDownState);
        }
        else if (hasCooldownLimit && cooldowns > cooldownLimit)
        {
            fsm.ChangeActiveState(cooldownLimitExceededState);
        }
        else
        {
            cooldowns += hasCooldownLimit ? 1 : 0;
            base.HandleAction(fsm);
        }
    }
}
