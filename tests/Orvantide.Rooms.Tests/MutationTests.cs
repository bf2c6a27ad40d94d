/*
 * Feeds damaged messages to the server, to the client and to the decoder, and checks that none of
 * them breaks. Requests and Notices hold sound samples; Mutant encodes one at random and damages
 * its bytes, while the forged length test overwrites them systematically. Both flooding tests need
 * a marker that tells when the damaged messages have been dealt with: the server's Pong in one, a
 * Counts notice with unusual numbers in the other. Afterwards they check that the ordinary players
 * or the client still work.
 */
using static Orvantide.Rooms.Tests.Venue;

namespace Orvantide.Rooms.Tests;

public class MutationTests
{
    private const int Messages = 100_000;

    private static readonly NetworkId Avatar = new(1, 1);
    private static readonly Property Score = new("score", 3);
    /// <summary>
    /// One value of each kind used here, so that damage can strike the encoding of each.
    /// </summary>
    private static readonly WireValue[] Values = [1, 2f, true, "text", Vector3.One, Quaternion.Identity, House];
    private static readonly RoomCard Card = new(City, 2, 4, true, [Score]);

    private static readonly Request[] Requests =
    [
        new Request.Ping(1),
        new Request.Rename("Eve"),
        new Request.JoinLobby(),
        new Request.Create("Other", 4, 100, ["score"], [Score], []),
        new Request.Join("Den"),
        new Request.Leave(),
        new Request.SetRoomProperty(Score),
        new Request.SetOwnProperty(Score),
        new Request.SetAccess(true, true),
        new Request.LoadScene("Beach"),
        new Request.Spawn(1, "rex", Vector3.One, Quaternion.Identity),
        new Request.Remove(Avatar),
        new Request.Call(House, "Hit", CallTarget.EveryoneAndLatecomers, Values),
        new Request.State(Avatar, Values),
    ];

    private static readonly Notice[] Notices =
    [
        new Notice.Welcome(1),
        new Notice.Pong(0, 1),
        new Notice.Counts(1, 2, 3),
        new Notice.RoomList([Card]),
        new Notice.Refused(Refusal.RoomFull),
        new Notice.Joined(Card, true, 1, "Beach", 2, 1, [new(1, "Ann", [Score]), new(2, "Bob", [])]),
        new Notice.Left(),
        new Notice.PlayerJoined(new(3, "Cy", [Score])),
        new Notice.PlayerLeft(3),
        new Notice.Renamed(1, "Anna"),
        new Notice.MasterChanged(2),
        new Notice.RoomProperty(2, Score),
        new Notice.PlayerProperty(1, Score),
        new Notice.Access(true, false),
        new Notice.SceneChanged("Farm"),
        new Notice.Spawned(Avatar, "rex", Vector3.One, Quaternion.Identity),
        new Notice.Removed(Avatar),
        new Notice.Called(1, true, Avatar, "Hit", Values),
        new Notice.State(Avatar, Values),
    ];

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts this sequence from the
    /// beginning, whatever ran before it.
    /// </summary>
    private readonly Random random = new(11);

    [Fact]
    public void Mutated_requests_fault_nothing_in_the_server()
    {
        using var venue = new Venue();
        // Two places for two players: the room is full, so no attacker can join it and disturb the
        // check at the end.
        var (ann, bob) = (venue.Host("Ann", new() { MaxPlayers = 2 }), venue.Joiner("Bob"));
        RawPeer[] attackers = [.. Enumerable.Range(0, 200).Select(_ => venue.Raw())];
        int sent = 0;

        // Most mutants cost their sender the connection, so each waits for the verdict on its last one.
        venue.Until(() =>
        {
            foreach (var (index, eve) in attackers.Index())
            {
                if (eve.IsDown)
                {
                    eve.Connect(venue.Server.Port);
                    // Neighbours share a den: 6 and 7 both ask for "Den 3". Whoever comes second
                    // finds the name taken and joins instead, so mutants also arrive from inside
                    // rooms with two members.
                    eve.Send(
                        new Request.Create($"Den {index / 2}", 4, 0, [], [], []),
                        new Request.Join($"Den {index / 2}")
                    );
                }
                else if (!eve.Heard.Any(notice => notice is Notice.Pong))
                    continue;
                // Clears the old Pong, or the next pass would take it for the answer to the mutant
                // about to be sent.
                eve.Heard.Clear();
                eve.Send(Mutant(Requests));
                // If the mutant is tolerated this brings a Pong; if not, the connection goes down.
                // Either way the attacker is free to go on.
                eve.Send(new Request.Ping(0));
                sent++;
            }
            // Each attacker has at most one mutant without a verdict, so after 100,200 sent at
            // least 100,000 have been judged.
            return sent >= Messages + attackers.Length;
        });

        venue.Settle(ann, bob);
        // Between 33,333 and 95,000: enough mutants must be recognised as malformed, and enough
        // must pass the decoder to test the code behind it.
        Assert.InRange(venue.Log.Count(line => line.Contains("malformed")), Messages / 3, Messages - Messages / 20);
    }

