namespace Orvantide.Game;

/// <summary>Scrolls the level map's camera by dragging, and lets it glide on.</summary>
public sealed class CameraInputMove : Component
{
    public float maxZ;
    public float minZ;

    private Vector2 mousePosition;

    /// <summary>In pixels dragged in a frame.</summary>
    private float zMoveSpeed;

    public bool isMove => zMoveSpeed != 0;

    public void SetMaxMinZ(float setMaxZ, float setMinZ) => (maxZ, minZ) = (setMaxZ, setMinZ);

    public void CenterOn(SceneObject target) => Object.Position = new(0, Object.Position.Y, CentredOn(target));

    /// <summary>Where along Z the camera has that object in the middle of the picture: a little behind it.</summary>
    public static float CentredOn(SceneObject target) => target.Position.Z - 4;

    protected override void OnFrame()
    {
        var position = Object.Position;
        if (position.Z < minZ || position.Z > maxZ)
        {
            (Object.Position, zMoveSpeed) = (position with { Z = Math.Clamp(position.Z, minZ, maxZ) }, 0);
            return;
        }
        if (Mouse.Pressed(MouseButton.Left))
            mousePosition = Mouse.Position;
        if (Mouse.Held(MouseButton.Left))
            (zMoveSpeed, mousePosition) = (mousePosition.Y - Mouse.Position.Y, Mouse.Position);
        zMoveSpeed -= zMoveSpeed * Clock.Delta * 4;
        var wanted = position.Z + zMoveSpeed * 0.5f * Clock.Delta;
        if (wanted >= minZ && wanted <= maxZ)
            Object.Position = position with { Z = wanted };
    }
}
