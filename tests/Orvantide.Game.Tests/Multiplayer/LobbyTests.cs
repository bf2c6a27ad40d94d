/*
 * Checks the city lobby: the tables of rooms, and the member list and chat inside a room. Whoever
 * makes the room is its master, so a test picks the side under test by who hosts. Fred has no
 * lobby of his own to answer for him, so the tests send by hand the calls that another player's
 * lobby would make, as guest or as master, and HearFredOut waits until the game has dealt with
 * them before anything is checked.
 */
namespace Orvantide.Game.Tests;

public sealed class LobbyTests : RoomFixture
{
    /// <summary>
    /// Matches no entry in the list of maps, so the room is made without one.
    /// </summary>
    private const int NoMap = -1;

    private static GetRoomList Tables => GetRoomList.instance!;
    private static ManageListMembers Members => ManageListMembers.instance!;
    private static NetworkId Table => IdOf(Members);

    [Fact]
    public void A_name_that_is_taken_brings_the_tables_back_with_the_reason_for_four_seconds()
    {
        Until(() => Screen.Contains("NO CITIES CREATED..."));
        // Fred fills the only seat, which is why the table shows 01/01 and its button cannot be
        // pressed.
        FredHosts(new() { MaxPlayers = 1 });
        Until(() => Screen.Contains("Player(s) in Room  -  01/01"));
        Assert.DoesNotContain("NO CITIES CREATED...", Screen);
        Assert.False(World.Find<thisRoom>()!.Require<Button>().Interactable);

        Tables.CityNameField.Text = "Fred's";
        Tables.createroom.Click();
        // Checked before any frame has run: the button goes off with the click itself, and comes
        // back only with the error.
        Assert.False(Tables.createroom.IsRunning);
        Until(() => Screen.Contains("Error: Can't create room"));
        Assert.True(Tables.createroom is { IsRunning: true, Interactable: true });

        Game.RunFor(4.6f);
        Assert.DoesNotContain("Error", Screen);
    }

    [Fact]
    public void The_room_list_follows_a_change_that_keeps_its_length()
    {
        FredHosts(new() { ListedKeys = [RoomKeys.MapName] });
        // MapName had no value until now. The list changes while still holding one room, so
        // comparing lengths alone would miss it.
        Fred.SetRoomProperty(RoomKeys.MapName, "Hra 7");

        Until(() => World.Find<WorkerMenu>()!.allRooms![0].Properties[RoomKeys.MapName].AsText() == "Hra 7");
    }

    [Fact]
    public void The_master_believes_no_forged_member_name_or_markup_and_outlasts_a_chatterer()
    {
        AnnaHosts(NoMap);
        GlobalUI.instance!.ShowRoomPanel();
        var (fred, anna) = (Fred.LocalPlayer, Fred.Room!.Players[0]);

        // Fred tries in turn to enter a member in Anna's name, to enter himself as master, to
        // enter himself twice, and to have notices and chat shown under other names.
        Fred.Call(Table, "CmdAddPlayerToList", CallTarget.Master, anna, "Ghost", true, 7);
        Fred.Call(Table, "CmdAddPlayerToList", CallTarget.Master, fred, "<i>Fred", true, 2);
        Fred.Call(Table, "CmdAddPlayerToList", CallTarget.Master, fred, "Twin", false, 3);
        Fred.Call(Table, "SendMsg", CallTarget.Others, true, "forged", "Anna");
        Fred.Call(Table, "SendMsgConnectionMaster", CallTarget.Master, "Ghost");
        Fred.Call(Table, "sendChatMaster", CallTarget.Master, false, "I am the host", "Anna");
        // The line break inside the text would let the second half pass for a line of Anna's; it
        // has to come out as a space.
        for (var i = 0; i < 60; i++)
            Fred.Call(Table, "sendChatMaster", CallTarget.Master, true, "<color=#ff0000>hi\nAnna : bye", "Fred");
        HearFredOut();
        Game.RunFor(1);

        // One entry for Fred remains: the first name he gave for himself, without the master's
        // mark he claimed.
        Assert.Equal([("Anna", true), ("<i>Fred", false)], Members.playersList.Select(m => (m.pseudo, m.Master)));
        Assert.Contains("<i>Fred", Screen);
        // Chat and connection lines carry the name of the player who sent the call, so both
        // "Ghost" and "Anna" come out as Fred.
        Assert.Contains(
            "New connection Fred\nNew connection Fred\nFred : I am the host\nFred : <color=#ff0000>hi Anna : bye\n",
            Screen
        );
        Assert.DoesNotContain("Ghost", Screen);
        Assert.DoesNotContain(ManageListMembers.MasterColour, Tables.TextChat.Text);
        Assert.DoesNotContain("forged", Screen);
        // Of 60 messages at most 30 lines are kept, so one guest cannot make the log grow without
        // end.
        Assert.InRange(Tables.TextChat.Text.Count('\n'), 10, 30);
    }

