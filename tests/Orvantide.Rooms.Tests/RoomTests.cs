/*
 * Checks what the members of a room see of each other: calls, spawned objects, properties, the
 * change of master and kept seats, also over routes that lose packets. Ann hosts and so is the
 * first master; the others join after her, and the order of joining gives the player numbers used
 * in ids such as 2.1. TestPlayer turns what a client hears into text, with Events for calls,
 * spawns, removals and states and Reports for comings and goings. Settle comes before most
 * comparisons, so that messages under way have arrived.
 */
using static Orvantide.Rooms.CallTarget;
using static Orvantide.Rooms.Tests.Venue;

namespace Orvantide.Rooms.Tests;

public class RoomTests
{
    /// <summary>
    /// Bob is the caller in each case. Di joins after the call, so her name stands in the
    /// latecomers' case alone.
    /// </summary>
    [Theory]
    [InlineData(Everyone, "Ann Bob Cy"), InlineData(EveryoneAndLatecomers, "Ann Bob Cy Di")]
    [InlineData(Others, "Ann Cy"), InlineData(Master, "Ann")]
    public void A_call_reaches_exactly_its_targets(CallTarget target, string reached)
    {
        using var venue = new Venue();
        TestPlayer[] players = [venue.Host("Ann"), venue.Joiner("Bob"), venue.Joiner("Cy")];

        players[1].Client.Call(House, "Hit", target, 3, 0.5f, true, "ouch");
        // Checked before anything settles: a caller who is among the targets hears the call at
        // once, without waiting for the server.
        Assert.Equal(reached.Contains("Bob"), players[1].Events.Count == 1);
        venue.Settle(players);
        players = [.. players, venue.Joiner("Di")];
        venue.Settle(players);

        Assert.All(players, player =>
            Assert.Equal(
                reached.Contains(player.Client.LocalPlayer.Name) ? ["Hit(3,0.5,True,ouch) by Bob"] : [],
                player.Events
            )
        );
    }

    [Fact]
    public void A_latecomer_gets_the_scene_and_what_still_stands_in_order_after_the_master_has_gone()
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann"), venue.Joiner("Bob"));
        // Made before the scene is announced, and missing from what Cy hears below: a new scene
        // clears the calls kept for latecomers.
        ann.Client.Call(House, "InTheMenu", EveryoneAndLatecomers);
        ann.Client.AnnounceScene("Beach");
        // Both the object and its call go when Ann does, whereas her Shake on House stays and is
        // shown to Cy with "?" for the missing caller.
        ann.Client.Call(Spawn(ann, "rex"), "Roar", EveryoneAndLatecomers);
        ann.Client.Call(House, "Shake", EveryoneAndLatecomers);
        venue.Settle(ann, bob);
        var (cat, meal) = (Spawn(bob, "cat"), Spawn(bob, "meal"));
        bob.Client.Call(cat, "Skate", EveryoneAndLatecomers);
        bob.Client.Call(meal, "Steam", EveryoneAndLatecomers);
        bob.Client.SetOwnProperty("Kills", 12);
        venue.Settle(bob, ann);
        // Ann may remove Bob's object because she is the master. Its Steam call goes with it, so
        // Cy hears of neither.
        ann.Client.Remove(meal);
        // No player spawned this id, so there is no spawn to cancel, and the removal itself is
        // kept and told to Cy.
        ann.Client.Remove(new NetworkId(0, 5));
        venue.Settle(ann, bob);

        ann.Client.Disconnect();
        venue.Until(() => bob.Reports.Contains("Ann left"));
        Assert.Equal(["joined", "Bob leads", "Ann left"], bob.Reports);
        Assert.Equal("remove 1.1", bob.Events[^1]);

