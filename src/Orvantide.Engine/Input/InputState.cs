using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>Turns posted events into the state of keys, pointer and fingers for one frame.</summary>
public sealed class InputState
{
    private const int MouseFinger = -1;

    private readonly Queue<InputEvent> posted = new();
    private readonly List<InputEvent> events = [];
    private readonly List<Touch> touches = [];
    private bool pointerKnown;

    /// <summary>This frame's events in order, key repeats included; for text fields.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>While a text field sets this, the game sees no keys but Return and Escape.</summary>
    public bool TextHasFocus { get; set; }

    /// <summary>Whether posted events are still waiting for a frame.</summary>
    public bool HasBacklog => posted.Count > 0;

    internal Switches Keys { get; } = new(Enum.GetValues<Key>().Length);
    internal Switches Buttons { get; } = new(Enum.GetValues<MouseButton>().Length);
    internal Vector2 Pointer { get; private set; } = new(-1);
    internal Vector2 PointerMotion { get; private set; }
    internal float WheelNotches { get; private set; }
    internal bool PointerCaptured { get; set; }
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void Post(InputEvent input) => posted.Enqueue(input);

    /// <summary>Whether a key is down, whatever has the focus; for text fields.</summary>
    public bool IsDown(Key key) => Keys.IsHeld((int)key);

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        (PointerMotion, WheelNotches) = (default, 0);
        events.Clear();
        touches.RemoveAll(static touch => touch.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Began = false, Motion = default };
        while (posted.TryPeek(out var next) && !WouldHideEarlierEvent(next))
            Apply(posted.Dequeue());
    }

    // Code that looks once a frame must see every press, and see it where it happened: the rest waits a frame.
    private bool WouldHideEarlierEvent(in InputEvent next) =>
        next.Kind switch
        {
            InputKind.Key => Keys.Changed(next.Code) && Keys.IsHeld(next.Code) != next.Down,
            InputKind.Button => Buttons.Changed(next.Code),
            InputKind.PointerAt => Buttons.AnyChanged,
            InputKind.Finger => IndexOfFinger(next.Code) is >= 0 and var i && (touches[i].Began || touches[i].Ended),
            _ => false,
        };

    private void Apply(InputEvent input)
    {
        events.Add(input);
        switch (input.Kind)
        {
            case InputKind.Key:
                Keys.Set(input.Code, input.Down);
                break;
            case InputKind.Button:
                Buttons.Set(input.Code, input.Down);
                if (Device.IsTouch && input.Code == (int)MouseButton.Left)
                    SetFinger(MouseFinger, input.Down, Pointer);
                break;
            case InputKind.PointerAt:
                PointerMotion += pointerKnown ? input.Point - Pointer : default;
                (Pointer, pointerKnown) = (input.Point, true);
                if (Device.IsTouch && Buttons.IsHeld((int)MouseButton.Left))
                    SetFinger(MouseFinger, true, Pointer);
                break;
            case InputKind.PointerBy:
                PointerMotion += input.Point;
                break;
            case InputKind.Wheel:
                WheelNotches += input.Point.Y;
                break;
            case InputKind.Finger:
                SetFinger(input.Code, input.Down, input.Point);
                break;
        }
    }

    private void SetFinger(int id, bool down, Vector2 point)
    {
        if (IndexOfFinger(id) is >= 0 and var i)
            touches[i] = new(id, point, touches[i].Motion + point - touches[i].Position, touches[i].Began, !down);
        else if (down)
            touches.Add(new(id, point, default, Began: true, Ended: false));
    }

    private int IndexOfFinger(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }
        return -1;
    }
}
