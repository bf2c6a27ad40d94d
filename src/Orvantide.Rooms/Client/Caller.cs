namespace Orvantide.Rooms;

/// <summary>Who made a remote call, as stamped by the server.</summary>
/// <param name="Player">Null for a kept call whose sender has left.</param>
/// <param name="IsMaster">Whether the sender was the master at the time.</param>
public readonly record struct Caller(RoomPlayer? Player, bool IsMaster);
