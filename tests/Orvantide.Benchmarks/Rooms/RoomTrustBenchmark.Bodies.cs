/*
 * Compares a game's frame time before and during a flood of soldier deaths, and counts the bodies
 * left on its screen. The game's script runs on the calling thread while Deaths runs as a task,
 * and the two keep step through player names. The game measures, then becomes "Anna, calm"; Eve
 * waits for that, becomes "Eve, dying" and starts the flood, for which the game waits before it
 * measures again.
 */
using System.Text.Json.Nodes;
using Orvantide.Match.Tests;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

// A real game, drawn in its window, in the team room that it made, while a member in front of its soldier has its
// own soldier spawned, dead by its word and removed, as often as the server lets it.
internal sealed partial class RoomTrustBenchmark
{
    // Three messages a death.
    private const double DeathsPerSecond = MostPerSecond / 3;
    /// <summary>
    /// Must outlast the script's 14 s of waiting and measuring after it sees the new name.
    /// </summary>
    private const int FloodSeconds = 25;

    // What the flood may add to the calm picture: the frames of a shared machine wander.
    private const double FrameMargin = 1.25;

    private static IEnumerable<Figure> Bodies()
    {
        using var server = ServerProcess.Start(out int port);
        var picture = Path.GetFullPath("artifacts/results/soldier-bodies.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        List<(JsonNode Value, double Seconds)> printed;
        try
        {
            using var eve = new Intruder(port, RoomKeys.DeathmatchVersion, "Eve");
            // Started first, because RealGame.Play holds this thread until the script is done.
            var attack = Task.Run(() => Deaths(eve));
            printed = RealGame.Play(
                $"""
                until 60 text contains "CREATE ROOM"
                set ConnectMenu.playerName "Anna"
                click "CREATE ROOM"
                set ConnectMenu.newRoomName "{Fort}"
                click CONTINUE
                until 60 scene == "SP"
                until 60 components:PlayerDamage == 1
                until 60 Online.Players.Count == 2
                wait 3
                measure 8
                set Online.PlayerName "Anna, calm"
                until 60 Online.Players contains "Eve, dying"
                wait 6
                measure 8
                print components:SoldierRagdoll
                shot "{picture}"
                """,
                "--realtime",
                "--scene",
                "Deathmatch",
                "--server",
                $"127.0.0.1:{port}"
            );
            // Also rethrows whatever made the attack fail.
            attack.Wait();
        }
        finally
        {
            server.Kill();
        }
        // In script order: the two measures, then the printed count of bodies.
        var (calm, flooded, bodies) = (printed[0], printed[1], (double)printed[2].Value);
        return
        [
            Figure.AtMost(
                $"Soldier bodies, a member dying {DeathsPerSecond:0} times a second: bodies on another screen",
                bodies,
                SoldierRagdoll.MostPerPlayer,
                ""
            ),
            Figure.Shown("Soldier bodies, calm: frame", calm.Of("frame_ms_p50"), "ms"),
            Figure.AtMost(
                "Soldier bodies, the same: frame",
                flooded.Of("frame_ms_p50"),
                calm.Of("frame_ms_p50") * FrameMargin,
                "ms"
            ),
            Figure.Shown("Soldier bodies, calm: triangles", calm.Of("triangles"), ""),
            Figure.Shown("Soldier bodies, the same: triangles", flooded.Of("triangles"), ""),
        ];
    }

    // Each body falls a few steps in front of the soldier that Anna looks through.
    private static async Task Deaths(Intruder eve)
    {
        // JoinRoom comes last in the condition, so it is tried only once the lobby lists the room.
        await eve.Until(client =>
            client.InLobby && client.Rooms.Any(room => room.Name == Fort) && client.JoinRoom(Fort)
        );
        await eve.Until(client => client.Room is not null);
        await eve.Do(client => client.SetOwnProperty(RoomKeys.TeamName, RoomKeys.TeamB));
        // Waits for a state as well as the spawn, since the position and rotation are read from it
        // next.
        await eve.Until(_ => eve.Spawned.Any(pair => pair.Value == "Soldier" && eve.States.ContainsKey(pair.Key)));
        var state = eve.States[
            eve.Spawned.First(pair => pair.Value == "Soldier" && eve.States.ContainsKey(pair.Key)).Key
        ];
        var (position, rotation) = (state[0].AsVector()!.Value, state[1].AsRotation()!.Value);
        // Six units along the way the soldier faces.
        var ahead = position + Vector3.Transform(Vector3.UnitZ * 6, rotation);
        await eve.Until(client => client.Room!.Players.Any(player => player.Name == "Anna, calm"));
        await eve.Do(client => client.Rename("Eve, dying"));
        // Kept outside the callback, as three successive messages deal with the same soldier.
        NetworkId soldier = default;
        // 190 a second for 25 s is 4,750 messages, or about 1,583 deaths.
        await eve.Flood((int)(MostPerSecond * FloodSeconds), MostPerSecond, (client, n) =>
        {
            switch (n % 3)
            {
                case 0:
                    // Spreads the bodies over nine places from -2.4 to 2.4 units sideways: n = 0
                    // gives -2.4, n = 12 the middle, and n = 27 starts again at -2.4.
                    var side = Vector3.Transform(Vector3.UnitX, rotation) * (n / 3 % 9 - 4) * 0.6f;
                    soldier = client.Spawn("Soldier", ahead + side, rotation) ?? default;
                    break;
                case 1:
                    client.Call(soldier, "SettleHealth", CallTarget.Others, -1f, client.LocalPlayer);
                    break;
                default:
                    client.Remove(soldier);
                    break;
            }
        });
    }
}
