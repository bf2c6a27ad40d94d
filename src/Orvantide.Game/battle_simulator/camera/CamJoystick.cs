namespace Orvantide.Game;

/// <summary>The battle's touch camera: a pad drags the ground, one finger turns the view and two pinch it.</summary>
public sealed class CamJoystick : Component
{
    private const float NarrowestView = 15;
    private const float WidestView = 100;
    private const float KnobTravel = 2.5f;

    public Image background = null!;
    public Image knob = null!;
    public float sensitivity;
    public float zoomSpeed;

    /// <summary>Degrees for each pixel that the finger travels.</summary>
    public float rotateSpeed;

    public Slider zoomIndicator = null!;

    // Where the rig may go.
    public float MinX;
    public float MaxX;
    public float MinZ;
    public float MaxZ;

    /// <summary>The rig: the camera's parent.</summary>
    private SceneObject cameraController = null!;

    private CharacterPlacement characterPlacer = null!;
    private Vector3 direction;
    private float start;
    private float startRotation;
    private bool turning;

    /// <summary>Whether the pad is being dragged.</summary>
    private bool joystick;

    /// <summary>Whether every finger has been lifted since the last pinch.</summary>
    private bool noTouch;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var pad = background.Widget;
        if (!pad.Contains(pointer.Position))
            return;
        var lean = pad.ToLocal(pointer.Position) / pad.ActualSize * 2;
        (joystick, direction) = (true, new Vector3(lean.X, 0, lean.Y).Limited(1));
        knob.Widget.Offset = new Vector2(direction.X, direction.Z) * pad.ActualSize / KnobTravel;
    }

    public void OnPointerUp(PointerEvent pointer) =>
        (direction, knob.Widget.Offset, joystick) = (default, default, false);

    public void Zoom()
    {
        noTouch |= Touches.Count == 0;
        zoomIndicator.Object.Active = Touches.Count == 2;
        if (Touches.All is not [var first, var second])
        {
            if (!joystick && noTouch)
                Rotate();
            return;
        }
        var camera = Camera.Main!;
        var before = Vector2.Distance(first.Position - first.Motion, second.Position - second.Motion);
        var change = zoomSpeed * (before - Vector2.Distance(first.Position, second.Position)) * 0.001f;
        if (change > 0 ? camera.FieldOfView < WidestView : camera.FieldOfView > NarrowestView)
            camera.FieldOfView += change;
        (noTouch, zoomIndicator.Value) = (false, camera.FieldOfView);
    }

    public void Rotate()
    {
        if (Clock.Scale == 0)
            return;
        if (Mouse.Pressed(MouseButton.Left))
            (start, startRotation, turning) = (Mouse.Position.X, cameraController.Angles.Y, true);
        if (turning)
            cameraController.Angles = new(0, startRotation + (Mouse.Position.X - start) * rotateSpeed, 0);
    }

    protected override void OnCreate() =>
        (cameraController, characterPlacer) = (Camera.Main!.Object.Parent!, World.Find<CharacterPlacement>()!);

    protected override void OnFrame()
    {
        // Only a press that began as a turn goes on as one; any other would jump from a stale start.
        turning &= Mouse.Held(MouseButton.Left);
        cameraController.Advance(direction * Clock.Delta * -sensitivity);
        var at = cameraController.Position;
        cameraController.Position = new(Math.Clamp(at.X, MinX, MaxX), at.Y, Math.Clamp(at.Z, MinZ, MaxZ));
        var troopPanel = characterPlacer.leftPanelAnimator;
        if (!troopPanel.Object.Active || troopPanel.GetBool(BattleParameters.HidePanel))
            Zoom();
    }
}
