/*
 * Drives the server and its clients through a Venue and fills listings, names and properties to
 * their limits. The first two tests check that what no longer fits is left out in a known order
 * while members stay connected and newcomers can still join. The third plants a fault in sending
 * to one guest and checks that only that guest is lost. Waiting through the venue comes before
 * each check of what a client has heard.
 */
namespace Orvantide.Rooms.Tests;

/// <summary>What the server sends stays within what its transport can send, however members fill what they may.</summary>
public class BoundedNoticeTests
{
    /// <summary>
    /// Tests swap the last two characters for digits, which gives different names that are still of
    /// the full length.
    /// </summary>
    private static readonly string LongName = new('k', RoomLimits.NameLength);

    private static RoomOptions LongListing(int room)
    {
        // The last two characters of a key are the room's final digit and the key's index: key 2
        // of room 13 ends in 32. Rooms 3 and 13 share their keys, which does not matter, as each
        // room has its own properties.
        var options = new RoomOptions
        {
            MaxPlayers = 4,
            ListedKeys =
            [
                .. Enumerable.Range(0, RoomLimits.ListedProperties).Select(i => $"{LongName[..^2]}{room % 10}{i}"),
            ],
        };
        foreach (string key in options.ListedKeys)
            options.Properties[key] = new string('v', RoomLimits.ListedTextLength);
        return options;
    }

    [Fact]
    public void Rooms_with_the_longest_listings_are_listed_in_their_order_as_far_as_one_notice_holds()
    {
        using var venue = new Venue();
        var watchers = Enumerable.Range(0, 5).Select(i => venue.InLobby($"Wes{i}")).ToList();
        var hosts = Enumerable
            .Range(0, 24)
            .Select(i =>
            {
                var host = venue.InLobby($"Host{i}");
                Assert.Equal("joined", venue.Outcome(host, client => client.CreateRoom($"City {i}", LongListing(i))));
                return host;
            })
            .ToList();
        var late = venue.InLobby("Late");

        // RoomCount tells of all 24 rooms even where the list itself carries fewer, so the two are
        // awaited apart.
        venue.Until(() => watchers.Append(late).All(watcher => watcher.Client.RoomCount == 24));
        venue.Until(() => late.Client.Rooms.Length > 0);
        string[] listed = [.. late.Client.Rooms.Select(room => room.Name)];
        // Fewer than 24 proves that the listings did overflow one notice; otherwise the test would
        // not reach the limit at all.
        Assert.InRange(listed.Length, 12, 23);
        Assert.Equal(Enumerable.Range(0, listed.Length).Select(i => $"City {i}"), listed);
        Assert.All(late.Client.Rooms, room => Assert.Equal(RoomLimits.ListedProperties, room.Properties.Count));
        Assert.All(watchers.Append(late), watcher => Assert.True(watcher.Client.InLobby));

        // A full room gives its place in the list to one that a player can join.
        var filled = Enumerable.Range(0, 3).Select(i => venue.InLobby($"Fill{i}")).ToList();
        // Three guests and the host make four, which is MaxPlayers, so City 0 is full.
        filled.ForEach(player => Assert.Equal("joined", venue.Outcome(player, client => client.JoinRoom("City 0"))));
        venue.Until(() => late.Client.Rooms.Length > 0 && late.Client.Rooms[0].Name == "City 1");
        // If 15 rooms were listed before, they were City 0 to City 14, and City 15 must now have
        // moved up.
        Assert.Contains(late.Client.Rooms, room => room.Name == $"City {listed.Length}");
        Assert.Equal("joined", venue.Outcome(late, client => client.JoinRandomRoom()));
        Assert.Equal("City 1", late.Room.Name);
    }

    [Fact]
    public void Members_who_fill_every_property_to_the_longest_text_still_leave_room_for_a_join()
    {
        var shared = new RoomOptions
        {
            MaxPlayers = RoomLimits.PlayersPerRoom,
            SharedKeys = ["Team1Score", "Team2Score"],
        };
        using var venue = new Venue();
        var host = venue.Host(LongName, shared);
        // The host and PlayersPerRoom - 2 joiners leave exactly one seat, which the last player
        // takes below.
        var members = Enumerable
            .Range(1, RoomLimits.PlayersPerRoom - 2)
            .Select(i => venue.Joiner($"{LongName[..^2]}{i:00}"))
            .Prepend(host)
            .ToList();
        string text = new('t', RoomLimits.TextLength);
        // The mark that settling writes is there before the rest, as a player's first values are.
        venue.Settle([.. members]);
        foreach (var member in members)
        {
            for (int i = 0; i < RoomLimits.Properties; i++)
                member.Client.SetOwnProperty($"{LongName[..^2]}{i:00}", text);
        }
        // Written ahead of the bulk of the room's properties, so that it has its place before they
        // use up the space; the newcomer must still find it whole.
        host.Client.SetRoomProperty("Team1Score", text);
        for (int i = 0; i < RoomLimits.Properties; i++)
            host.Client.SetRoomProperty($"{LongName[..^2]}{i:00}", text);
        venue.Settle([.. members]);

        var last = venue.Joiner("Last");
        Assert.Equal(RoomLimits.PlayersPerRoom, last.Room.Players.Count);
        // Each member kept some of what it wrote, and the newcomer hears the same as the others.
        Assert.All(members.Skip(1), member =>
        {
            var seen = last.Room.Player(member.Client.LocalPlayer.Number)!.Properties;
            Assert.True(seen.Has($"{LongName[..^2]}00"));
            Assert.False(seen.Has($"{LongName[..^2]}{RoomLimits.Properties - 1}"));
        });
        Assert.Equal(text, last.Room.Properties["Team1Score"].AsText());
    }

    [Fact]
    public void A_fault_in_sending_to_one_guest_drops_that_guest_and_every_other_room_goes_on()
    {
        bool failing = false;
        // The hook reads the flag at each send, so Doomed can join normally and the fault begins
        // only when the flag is set.
        using var venue = new Venue(new() { Sending = name => Fail(failing && name == "Doomed") });
        var ann = venue.Host("Ann");
        var doomed = venue.Joiner("Doomed");
        var bob = venue.InLobby("Bob");
        Assert.Equal("joined", venue.Outcome(bob, client => client.CreateRoom("Other", new())));
        var cid = venue.InLobby("Cid");
        Assert.Equal("joined", venue.Outcome(cid, client => client.JoinRoom("Other")));

        failing = true;
        // A change of a room property has to be sent to the guests, and that is what brings the
        // fault to Doomed.
        ann.Client.SetRoomProperty("map", "Farm");
        venue.Until(() => ann.Reports.Contains("Doomed left"));
        Assert.Single(venue.Log, line => line.Contains("server fault: System.InvalidOperationException: planted"));
        venue.Log.Clear();
        // The fault is still switched on here: a call in the other room and a new join in Ann's
        // must both work while it is.
        bob.Client.Call(Venue.House, "Shake", CallTarget.Everyone);
        var newcomer = venue.Joiner("Newcomer");
        venue.Until(() => cid.Events.Contains("Shake() by Bob*"));

        Assert.Equal(["Ann", "Newcomer"], newcomer.Room.Players.Select(player => player.Name));
    }

    private static void Fail(bool now)
    {
        // The word planted is looked for in the log, which tells this fault from a real one.
        if (now)
            throw new InvalidOperationException("planted");
    }
}
