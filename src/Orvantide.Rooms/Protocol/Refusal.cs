namespace Orvantide.Rooms;

/// <summary>Why the server let a client into no room.</summary>
public enum Refusal : byte
{
    BadName,
    NameTaken,
    ServerFull,
    NoSuchRoom,
    RoomFull,
    RoomClosed,
    NoOpenRoom,
}