    [Fact]
    public void A_full_table_closes_until_a_seat_is_free()
    {
        World.Find<WorkerMenu>()!.indexCheckboxu = NoMap;
        Online.CreateRoom("For two", new() { MaxPlayers = 2 });
        Until(() => Members.playersList.Count == 1);
        Fred.JoinRoom("For two");
        Until(() => Fred.Room is not null);

        // With Anna already listed, this takes the second of two seats, upon which the room closes
        // and leaves the list.
        Fred.Call(Table, "CmdAddPlayerToList", CallTarget.Master, Fred.LocalPlayer, "Fred", false, 2);
        Until(() => Fred.Room is { IsOpen: false, IsListed: false });
        Fred.LeaveRoom();
        Until(() => Fred.Rooms is [{ IsOpen: true, PlayerCount: 1 }]);
    }

    [Fact]
    public void The_next_master_takes_the_member_list_over()
    {
        FredHosts(new());
        Online.JoinRandomRoom();
        Until(() => Heard.Calls.Exists(call => call.StartsWith("CmdAddPlayerToList", StringComparison.Ordinal)));
        Assert.Equal(2, globalVariables.Myglobalid);
        // As master, Fred owes Anna the member list that her game has just asked for, so the test
        // sends it entry by entry.
        Fred.Call(Table, "RpcAddPlayerToList2", CallTarget.Others, "Fred", Fred.LocalPlayer, true, 1);
        Fred.Call(Table, "RpcAddPlayerToList2", CallTarget.Others, "Anna", Fred.Room!.Players[1], false, 2);
        HearFredOut();
        Assert.Equal("Fred\nAnna\n", Markup.Strip(Members.ListMemberText.Text));

        Fred.Disconnect();
        Until(() => Online.IsMaster && Members.playersList.Count == 1);

        // Anna moves up from number 2 to 1 and gets the master's mark, and Fred's entry is gone.
        Assert.Equal(new(1, "Anna", true, Online.LocalPlayer), Members.playersList[0]);
        Assert.Equal("<color=#a52a2aff>Anna</color>\n", Members.ListMemberText.Text);
    }

    [Fact]
    public void A_guest_who_opens_and_leaves_rooms_again_and_again_adds_a_few_lines_to_the_hosts_log()
    {
        var lines = Logged(() =>
        {
            // As often as the server lets a guest come into a room and back to the lobby.
            for (var i = 0; i < 40; i++)
            {
                // CreateRoom is tried again each frame until it returns true, and only while Fred
                // is in the lobby; leaving works the same way.
                Until(() => Fred.InLobby && Fred.CreateRoom($"Room {i}", new()));
                Until(() => Fred.Room is not null && Fred.LeaveRoom());
                Game.RunFor(0.5f);
            }
            Until(() => Fred.InLobby);
        });

        // Of each kind, the first with its names, and a count at the 10th.
        Assert.Equal(
            [
                "Room \"Room 0\" opened (version 0.9, up to 16 players)",
                "Room \"Room 0\" closed (version 0.9)",
                "Room … opened (version …, up to … players) 10 times so far.",
                "Room … closed (version …) 10 times so far.",
            ],
            lines
        );
    }
}
