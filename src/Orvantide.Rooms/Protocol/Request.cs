/*
 * Defines the messages from client to server as records under one MemoryPack union, the
 * counterpart of Notice. Wire.Encode has to be given the type Request rather than a derived
 * record, for only then does MemoryPack write the union number by which a decode as Request picks
 * the record. Wire.Decode returns the message only if IsSound holds. Those checks see the message
 * alone: they judge nulls, lengths, ranges and enum values, not whether a room, player or object
 * exists.
 */
using MemoryPack;
using static Orvantide.Rooms.RoomLimits;

namespace Orvantide.Rooms;

/// <summary>Everything a client can say. None of it names its sender: the server knows who that is.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(Ping))]
[MemoryPackUnion(1, typeof(Rename))]
[MemoryPackUnion(2, typeof(JoinLobby))]
[MemoryPackUnion(3, typeof(Create))]
[MemoryPackUnion(4, typeof(Join))]
[MemoryPackUnion(5, typeof(JoinAny))]
[MemoryPackUnion(6, typeof(Leave))]
[MemoryPackUnion(7, typeof(SetRoomProperty))]
[MemoryPackUnion(8, typeof(SetOwnProperty))]
[MemoryPackUnion(9, typeof(SetAccess))]
[MemoryPackUnion(10, typeof(LoadScene))]
[MemoryPackUnion(11, typeof(Spawn))]
[MemoryPackUnion(12, typeof(Remove))]
[MemoryPackUnion(13, typeof(Call))]
[MemoryPackUnion(14, typeof(State))]
internal abstract partial record Request : IChecked
{
    /// <summary>
    /// Serves the requests without fields, and SetAccess and Remove, whose flags and ids have no
    /// range to check here.
    /// </summary>
    public virtual bool IsSound() => true;

    [MemoryPackable]
    internal sealed partial record Ping(double SentAt) : Request
    {
        /// <summary>
        /// Negative times pass; NaN and the infinities do not.
        /// </summary>
        public override bool IsSound() => double.IsFinite(SentAt);
    }

    [MemoryPackable]
    internal sealed partial record Rename([property: Text] string Name) : Request
    {
        public override bool IsSound() => IsNameOrEmpty(Name);
    }

    [MemoryPackable]
    internal sealed partial record JoinLobby : Request;

    [MemoryPackable]
    internal sealed partial record Create(
        [property: Text] string Name,
        int MaxPlayers,
        int KeepSeatMilliseconds,
        string[] ListedKeys,
        Property[] Initial,
        string[] SharedKeys
    ) : Request
    {
        /// <summary>
        /// The Length patterns also fail on null, which keeps All from running on a missing array,
        /// and IsName turns down null keys inside one. An empty name passes, a null one does not. A
        /// room may hold 1 to 16 players and keep a seat for 0 to 60,000 milliseconds.
        /// </summary>
        public override bool IsSound() =>
            IsNameOrEmpty(Name)
            && MaxPlayers is >= 1 and <= PlayersPerRoom
            && KeepSeatMilliseconds is >= 0 and <= SeatKeptMilliseconds
            && ListedKeys is { Length: <= ListedProperties }
            && ListedKeys.All(IsName)
            && AreSound(Initial, Properties)
            && SharedKeys is { Length: <= SharedProperties }
            && SharedKeys.All(IsName);
    }

    [MemoryPackable]
    internal sealed partial record Join([property: Text] string Name) : Request
    {
        public override bool IsSound() => IsNameOrEmpty(Name);
    }

    [MemoryPackable]
    internal sealed partial record JoinAny : Request;

    [MemoryPackable]
    internal sealed partial record Leave : Request;

    [MemoryPackable]
    internal sealed partial record SetRoomProperty(Property Property) : Request
    {
        /// <summary>
        /// MemoryPack can decode a record as null; the comparison with true makes that count as
        /// unsound.
        /// </summary>
        public override bool IsSound() => Property?.IsSound() == true;
    }

    [MemoryPackable]
    internal sealed partial record SetOwnProperty(Property Property) : Request
    {
        public override bool IsSound() => Property?.IsSound() == true;
    }

    [MemoryPackable]
    internal sealed partial record SetAccess(bool Open, bool Listed) : Request;

    [MemoryPackable]
    internal sealed partial record LoadScene([property: Text] string Scene) : Request
    {
        public override bool IsSound() => IsName(Scene);
    }

    [MemoryPackable]
    internal sealed partial record Spawn(
        int Serial,
        [property: Text] string Template,
        Vector3 Position,
        Quaternion Rotation
    ) : Request
    {
        public override bool IsSound() => IsName(Template) && IsPosition(Position) && IsRotation(Rotation);
    }

    [MemoryPackable]
    internal sealed partial record Remove(NetworkId Id) : Request;

    [MemoryPackable]
    internal sealed partial record Call(
        NetworkId Id,
        [property: Text] string Method,
        CallTarget Target,
        WireValue[] Values
    ) : Request
    {
        /// <summary>
        /// The target is a raw byte on the wire: 3 is Master and passes, 4 fails.
        /// </summary>
        public override bool IsSound() => IsName(Method) && Enum.IsDefined(Target) && AreSound(Values, Arguments);
    }

    [MemoryPackable]
    internal sealed partial record State(NetworkId Id, WireValue[] Values) : Request
    {
        /// <summary>
        /// Counts values, not bytes. Wire.IsOversized weighs those at 30 a value and 2 a character
        /// against 960: one text of 256 characters comes to 542 and fits, two come to 1084 and do
        /// not.
        /// </summary>
        public override bool IsSound() => AreSound(Values, StateValues);
    }
}
