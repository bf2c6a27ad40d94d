/*
 * Switches the listed objects with the trigger's state and starts with them off.
 */
namespace Orvantide.Game;

/// <summary>Shows objects while the player is inside its trigger.</summary>
public sealed class zapniPrefab_trigger : PresenceTrigger
{
    public SceneObject[] Hideobjects = [];

    protected override void OnCreate()
    {
        // An object named Shop leaves its list as it stands for one more second.
        if (Object.Name == "Shop")
            CallLater(nameof(shop), 1);
        else
            shop();
    }

    protected override void Switch(bool on)
    {
        foreach (var hidden in Hideobjects)
            hidden.OrNull()?.Active = on;
    }

    private void shop() => Switch(false);
}
