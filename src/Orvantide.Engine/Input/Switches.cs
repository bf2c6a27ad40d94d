namespace Orvantide.Engine;

/// <summary>A bank of keys or buttons: which are held, and which changed in this frame.</summary>
internal sealed class Switches(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];

    public bool AnyChanged => changed.AsSpan().Contains(true);

    public bool IsHeld(int code) => held[code];

    public bool Changed(int code) => changed[code];

    public bool Pressed(int code) => changed[code] && held[code];

    public bool Released(int code) => changed[code] && !held[code];

    public void BeginFrame() => Array.Clear(changed);

    public void Set(int code, bool down)
    {
        changed[code] |= held[code] != down;
        held[code] = down;
    }
}
