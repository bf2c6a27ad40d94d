namespace Orvantide.Rooms;

/// <summary>What the room service reports. Implement the reports you need; the others do nothing.</summary>
public interface IRoomReports
{
    void OnConnected() { }

    /// <summary>No connection came about. <see cref="OnDisconnected"/> does not follow.</summary>
    void OnConnectFailed(DisconnectCause cause) { }

    /// <summary>The connection is closed, on request or not. A room it was in is left without a report of its own.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    /// <summary>Comes in place of <see cref="OnJoinedLobby"/> when the client does not join the lobby by itself.</summary>
    void OnReadyOutsideLobby() { }

    void OnJoinedLobby() { }

    /// <summary>Also follows <see cref="OnJoinedLobby"/> at once.</summary>
    void OnRoomListChanged() { }

    /// <summary><see cref="OnJoinedRoom"/> follows.</summary>
    void OnCreatedRoom() { }

    void OnJoinedRoom() { }

    void OnCreateFailed(Refusal reason) { }

    void OnJoinFailed(Refusal reason) { }

    void OnJoinRandomFailed(Refusal reason) { }

    void OnLeftRoom() { }

    void OnPlayerJoined(RoomPlayer player) { }

    /// <summary>The player and the player's objects are gone by now, and the room has a master.</summary>
    void OnPlayerLeft(RoomPlayer player) { }

    void OnMasterChanged(RoomPlayer master) { }
}
