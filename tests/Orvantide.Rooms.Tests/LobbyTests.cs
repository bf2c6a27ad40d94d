/*
 * Covers the way from connecting to being in a room: what the lobby lists, why a request is
 * refused, and what a client reports when the server is full, silent or gone. TestPlayers take
 * their steps through a Venue, whose Outcome turns the answer to one request into a short text
 * such as "join: RoomFull". The steps within a test build on each other, since each refusal
 * depends on the room state left by the lines before it. The last test needs no server and checks
 * how addresses are parsed.
 */
namespace Orvantide.Rooms.Tests;

public class LobbyTests
{
    [Fact]
    public void Lobby_lists_the_rooms_of_its_version_with_only_their_listed_properties()
    {
        using var venue = new Venue();
        var watcher = venue.InLobby("Wes");
        var stranger = venue.InLobby("Sam", version: "v0.0.1");
        var options = new RoomOptions
        {
            MaxPlayers = 4,
            ListedKeys = ["map"],
            Properties = { ["map"] = "Beach", ["secret"] = 3 },
        };
        var host = venue.Host("Ann", options);

        // Wes is outside a room and Ann inside one, which makes two online. Sam, on another
        // version, is not counted.
        venue.Until(() =>
            watcher.Client is { Rooms.Length: 1, PlayersOnline: 2, PlayersOutsideRooms: 1, RoomCount: 1 }
        );
        var listing = watcher.Client.Rooms[0];
        Assert.Equal((Venue.City, 1, 4), (listing.Name, listing.PlayerCount, listing.MaxPlayers));
        Assert.False(listing.Properties.Has("secret"));
        // The room exists under this very name, but rooms of another version are out of reach even
        // for a client who knows what to ask for.
        Assert.Equal("join: NoSuchRoom", venue.Outcome(stranger, client => client.JoinRoom(Venue.City)));
        Assert.Empty(stranger.Client.Rooms);

        // "map" is a listed key, so a later change has to reach the lobby as well.
        host.Client.SetRoomProperty("map", "Farm");
        venue.Until(() => watcher.Client.Rooms[0].Properties["map"].AsText() == "Farm");

        host.Client.LeaveRoom();
        venue.Until(() => watcher.Client.Rooms.Length == 0 && host.Client.InLobby);
        Assert.Equal(["created", "joined", "left"], host.Reports);
        // Collection also checks the count: exactly two lines were logged, the opening and the
        // closing.
        Assert.Collection(venue.Log, line => Assert.Contains("opened", line), line => Assert.Contains("closed", line));
    }

    [Fact]
    public void Each_refusal_comes_with_its_reason_and_leaves_the_client_in_the_lobby()
    {
        using var venue = new Venue(new() { MaxRooms = 1 });
        var late = venue.InLobby("Cy");
        Assert.Equal("random: NoOpenRoom", venue.Outcome(late, client => client.JoinRandomRoom()));
        Assert.Equal("create: BadName", venue.Outcome(late, client => client.CreateRoom(" \n", new())));

        var host = venue.Host("Ann", new() { MaxPlayers = 2 });
        var second = venue.Joiner("Bob");
        // The name is taken and the limit of one room is reached, and the name is what gets
        // reported. A fresh name, on the next line, shows the other reason.
        Assert.Equal("create: NameTaken", venue.Outcome(late, client => client.CreateRoom(Venue.City, new())));
        Assert.Equal("create: ServerFull", venue.Outcome(late, client => client.CreateRoom("Other", new())));
        Assert.Equal("join: RoomFull", venue.Outcome(late, client => client.JoinRoom(Venue.City)));

        host.Client.SetAccess(open: false, listed: false);
        // Both sides must have heard of the change: Bob inside the room, and Cy, whose list no
        // longer shows it.
        venue.Until(() => !second.Room.IsOpen && late.Client.Rooms.Length == 0);
        // Bob's leaving frees one of the two places, so the refusal that follows can only be due
        // to the closed room and not to a full one.
        second.Client.Disconnect();
        venue.Until(() => host.Reports.Contains("Bob left"));
        Assert.Equal("join: RoomClosed", venue.Outcome(late, client => client.JoinRoom(Venue.City)));

        host.Client.SetAccess(open: true, listed: true);
        venue.Until(() => late.Client.Rooms is [{ IsOpen: true, PlayerCount: 1 }]);
        Assert.Equal("joined", venue.Outcome(late, client => client.JoinRandomRoom()));
    }

    [Fact]
    public void A_full_silent_or_stopped_server_is_reported_and_its_port_is_not_shared()
    {
        using var venue = new Venue(new() { MaxClients = 1 });
        var first = venue.Host("Ann");
        var surplus = venue.Player("Bob");
        // A route that loses every packet stands for a server that does not answer.
        var unheard = venue.Player("Cy", venue.Route(loss: 1).Port);
        venue.Until(() =>
            surplus.Reports is ["no connection: Rejected"] && unheard.Reports is ["no connection: NoAnswer"]
        );
        // TryStart gives null when the port is already in use, and does not throw.
        Assert.Null(RoomServer.TryStart(new() { Port = venue.Server.Port }));

        venue.Server.Dispose();
        venue.Until(() => first.Reports[^1] == "disconnected: ClosedByServer");
        Assert.Null(first.Client.Room);
    }

    [Fact]
    public void The_rooms_of_a_first_player_slow_to_speak_are_seen_by_the_next()
    {
        using var venue = new Venue();
        // A raw peer says nothing until told to, which lets the test stretch the silence between
        // connecting and the first request.
        var ann = venue.Raw();
        ann.Connect(venue.Server.Port);
        // Long enough for the lobby to be tidied and for the transport's ping to be answered.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        venue.Until(() => waited.Elapsed.TotalSeconds > 1);
        ann.Send(new Request.Rename("Ann"), new Request.Create(Venue.City, 4, 0, [], [], []));
        venue.Until(() => ann.Heard.Any(notice => notice is Notice.Joined));

        Assert.Equal([Venue.City], venue.InLobby("Bob").Client.Rooms.Select(room => room.Name));
    }

    [Fact]
    public void A_player_whose_welcome_is_lost_still_gets_in()
    {
        using var venue = new Venue();
        // After the handshake's answer, the welcome: until the address answers, it goes only once.
        var route = venue.Route(losesFromServer: 1);
        var ann = venue.Host("Ann", port: route.Port);

        // The count of one lost packet proves that the loss took place; without it the test could
        // pass on a clean route.
        Assert.Equal((1, "Ann"), (route.Lost, ann.Room.Players.Single().Name));
    }

    /// <summary>
    /// A null stands for a refusal. An address without a port gets 7370, and IPv6 keeps its
    /// brackets. Refused are port 0, a port above 65535, an empty host and a host with a space.
    /// </summary>
    [Theory]
    [
        InlineData("example.org:81", "example.org:81"),
        InlineData("10.0.0.2", "10.0.0.2:7370"),
        InlineData("[::1]:9", "[::1]:9")
    ]
    [InlineData("host:0", null), InlineData("host:99999", null), InlineData(":7370", null), InlineData("a b:1", null)]
    public void Addresses_are_read_or_refused(string text, string? read) =>
        Assert.Equal(read, ServerAddress.TryParse(text, out var address) ? address.ToString() : null);
}
