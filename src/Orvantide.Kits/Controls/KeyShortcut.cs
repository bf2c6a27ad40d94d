namespace Orvantide.Kits;

/// <summary>Lets a key press the button on its object.</summary>
public sealed class KeyShortcut : Component
{
    public Key Key { get; set; }

    /// <summary>For a button of whatever holds the clock.</summary>
    public bool WorksWhileHeld { get; set; }

    protected override bool RunsWhileHeld => WorksWhileHeld;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key))
            Require<Button>().Click();
    }
}
