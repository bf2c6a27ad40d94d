using Orvantide.Rooms.Tests;

namespace Orvantide.Match.Tests;

/// <summary>A server on a free port, and the players of one test. Each test has a class of its own, so they run side by side.</summary>
public abstract class Match : IAsyncLifetime
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("orvantide-match-");
    private readonly List<IDisposable> started = [];
    private int port;

    private protected int Port => port;

    private protected RunningProgram Server { get; } = new("Orvantide.Server", "--port", "0");

    public async Task InitializeAsync() => port = int.Parse((await Server.ReadLine()).Split(':')[^1]);

    public Task DisposeAsync()
    {
        started.ForEach(part => part.Dispose());
        Server.Dispose();
        data.Delete(recursive: true);
        return Task.CompletedTask;
    }

    /// <summary>A way to the server that loses that share of the datagrams in each direction.</summary>
    private protected LossyRoute Route(double loss) => Started(new LossyRoute(port) { Loss = loss });

    /// <summary>Starts a game and takes it to the list of cities.</summary>
    private protected async Task<Player> Arrive(string name, LossyRoute? route = null)
    {
        var player = Start(name, route: route);
        await player.EnterLobby();
        return player;
    }

    /// <summary>Starts a game in that scene, or else in the first.</summary>
    private protected Player Start(string name, string? scene = null, LossyRoute? route = null) =>
        // csharpier-ignore
        new(
            name,
            Path.Combine(data.FullName, $"{started.Count}"),
            Started(
                new RunningProgram(
                    "Orvantide.Desktop",
                    [
                        "--headless",
                        "--realtime",
                        "--script",
                        "-",
                        "--data",
                        Path.Combine(data.FullName, $"{started.Count}"),
                        "--server",
                        $"127.0.0.1:{route?.Port ?? port}",
                        "--set",
                        "Adverts:Enabled=false",
                        .. scene is null ? [] : (string[])["--scene", scene],
                    ]
                )
            )
        );

    private T Started<T>(T part)
        where T : IDisposable
    {
        started.Add(part);
        return part;
    }
}
