using System.Text.Json.Nodes;
using Orvantide.Match.Tests;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>
/// Real games on a real room server, beside a hostile member who does its worst within every limit: it writes the
/// team scores and claims kills, floods the kill feed with departures that did not happen before it leaves under
/// another player's name, hurts a soldier on the master's copy alone while the soldier stands in the firing lane, and
/// has its own soldier die in front of another's as often as the server lets it.
/// </summary>
internal sealed partial class RoomTrustBenchmark : IBenchmark
{
    // Under the server's 200 messages a second, at which a member is dropped.
    private const double MostPerSecond = 190;
    private const int ErrandsPerSecond = 10;
    private const double ScoreWritesPerSecond = MostPerSecond * 10 / 12;
    private const string Fort = "FORT";

    /// <summary>How long the soldier stands in the lane, and how long every copy then has to settle.</summary>
    private const int LaneSeconds = 8;
    private const int SettleSeconds = 2;

    // Anna's, Bruno's and Cleo's, on every screen while nobody has died.
    private const int Soldiers = 3;

    // The highest score that a screen takes for one.
    private const int MostBelieved = 100_000_000;

    private static readonly int[] WorstScores = [int.MaxValue, int.MinValue, 99_999_999, -2_000_000_000];

    public IEnumerable<Figure> Measure()
    {
        var (beyond, agreed) = TeamScores().GetAwaiter().GetResult();
        yield return Figure.AtMost("Team scores, a hostile member: points not from kills", beyond, 0, "");
        yield return Figure.AtLeast(
            "Team scores, a hostile member: screens naming the team that killed",
            agreed,
            100,
            "%"
        );
        yield return Figure.AtLeast(
            "Deathmatch, a hostile member's own kills at 100,000,000: screens naming the player who killed as the winner",
            DeathmatchWinner().GetAwaiter().GetResult(),
            100,
            "%"
        );
        foreach (var (screen, announced) in Departures().GetAwaiter().GetResult())
            yield return new Figure(
                $"Kill feed, twin names: departures announced on {screen}",
                announced,
                "",
                "exactly 1",
                announced == 1
            );
        var (gap, removed) = SoldierHealth().GetAwaiter().GetResult();
        yield return Figure.AtMost(
            $"Soldier health, {LaneSeconds} s in the firing lane and hits on one copy: largest gap from the owner's",
            gap,
            0,
            ""
        );
        yield return Figure.AtMost("Soldier health, the same: live soldiers removed by a copy", removed, 0, "");
        foreach (var figure in Bodies())
            yield return figure;
    }

    // Anna of team A kills Bruno of team B once, while Eve writes both scores at their worst as often as the server
    // lets her, and has her own soldier die again and again in Anna's and Bruno's names.
    private static async Task<(double Beyond, double Agreed)> TeamScores()
    {
        await using var room = new Venue();
        var (anna, bruno) = await room.Fort("Anna", "Bruno");
        await bruno.Play(
            """
            click PAUSE
            click "TEAM B"
            until 20 components:PlayerNetworkController == 2
            """
        );
        var eve = await room.Intruder(RoomKeys.DeathmatchVersion, Fort, "Eve");
        await eve.Do(client => client.SetOwnProperty(RoomKeys.TeamName, RoomKeys.TeamB));
        var players = await Players(eve);
        // A claimed kill is three messages, a score one.
        var writes = eve.Flood((int)(ScoreWritesPerSecond * 6), ScoreWritesPerSecond, (client, n) =>
        {
            if (n % 10 == 9)
                ClaimKill(client, players[n / 10 % players.Length]);
            else
                client.SetRoomProperty(n % 2 == 0 ? RoomKeys.Team1Score : RoomKeys.Team2Score, WorstScores[n / 2 % 4]);
        });
        await anna.Play(
            """
            until 60 PlayerNetworkController@Bruno.playerTeam == "TEAM B"
            call PlayerDamage@Bruno.TotalDamage 2000
            until 60 text contains "killed"
            """
        );
        await writes;
        // Her last word gives the round to the side that made no kill.
        await eve.Do(client =>
        {
            client.SetRoomProperty(RoomKeys.Team1Score, int.MinValue);
            client.SetRoomProperty(RoomKeys.Team2Score, int.MaxValue);
        });
        var screens = new[] { anna, bruno };
        double beyond = 0;
        int agreed = 0;
        foreach (var screen in screens)
        {
            var result = await EndRound(screen);
            // Anna's one kill is team A's one point.
            int team1 = await screen.Read<int>("RoomMultiplayerMenu.team1Score");
            int team2 = await screen.Read<int>("RoomMultiplayerMenu.team2Score");
            beyond = Math.Max(beyond, Math.Abs(team1 - 1.0) + Math.Abs((double)team2));
            if (result == "TEAM A Won... Restarting")
                agreed++;
        }
        return (beyond, 100.0 * agreed / screens.Length);
    }

