namespace Orvantide.Rooms;

/// <summary>One entry of the lobby's room list. It carries only the properties that the room lists.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, PropertySet Properties);
