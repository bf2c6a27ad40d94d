namespace Orvantide.Kits;

/// <summary>
/// An on-screen stick that drives a character: up and down move it, left and right turn it. It follows a drag on its
/// <see cref="PointerArea"/>, or else W, A, S, D and the arrow keys.
/// </summary>
public sealed class Joystick : Component
{
    private const float DeadZone = 0.12f;
    private const float KeyResponse = 8;

    private Vector2? dragged;
    private bool wasMoved;

    public CharacterMotor? Character { get; set; }
    public Widget? Knob { get; set; }

    /// <summary>How far the knob travels from the middle, in canvas units.</summary>
    public float Reach { get; set; } = 62;

    /// <summary>Units a second at full push.</summary>
    public float Speed { get; set; } = 8.5f;

    /// <summary>Degrees a second at full push.</summary>
    public float TurnSpeed { get; set; } = 140;

    /// <summary>Whether the character falls under gravity, and so keeps to the ground, rather than moving only where pushed.</summary>
    public bool Falls { get; set; }

    /// <summary>Raised in every frame in which the stick is off its middle.</summary>
    public Action? Moved { get; set; }

    public Action? MoveEnded { get; set; }

    /// <summary>From -1 to 1.</summary>
    public float Horizontal { get; private set; }

    /// <summary>From -1 to 1.</summary>
    public float Vertical { get; private set; }

    protected override void OnCreate()
    {
        if (Get<PointerArea>() is not { } area)
            return;
        area.Down += Drag;
        area.Dragged += Drag;
        area.Up += _ => dragged = null;
    }

    protected override void OnFrame()
    {
        var step = KeyResponse * Clock.Delta;
        Set(
            dragged
                ?? new(
                    Scalar.MoveTowards(Horizontal, Keyboard.Horizontal, step),
                    Scalar.MoveTowards(Vertical, Keyboard.Vertical, step)
                )
        );
        if (Character is not { IsRunning: true })
            return;
        if (Falls)
            Character.Walk(Character.Object.Forward * (Vertical * Speed));
        if (!wasMoved)
            return;
        Character.Object.Turn(0, Horizontal * TurnSpeed * Clock.Delta, 0);
        if (!Falls)
            Character.Move(Character.Object.Forward * (Vertical * Speed * Clock.Delta));
    }

    protected override void OnSwitchedOff()
    {
        dragged = null;
        Set(Vector2.Zero);
    }

    private void Drag(PointerEvent pointer)
    {
        var push = pointer.Local / Reach;
        dragged = push.Length() < DeadZone ? Vector2.Zero : push / MathF.Max(1, push.Length());
    }

    private void Set(Vector2 push)
    {
        (Horizontal, Vertical) = (push.X, push.Y);
        Knob?.Offset = push / MathF.Max(1, push.Length()) * Reach;
        if (push != Vector2.Zero)
            Moved?.Invoke();
        else if (wasMoved)
            MoveEnded?.Invoke();
        wasMoved = push != Vector2.Zero;
    }
}
