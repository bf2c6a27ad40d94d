namespace Orvantide.Game;

/// <summary>The table lobby's connection: connects once, and moves between the panels as the service reports.</summary>
public class connexion : Component, IRoomReports
{
    public bool AutoConnect = true;

    /// <summary>Whether to enter the service's lobby after connecting, rather than a random room.</summary>
    public bool joinlobby = true;

    /// <summary>Set until it has connected by itself once.</summary>
    public bool ConnectInUpdate = true;

    public void ConnexionLogin(string name)
    {
        globalVariables.pseudo = name;
        Preferences.SetString(LobbyKeys.PlayerName, name);
        Preferences.Save();
        Online.PlayerName = name;
    }

    public virtual void OnReadyOutsideLobby()
    {
        Log.Info("Connected outside the lobby; joining a random room.");
        Online.JoinRandomRoom();
    }

    public virtual void OnJoinedLobby()
    {
        GetRoomList.instance?.OpenTables();
        Get<ShowStatus>()?.On = false;
        Log.Info("Joined the lobby.");
    }

    public virtual void OnConnectFailed(DisconnectCause cause) => Log.Warning($"Connecting failed: {cause}");

    public void OnDisconnected(DisconnectCause cause) => AwaitLobby();

    public void OnJoinedRoom()
    {
        GetRoomList.instance?.RoomEmpty.Active = false;
        ManageListMembers.instance?.launch();
    }

    public void OnLeftRoom() => GlobalUI.instance?.HideAllPanel();

    // Reports do not reach the lobby while the player has backed out of it, so it catches up on return.
    protected override void OnSwitchedOn()
    {
        if (Online.InLobby)
            OnJoinedLobby();
        else
            AwaitLobby();
    }

    protected override void OnFirstFrame() => Online.JoinsLobby = joinlobby;

    protected override void OnFrame()
    {
        if (!ConnectInUpdate || !AutoConnect || Online.IsConnected)
            return;
        ConnectInUpdate = false;
        Log.Info("Connecting to the room service.");
        Online.Connect(RoomKeys.CityVersion);
    }

    private void AwaitLobby()
    {
        GlobalUI.instance?.HideAllPanel();
        Get<ShowStatus>()?.On = true;
    }
}
