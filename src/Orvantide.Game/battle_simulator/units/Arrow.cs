namespace Orvantide.Game;

/// <summary>An archer's missile: it sticks in the first enemy it meets and is lost on the ground.</summary>
public sealed class Arrow : Component
{
    private const float LifeSeconds = 5;

    public SceneObject? arrowOwner;

    private string? archerTag;

    protected override void OnFirstFrame()
    {
        archerTag = arrowOwner?.Tag;
        Object.Destroy(LifeSeconds);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var (struck, body) = (other.Object, Require<Body>());
        if (struck.Tag is BattleTags.Enemy or BattleTags.Knight && struck.Tag != archerTag)
        {
            (body.Velocity, body.Kinematic) = (Vector3.Zero, true);
            Object.SetParent(struck);
        }
        else if (struck.Tag == BattleTags.Ground)
        {
            Object.Destroy();
        }
    }
}
