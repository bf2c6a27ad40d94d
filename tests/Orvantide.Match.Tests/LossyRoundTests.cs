/*
 * Plays a city round in which each player reaches the server through a route of its own that drops
 * a tenth of the datagrams each way. Each player wrecks one house, and then each screen is
 * compared with what the other player did. The round is run out in both games, and both must
 * return to the menu.
 */
namespace Orvantide.Match.Tests;

public sealed class LossyRoundTests : Match
{
    [Fact]
    public async Task Both_players_see_the_same_round_when_a_tenth_of_the_datagrams_are_lost()
    {
        var routes = new[] { Route(loss: 0.1), Route(loss: 0.1) };
        var players = await Task.WhenAll(Arrive("Anna", routes[0]), Arrive("Bruno", routes[1]));
        var (anna, bruno) = (players[0], players[1]);
        await anna.CreateCity();
        await bruno.JoinCity();
        var houses = await anna.Read<int>("count:Rigid");

        var annas = await anna.WreckHouse();
        await bruno.Play($"until 60 count:Rigid == {houses - 1}");
        var brunos = await bruno.WreckHouse();

        foreach (var (watcher, other) in new[] { (anna, bruno), (bruno, anna) })
        {
            // The x that a player reads for itself is compared with where the watcher sees it, to
            // within 1.
            var x = (await other.Read<float[]>("position:tag:Player"))[0];
            await watcher.AwaitText($"SCORE: {annas}");
            await watcher.AwaitText($"SCORE: {brunos}");
            await watcher.Play($"until 60 count:Rigid == {houses - 2}");
            Assert.Equal(x, (await watcher.Read<float[]>("position:tag:Remote"))[0], tolerance: 1);
        }
        await Task.WhenAll(
            players.Select(player =>
                player.FinishRound(
                    winner: brunos > annas ? "Bruno"
                    : annas > brunos ? "Anna"
                    : ""
                )
            )
        );
        await Task.WhenAll(players.Select(player => player.AwaitMenu()));
        // Without this, a route that lost next to nothing would let the test pass and prove
        // little.
        Assert.All(routes, route => Assert.True(route.Lost > 10, $"Only {route.Lost} datagrams were lost."));
    }
}
