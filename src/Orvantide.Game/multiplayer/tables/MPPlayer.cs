namespace Orvantide.Game;

/// <summary>One member of a table.</summary>
/// <param name="id">The member's number.</param>
/// <param name="pseudo">The member's login name.</param>
/// <param name="Master">Whether the member is the room's master.</param>
/// <param name="IDnetwork">The member as the room service knows it.</param>
public sealed record MPPlayer(int id, string pseudo, bool Master, RoomPlayer IDnetwork);
