using System.Text.Json.Nodes;
using Orvantide.Match.Tests;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>
/// A real game hosts a city, drawn in its window, beside a member in front of its dinosaur. Calm, the member has the one
/// dinosaur that a player may have; then it spawns as many as the server lets it and poses them at the most states a
/// second that it may send, all in view.
/// </summary>
internal sealed class SpawnFloodBenchmark : IBenchmark
{
    private const double StatesPerSecond = 190;
    private const double HonestStatesPerSecond = 10;

    // What the attack may add to the calm picture: the frames of a shared machine wander, the drawn figures barely.
    private const double DrawnMargin = 1.05;
    private const double FrameMargin = 1.25;

    // The first spawn of a player is its one dinosaur; those after it are beyond its role.
    private static readonly string[] Dinosaurs =
    [
        "carno",
        "ankylo",
        "veloc",
        "stego",
        "apato",
        "tricera",
        "tirano",
        "spino",
    ];

    public IEnumerable<Figure> Measure()
    {
        using var server = ServerProcess.Start(out int port);
        var picture = Path.GetFullPath("artifacts/results/spawn-flood.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        List<(JsonNode Value, double Seconds)> printed;
        var over = new CancellationTokenSource(TimeSpan.FromMinutes(5));
        Task attack;
        try
        {
            using var eve = new Intruder(port, RoomKeys.CityVersion, "Eve");
            attack = Task.Run(() => Attack(eve, over.Token));
            printed = RealGame.Play(
                City.Host("Anna")
                    + $"""
                    until 60 components:skriptnaMP == 2
                    wait 3
                    measure 10
                    set Online.PlayerName "Anna, calm"
                    until 60 Online.Players contains "Eve, attacking"
                    wait 3
                    measure 10
                    print components:skriptnaMP
                    shot "{picture}"
                    """,
                "--realtime",
                "--server",
                $"127.0.0.1:{port}"
            );
            over.Cancel();
            attack.Wait();
        }
        finally
        {
            server.Kill();
        }
        var (calm, attacked) = (printed[0], printed[1]);
        // Less the player's own dinosaur.
        var made = (double)printed[2].Value - 1;
        return
        [
            .. Compared("triangles", calm, attacked, DrawnMargin, ""),
            .. Compared("draw_calls", calm, attacked, DrawnMargin, ""),
            .. Compared("frame_ms_p50", calm, attacked, FrameMargin, "ms"),
            Figure.AtMost("Spawn flood: the member's dinosaurs made", made, 1, "of 8"),
        ];
    }

    private static IEnumerable<Figure> Compared(
        string figure,
        (JsonNode, double) calm,
        (JsonNode, double) attacked,
        double margin,
        string unit
    )
    {
        var name = figure.Replace("_ms_p50", "").Replace('_', ' ');
        return
        [
            Figure.Shown($"Spawn flood, calm: {name}", calm.Of(figure), unit),
            Figure.AtMost($"Spawn flood: {name}", attacked.Of(figure), calm.Of(figure) * margin, unit),
        ];
    }

    private static async Task Attack(Intruder eve, CancellationToken over)
    {
        await eve.Until(room => room.InLobby && room.Rooms.Length > 0);
        await eve.Do(room => room.JoinRandomRoom());
        await eve.Until(room => room.Room is not null);
        // Anna's dinosaur streams where its body is and where it faces.
        await eve.Until(_ => eve.Spawned.Any(pair => pair.Value != "CatMeal" && eve.States.ContainsKey(pair.Key)));
        var anna = eve.Spawned.First(pair => pair.Value != "CatMeal" && eve.States.ContainsKey(pair.Key)).Key;
        var state = eve.States[anna];
        var (position, rotation) = (state[0].AsVector()!.Value, state[1].AsRotation()!.Value);
        var ahead = position + Vector3.Transform(Vector3.UnitZ * 7, rotation);
        var facing = rotation * Quaternion.CreateFromAxisAngle(new Vector3(0, 1, 0), MathF.PI);

        List<NetworkId> owned = [];
        await eve.Do(client => owned.Add(client.Spawn(Dinosaurs[0], Vector3.Zero, Quaternion.Identity)!.Value));
        await Pose(eve, owned, ahead, facing, HonestStatesPerSecond, CalmOver, over);

        await eve.Do(client =>
        {
            client.Remove(owned[0]);
            owned.Clear();
            foreach (var dinosaur in Dinosaurs)
                owned.Add(client.Spawn(dinosaur, Vector3.Zero, Quaternion.Identity)!.Value);
            client.Rename("Eve, attacking");
        });
        await Pose(eve, owned, ahead, facing, StatesPerSecond, _ => false, over);
    }

    private static bool CalmOver(RoomClient client) => client.Room!.Players.Any(player => player.Name == "Anna, calm");

    // Each in turn, side by side across the view, running and biting.
    private static async Task Pose(
        Intruder eve,
        List<NetworkId> owned,
        Vector3 ahead,
        Quaternion facing,
        double perSecond,
        Func<RoomClient, bool> done,
        CancellationToken over
    )
    {
        var start = DateTime.UtcNow;
        var (sent, finished) = (0, false);
        while (!over.IsCancellationRequested && !finished)
        {
            var due = (int)((DateTime.UtcNow - start).TotalSeconds * perSecond);
            await eve.Do(client =>
            {
                finished = done(client);
                for (; sent < due; sent++)
                {
                    var n = sent % owned.Count;
                    var side = Vector3.Transform(Vector3.UnitX, facing) * (n - owned.Count / 2f) * 0.5f;
                    client.SendState(owned[n], ahead + side, facing, true, sent % 2 == 0);
                }
            });
            await Task.Delay(5, CancellationToken.None);
        }
    }
}
