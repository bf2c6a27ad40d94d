/*
 * Holds one value of several possible types as a kind and three storage fields, of which the kind
 * says which one counts. The implicit conversions fill the matching field through Whole, Real or
 * the constructor, and the As methods read it back only if the kind agrees. A decoded value can
 * combine kind and fields in any way, so IsSound has to pass before the rest can be relied on.
 */
using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>
/// One value of a property, a remote call or a state. It converts implicitly from what it can hold, and each reader
/// gives null for a value of another type. It cannot nest, so no packet can make the decoder recurse.
/// </summary>
[MemoryPackable]
public readonly partial record struct WireValue : IChecked
{
    /// <summary>
    /// Int, Bool and Player use only Serial and leave Owner 0; Object uses both. MemoryPack writes
    /// members in declaration order, so moving one changes the wire format.
    /// </summary>
    [MemoryPackInclude]
    private readonly NetworkId wholes;

    /// <summary>
    /// A float sits in X, a vector in X, Y and Z with W at 0, a rotation in all four.
    /// </summary>
    [MemoryPackInclude]
    private readonly Vector4 reals;

    [MemoryPackInclude, Text]
    private readonly string? text;

    /// <summary>
    /// Serves both the decoder and the conversions, and checks nothing.
    /// </summary>
    [MemoryPackConstructor]
    private WireValue(WireKind kind, NetworkId wholes, Vector4 reals, string? text) =>
        (Kind, this.wholes, this.reals, this.text) = (kind, wholes, reals, text);

    /// <summary>
    /// None in a default value, which is what PropertySet gives for a missing key.
    /// </summary>
    public WireKind Kind { get; }

    public int? AsInt() => Kind == WireKind.Int ? wholes.Serial : null;

    public float? AsFloat() => Kind == WireKind.Float ? reals.X : null;

    /// <summary>
    /// Any number but 0 reads as true, though the conversion writes only 1.
    /// </summary>
    public bool? AsBool() => Kind == WireKind.Bool ? wholes.Serial != 0 : null;

    public string? AsText() => Kind == WireKind.Text ? text : null;

    public Vector3? AsVector() => Kind == WireKind.Vector ? reals.AsVector3() : null;

    public Quaternion? AsRotation() => Kind == WireKind.Rotation ? reals.AsQuaternion() : null;

    public int? AsPlayerNumber() => Kind == WireKind.Player ? wholes.Serial : null;

    public NetworkId? AsObject() => Kind == WireKind.Object ? wholes : null;

    public static implicit operator WireValue(int value) => Whole(WireKind.Int, value);

    public static implicit operator WireValue(bool value) => Whole(WireKind.Bool, value ? 1 : 0);

    public static implicit operator WireValue(RoomPlayer player) => Whole(WireKind.Player, player.Number);

    public static implicit operator WireValue(NetworkId id) => new(WireKind.Object, id, default, null);

    public static implicit operator WireValue(float value) => Real(WireKind.Float, new Vector4(value, 0, 0, 0));

    public static implicit operator WireValue(Vector3 value) => Real(WireKind.Vector, new Vector4(value, 0));

    public static implicit operator WireValue(Quaternion value) => Real(WireKind.Rotation, value.AsVector4());

    /// <summary>Null travels as the empty text, and a text is cut to <see cref="RoomLimits.TextLength"/>.</summary>
    public static implicit operator WireValue(string? value) =>
        new(WireKind.Text, default, default, value?[..Math.Min(value.Length, RoomLimits.TextLength)] ?? "");

    /// <summary>
    /// Vector and Rotation share the last arm, so a vector prints a fourth component, 0.
    /// </summary>
    public override string ToString() =>
        Kind switch
        {
            WireKind.None => "",
            WireKind.Int or WireKind.Player => $"{wholes.Serial}",
            WireKind.Float => $"{reals.X}",
            WireKind.Bool => $"{AsBool()}",
            WireKind.Text => text!,
            WireKind.Object => $"{wholes}",
            _ => $"{reals}",
        };

    /// <summary>
    /// Text comes first because the second arm refuses any other kind that carries a text. The last
    /// arm passes None, Int, Bool, Player and Object, and fails undefined kinds: Object is 8, so 9
    /// is out. A kind added after Object needs this bound moved.
    /// </summary>
    bool IChecked.IsSound() =>
        Kind switch
        {
            WireKind.Text => text is { Length: <= RoomLimits.TextLength },
            _ when text is not null => false,
            WireKind.Float => float.IsFinite(reals.X),
            WireKind.Vector => RoomLimits.IsPosition(reals.AsVector3()),
            WireKind.Rotation => RoomLimits.IsRotation(reals.AsQuaternion()),
            _ => Kind <= WireKind.Object,
        };

    private static WireValue Whole(WireKind kind, int value) => new(kind, new NetworkId(0, value), default, null);

    private static WireValue Real(WireKind kind, Vector4 value) => new(kind, default, value, null);
}
