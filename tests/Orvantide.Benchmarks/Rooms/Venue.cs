using Orvantide.Match.Tests;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>
/// A room server as ./serve starts it, the games that play on it, each with a data folder of its own, and bare members
/// beside them. Ending it ends every process that it started.
/// </summary>
internal sealed class Venue : IAsyncDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("orvantide-venue-");
    private readonly RunningProgram server = new("Orvantide.Server", "--port", "0");
    private readonly List<IDisposable> started = [];
    private int port;

    /// <summary>Starts a game in that scene, or else in the first, playing on this server.</summary>
    public async Task<Player> Start(string name, string? scene = null)
    {
        port = port == 0 ? int.Parse((await server.ReadLine()).Split(':')[^1]) : port;
        var folder = Path.Combine(data.FullName, $"{started.Count}");
        // csharpier-ignore
        var game = Started(
            new RunningProgram(
                "Orvantide.Desktop",
                [
                    "--headless", "--realtime", "--script", "-", "--data", folder,
                    "--server", $"127.0.0.1:{port}", "--set", "Adverts:Enabled=false",
                    .. scene is null ? [] : (string[])["--scene", scene],
                ]
            )
        );
        return new Player(name, folder, game);
    }

    /// <summary>A game on the list of cities.</summary>
    public async Task<Player> Arrive(string name)
    {
        var player = await Start(name);
        await player.EnterLobby();
        return player;
    }

    /// <summary>The first game makes the team room "FORT" in the deathmatch browser, and the second joins it.</summary>
    public async Task<(Player Maker, Player Joiner)> Fort(string maker, string joiner) =>
        (
            await Browse(
                maker,
                "CREATE ROOM",
                "click \"CREATE ROOM\"\nset ConnectMenu.newRoomName \"FORT\"\nclick CONTINUE",
                1
            ),
            await JoinFort(joiner, 2)
        );

    /// <summary>A game that joins "FORT" from the browser, as the room's soldier of that number.</summary>
    public Task<Player> JoinFort(string name, int soldiers) => Browse(name, "FORT", "click \"JOIN ROOM\"", soldiers);

    // From the browser, once it shows that text, into the room's town, until its soldiers are there.
    private async Task<Player> Browse(string name, string shown, string clicks, int soldiers)
    {
        var player = await Start(name, "Deathmatch");
        await player.Play(
            $"""
            until 60 text contains "{shown}"
            set ConnectMenu.playerName "{name}"
            {clicks}
            until 60 scene == "SP"
            until 60 components:PlayerDamage == {soldiers}
            """
        );
        return player;
    }

    /// <summary>A bare member in the room of that name, or in any open one.</summary>
    public async Task<Intruder> Intruder(string version, string? room, string name)
    {
        var member = Started(new Intruder(port, version, name));
        await member.Until(client =>
            client.InLobby && (room is null ? client.JoinRandomRoom() : client.JoinRoom(room))
        );
        await member.Until(client => client.Room is not null);
        return member;
    }

    // Off any member's own thread, which a member's end waits for; the members first, so that their farewells
    // reach a server that still listens.
    public async ValueTask DisposeAsync() =>
        await Task.Run(() =>
        {
            foreach (var part in Enumerable.Reverse(started))
                part.Dispose();
            server.Dispose();
            data.Delete(recursive: true);
        });

    private T Started<T>(T part)
        where T : IDisposable
    {
        started.Add(part);
        return part;
    }
}
