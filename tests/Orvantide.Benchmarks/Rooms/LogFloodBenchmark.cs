using System.Text;
using Orvantide.Match.Tests;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>
/// A real game hosts a city while a member spawns and removes templates that do not exist, as fast as it may: in one
/// game under one name, in another under a new name each time.
/// </summary>
internal sealed class LogFloodBenchmark : IBenchmark
{
    // A spawn and its removal are two messages, and a member may send 200 a second.
    private const int PairsPerSecond = 95;
    private const double FloodSeconds = 30;
    private const int Pairs = (int)(PairsPerSecond * FloodSeconds);

    // One line for the first, and one at the 10th, the 100th, the 1000th...
    private static readonly int Bound = 1 + (int)Math.Log10(Pairs);

    public IEnumerable<Figure> Measure() =>
        [.. Flooded("one name", _ => "NoSuchTemplate"), .. Flooded("a new name each time", n => $"NoSuch{n}")];

    private static IEnumerable<Figure> Flooded(string flood, Func<int, string> template)
    {
        using var server = ServerProcess.Start(out int port);
        var log = new List<(string Line, double Seconds)>();
        List<(System.Text.Json.Nodes.JsonNode Value, double Seconds)> printed;
        try
        {
            using var eve = new Intruder(port, RoomKeys.CityVersion, "Eve");
            var flooding = Task.Run(() => Flood(eve, template));
            printed = RealGame.Play(
                City.Host("Anna")
                    + """
                    set Online.PlayerName "Anna, ready"
                    until 60 Online.Players contains "Eve, flooding"
                    print time
                    until 120 Online.Players contains "Eve, done"
                    print time
                    """,
                log,
                "--realtime",
                "--headless",
                "--server",
                $"127.0.0.1:{port}"
            );
            flooding.Wait();
        }
        finally
        {
            server.Kill();
        }
        var (from, to) = (printed[0].Seconds, printed[1].Seconds);
        var lines = log.Where(line => line.Seconds > from && line.Seconds <= to).Select(line => line.Line).ToList();
        return
        [
            Figure.AtMost($"Spawns of no template, {flood}: log lines", lines.Count, Bound, $"for {Pairs} pairs"),
            Figure.Shown(
                $"Spawns of no template, {flood}: log grown",
                lines.Sum(line => Encoding.UTF8.GetByteCount(line) + 1),
                "bytes"
            ),
        ];
    }

    private static async Task Flood(Intruder eve, Func<int, string> template)
    {
        await eve.Until(room => room.InLobby && room.Rooms.Length > 0);
        await eve.Do(room => room.JoinRandomRoom());
        await eve.Until(room => room.Room?.Players.Any(player => player.Name == "Anna, ready") == true);
        // The server passes a rename on within a second: Anna hears it before the flood, and the next after it.
        await eve.Do(client => client.Rename("Eve, flooding"));
        await Task.Delay(TimeSpan.FromSeconds(2));
        await eve.Flood(Pairs, PairsPerSecond, (client, n) =>
            client.Remove(client.Spawn(template(n), Vector3.Zero, Quaternion.Identity)!.Value)
        );
        await eve.Do(client => client.Rename("Eve, done"));
    }
}