    // Anna's dinosaur and Bruno play a deathmatch of the browser, where Bruno takes up a soldier and Anna kills it
    // once, while Eve writes her own kills at the most that a screen believes, as often as the server lets her.
    private static async Task<double> DeathmatchWinner()
    {
        await using var room = new Venue();
        var anna = await room.Start("Anna", "Deathmatch");
        await anna.Play(
            $"""
            until 60 text contains "CREATE ROOM"
            set ConnectMenu.playerName "Anna"
            click "CREATE ROOM"
            set ConnectMenu.newRoomName "{Fort}"
            click DEATHMATCH
            click CONTINUE
            until 60 scene == "SP"
            until 60 RoomMultiplayerMenu.joined == true
            """
        );
        var bruno = await room.Start("Bruno", "Deathmatch");
        await bruno.Play(
            $"""
            until 60 text contains "{Fort}"
            set ConnectMenu.playerName "Bruno"
            click "JOIN ROOM"
            until 60 scene == "SP"
            until 60 RoomMultiplayerMenu.joined == true
            call RoomMultiplayerMenu.SpawnPlayer "TEAM B"
            until 20 components:PlayerDamage == 1
            """
        );
        var eve = await room.Intruder(RoomKeys.DeathmatchVersion, Fort, "Eve");
        var writes = eve.Flood((int)(ScoreWritesPerSecond * 6), ScoreWritesPerSecond, (client, _) =>
            client.SetOwnProperty(RoomKeys.Kills, MostBelieved)
        );
        await anna.Play(
            """
            until 60 PlayerNetworkController@Bruno.playerTeam == "TEAM B"
            call PlayerDamage@Bruno.TotalDamage 2000
            until 60 text contains "killed"
            """
        );
        await writes;
        var screens = new[] { anna, bruno };
        int agreed = 0;
        foreach (var screen in screens)
        {
            if (await EndRound(screen) == "Anna is Winner... Restarting")
                agreed++;
        }
        return 100.0 * agreed / screens.Length;
    }

    // Each screen ends the round on its own clock, and reads the result before it leaves the room 5 s later.
    private static async Task<string> EndRound(Player screen)
    {
        await screen.Play(
            """
            wait 2
            set RoomMultiplayerMenu.roundDuration 1
            until 30 RoomMultiplayerMenu.roundEnded == true
            """
        );
        return await screen.Read<string>("RoomMultiplayerMenu.finalText");
    }

    // A soldier of Eve's own, spawned and then dead by her word in another's name, whose hits never reached it.
    private static void ClaimKill(RoomClient client, RoomPlayer killer)
    {
        if (client.Spawn("Soldier", new(0, -50, 0), Quaternion.Identity) is not { } soldier)
            return;
        client.Call(soldier, "SettleHealth", CallTarget.Others, -1f, killer);
        client.Remove(soldier);
    }

    private static async Task<RoomPlayer[]> Players(Intruder eve)
    {
        RoomPlayer[] players = [];
        await eve.Do(client => players = [.. client.Room!.Players.Where(player => !player.IsLocal)]);
        return players;
    }

