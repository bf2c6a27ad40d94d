namespace Orvantide.Game;

/// <summary>Switches a character's behaviour on while the player is near.</summary>
public sealed class zapniEnemy : Component
{
    private const float Reach = 15;

    /// <summary>The player.</summary>
    private SceneObject? hrac;

    /// <summary>Whether the behaviour is on.</summary>
    private bool zaply;

    /// <summary>Switches on.</summary>
    public void zapni() => Switch(true);

    /// <summary>Switches off.</summary>
    public void vypni() => Switch(false);

    /// <summary>Switches off for good.</summary>
    public void vypni2()
    {
        CancelCall(nameof(test));
        vypni();
    }

    protected override void OnFirstFrame()
    {
        vypni();
        CallRepeatedly(nameof(test), 0, 3);
    }

    private void test()
    {
        // Online, the player is spawned some time after the map opens.
        hrac = hrac.OrNull() ?? World.Tagged(RunTags.Presence);
        if (hrac is not null && Proximity.Crossed(ref zaply, Vector3.Distance(Object.Position, hrac.Position), Reach))
            Switch(zaply);
    }

    private void Switch(bool on)
    {
        Get<ClipPlayer>()?.On = on;
        foreach (var child in Object.Children.Where(child => child.Name is RunPaths.AnimationStates or RunPaths.States))
            child.Active = on;
    }
}
