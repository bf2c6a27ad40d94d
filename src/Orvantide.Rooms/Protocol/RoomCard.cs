using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>What the lobby says of one room, on the wire.</summary>
[MemoryPackable]
internal sealed partial record RoomCard(
    [property: Text] string Name,
    int Players,
    int MaxPlayers,
    bool Open,
    Property[] Properties
) : IChecked
{
    public bool IsSound() =>
        RoomLimits.IsName(Name)
        && MaxPlayers is >= 1 and <= RoomLimits.PlayersPerRoom
        && Players >= 0
        && Players <= MaxPlayers
        && RoomLimits.AreSound(Properties, RoomLimits.Properties);
}
