/*
 * Checks the deathmatch browser: its starting values, the names and room properties it sends, its
 * recovery from a failed join, and that city rooms stay out of its list. The tests set the
 * browser's fields directly, call CreateNewRoom or JoinRoom, and run frames with Until up to the
 * point where the answer shows in a room list or in the active scene. Fred is connected with the
 * same game version, so his list of rooms tells what the server made of Anna's request.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests;

public sealed class BrowserTests : ArenaFixture
{
    [Fact]
    public void The_browser_starts_on_twelve_players_and_team_games_and_marks_the_game_as_online()
    {
        Assert.Equal([4, 8, 12, 16], Browser.maxPlayersOptions);
        Assert.Equal((12, "TDM"), (Browser.maxPlayers, Browser.gameMode));
        // The number runs from 100 to 999, as the first digit is never 0.
        Assert.Matches("^PLAYER [1-9][0-9]{2}$", Browser.playerName);
        Assert.Equal(0, Preferences.GetInt(RunKeys.Single));
        Browser.OpenCreatePage();
        Game.Step();
        Assert.Contains("4\n8\n12\n16", Screen);
        Assert.Equal(ConnectMenu.BaseScene, ConnectMenu.SceneOf("MILITARY BASE"));
        Assert.Equal(ConnectMenu.ArenaScene, ConnectMenu.SceneOf("OLD TOWN"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_blank_name_is_numbered_before_anyone_sees_it(bool joins)
    {
        (Browser.playerName, Browser.newRoomName) = ("   ", " ");
        if (joins)
        {
            Fred.CreateRoom("Fred's", new() { Properties = { [RoomKeys.MapName] = "MILITARY BASE" } });
            Until(() => Browser.allRooms is [_]);
            Browser.JoinRoom(Browser.allRooms![0]);
        }
        else
            Browser.CreateNewRoom();
        // No frame runs between the call and these two checks, so both names must be filled in
        // before it returns, the room's name even when joining.
        Assert.Matches("^Player [1-9][0-9]{2}$", Online.PlayerName);
        Assert.Matches("^Room Name [1-9][0-9]{2}$", Browser.newRoomName);
        Until(() => Scenes.Active.Name != DeathmatchScene.Name);
        // A joiner goes to the map that Fred's room names, while a new room takes the map selected
        // in the browser, here the first.
        Assert.Equal(joins ? ConnectMenu.BaseScene : ConnectMenu.ArenaScene, Scenes.Active.Name);
    }

    [Fact]
    public void A_room_made_on_the_browser_carries_its_map_length_and_mode_for_the_list()
    {
        (Browser.maxPlayers, Browser.selectedMap, Browser.gameMode) = (4, 1, RoomKeys.Deathmatch);
        Browser.CreateNewRoom();
        Until(() => Fred.Rooms.Length == 1);
        var room = Fred.Rooms[0];
        // Three of these values were set above, with map 1 giving the name; the length of 600 is
        // the browser's own default.
        Assert.Equal(
            (4, "MILITARY BASE", 600, "DM"),
            (
                room.MaxPlayers,
                room.Properties[RoomKeys.MapName].AsText(),
                room.Properties[RoomKeys.RoundDuration].AsInt(),
                room.Properties[RoomKeys.GameMode].AsText()
            )
        );
    }

    [Fact]
    public void A_failed_join_lifts_the_loading_screen_and_leaves_the_list_usable()
    {
        Fred.CreateRoom("Fred's", new());
        Until(() => Browser.allRooms is [_]);
        // The entry is kept from before the room closes, so that JoinRoom is given a room that the
        // server no longer has.
        var gone = Browser.allRooms![0];
        Fred.LeaveRoom();
        Until(() => Browser.allRooms is []);
        Browser.JoinRoom(gone);
        Game.Step();
        Assert.Contains("Loading...", Screen);
        Until(() => !Browser.connectingToRoom);
        Game.RunFor(0.5f);
        Assert.Equal((0f, DeathmatchScene.Name), (Browser.fadeValue, Scenes.Active.Name));
        Assert.DoesNotContain("Loading...", Screen);
        Assert.Contains("CREATE ROOM", Screen);
    }

    [Fact]
    public void A_city_made_after_the_browser_is_listed_to_city_players_only()
    {
        var menu = ScreenReader.Find("MAIN MENU")!.Value.Point;
        Game.Input.Post(InputEvent.PointerAt(menu));
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, true));
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
        Until(() => Scenes.Active.Name == SceneNames.Menu);
        // Until moves only Fred and the game forward, so this third client hears nothing unless
        // the test polls it.
        using var browsing = new RoomClient(new Friend());
        browsing.Connect(Online.Address, RoomKeys.DeathmatchVersion);
        Fred.Disconnect();
        Until(() => Fred.State == ClientState.Disconnected);
        Fred.Connect(Online.Address, RoomKeys.CityVersion);

        // What the menu's map button does for the city lobby.
        var lobby = World.Find<WorkerMenu>()!;
        lobby.play2 = true;
        // Poll comes last because && stops at the first false: the third client is read only in
        // frames where the other two are in their lobbies.
        Until(() => Online.InLobby && Fred.InLobby && Poll(browsing).InLobby);
        lobby.CreateRoom();
        Until(() => Fred.Rooms.Length == 1);
        // Reads whatever has arrived before looking; otherwise the list could be empty merely
        // because nobody had read it.
        Poll(browsing);
        Assert.Empty(browsing.Rooms);
    }

    private static RoomClient Poll(RoomClient client)
    {
        client.Poll();
        return client;
    }
}
