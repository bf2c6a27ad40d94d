/*
 * Checks that a member or connection which misbehaves cannot spoil the server for ordinary
 * players. The network tests each open a Venue of their own, seat Ann as master and often Bob
 * beside her, then let a raw peer called Eve or a bare transport peer send what a normal client
 * would not. Until waits for a condition and Settle comes before the asserts read rooms and
 * events. The verdict comes from what Ann or Bob ended up with, from the server's log and from
 * whether Eve is still connected.
 */
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;
using static Orvantide.Rooms.Tests.Venue;

namespace Orvantide.Rooms.Tests;

/// <summary>A member who keeps to every limit and still tries to spoil the room for the others.</summary>
public class HostileMemberTests
{
    /// <summary>
    /// The two shared names are given no value here, so their places have to be kept before anyone
    /// writes to them.
    /// </summary>
    private static readonly RoomOptions Round = new()
    {
        Properties = { ["GameMode"] = "DM", ["RoundDuration"] = 300 },
        SharedKeys = ["Team1Score", "Team2Score"],
    };

    [Fact]
    public void Only_the_master_sets_the_room_up_and_the_shared_scores_keep_their_slots()
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann", Round), venue.Joiner("Bob"));
        ann.Client.SetRoomProperty("RefTime", 12.5f);
        venue.Settle(ann, bob);

        var eve = venue.Intruder();
        // Ann has already set both names, so these writes try to overwrite, while the junk names
        // below try to add.
        eve.Send(
            new Request.SetRoomProperty(new Property("RefTime", -1e6f)),
            new Request.SetRoomProperty(new Property("GameMode", "TDM"))
        );
        // As many new names as a room may hold: if they were accepted, Ann could add nothing of
        // her own.
        for (int i = 0; i < RoomLimits.Properties; i++)
            eve.Send(new Request.SetRoomProperty(new Property($"junk{i}", i)));
        // A shared key may be written by a member who is not the master. It goes last, so its
        // arrival at Bob marks the end of Eve's requests.
        eve.Send(new Request.SetRoomProperty(new Property("Team2Score", 1)));
        venue.Until(() => bob.Room.Properties["Team2Score"].AsInt() == 1);
        ann.Client.SetRoomProperty("Team1Score", 3);
        // RefTime, GameMode and RoundDuration, then own0 to own10, then the two scores make 16
        // names, so the twelfth of these, own11, is one too many.
        for (int i = 0; i < 12; i++)
            ann.Client.SetRoomProperty($"own{i}", i);
        venue.Settle(ann, bob);

