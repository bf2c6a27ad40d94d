using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>What a room knows of one player, on the wire.</summary>
[MemoryPackable]
internal sealed partial record PlayerCard(int Number, [property: Text] string Name, Property[] Properties) : IChecked
{
    public bool IsSound() =>
        Number > 0 && RoomLimits.IsNameOrEmpty(Name) && RoomLimits.AreSound(Properties, RoomLimits.Properties);
}
