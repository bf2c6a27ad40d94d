using MemoryPack;

namespace Orvantide.Rooms;

/// <summary>Rides on the connection request.</summary>
/// <param name="Protocol">The sender's <see cref="Wire.Protocol"/>.</param>
/// <param name="GameVersion">Only clients of one game version see each other's rooms.</param>
/// <param name="Ticket">A random secret by which a client that lost its connection claims its kept seat.</param>
[MemoryPackable]
internal sealed partial record Hello(int Protocol, [property: Text] string GameVersion, Guid Ticket) : IChecked
{
    public bool IsSound() => Protocol == Wire.Protocol && RoomLimits.IsName(GameVersion);
}
