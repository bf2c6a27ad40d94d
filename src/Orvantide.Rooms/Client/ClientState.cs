namespace Orvantide.Rooms;

/// <summary>Where a <see cref="RoomClient"/> stands.</summary>
public enum ClientState
{
    NeverConnected,
    Disconnected,
    Connecting,

    /// <summary>Connected and in no room, whether in the lobby or not.</summary>
    Connected,
    Joining,
    InRoom,
    Leaving,
    Disconnecting,
}
