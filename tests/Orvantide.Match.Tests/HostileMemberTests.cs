/*
 * Sets a bare client, Eve, against a real game that is master of its room, and checks that the
 * game's state, screen and log hold. In the first test she writes room properties, fakes feed
 * messages and floods calls; in the second she sends hits to a soldier. An object's id has to be
 * heard before it can be called, so both tests wait for Anna's traffic first. The outcome is read
 * from Anna's process, and the first test also counts the removals that Eve hears.
 */
using Orvantide.Rooms;

namespace Orvantide.Match.Tests;

public sealed class HostileMemberTests : Match
{
    [Fact]
    public async Task A_member_cannot_set_the_round_forge_the_feed_fill_the_log_or_wear_the_master_out()
    {
        var anna = await Arrive("Anna");
        await anna.CreateCity();
        using var eve = new Intruder(Port, "0.9", "Eve");
        await eve.Until(room => room.InLobby && room.JoinRandomRoom());
        await eve.Until(room => room.Room is not null);
        // The fall gives Anna's game something to put in the feed, and so gives Eve a
        // networkAddMessage to hear, from which she takes the id of the object that the fakes go
        // to.
        await anna.Play(
            """
            until 60 text contains "Eve"
            call WhoKilledWho.PlayerFellDown "Anna"
            """
        );
        await eve.Until(_ => eve.Called.ContainsKey("networkAddMessage"));
        var room = eve.Called["networkAddMessage"];
        int logged = anna.Log.Length;

        // Each line has its check below: the mode must still be DM, the round must be running with
        // over 200 on its clock, and neither Bruno, a departure of Anna nor the sale of gold may
        // show on her screen.
        await eve.Do(client =>
        {
            client.SetRoomProperty("RefTime", -1e6f);
            client.SetRoomProperty("GameMode", "TDM");
            client.SetRoomProperty("RoundDuration", 1);
            client.Call(room, "networkAddMessage", CallTarget.Everyone, "Anna", "Bruno", "killed", "");
            client.Call(room, "networkAddMessage", CallTarget.Everyone, "Anna", "", "left", "");
            client.Call(room, "networkAddMessage", CallTarget.Everyone, "Eve", "", "sells gold", "");
        });
        // 1500 calls at 150 a second take about ten seconds and pass the 1000th, whose line in the
        // log is looked for below.
        await eve.Flood(1500, 150, (client, _) => client.Call(room, "NoSuchMethod", CallTarget.Others));
        // Food of its own that it asks the master to take away, again and again.
        var food = new List<NetworkId>();
        await eve.Do(client =>
            food.AddRange(
                Enumerable
                    .Range(0, RoomLimits.ObjectsPerPlayer)
                    .Select(_ => client.Spawn("CatMeal", new(0, 1, 0), Quaternion.Identity)!.Value)
            )
        );
        // The remainder goes round the pieces: with four of them, call 5 names piece 1, and each
        // piece is asked for 150 times in 600 calls.
        await eve.Flood(600, 190, (client, n) =>
            client.Call(room, "DestroyZradlo", CallTarget.Others, food[n % food.Count])
        );
        // Eve's last word, and then Anna's, tell when each has heard all that the other sent before it.
        await eve.Do(client => client.Rename("Eve, done"));
        await anna.Play(
            """
            until 60 Online.Players contains "Eve, done"
            set Online.PlayerName "Anna, done"
            """
        );
        await eve.Until(room => room.Room!.Players.Any(player => player.Name == "Anna, done"));

        await anna.Play(
            """
            expect RoomMultiplayerMenu.roundEnded == false
            expect RoomMultiplayerMenu.gameMode == "DM"
            expect RoomMultiplayerMenu.currentRoundTime > 200
            expect Online.IsMaster == true
            expect Online.State == "InRoom"
            """
        );
        // At least one removal shows that the master does answer such a request; at most 30 for
        // 600 requests shows that it does not answer them one for one.
        Assert.InRange(eve.Removals, 1, 30);
        string screen = await anna.Read<string>("text");
        Assert.DoesNotContain("Bruno", screen);
        Assert.DoesNotContain("sells gold", screen);
        // With line breaks turned into spaces, a name and its verb on two lines are found as well.
        Assert.DoesNotContain("Anna left", screen.Replace("\n", " "));
        string log = anna.Log[logged..];
        Assert.Single(log.Split('\n'), line => line.Contains("NoSuchMethod") && line.Contains("of Eve"));
        Assert.Single(log.Split('\n'), line => line.EndsWith("methods that do not exist 1000 times so far."));
        Assert.InRange(log.Length, 0, 4_000);
    }

    [Fact]
    public async Task A_soldier_takes_only_a_sane_hit_and_never_one_from_a_team_mate()
    {
        var anna = Start("Anna", "Deathmatch");
        await anna.Play(
            """
            until 60 text contains "CREATE ROOM"
            set ConnectMenu.playerName "Anna"
            click "CREATE ROOM"
            set ConnectMenu.newRoomName "FORT"
            click CONTINUE
            until 60 scene == "SP"
            until 60 components:PlayerDamage == 1
            """
        );
        // Rooms of this scene are reached under v0.0.1, while the city room in the test above is
        // reached under 0.9.
        using var eve = new Intruder(Port, "v0.0.1", "Eve");
        await eve.Until(room => room.InLobby && room.JoinRoom("FORT"));
        await eve.Until(room => room.Room is not null && eve.Spawned.Count > 0);
        var soldier = eve.Spawned.Single(pair => pair.Value != "CatMeal").Key;

        foreach (
            var (team, damage) in new[] { ("TEAM A", 500f), ("TEAM B", -1e9f), ("TEAM B", 3e9f), ("TEAM B", 100f) }
        )
        {
            // The team is set in the same turn as the hit and ahead of it, so each hit is sent
            // after the side it is meant to come from.
            await eve.Do(client =>
            {
                client.SetOwnProperty("TeamName", team);
                client.Call(soldier, "DoDamage", CallTarget.Everyone, damage, client.LocalPlayer);
            });
        }
        // The extra second gives the remaining hits time to show. All four together must leave
        // exactly 90, so a huge, negative or team mate's hit that counted would give another
        // number or a kill.
        await anna.Play(
            """
            until 20 PlayerDamage.currentHp < 100
            wait 1
            expect PlayerDamage.currentHp == 90
            expect PlayerDamage.weKilled == false
            """
        );
    }
}
