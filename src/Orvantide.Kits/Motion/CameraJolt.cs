namespace Orvantide.Kits;

/// <summary>Shakes the follow camera each time its object appears, a copy shown again from a pool too.</summary>
public sealed class CameraJolt : Component
{
    public float Strength { get; set; } = 0.5f;

    protected override void OnSwitchedOn() => FollowCamera.Shake(Object.Position, Strength);
}
