namespace Trelvik;

/// <summary>Holds in the frame in which a key goes down.</summary>
public class KeyDownTrigger : BaseTrigger
{
    public Key keycode = Key.E;

    public override string DefaultDisplayName() => "Key Down";

    protected override bool Evaluate(Trelviks fsm) => Keyboard.Pressed(keycode);
}
