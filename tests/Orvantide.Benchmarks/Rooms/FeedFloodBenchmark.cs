using System.Text;
using System.Text.Json.Nodes;
using Orvantide.Match.Tests;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>
/// A real game hosts a city while a member fills its kill feed with lines in characters that no font has, and in
/// characters of a script with thousands of them: 25 lines a second, each under a new name.
/// </summary>
internal sealed class FeedFloodBenchmark : IBenchmark
{
    private const int LinesPerSecond = 25;
    private const double FloodSeconds = 24;

    public IEnumerable<Figure> Measure()
    {
        using var server = ServerProcess.Start(out int port);
        List<(JsonNode Value, double Seconds)> printed;
        Task<int> flood;
        try
        {
            using var eve = new Intruder(port, RoomKeys.CityVersion, "Eve");
            flood = Task.Run(() => Flood(eve));
            printed = RealGame.Play(
                City.Host("Anna")
                    + """
                    until 60 text contains "Eve"
                    wait 3
                    measure 3
                    call WhoKilledWho.PlayerFellDown "Anna"
                    wait 2
                    measure 10
                    measure 10
                    """,
                "--realtime",
                "--server",
                $"127.0.0.1:{port}"
            );
            flood.Wait();
        }
        finally
        {
            server.Kill();
        }
        var (calm, first, last) = (printed[0], printed[1], printed[2]);
        return
        [
            Figure.AtLeast("Kill feed, calm: frames", calm.FramesPerSecond(), 30, "a second"),
            Figure.AtLeast(
                "Kill feed flood: frames",
                Math.Min(first.FramesPerSecond(), last.FramesPerSecond()),
                30,
                "a second"
            ),
            Figure.AtMost("Kill feed flood: memory gained", last.Of("resident_mb") - calm.Of("resident_mb"), 32, "MB"),
            Figure.AtLeast("Kill feed flood: lines sent", flood.Result, LinesPerSecond * FloodSeconds * 0.9, "lines"),
        ];
    }

    private static async Task<int> Flood(Intruder eve)
    {
        await eve.Until(room => room.InLobby && room.Rooms.Length > 0);
        await eve.Do(room => room.JoinRandomRoom());
        await eve.Until(room => room.Room is not null);
        await eve.Until(_ => eve.Heard.Any(call => call.Contains("fell down")));
        var feed = eve.Called["networkAddMessage"];
        var random = new Random(5);
        int lines = (int)(LinesPerSecond * FloodSeconds);
        await eve.Flood(lines, LinesPerSecond, (client, n) =>
        {
            client.Rename(n % 2 == 0 ? Unheard(random) : Crowded(random));
            client.Call(feed, "networkAddMessage", CallTarget.Everyone, client.LocalPlayer.Name, "", "connected", "");
        });
        return lines;
    }

    // Characters of scripts that no font on the machine has, and code points that no script has yet.
    private static string Unheard(Random random) =>
        Name(random, () => random.Next(2) == 0 ? random.Next(0x13000, 0x1342F) : random.Next(0x2FE0, 0x2FF0));

    private static string Crowded(Random random) => Name(random, () => random.Next(0x4E00, 0x9FFF));

    private static string Name(Random random, Func<int> character)
    {
        var name = new StringBuilder();
        while (name.Length < RoomLimits.NameLength - 1)
            name.Append(char.ConvertFromUtf32(character()));
        return name.ToString();
    }
}
