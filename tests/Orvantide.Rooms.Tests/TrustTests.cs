using static Orvantide.Rooms.Tests.Venue;

namespace Orvantide.Rooms.Tests;

public class TrustTests
{
    private static readonly Dictionary<string, Action<RawPeer>> Abuses = new()
    {
        ["garbage"] = eve => eve.Send([0xFA, 0xFF, 1, 2, 3]),
        ["trailing bytes"] = eve => eve.Send([.. Wire.Encode<Request>(new Request.Leave()), 0]),
        ["huge message"] = eve => eve.Send(new byte[100_000]),
        ["long name"] = eve => eve.Send(new Request.Rename(new string('x', 41))),
        ["line break in a name"] = eve => eve.Send(new Request.Rename("a\nb")),
        ["right-to-left override in a name"] = eve => eve.Send(new Request.Rename("Ann\u202E")),
        ["zero-width space in a name"] = eve => eve.Send(new Request.Rename("A\u200Bnn")),
        ["lone surrogate in a name"] = eve => eve.Send(new Request.Rename("An" + '\uD800' + "n")),
        ["NaN pose"] = eve => eve.Send(new Request.Spawn(1, "rex", new Vector3(float.NaN), Quaternion.Identity)),
        ["zero rotation"] = eve => eve.Send(new Request.State(new(3, 1), [default(Quaternion)])),
        ["oversized state"] = eve =>
            eve.Send(new Request.State(new(3, 1), [new string('x', 256), new string('x', 256)])),
        ["unknown target"] = eve => eve.Send(new Request.Call(House, "Hit", (CallTarget)9, [])),
        ["no arguments"] = eve => eve.Send(new Request.Call(House, "Hit", CallTarget.Others, null!)),
        ["message flood"] = eve => eve.Send([.. Enumerable.Repeat(new Request.Ping(0), 20_000)]),
        ["lobby flood"] = eve => eve.Send([.. Enumerable.Repeat(new Request.JoinLobby(), 200)]),
    };

    public static TheoryData<string> AbuseNames => [.. Abuses.Keys];

    [Theory, MemberData(nameof(AbuseNames))]
    public void A_malformed_or_flooding_peer_is_dropped_and_the_room_plays_on(string abuse)
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann", new() { KeepSeatMilliseconds = 60_000 }), venue.Joiner("Bob"));
        var eve = venue.Intruder();

        Abuses[abuse](eve);
        venue.Until(() => eve.IsDown && bob.Reports.Contains("Eve left"));
        ann.Client.Call(House, "Shake", CallTarget.Others);
        venue.Settle(ann, bob);

        Assert.Equal(["Shake() by Ann*"], bob.Events);
    }

    [Fact]
    public void A_peer_cannot_act_as_the_owner_or_the_master()
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann"), venue.Joiner("Bob"));
        var rex = ann.Client.Spawn("rex", Vector3.Zero, Quaternion.Identity)!.Value;
        venue.Settle(ann, bob);

        venue
            .Intruder()
            .Send(
                new Request.State(rex, [1]),
                new Request.Remove(rex),
                new Request.Remove(House),
                new Request.LoadScene("Elsewhere"),
                new Request.SetAccess(false, false),
                new Request.Create("Second", 4, 0, [], [], []),
                new Request.Call(new NetworkId(1, 99), "Haunt", CallTarget.Others, []),
                new Request.SetOwnProperty(new Property("Kills", 9)),
                new Request.Call(rex, "Done", CallTarget.Others, [])
            );
        venue.Until(() => bob.Events.Count > 1);

        Assert.Equal(["spawn 1.1 rex", "Done() by Eve"], bob.Events);
        Assert.Equal([null, null, 9], bob.Room.Players.Select(player => player.Properties["Kills"].AsInt()));
        Assert.True(bob.Room.IsOpen);
        Assert.Single(venue.Log);
    }

    [Fact]
    public void Objects_properties_and_kept_calls_are_bounded_without_crowding_out_other_players()
    {
        using var venue = new Venue();
        var ann = venue.Host("Ann");
        var eve = venue.Intruder();
        string essay = new('x', RoomLimits.TextLength);
        for (int i = 0; i < 100; i++)
        {
            eve.Send(
                new Request.Spawn(i, "rex", Vector3.Zero, Quaternion.Identity),
                new Request.SetOwnProperty(new Property($"key{i}", i)),
                new Request.Call(House, "Spam", CallTarget.EveryoneAndLatecomers, [i, essay, essay, essay])
            );
        }
        venue.Until(() => ann.Events.Count(line => line.StartsWith("Spam")) == 100);
        ann.Client.Call(House, "Shake", CallTarget.EveryoneAndLatecomers);
        var late = venue.Joiner("Cy");
        venue.Settle(ann, late);

        Assert.Equal(RoomLimits.ObjectsPerPlayer, late.Events.Count(line => line.StartsWith("spawn")));
        Assert.InRange(late.Events.Count(line => line.StartsWith("Spam")), 1, 99);
        Assert.Equal(RoomLimits.Properties, late.Room.Players[1].Properties.ToArray().Length);
        Assert.Contains("Shake() by Ann*", late.Events);
    }

    [Fact]
    public void Endless_shaking_does_not_push_a_collapse_out_of_the_history()
    {
        var history = new RoomHistory();
        for (int i = 0; i < 10_000; i++)
            history.Keep(House, sender: 1, [1]);
        history.Keep(House, sender: 1, [2]);

        Assert.InRange(history.Notices.Count(), 2, 2048);
        Assert.Equal(
            [
                [1],
                [2],
            ],
            history.Notices.TakeLast(2)
        );
    }
}
