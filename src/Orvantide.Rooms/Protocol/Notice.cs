/*
 * Defines the messages from server to client as records under one MemoryPack union, so that a
 * single decode can read whichever of them arrives. The union number in front of the bytes picks
 * the record; both ends must agree on it, so a changed number or field calls for a new
 * Wire.Protocol. Decoding proves only that the bytes have the right shape, so Wire.Decode then
 * asks IsSound and gives null for a message that fails. The bounds come from RoomLimits, which
 * Request uses too.
 */
using MemoryPack;
using static Orvantide.Rooms.RoomLimits;

namespace Orvantide.Rooms;

/// <summary>Everything the server can say.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(Pong))]
[MemoryPackUnion(1, typeof(Welcome))]
[MemoryPackUnion(2, typeof(Counts))]
[MemoryPackUnion(3, typeof(RoomList))]
[MemoryPackUnion(4, typeof(Refused))]
[MemoryPackUnion(5, typeof(Joined))]
[MemoryPackUnion(6, typeof(Left))]
[MemoryPackUnion(7, typeof(PlayerJoined))]
[MemoryPackUnion(8, typeof(PlayerLeft))]
[MemoryPackUnion(9, typeof(Renamed))]
[MemoryPackUnion(10, typeof(MasterChanged))]
[MemoryPackUnion(11, typeof(RoomProperty))]
[MemoryPackUnion(12, typeof(PlayerProperty))]
[MemoryPackUnion(13, typeof(Access))]
[MemoryPackUnion(14, typeof(SceneChanged))]
[MemoryPackUnion(15, typeof(Spawned))]
[MemoryPackUnion(16, typeof(Removed))]
[MemoryPackUnion(17, typeof(Called))]
[MemoryPackUnion(18, typeof(State))]
internal abstract partial record Notice : IChecked
{
    /// <summary>
    /// Holds for the notices made of integers, flags and ids, or without fields. One with a string,
    /// an array, a floating-point number or an enum has to override it, or nulls, NaN and undefined
    /// values reach the reader.
    /// </summary>
    public virtual bool IsSound() => true;

    /// <summary>
    /// NaN fails both comparisons and positive infinity the second, so neither passes as a time.
    /// </summary>
    private static bool IsTime(double seconds) => seconds is >= 0 and < 1e10;

    [MemoryPackable]
    internal sealed partial record Pong(double SentAt, double ServerTime) : Notice
    {
        public override bool IsSound() => IsTime(SentAt) && IsTime(ServerTime);
    }

    [MemoryPackable]
    internal sealed partial record Welcome(double ServerTime) : Notice
    {
        public override bool IsSound() => IsTime(ServerTime);
    }

    [MemoryPackable]
    internal sealed partial record Counts(int Players, int PlayersOutsideRooms, int Rooms) : Notice;

    [MemoryPackable]
    internal sealed partial record RoomList(RoomCard[] Rooms) : Notice
    {
        public override bool IsSound() => AreSound(Rooms, ListedRooms);
    }

    [MemoryPackable]
    internal sealed partial record Refused(Refusal Reason) : Notice
    {
        /// <summary>
        /// An enum decodes from whatever byte came: 6 is NoOpenRoom and passes, 7 names nothing and
        /// fails.
        /// </summary>
        public override bool IsSound() => Enum.IsDefined(Reason);
    }

    [MemoryPackable]
    internal sealed partial record Joined(
        RoomCard Room,
        bool Listed,
        double OpenedAt,
        [property: Text] string Scene,
        int OwnNumber,
        int Master,
        PlayerCard[] Players
    ) : Notice
    {
        /// <summary>
        /// The order matters: AreSound rules out a null array and null cards before the lambdas
        /// read Number. The numbers must be distinct and include both the receiver's and the
        /// master's, so an empty list fails, and so do players 1 and 2 with master 3.
        /// </summary>
        public override bool IsSound() =>
            Room?.IsSound() == true
            && IsTime(OpenedAt)
            && IsNameOrEmpty(Scene)
            && AreSound(Players, PlayersPerRoom)
            && Players.DistinctBy(player => player.Number).Count() == Players.Length
            && Players.Any(player => player.Number == OwnNumber)
            && Players.Any(player => player.Number == Master);
    }

    [MemoryPackable]
    internal sealed partial record Left : Notice;

    [MemoryPackable]
    internal sealed partial record PlayerJoined(PlayerCard Player) : Notice
    {
        public override bool IsSound() => Player?.IsSound() == true;
    }

    [MemoryPackable]
    internal sealed partial record PlayerLeft(int Player) : Notice;

    [MemoryPackable]
    internal sealed partial record Renamed(int Player, [property: Text] string Name) : Notice
    {
        public override bool IsSound() => IsNameOrEmpty(Name);
    }

    [MemoryPackable]
    internal sealed partial record MasterChanged(int Player) : Notice;

    [MemoryPackable]
    internal sealed partial record RoomProperty(int Writer, Property Property) : Notice
    {
        /// <summary>
        /// A property whose value has no kind is sound: PropertySet.TrySet takes it as the removal
        /// of the key.
        /// </summary>
        public override bool IsSound() => Property?.IsSound() == true;
    }

    [MemoryPackable]
    internal sealed partial record PlayerProperty(int Player, Property Property) : Notice
    {
        public override bool IsSound() => Property?.IsSound() == true;
    }

    [MemoryPackable]
    internal sealed partial record Access(bool Open, bool Listed) : Notice;

    [MemoryPackable]
    internal sealed partial record SceneChanged([property: Text] string Scene) : Notice
    {
        /// <summary>
        /// Unlike in Joined, an empty scene name fails here.
        /// </summary>
        public override bool IsSound() => IsName(Scene);
    }

    [MemoryPackable]
    internal sealed partial record Spawned(
        NetworkId Id,
        [property: Text] string Template,
        Vector3 Position,
        Quaternion Rotation
    ) : Notice
    {
        /// <summary>
        /// NaN fails both geometric checks, and an all-zero rotation fails because its squared
        /// length is a whole 1 away from 1, where less than 0.1 is allowed.
        /// </summary>
        public override bool IsSound() => IsName(Template) && IsPosition(Position) && IsRotation(Rotation);
    }

    [MemoryPackable]
    internal sealed partial record Removed(NetworkId Id) : Notice;

    [MemoryPackable]
    internal sealed partial record Called(
        int Sender,
        bool FromMaster,
        NetworkId Id,
        [property: Text] string Method,
        WireValue[] Values
    ) : Notice
    {
        /// <summary>
        /// An empty array passes; a null one or a ninth value does not.
        /// </summary>
        public override bool IsSound() => IsName(Method) && AreSound(Values, Arguments);
    }

    [MemoryPackable]
    internal sealed partial record State(NetworkId Id, WireValue[] Values) : Notice
    {
        public override bool IsSound() => AreSound(Values, StateValues);
    }
}