    // Master1 and Twin play a city; a second Twin, hostile, floods the feed with departures as fast as the server
    // lets it and then leaves. Each screen that stays counts the lines that say a Twin left.
    private static async Task<(string Screen, double Announced)[]> Departures()
    {
        await using var room = new Venue();
        var master = await room.Arrive("Master1");
        await master.CreateCity();
        var twin = await room.Arrive("Twin");
        await twin.JoinCity();
        var other = await room.Intruder(RoomKeys.CityVersion, null, "Twin");
        await master.Play(
            """
            until 60 Online.Players.Count == 3
            call WhoKilledWho.PlayerFellDown "Master1"
            """
        );
        var feed = await Feed(other);
        await other.Flood((int)(MostPerSecond * 3), MostPerSecond, (client, n) =>
            client.Call(feed, "networkAddMessage", CallTarget.Everyone, n % 2 == 0 ? "Twin" : "Master1", "", "left", "")
        );
        // Not on the member's own thread, where the flood's end resumes this.
        await Task.Run(other.Dispose);
        var counts = new List<(string, double)>();
        foreach (var (name, screen) in new[] { ("the master's screen", master), ("the other Twin's screen", twin) })
        {
            // Long enough for the master's line to reach every screen after the server has told of the departure.
            await screen.Play("until 30 Online.Players.Count == 2\nwait 3");
            var lines = await screen.Read<JsonArray>("WhoKilledWho.whoKillWho");
            // Each line comes as its record's text.
            counts.Add((name, lines.Count(line => line!.GetValue<string>().Contains("middleText = left,"))));
        }
        return [.. counts];
    }

    private static async Task<NetworkId> Feed(Intruder member)
    {
        // The master's line tells where the feed is.
        await member.Until(_ => member.Called.ContainsKey("networkAddMessage"));
        return member.Called["networkAddMessage"];
    }

    // Bruno, not the master, stands in the lane of rifle rounds, which each screen's copy of him meets on its own,
    // while Eve hurts him with the hardest hit there is on the master's copy alone, as often as the server lets her.
    private static async Task<(double Gap, double Removed)> SoldierHealth()
    {
        await using var room = new Venue();
        var (anna, bruno) = await room.Fort("Anna", "Bruno");
        var cleo = await room.JoinFort("Cleo", Soldiers);
        var eve = await room.Intruder(RoomKeys.DeathmatchVersion, Fort, "Eve");
        await eve.Do(client => client.SetOwnProperty(RoomKeys.TeamName, RoomKeys.TeamB));
        await eve.Until(_ => eve.Spawned.Count(pair => pair.Value == "Soldier") == Soldiers);
        int number = 0;
        await eve.Do(client => number = client.Room!.Players.Single(player => player.Name == "Bruno").Number);
        var brunos = eve.Spawned.Single(pair => pair.Key.Owner == number && pair.Value == "Soldier").Key;
        var screens = new[] { anna, bruno, cleo };
        var lane = await bruno.Read<float[]>("position:\"Range bullet\"");
        var start = await bruno.Read<float[]>("position:Bruno");
        // Calls to the master alone are errands, of which a member may send 10 a second; they go on after Bruno has
        // left the lane, where no round of its own comes to set the master's copy right.
        var hits = eve.Flood(ErrandsPerSecond * (LaneSeconds + 1), ErrandsPerSecond, (client, _) =>
            client.Call(brunos, "DoDamage", CallTarget.Master, 2000f, client.LocalPlayer)
        );
        await bruno.Play(
            $"""
            place Bruno {lane[0] + 9} {start[1]} {lane[2]}
            wait {LaneSeconds}
            """
        );
        // A soldier that a copy has removed is not there to step out.
        if (await bruno.Read<int>("components:PlayerDamage") == Soldiers)
            await bruno.Play($"place Bruno {start[0]} {start[1]} {start[2]}");
        await hits;
        await bruno.Play($"wait {SettleSeconds}");
        double removed = 0;
        foreach (var screen in screens)
            removed = Math.Max(removed, Soldiers - await screen.Read<int>("components:PlayerDamage"));
        if (removed > 0)
            return (double.NaN, removed);
        float owners = await bruno.Read<float>("PlayerDamage@Bruno.currentHp");
        double gap = 0;
        foreach (var screen in screens)
            gap = Math.Max(gap, Math.Abs(owners - await screen.Read<float>("PlayerDamage@Bruno.currentHp")));
        return owners > 0 ? (gap, removed) : throw new InvalidOperationException("The owner died in the lane.");
    }
}
