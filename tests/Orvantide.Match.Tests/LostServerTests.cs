/*
 * Kills the server process while two players share a city, and waits for both games to reach the
 * menu and report Disconnected.
 */
namespace Orvantide.Match.Tests;

public sealed class LostServerTests : Match
{
    [Fact]
    public async Task Players_are_back_in_the_menu_when_the_server_dies_mid_round()
    {
        var players = await Task.WhenAll(Arrive("Anna"), Arrive("Bruno"));
        await players[0].CreateCity();
        await players[1].JoinCity();

        Server.Kill();

        await Task.WhenAll(players.Select(player => player.AwaitMenu()));
    }
}
