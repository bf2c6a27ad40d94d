using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>One entry of a <see cref="PropertySet"/> on the wire.</summary>
[MemoryPackable]
internal sealed partial record Property([property: Text] string Key, WireValue Value) : IChecked
{
    public bool IsSound() => RoomLimits.IsName(Key) && ((IChecked)Value).IsSound();
}
