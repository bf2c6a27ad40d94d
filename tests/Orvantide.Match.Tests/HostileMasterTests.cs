/*
 * Puts a bare client, Eve, in charge of a room that a real game, Anna's, then joins, and measures
 * how far Anna's log grows. Eve first learns from Anna's own traffic which object takes remote
 * calls and where her dinosaur stands. Four floods follow, one for each kind of message, and a
 * rename marks their end. Only the log text written after the joining is counted.
 */
using Orvantide.Rooms;

namespace Orvantide.Match.Tests;

public sealed class HostileMasterTests : Match
{
    /// <summary>
    /// More than 100 and fewer than 1000, so a log that writes at the 1st, 10th and 100th of a kind
    /// has three lines for it.
    /// </summary>
    private const int Each = 300;

    [Fact]
    public async Task What_a_member_sends_under_new_names_or_onto_a_player_grows_the_log_by_a_few_lines_of_each_kind()
    {
        var anna = await Arrive("Anna");
        using var eve = new Intruder(Port, "0.9", "Eve");
        await eve.Until(room => room.InLobby);
        await eve.Do(client =>
            client.CreateRoom(
                "EVE'S CITY",
                new()
                {
                    MaxPlayers = 4,
                    Properties =
                    {
                        ["MapName"] = "Hra",
                        ["RoundDuration"] = 300,
                        ["GameMode"] = "DM",
                    },
                }
            )
        );
        await eve.Until(room => room.Room is not null && room.AnnounceScene("Hra"));
        await anna.JoinCity();
        // The calls sent below need an object that exists on both sides, so that only the method
        // name is unknown. The target of a call that Eve has heard is such an object.
        await eve.Until(_ => eve.Called.ContainsKey("networkAddMessage"));
        var room = eve.Called["networkAddMessage"];
        // Where Anna's dinosaur stands, as it streams it.
        await eve.Until(_ => eve.Spawned.Any(pair => pair.Value != "CatMeal" && eve.States.ContainsKey(pair.Key)));
        var body = eve.States[
            eve.Spawned.First(pair => pair.Value != "CatMeal" && eve.States.ContainsKey(pair.Key)).Key
        ];
        var underfoot = body[0].AsVector()!.Value + new Vector3(0, 1, 0);
        int logged = anna.Log.Length;

        // Each turn sends a spawn and a removal, so 95 turns a second make the same 190 messages a
        // second as the floods that send one. Removing at once also keeps Eve's own objects from
        // piling up.
        await eve.Flood(Each, 95, (client, n) =>
            client.Remove(client.Spawn($"NoSuch{n}", Vector3.Zero, Quaternion.Identity)!.Value)
        );
        await eve.Flood(Each, 190, (client, n) => client.Call(room, $"NoSuch{n}", CallTarget.Others));
        // Food of Eve's own that Anna's dinosaur eats at once, and may not take away: each of the four that a player
        // may have lies a few frames.
        var food = new Queue<NetworkId>();
        // From the fifth turn on, the oldest piece goes before a new one comes, so no more than
        // four are out: 300 turns make 300 spawns and 296 removals.
        await eve.Flood(Each, 95, (client, _) =>
        {
            if (food.Count == 4)
                client.Remove(food.Dequeue());
            food.Enqueue(client.Spawn("CatMeal", underfoot, Quaternion.Identity)!.Value);
        });
        await eve.Flood(Each, 190, (client, n) => client.AnnounceScene($"Nowhere{n}"));
        await eve.Do(client => client.Rename("Eve, done"));
        await anna.Play("""until 60 Online.Players contains "Eve, done" """);

        var lines = anna.Log[logged..].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (
            var first in new[]
            {
                "Ignored the spawn of \"NoSuch0\"",
                "Ignored the remote call \"NoSuch0\"",
                "Only its owner or the master may remove",
                "The room is in \"Nowhere0\"",
            }
        )
            Assert.Single(lines, line => line.Contains(first));
        // The first of each kind, then one at the 10th and the 100th.
        Assert.InRange(lines.Length, 5, 4 * 3);
    }
}
