namespace Orvantide.Game;

/// <summary>The list of who sits at the table. The master keeps it, and sends it whole to the others at each change.</summary>
public sealed class ManageListMembers : NetworkedComponent, IRoomReports
{
    public const string MasterColour = "<color=#a52a2aff>";

    public static ManageListMembers? instance;

    public List<MPPlayer> playersList = [];

    /// <summary>On the master, the room's player count at the last change.</summary>
    public int PlayersInRoom;
    public Label ListMemberText = null!;
    public Label TitleRoom = null!;

    public void launch()
    {
        Clear();
        Join(Online.LocalPlayer, globalVariables.pseudo);
        ShowTitle();
    }

    /// <summary>Reports a member to the master.</summary>
    public void Join(RoomPlayer player, string pseudo)
    {
        globalVariables.Myglobalid = Online.Players.Count;
        CallRemote(
            nameof(CmdAddPlayerToList),
            CallTarget.Master,
            player,
            pseudo,
            player.IsMaster,
            globalVariables.Myglobalid
        );
    }

    [RemoteCallable]
    public void CmdAddPlayerToList(RoomPlayer player, string pseudo, bool master, int id)
    {
        // A player reports only itself, and only once: each report makes the master send the whole list.
        if (
            !Online.IsMaster
            || player != Online.Caller.Player
            || playersList.Exists(member => member.IDnetwork == player)
        )
            return;
        PlayersInRoom = Online.Players.Count;
        if (PlayersInRoom == Online.Room?.MaxPlayers)
            Online.SetRoomAccess(open: false, listed: false);
        Add(new(id, pseudo, master && player.IsMaster, player));
        RpcAddPlayerToList();
    }

    /// <summary>Sends the whole list to the others.</summary>
    public void RpcAddPlayerToList()
    {
        CallRemote(nameof(RpcClearList), CallTarget.Others);
        foreach (var member in playersList)
            CallRemote(
                nameof(RpcAddPlayerToList2),
                CallTarget.Others,
                member.pseudo,
                member.IDnetwork,
                member.Master,
                member.id
            );
    }

    [RemoteCallable(MasterOnly = true)]
    public void RpcAddPlayerToList2(string name, RoomPlayer player, bool master, int id)
    {
        if (!Online.IsMaster && playersList.Count < RoomLimits.PlayersPerRoom)
            Add(new(id, name, master, player));
    }

    [RemoteCallable(MasterOnly = true)]
    public void RpcClearList()
    {
        if (!Online.IsMaster)
            Clear();
    }

    /// <summary>Drops a player who has left, and renumbers the rest.</summary>
    [RemoteCallable(MasterOnly = true)]
    public void CheckList(RoomPlayer player)
    {
        if (!Online.IsMaster)
            return;
        PlayersInRoom = Online.Players.Count;
        if (PlayersInRoom < Online.Room?.MaxPlayers)
            Online.SetRoomAccess(open: true, listed: true);
        MPPlayer[] staying = [.. playersList.Where(member => member.IDnetwork != player).Take(PlayersInRoom)];
        Clear();
        foreach (var (index, member) in staying.Index())
            Add(member with { id = index + 1, Master = member.IDnetwork.IsMaster });
        ShowTitle();
        RpcAddPlayerToList();
    }

    public void Clear()
    {
        playersList.Clear();
        ListMemberText.Text = "";
    }

    public void OnPlayerLeft(RoomPlayer player) => CheckList(player);

    public void OnDisconnected(DisconnectCause cause) => Clear();

    protected override void OnCreate() => instance = this;

    private void ShowTitle() => TitleRoom.Text = "Table N°" + Online.Room?.Name;

    private void Add(MPPlayer member)
    {
        playersList.Add(member);
        var name = Chat.Literal(member.pseudo);
        ListMemberText.Text += (member.Master ? MasterColour + name + "</color>" : name) + "\n";
    }

    [ResetsStatics]
    private static void ResetStatics() => instance = null;
}