        var late = venue.Joiner("Cy");
        venue.Settle(bob, late);
        Assert.Equal(["scene Beach", "Shake() by ?*", "spawn 2.1 cat", "Skate() by Bob", "remove 0.5"], late.Events);
        Assert.Equal((true, 12), (late.Room.Players[0].IsMaster, late.Room.Players[0].Properties["Kills"].AsInt()));
    }

    [Fact]
    public void A_lost_master_is_replaced_at_once_and_keeps_its_seat_for_itself()
    {
        using var venue = new Venue(new() { Timeout = TimeSpan.FromSeconds(2) });
        var route = venue.Route();
        var ann = venue.Host("Ann", new() { MaxPlayers = 2, KeepSeatMilliseconds = 60_000 }, route.Port);
        var bob = venue.Joiner("Bob");

        // From here Ann's packets are lost without a farewell, so both sides have to find out by
        // the timeout of two seconds.
        route.Loss = 1;
        venue.Until(() => bob.Client.LocalPlayer.IsMaster && ann.Reports[^1] == "disconnected: Lost");
        // Another client of the same name is refused: Bob and the kept seat fill both places, and
        // a name alone does not claim the seat.
        Assert.Equal("join: RoomFull", venue.Outcome(venue.InLobby("Ann"), client => client.JoinRoom(City)));

        // The same client returns straight to the server, past the dead route, and gets the seat.
        // It is listed after Bob, who stays the master.
        ann.Client.Connect(new ServerAddress("localhost", venue.Server.Port), Venue.Version);
        venue.Until(() => ann.Client.InLobby);
        Assert.Equal("joined", venue.Outcome(ann, client => client.JoinRoom(City)));
        Assert.Equal(["Bob", "Ann"], ann.Room.Players.Select(player => player.Name));
    }

    [Fact]
    public void A_held_client_stays_connected_past_the_timeout_while_a_kept_seat_runs_out()
    {
        using var venue = new Venue(new() { Timeout = TimeSpan.FromSeconds(2) });
        var route = venue.Route();
        var ann = venue.Host("Ann", new() { KeepSeatMilliseconds = 500 });
        var (bob, cy) = (venue.Joiner("Bob"), venue.Joiner("Cy", route.Port));
        venue.Settle(ann, bob, cy);

        bob.Client.Delivering = false;
        ann.Client.Call(House, "Shake", Others);
        // Cy is missed after two seconds and his seat lasts another half, so by the time he has
        // left, Bob has been held for longer than the timeout.
        route.Loss = 1;
        venue.Until(() => ann.Reports.Contains("Cy left"));
        Assert.Empty(bob.Events);

        bob.Client.Delivering = true;
        venue.Until(() => bob.Reports.Contains("Cy left"));
        Assert.Equal(["Shake() by Ann*"], bob.Events);
        // The time spent on hold must not have set Bob's room clock back: it may differ from Ann's
        // by a quarter of a second.
        Assert.InRange(bob.Client.Time - ann.Client.Time, -0.25, 0.25);
        Assert.True(bob.Client.Time > 2);
    }

    [Fact]
    public void A_round_stays_consistent_when_a_tenth_of_the_packets_are_lost()
    {
        using var venue = new Venue();
        LossyRoute[] routes = [venue.Route(0.1), venue.Route(0.1), venue.Route(0.1)];
        var (ann, bob) = (venue.Host("Ann", port: routes[0].Port), venue.Joiner("Bob", routes[1].Port));
        var avatar = Spawn(ann, "rex");
        for (int i = 1; i <= 100; i++)
        {
            ann.Client.SendState(avatar, i);
            ann.Client.Call(House, "Shake", EveryoneAndLatecomers, i);
            ann.Client.SetRoomProperty("score", i);
            // Ann and Bob write the same property against each other. Which of them wins is left
            // open; the assert below asks that all three players end with the same value.
            bob.Client.SetRoomProperty("score", -i);
            double next = ann.Client.Time + 0.02;
            // Spreads the rounds over at least 20 ms each, about two seconds in all, so that
            // states go out one after another.
            venue.Until(() => ann.Client.Time >= next);
        }
        venue.Settle(ann, bob);
        TestPlayer[] players = [ann, bob, venue.Joiner("Cy", routes[2].Port)];
        venue.Settle(players);

        var shakes = Enumerable.Range(1, 100).Select(i => $"Shake({i}) by Ann*");
        // Calls must arrive complete, once each and in order, also for Cy, who joined later and
        // gets them replayed.
        Assert.All(players, player => Assert.Equal(shakes, player.Events.Where(line => line.StartsWith("Shake"))));
        Assert.Single(players.Select(player => player.Room.Properties["score"]).Distinct());
        int[] states =
        [
            .. bob.Events.Where(line => line.StartsWith("state")).Select(line => int.Parse(line.Split(' ')[2])),
        ];
        // States may be lost, but an older one may not follow a newer one. At least one of the 100
        // must be missing, and at least 30 must arrive.
        Assert.Equal(states.Order(), states);
        Assert.InRange(states.Length, 30, 99);
        Assert.True(routes[0].Lost > 0);
    }

    [Fact]
    public void An_honest_slip_is_stopped_by_the_client_and_costs_no_connection()
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann"), venue.Joiner("B\nob" + new string('b', 100)));
        var (rex, cat) = (Spawn(ann, "rex"), Spawn(bob, "cat"));
        string essay = new('x', 1000);

        Assert.False(bob.Client.SendState(cat, new Vector3(float.NaN)));
        // Too much text for one state is refused as a whole, while the same text in a call is
        // shortened and sent.
        Assert.False(bob.Client.SendState(cat, essay, essay));
        // Bob neither owns the rex nor leads the room. The scene on the next line is refused as
        // well, since he is not the master.
        Assert.False(bob.Client.Remove(rex));
        Assert.False(bob.Client.AnnounceScene("Beach"));
        Assert.True(bob.Client.Call(House, "Say", Others, essay, "\ud83d"));
        venue.Settle(ann, bob);

        // The text is cut from 1000 characters to 256, and the half surrogate pair arrives as it
        // was sent. The name loses its line break and ends at 40 characters, "Bob" and 37 more.
        Assert.Equal($"Say({essay[..256]},\ud83d) by Bob{new string('b', 37)}", ann.Events[^1]);
    }

    /// <summary>
    /// Spawn returns the id at once, or null when the client refuses, in which case Value throws
    /// and the test fails here.
    /// </summary>
    private static NetworkId Spawn(TestPlayer player, string template) =>
        player.Client.Spawn(template, Vector3.Zero, Quaternion.Identity)!.Value;
}
