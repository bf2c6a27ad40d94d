/*
 * Checks that a server and its clients driven by a Lockstep depend on the steps taken and not on
 * real time. Play runs a fixed script against its own server and writes down each change with its
 * step number; a brisk and a slow run must give equal lists. The other test stops the real clock's
 * influence from the opposite side, by sleeping between two steps. In both, a step is taken first
 * and the clients are polled after it.
 */
namespace Orvantide.Rooms.Tests;

public class LockstepTests
{
    /// <summary>
    /// Seconds of lockstep time for each step, so 60 steps make one second and the 600 of Play make
    /// ten.
    /// </summary>
    private const double Step = 1.0 / 60;

    [Fact]
    public void A_lockstep_hears_the_same_at_the_same_steps_however_slow_its_server_and_its_steps_are()
    {
        var (brisk, slow) = (Play(slowness: 0), Play(slowness: 20));

        Assert.Equal(brisk, slow);
        Assert.Contains(brisk, line => line.Contains("Bob: InRoom, 2 players"));
        Assert.Contains(brisk, line => line.Contains("closed"));
    }

    [Fact]
    public void A_lockstep_server_times_out_a_silent_client_on_the_lockstep_clock_alone()
    {
        using var lockstep = new Lockstep();
        using var server = RoomServer.TryStart(new() { Port = 0 }, lockstep)!;
        var ann = new TestPlayer();
        ann.Client.Connect(new ServerAddress("127.0.0.1", server.Port), Venue.Version, lockstep);
        // At most 60 steps, one second on the lockstep clock, to reach the lobby.
        for (int i = 0; i < 60 && !ann.Client.InLobby; i++)
        {
            lockstep.Step(Step);
            ann.Client.Poll();
        }
        Assert.True(ann.Client.InLobby);

        // A game that stops its frames for longer than any timeout loses nothing: the lockstep stood still too.
        Thread.Sleep(TimeSpan.FromSeconds(6.5));
        // For the server and the client, the long sleep counts as this one step of a sixtieth of a
        // second.
        lockstep.Step(Step);
        ann.Client.Poll();
        Assert.Equal(ClientState.Connected, ann.Client.State);
    }

    // Ann opens a city, Bob joins it, they chat by property, and Ann leaves: each line says at which step a player's
    // state changed. A slow run sleeps at random between the steps and in every line the server logs.
    private static List<string> Play(int slowness)
    {
        // Decides the lengths of the sleeps and nothing that is written down, so it cannot make
        // the two lists differ.
        var random = new Random(3);
        var heard = new List<string>();
        using var lockstep = new Lockstep { Log = heard.Add };
        // Captured by the server's Log below, so a logged line carries the step during which it
        // was written.
        int step = 0;
        using var server = RoomServer.TryStart(
            new()
            {
                Port = 0,
                Log = line =>
                {
                    heard.Add($"{step}: {line}");
                    Thread.Sleep(slowness);
                },
            },
            lockstep
        )!;
        var (ann, bob) = (new TestPlayer(), new TestPlayer());
        var seen = new Dictionary<TestPlayer, string>();
        ann.Client.Rename("Ann");
        bob.Client.Rename("Bob");
        ann.Client.Connect(new ServerAddress("127.0.0.1", server.Port), Venue.Version, lockstep);
        for (; step < 600; step++)
        {
            if (slowness > 0)
                Thread.Sleep(random.Next(slowness));
            lockstep.Step(Step);
            foreach (var (player, name) in new[] { (ann, "Ann"), (bob, "Bob") })
            {
                player.Client.Poll();
                // Any difference in this text makes a new line, so state, player and room counts,
                // reports, Ann's "said" and the ping are all compared step by step.
                string now =
                    $"{player.Client.State}, {player.Client.Room?.Players.Count ?? 0} players, {player.Client.Rooms.Length} rooms, "
                    + $"{string.Join(" ", player.Reports)}, {player.Client.Room?.Player(1)?.Properties["said"].AsInt()}, "
                    + $"ping {player.Client.RoundTripMilliseconds} ms";
                // The clock would change the text at each step, so it is added at every 60th. That
                // gives two lines: at step 60 the time appears, at step 61 it is gone again.
                if (step % 60 == 0)
                    now += $", room time {player.Client.Time:F4}";
                if (seen.GetValueOrDefault(player) != now)
                    heard.Add($"{step}: {name}: {seen[player] = now}");
            }
            // The script acts after the polls, so its effects show at the next step at the
            // earliest.
            switch (step)
            {
                case 20:
                    // 500 ms are 30 steps. Ann disconnects at step 300, so her kept seat has run
                    // out well before Bob leaves at step 400 and the room can close.
                    ann.Client.CreateRoom(Venue.City, new() { KeepSeatMilliseconds = 500 });
                    bob.Client.Connect(new ServerAddress("127.0.0.1", server.Port), Venue.Version, lockstep);
                    break;
                case 60:
                    bob.Client.JoinRoom(Venue.City);
                    break;
                // Nine writes, at steps 110, 120 and so on up to 190.
                case > 100 and < 200 when step % 10 == 0:
                    ann.Client.SetOwnProperty("said", step);
                    break;
                case 300:
                    ann.Client.Disconnect();
                    break;
                case 400:
                    bob.Client.LeaveRoom();
                    break;
            }
        }
        return heard;
    }
}
