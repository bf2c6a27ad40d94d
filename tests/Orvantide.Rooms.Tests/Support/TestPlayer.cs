namespace Orvantide.Rooms.Tests;

/// <summary>A real client whose world writes down what happens to it.</summary>
internal sealed class TestPlayer : IRoomWorld, IRoomReports
{
    public TestPlayer() => Client = new RoomClient(this);

    public RoomClient Client { get; }
    public Room Room => Client.Room!;
    public List<string> Reports { get; } = [];
    public List<string> Events { get; } = [];
    public bool IsLoading { get; set; }

    public void Report(Action<IRoomReports> report) => report(this);

    public void FollowScene(string scene) => Events.Add($"scene {scene}");

    public void Spawn(NetworkId id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation) =>
        Events.Add($"spawn {Name(id)} {template}");

    public void Remove(NetworkId id) => Events.Add($"remove {Name(id)}");

    public void Call(NetworkId id, string method, WireValue[] arguments, Caller caller) =>
        Events.Add(
            $"{method}({string.Join(',', arguments)}) by {caller.Player?.Name ?? "?"}{(caller.IsMaster ? "*" : "")}"
        );

    public void ReadState(NetworkId id, WireValue[] values) =>
        Events.Add($"state {Name(id)} {string.Join(',', values)}");

    public void OnConnectFailed(DisconnectCause cause) => Reports.Add($"no connection: {cause}");

    public void OnDisconnected(DisconnectCause cause) => Reports.Add($"disconnected: {cause}");

    public void OnCreatedRoom() => Reports.Add("created");

    public void OnJoinedRoom() => Reports.Add("joined");

    public void OnLeftRoom() => Reports.Add("left");

    public void OnCreateFailed(Refusal reason) => Reports.Add($"create: {reason}");

    public void OnJoinFailed(Refusal reason) => Reports.Add($"join: {reason}");

    public void OnJoinRandomFailed(Refusal reason) => Reports.Add($"random: {reason}");

    public void OnPlayerLeft(RoomPlayer player) => Reports.Add($"{player} left");

    public void OnMasterChanged(RoomPlayer master) => Reports.Add($"{master} leads");

    private static string Name(NetworkId id) => $"{id.Owner}.{id.Serial}";
}
