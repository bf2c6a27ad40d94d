/*
 * Starts the game in the menu, logs Anna in and connects Fred to the server she hosts, which
 * therefore has to be up first. FredHosts leaves Anna in the lobby with his room listed; AnnaHosts
 * returns with both in hers.
 */
namespace Orvantide.Game.Tests;

/// <summary>Anna in the city lobby, and Fred.</summary>
public abstract class RoomFixture : OnlineFixture
{
    protected RoomFixture()
        : base(SceneNames.Menu)
    {
        Scenes.Active.Roots.Single(root => root.Get<connexion>() is not null).Active = true;
        World.Find<connexion>()!.ConnexionLogin("Anna");
        Online.FollowedScenes = WorkerMenu.poleNAzvuLevelu;
        ConnectFred(RoomKeys.CityVersion);
        Until(() => Online.InLobby && Fred.InLobby);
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
        // Anna's room is the only one, so a random join leads there.
        Fred.JoinRandomRoom();
        Until(() => Fred.Room is not null && Online.Players.Count == 2);
    }
}
