namespace Orvantide.Kits;

/// <summary>Opens its camera's angle in a narrow window, so that the picture stays as wide as the canvas over it.</summary>
public sealed class KeepsWidthInView : Component
{
    private Camera camera = null!;
    private float halfHeight;

    protected override void OnCreate()
    {
        camera = Require<Camera>();
        halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
    }

    protected override void OnFrame() =>
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight * Canvas.Size.Y / Canvas.DesignHeight));
}
