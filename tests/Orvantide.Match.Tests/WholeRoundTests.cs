/*
 * Takes a city round from its opening to its end across three games, losing the master on the way.
 * Bruno wrecks a house while Cleo is still in the lobby, so what she sees on joining has to come
 * from the room and not from having watched. Anna's process is then killed, and the two who are
 * left finish the round.
 */
namespace Orvantide.Match.Tests;

public sealed class WholeRoundTests : Match
{
    [Fact]
    public async Task A_round_outlives_its_master_and_a_latecomer_finds_the_town_as_the_others_left_it()
    {
        var players = await Task.WhenAll(Arrive("Anna"), Arrive("Bruno"), Arrive("Cleo"));
        var (anna, bruno, cleo) = (players[0], players[1], players[2]);
        await anna.CreateCity();
        await bruno.JoinCity();
        await anna.AwaitText("Bruno");
        var houses = await anna.Read<int>("count:Rigid");

        var score = await bruno.WreckHouse();
        Assert.True(score > 400, $"A house earned {score}.");
        await anna.AwaitText($"SCORE: {score}");
        await anna.AwaitText("LEADING PLAYER:Bruno");
        Assert.Equal(houses - 1, await anna.Read<int>("count:Rigid"));
        // The points belong to the one who wrecked the house, though Anna sees it gone too.
        Assert.Equal(0, await anna.Score());

        await cleo.JoinCity();
        await cleo.AwaitText($"SCORE: {score}");
        Assert.Equal((houses - 1, 2), (await cleo.Read<int>("count:Rigid"), await cleo.Read<int>("count:Remote")));
        const string roundStart = "RoomMultiplayerMenu.referenceTime";
        // Exact equality is meant: both games must hold the same start of the round, not each its
        // own estimate.
        Assert.Equal(await anna.Read<float>(roundStart), await cleo.Read<float>(roundStart));

        anna.Kill();
        await cleo.AwaitText("left");
        Assert.Equal((true, 1), (await bruno.Read<bool>("Online.IsMaster"), await cleo.Read<int>("count:Remote")));

        await Task.WhenAll(bruno.FinishRound(winner: "Bruno"), cleo.FinishRound(winner: "Bruno"));
        await Task.WhenAll(bruno.AwaitMenu(), cleo.AwaitMenu());
        // The server's first line was read at the start, so these are its next two: one room,
        // opened and closed once, despite the change of master.
        Assert.Contains("opened", await Server.ReadLine());
        Assert.Contains("closed", await Server.ReadLine());
    }
}
