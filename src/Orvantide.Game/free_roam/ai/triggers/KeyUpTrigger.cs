namespace Trelvik;

/// <summary>Holds in the frame in which a key comes up.</summary>
public class KeyUpTrigger : BaseTrigger
{
    public Key keycode = Key.E;

    public override string DefaultDisplayName() => "Key Up";

    protected override bool Evaluate(Trelviks fsm) => Keyboard.Released(keycode);
}