        Assert.Equal(12.5f, bob.Room.Properties["RefTime"].AsFloat());
        Assert.Equal("DM", bob.Room.Properties["GameMode"].AsText());
        Assert.False(bob.Room.Properties.Has("junk0"));
        Assert.Equal(3, bob.Room.Properties["Team1Score"].AsInt());
        // Three set up the round, and eleven more fit beside the two slots kept for the scores.
        Assert.Equal((true, false), (bob.Room.Properties.Has("own10"), bob.Room.Properties.Has("own11")));
    }

    [Fact]
    public void What_members_ask_of_the_master_is_bounded_for_each_of_them()
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann"), venue.Joiner("Bob"));
        var eve = venue.Intruder();
        eve.Send([.. Enumerable.Repeat(new Request.Call(House, "DestroyZradlo", CallTarget.Master, []), 150)]);
        for (int i = 0; i < 3; i++)
            bob.Client.Call(House, "sendChatMaster", CallTarget.Master, i);
        // Bob's three calls must get through although Eve's 150 were sent first, so her flood is
        // not charged to him.
        venue.Until(() => ann.Events.Count(line => line.EndsWith("by Bob")) == 3);
        venue.Settle(ann, bob);

        Assert.InRange(ann.Events.Count(line => line.StartsWith("DestroyZradlo")), 30, 60);
        // The surplus calls are dropped without costing Eve her connection.
        Assert.False(eve.IsDown);
    }

    [Fact]
    public void Connections_that_never_speak_do_not_keep_players_out()
    {
        using var venue = new Venue(new ServerOptions { MaxClients = 20 });
        // Thirty connections against a limit of 20, so the silent ones could fill the server by
        // themselves.
        var silent = Enumerable.Range(0, 30).Select(_ => new SilentPeer(venue.Server.Port)).ToList();
        try
        {
            // Reading IsConnected is what drives a peer's transport, so the wait has to ask it or
            // the handshake would stand still.
            silent.ForEach(peer => venue.Until(() => peer.IsConnected || peer.WasTurnedAway));
            var ann = venue.Host("Ann");
            venue.Until(() => silent.All(peer => peer.WasTurnedAway || !peer.IsConnected));

            Assert.Equal("Ann", ann.Room.Players.Single().Name);
            Assert.Contains(venue.Log, line => line.EndsWith("silent after the handshake"));
        }
        finally
        {
            silent.ForEach(peer => peer.Dispose());
        }
    }

    [Fact]
    public void A_request_in_another_s_name_draws_no_more_bytes_than_it_cost()
    {
        using var venue = new Venue();
        using var forged = new ForgedRequest(venue.Server.Port);
        venue.Until(() =>
        {
            forged.Poll();
            return venue.Log.Any(line => line.EndsWith("silent after the handshake"));
        });
        // Whatever follows the drop, a farewell above all, would come at once and again and again.
        var dropped = System.Diagnostics.Stopwatch.StartNew();
        venue.Until(() =>
        {
            forged.Poll();
            return dropped.Elapsed.TotalSeconds > 1;
        });

        // The lower bound of 1 proves that the server did answer; with no bytes heard, the upper
        // bound would show nothing.
        Assert.InRange(forged.BytesHeard, 1, forged.RequestBytes);
    }

    // Without the transport's own record of unfinished messages, the server follows their pieces itself.
    [Theory, InlineData(true), InlineData(false)]
    public void A_member_who_withholds_the_last_piece_of_each_message_is_dropped(bool readsTransport)
    {
        using var venue = new Venue(new() { ReadsTransportPieces = readsTransport });
        var (ann, bob) = (venue.Host("Ann"), venue.Joiner("Bob"));
        var eve = venue.Intruder(new WithholdLastPiece());
        string essay = new('x', RoomLimits.TextLength);
        for (int i = 0; i < 12; i++)
            eve.Send(new Request.Call(House, "Long", CallTarget.Others, [i, .. Enumerable.Repeat(essay, 7)]));

        venue.Until(() => eve.IsDown && bob.Reports.Contains("Eve left"));
        Assert.Contains(venue.Log, line => line.EndsWith("incomplete messages"));
        // Bob's list must then hold this call alone, which shows both that no part of Eve's
        // messages was delivered and that the room still works.
        ann.Client.Call(House, "Shake", CallTarget.Others);
        venue.Settle(ann, bob);
        Assert.Equal(["Shake() by Ann*"], bob.Events);
    }

    [Fact]
    public void The_pinned_transport_keeps_unfinished_messages_where_the_server_reads_them()
    {
        var transport = typeof(LiteNetPeer).Assembly.GetName();
        // ToString(3) leaves out the fourth number of the assembly version. A change of package
        // fails here first, a prompt to check the field again.
        Assert.Equal(("LiteNetLib", "2.1.5"), (transport.Name, transport.Version?.ToString(3)));
        Assert.True(
            Reassembly.SeesTransport,
            $"LiteNetLib {transport.Version} has no dictionary field {Reassembly.HeldField} in {nameof(LiteNetPeer)}: the server falls back to following pieces itself"
        );
    }

    [Fact]
    public void Renames_faster_than_the_others_are_told_end_on_the_last_name()
    {
        using var venue = new Venue();
        var (ann, bob) = (venue.Host("Ann"), venue.Joiner("Bob"));
        string typed = "";
        // One rename for each of the 37 letters ("A", "An", "Ann" and so on), with no wait in
        // between.
        foreach (char letter in "Annabel Lee of the Kingdom by the Sea")
            bob.Client.Rename(typed += letter);

        // Bob is in the room when he knows it, which can be before Ann does.
        venue.Until(() => ann.Room.Player(bob.Client.LocalPlayer.Number)?.Name == typed);
    }

    [Fact]
    public void A_name_is_cleaned_of_what_would_hide_or_turn_it()
    {
        // In turn: a right-to-left override, a zero-width space, a line separator, half a
        // surrogate pair and a control character.
        string[] typed = ["Ann\u202E", "A\u200Bnn", "Ann\u2028", "An" + '\uD800' + "n", "A\u0007nn"];
        Assert.All(typed, name => Assert.Equal("Ann", RoomLimits.CleanName(name)));
        // The emoji is a complete surrogate pair, so cleaning may not simply drop each surrogate
        // it meets.
        Assert.Equal("Zoë 🦖", RoomLimits.CleanName("Zoë 🦖"));
    }

    /// <summary>Finishes the transport's handshake, then never says a word.</summary>
    private sealed class SilentPeer : IDisposable
    {
        private readonly NetManager transport;
        private readonly NetPeer peer;

        public SilentPeer(int port)
        {
            var listener = new EventBasedNetListener();
            listener.PeerDisconnectedEvent += (_, _) => WasTurnedAway = true;
            transport = Wire.NewTransport(listener, TimeSpan.FromSeconds(4));
            // Manual mode starts no threads, so packets move when IsConnected is read. Port 0
            // takes any free port.
            transport.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            peer = transport.Connect(
                new IPEndPoint(IPAddress.Loopback, port),
                Wire.Encode(new Hello(Wire.Protocol, Venue.Version, Guid.NewGuid()))
            )!;
        }

        public bool WasTurnedAway { get; private set; }

        /// <summary>
        /// Not a passive query: each reading delivers waiting events, which can set WasTurnedAway,
        /// and moves the transport on by one millisecond before it looks at the state.
        /// </summary>
        public bool IsConnected
        {
            get
            {
                transport.PollEvents();
                transport.ManualUpdate(1);
                return peer.ConnectionState == ConnectionState.Connected;
            }
        }

        public void Dispose() => transport.Stop();
    }
}
