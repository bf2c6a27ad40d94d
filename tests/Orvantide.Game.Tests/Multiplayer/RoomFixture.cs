using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>The whole game as Anna, in its lobby on a real server, and Fred: a bare client who is free to send anything.</summary>
public abstract class RoomFixture : IDisposable
{
    private readonly RoomServer server = RoomServer.TryStart(new() { Port = 0 })!;
    private int marks;

    protected RoomFixture()
    {
        var settings = new Dictionary<string, string>
        {
            [KnownSettings.RoomServer.Key] = $"127.0.0.1:{server.Port}",
            ["Adverts:Enabled"] = "false",
        };
        Game = new(GameContent.Define(), new() { SettingOverrides = settings });
        Scenes.Load(SceneNames.Menu);
        Game.Step();
        Scenes.Active.Roots.Single(root => root.Get<connexion>() is not null).Active = true;
        World.Find<connexion>()!.ConnexionLogin("Anna");
        Online.FollowedScenes = WorkerMenu.poleNAzvuLevelu;
        Fred = new(Heard);
        Fred.Rename("Fred");
        Fred.Connect(Online.Address, RoomKeys.CityVersion);
        Until(() => Online.InLobby && Fred.InLobby);
    }

    protected Runtime Game { get; }
    protected RoomClient Fred { get; }
    protected static string Screen => string.Join('\n', ScreenReader.Texts());
    private protected Friend Heard { get; } = new();

    public void Dispose()
    {
        Assert.Empty(Game.Faults);
        Fred.Dispose();
        Game.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static NetworkId IdOf(Component networked) => networked.Object.InParents<NetworkIdentity>()!.Id!.Value;

    protected void Until(Func<bool> condition) => Friend.RunUntil(Game, Fred, condition);

    /// <summary>Runs until all that Fred has sent has been dealt with.</summary>
    protected void HearFredOut()
    {
        Fred.SetRoomProperty("mark", ++marks);
        Until(() => Online.Room?.Properties["mark"].AsInt() == marks);
        Game.Step();
    }

    protected void FredHosts(RoomOptions options)
    {
        Fred.CreateRoom("Fred's", options);
        Until(() => Fred.Room is not null && Online.Rooms.Length == 1);
    }

    protected void AnnaHosts(int map)
    {
        var lobby = World.Find<WorkerMenu>()!;
        lobby.indexCheckboxu = map;
        lobby.CreateRoom();
        Until(() => Online.InRoom);
        Fred.JoinRandomRoom();
        Until(() => Fred.Room is not null && Online.Players.Count == 2);
    }
}
