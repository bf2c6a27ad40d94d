namespace Orvantide.Rooms;

/// <summary>The types that a <see cref="WireValue"/> can hold.</summary>
public enum WireKind : byte
{
    None,
    Int,
    Float,
    Bool,
    Text,
    Vector,
    Rotation,
    Player,
    Object,
}
