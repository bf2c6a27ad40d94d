using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests;

/// <summary>Anna in the deathmatch browser, and Fred.</summary>
public abstract class ArenaFixture : OnlineFixture
{
    protected ArenaFixture()
        : base(DeathmatchScene.Name)
    {
        ConnectFred(RoomKeys.DeathmatchVersion);
        Until(() => Online.InLobby && Fred.InLobby);
    }

    protected static ConnectMenu Browser => World.Find<ConnectMenu>()!;
    protected static RoomMultiplayerMenu Manager => RoomMultiplayerMenu.Find()!;

    /// <summary>Anna's soldier, once she has one.</summary>
    protected static PlayerDamage Annas => Manager.Player!.Require<PlayerDamage>();

    /// <summary>Anna creates a room in that mode, Fred joins it, and Anna's avatar arrives.</summary>
    protected void AnnaHosts(string mode)
    {
        (Browser.playerName, Browser.gameMode) = ("Anna", mode);
        Browser.CreateNewRoom();
        Until(() => Fred.Rooms.Length == 1);
        Fred.JoinRoom(Fred.Rooms[0].Name);
        Until(() =>
            RoomMultiplayerMenu.Find() is { Player: not null } && Online.Players.Count == 2 && Fred.Room is not null
        );
    }

    /// <summary>Fred's soldier as Anna sees it, streamed as one of that team.</summary>
    protected PlayerDamage FredsSoldier(string team)
    {
        Fred.SetOwnProperty(RoomKeys.TeamName, team);
        var id = Fred.Spawn(SoldierTemplate.Name, new(0, 0.2f, 0), Quaternion.Identity)!.Value;
        Until(() => World.All<PlayerDamage>().Any(soldier => !soldier.IsMine));
        var copy = World.All<PlayerDamage>().Single(soldier => !soldier.IsMine);
        var controller = copy.Require<PlayerNetworkController>();
        Until(() =>
            controller.playerTeam == team
            || !Fred.SendState(
                id,
                new Vector3(0, 0.2f, 0),
                Quaternion.Identity,
                "Fred",
                Vector3.Zero,
                Quaternion.Identity,
                team
            )
        );
        Game.Step();
        return copy;
    }
}
