namespace Orvantide.Kits;

/// <summary>Lets a key press the button on its object.</summary>
public sealed class KeyShortcut : Component
{
    public Key Key { get; set; }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key))
            Require<Button>().Click();
    }
}