    [Fact]
    public void Mutated_notices_fault_nothing_in_the_client()
    {
        using var venue = new Venue();
        // Here the raw peer plays the server, and Bob's real client connects to it.
        var server = venue.Raw();
        var player = venue.Player("Bob", server.Port);
        venue.Until(() => server.Peer is not null);

        for (int batch = 0; batch < Messages / 500; batch++)
        {
            // Four batches ask to join and the fifth to leave. The result is ignored, since the
            // state left by earlier notices decides whether the request is possible.
            _ = batch % 5 == 4 ? player.Client.LeaveRoom() : player.Client.JoinRoom(City);
            for (int i = 0; i < 500; i++)
            {
                server.Send(Mutant(Notices));
                // Sound notices move the client through its states, so that mutants meet them all.
                if (i % 4 == 0)
                    server.Send(Wire.Encode(Notices[random.Next(Notices.Length)]));
            }
            // The marker of the batch. The sound Counts sample carries 1, 2 and 3, so it cannot be
            // mistaken for this one, and the batch number sets it apart from earlier markers. The
            // type argument encodes it as a Notice, like the samples.
            server.Send(Wire.Encode<Notice>(new Notice.Counts(batch, batch, -1234)));
            venue.Until(() => player.Client.RoomCount == -1234 && player.Client.PlayersOnline == batch);
        }

        Assert.True(player.Client.IsConnected);
        Assert.Contains("left", player.Reports);
        Assert.Contains(player.Events, line => line.StartsWith("state"));
    }

    [Theory, InlineData(int.MinValue), InlineData(int.MaxValue), InlineData(-2), InlineData(1 << 30)]
    public void No_forged_length_makes_the_decoder_read_past_the_packet(int length)
    {
        Forge(Requests);
        Forge(Notices);
        Forge([new Hello(Wire.Protocol, Venue.Version, Guid.Empty)]);

        void Forge<T>(T[] messages)
            where T : class, IChecked
        {
            foreach (var sound in messages.Select(Wire.Encode))
            {
                Assert.NotNull(Wire.Decode<T>(sound));
                // Tries every offset, so a length field is hit wherever it stands: 9 bytes give
                // offsets 0 to 5. The result does not matter, as a forgery may still decode; an
                // exception fails the test.
                for (var at = 0; at + sizeof(int) <= sound.Length; at++)
                    Wire.Decode<T>([.. sound[..at], .. BitConverter.GetBytes(length), .. sound[(at + sizeof(int))..]]);
            }
        }
    }

    private byte[] Mutant<T>(T[] messages)
    {
        List<byte> bytes = [.. Wire.Encode(messages[random.Next(messages.Length)])];
        // The upper bound is exclusive, so one or two edits.
        for (int edits = random.Next(1, 3); edits > 0; edits--)
        {
            // There is always a byte to pick, because cutting off the tail keeps at least the
            // first one.
            int at = random.Next(bytes.Count);
            switch (random.Next(8))
            {
                case 0:
                    // Keeps the bytes up to and including this one: at 4 of 10, five go and five
                    // stay. At the last byte nothing goes, so a mutant can equal its sample.
                    bytes.RemoveRange(at + 1, bytes.Count - at - 1);
                    break;
                case 1:
                    bytes.Insert(at, (byte)random.Next(256));
                    break;
                case 2:
                    // All ones reads as null, as -1 and as NaN.
                    for (int i = at; i < Math.Min(at + 4, bytes.Count); i++)
                        bytes[i] = 0xFF;
                    break;
                // Five of the eight draws end here and flip a single bit, which leaves the length
                // as it was.
                default:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
            }
        }
        return [.. bytes];
    }
}
