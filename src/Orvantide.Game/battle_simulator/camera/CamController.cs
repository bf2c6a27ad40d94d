namespace Orvantide.Game;

/// <summary>The battle's desktop camera: keys slide it, the middle button turns it and the wheel moves it in and out.</summary>
public sealed class CamController : Component
{
    private const float PausedStep = 1f / 30;

    // The settings panel sets these four.
    public static float movespeed;
    public static float zoomSpeed;
    public static float mouseSensitivity;
    public static float clampAngle;

    private float rotationX;
    private float rotationY;

    /// <summary>This frame's step in seconds, which goes on while the game stands still.</summary>
    private float timescale;

    private CharacterPlacement? characterPlacer;

    public void rotateCamera(float mouseX, float mouseY)
    {
        rotationY += mouseSensitivity * mouseX * timescale;
        rotationX = Math.Max(-clampAngle, Math.Min(rotationX + mouseSensitivity * mouseY * timescale, clampAngle));
        Object.Rotation = Quaternion.Euler(rotationX, rotationY, 0);
    }

    protected override void OnCreate()
    {
        (rotationX, rotationY) = (Scalar.DeltaAngle(0, Object.LocalAngles.X), Object.LocalAngles.Y);
        characterPlacer = World.Find<CharacterPlacement>();
    }

    protected override void OnFrame()
    {
        if (characterPlacer?.grid.GetBool(BattleParameters.Show) == true)
            return;
        timescale = Clock.Scale == 0 ? PausedStep : Clock.Delta;
        Object.Advance(new Vector3(Axis(Key.A, Key.D), Axis(Key.S, Key.W), 0) * movespeed * timescale);
        if (Mouse.Held(MouseButton.Middle))
            rotateCamera(Mouse.Axes.X, -Mouse.Axes.Y);
        // Over a panel the wheel belongs to its list.
        if (!Overlay.IsPointerOver)
            Object.Advance(Vector3.Forward * Mouse.Wheel * zoomSpeed * timescale);
    }

    private static int Axis(Key less, Key more) => (Keyboard.Held(more) ? 1 : 0) - (Keyboard.Held(less) ? 1 : 0);

    [ResetsStatics]
    private static void ResetStatics() => movespeed = zoomSpeed = mouseSensitivity = clampAngle = 0;
}
