namespace Orvantide.Game;

/// <summary>A trigger that switches something on while the player is inside.</summary>
public abstract class PresenceTrigger : Component
{
    public string hitTag = RunTags.Presence;

    protected abstract void Switch(bool on);

    protected override void OnTriggerEntered(Collider other) => SwitchFor(other, true);

    protected override void OnTriggerLeft(Collider other) => SwitchFor(other, false);

    private void SwitchFor(Collider other, bool on)
    {
        if (other.Object.Tag == hitTag)
            Switch(on);
    }
}
