/*
 * Captures the mouse from creation to destruction and turns the object each frame. MouseX mode
 * adds a turn to the present rotation, while the other modes keep the pitch in rotationY and write
 * the local angles afresh, with yaw changing only in MouseXAndY.
 */
namespace TrelvikExamples;

/// <summary>Turns its object with the captured mouse and, if asked to, with the arrow keys as a stick.</summary>
public sealed class MouseLook : Component
{
    private const string SidewaysAxis = "Joystick X";
    private const string UpwardAxis = "Joystick Y";

    public RotationAxes axes = RotationAxes.MouseXAndY;
    public bool useJoysticks;
    public float sensitivityX = 15;
    public float sensitivityY = 15;
    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -60;
    public float maximumY = 60;

    /// <summary>Degrees above the horizon.</summary>
    public float rotationY;

    private float joyX;

    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    /// <summary>
    /// Any name but SidewaysAxis reads the up and down keys. Opposite keys held together cancel to
    /// 0.
    /// </summary>
    public float GetJoystick(string axis)
    {
        var (more, less) = axis == SidewaysAxis ? (Key.Right, Key.Left) : (Key.Up, Key.Down);
        return useJoysticks ? (Keyboard.Held(more) ? 1 : 0) - (Keyboard.Held(less) ? 1 : 0) : 0;
    }

    public float GetJoystickX() => GetJoystick(SidewaysAxis);

    public float GetJoystickY() => GetJoystick(UpwardAxis);

    protected override void OnCreate() => Mouse.Captured = true;

    protected override void OnDestroy() => Mouse.Captured = false;

    /// <summary>
    /// Keeps physics from turning a body that this component steers.
    /// </summary>
    protected override void OnFirstFrame() => Get<Body>()?.Frozen |= Freeze.Rotation;

    protected override void OnFrame()
    {
        joyX = 2 * GetJoystickX();
        if (axes == RotationAxes.MouseX)
        {
            Object.Turn(0, Mouse.Axes.X * sensitivityX + joyX, 0);
            return;
        }
        // With Right held as a stick, a still mouse and sensitivityX at 15, this is 1 * 15 + 2 =
        // 17 degrees.
        var turn = axes == RotationAxes.MouseXAndY ? (Mouse.Axes.X + GetJoystickX()) * sensitivityX + joyX : 0;
        // Clamping the stored pitch means that movement beyond a limit is not saved up.
        rotationY = Math.Clamp(rotationY + Mouse.Axes.Y * sensitivityY + GetJoystickY(), minimumY, maximumY);
        // Negated because rotationY counts upwards.
        Object.LocalAngles = new(-rotationY, Object.LocalAngles.Y + turn, 0);
    }
}
