/*
 * Plays a team round with three game processes: Anna creates a room, Bruno joins it by name, and
 * Cleo waits in the city lobby. Play returns only when its steps have passed, so the scripts run
 * one after another. What one player does is then awaited in the other's process, with until steps
 * that allow for the delay between them. Bruno changes sides, is killed and comes back, so each
 * stage needs the one before it.
 */
namespace Orvantide.Match.Tests;

public sealed class DeathmatchRoundTests : Match
{
    [Fact]
    public async Task A_browser_room_is_joined_by_name_and_its_kills_and_team_changes_reach_both_players()
    {
        var (anna, bruno) = (Start("Anna", "Deathmatch"), Start("Bruno", "Deathmatch"));
        var cleo = await Arrive("Cleo");
        await anna.Play(
            """
            until 60 text contains "CREATE ROOM"
            set ConnectMenu.playerName "Anna"
            click "CREATE ROOM"
            set ConnectMenu.newRoomName "FORT"
            click 4
            click CONTINUE
            until 60 scene == "SP"
            until 60 components:PlayerDamage == 1
            """
        );
        await bruno.Play(
            """
            until 60 text contains "FORT"
            expect text contains "OLD TOWN"
            expect text contains "1/4"
            set ConnectMenu.playerName "Bruno"
            click "JOIN ROOM"
            until 60 scene == "SP"
            until 60 components:PlayerDamage == 2
            """
        );
        Assert.Equal("TDM", await bruno.Read<string>("RoomMultiplayerMenu.gameMode"));
        // Asked only after Bruno has joined FORT, so the room surely exists by now: an empty list
        // means that the city lobby does not show it, not that it is still to come.
        await cleo.Play("expect text contains \"NO CITIES CREATED...\"");

        // One click changes sides: a body stays behind and the soldier of the new side takes over.
        await bruno.Play(
            """
            click PAUSE
            click "TEAM B"
            until 20 components:SoldierRagdoll == 1
            until 20 components:PlayerNetworkController == 2
            expect RoomMultiplayerMenu.isPaused == false
            """
        );
        // The hit is made in Anna's process, on her copy of Bruno's soldier. She first waits until
        // that copy carries TEAM B and takes damage, or the call could come before the change of
        // side.
        await anna.Play(
            """
            until 60 text contains "joined TEAM B"
            until 60 PlayerNetworkController@Bruno.playerTeam == "TEAM B"
            expect PlayerDamage@Bruno.disableDamage == false
            call PlayerDamage@Bruno.TotalDamage 2000
            until 60 text contains "killed"
            until 60 components:PlayerDamage == 1
            until 10 text contains "SCORE: 1"
            expect RoomMultiplayerMenu.team1Score == 1
            """
        );
        await bruno.Play(
            """
            until 60 components:SoldierRagdoll == 1
            until 10 RoomMultiplayerMenu.team1Score == 1
            """
        );
        await Rejoin(bruno, "TEAM A");
        await bruno.Play(
            """
            click PAUSE
            until 10 text contains "DEATHS: 1"
            """
        );
        // The same flag was false while Bruno was on TEAM B, so Anna's copy of him must follow the
        // second change of side too.
        await anna.Play(
            """
            until 60 PlayerNetworkController@Bruno.playerTeam == "TEAM A"
            expect PlayerDamage@Bruno.disableDamage == true
            """
        );
    }

    /// <summary>Joins a side from the pause window, which opens a few seconds after the player's soldier is gone.</summary>
    private static Task Rejoin(Player player, string team) =>
        player.Play(
            $"""
            until 20 RoomMultiplayerMenu.isPaused == true
            click "{team}"
            until 20 components:PlayerNetworkController == 2
            """
        );
}
