namespace Orvantide.Kits;

/// <summary>Shakes the follow camera as its object appears.</summary>
public sealed class CameraJolt : Component
{
    public float Strength { get; set; } = 0.5f;

    protected override void OnFirstFrame() => FollowCamera.Shake(Object.Position, Strength);
}
