namespace Orvantide.Game;

/// <summary>The table panel: a button for each room, and the buttons that create one or join any.</summary>
public class GetRoomList : Component, IRoomReports
{
    private const float CountSeconds = 0.5f;

    public static GetRoomList? instance;

    /// <summary>The room buttons that the last rebuild replaced.</summary>
    public thisRoom[] roomBtn = [];
    public Button createroom = null!;
    public Button joinrandomroom = null!;

    /// <summary>The template of a room button.</summary>
    public SceneObject btnRoom = null!;

    /// <summary>The marker of an empty list.</summary>
    public SceneObject RoomEmpty = null!;

    /// <summary>The parent of the room buttons.</summary>
    public SceneObject PositBtnRoom = null!;

    /// <summary>The count of players who are in no room.</summary>
    public Label nbrCount = null!;
    public InputField CityNameField = null!;

    /// <summary>A free seat, then an occupied one.</summary>
    public Picture[] imagesAvatarInRoom = [];
    public Label TextChat = null!;

    public void createRoom()
    {
        World.Find<WorkerMenu>()?.CreateRoom(CityNameField.Text);
        createroom.Interactable = false;
        GlobalUI.instance?.HideAllPanel();
    }

    public void JoinRandomRoom()
    {
        joinrandomroom.Interactable = false;
        World.Find<WorkerMenu>()?.JoinRandom();
        GlobalUI.instance?.HideAllPanel();
    }

    public void leaveRoom()
    {
        Online.LeaveRoom();
        TextChat.Text = "";
        ManageListMembers.instance?.Clear();
        createroom.Interactable = false;
    }

    /// <summary>Shows the table panel with its buttons working.</summary>
    public void OpenTables()
    {
        GlobalUI.instance?.ShowTablePanel();
        createroom.Interactable = joinrandomroom.Interactable = true;
        OnRoomListChanged();
    }

    public virtual void OnRoomListChanged()
    {
        roomBtn = [.. PositBtnRoom.AllInChildren<thisRoom>(includeInactive: true)];
        RoomEmpty.Active = Online.Rooms.Length == 0;
        if (RoomEmpty.Active)
            Log.Debug("The room list is empty.");
        foreach (var room in Online.Rooms)
            btnRoom.Copy(PositBtnRoom).Require<thisRoom>().Show(room, imagesAvatarInRoom);
        foreach (var old in roomBtn)
        {
            old.Object.Active = false;
            old.Object.Destroy();
        }
    }

    public void OnCreateFailed(Refusal reason) => OpenTables();

    public void OnJoinFailed(Refusal reason) => ReturnToTables();

    public void OnJoinRandomFailed(Refusal reason) => ReturnToTables();

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        CallRepeatedly(nameof(CountPlayers), CountSeconds, CountSeconds);
        CityNameField.Text = World.Find<WorkerMenu>()?.roomName ?? "";
    }

    private static void ReturnToTables()
    {
        if (Online.InLobby)
            GlobalUI.instance?.ShowTablePanel();
    }

    private void CountPlayers() => nbrCount.Text = Online.PlayersOutsideRooms.ToString("00");

    [ResetsStatics]
    private static void ResetStatics() => instance = null;
}
