using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using LiteNetLib.Layers;

namespace Orvantide.Rooms.Tests;

/// <summary>A real server on a free port, and the peers of one test.</summary>
internal sealed class Venue : IDisposable
{
    public const string Version = "0.9";
    public const string City = "City";

    // Only a failing test ever waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<IDisposable> owned = [];
    private readonly List<Action> polls = [];
    private int marks;

    public Venue(ServerOptions? options = null) =>
        Server = Own(RoomServer.TryStart((options ?? new()) with { Port = 0, Log = Log.Enqueue })!);

    public static NetworkId House => new(0, 77);

    public RoomServer Server { get; }
    public ConcurrentQueue<string> Log { get; } = [];

    public TestPlayer Player(string name, int? port = null, string version = Version)
    {
        var player = new TestPlayer();
        polls.Add(Own(player.Client).Poll);
        player.Client.Rename(name);
        player.Client.Connect(new ServerAddress("127.0.0.1", port ?? Server.Port), version);
        return player;
    }

    public TestPlayer InLobby(string name, int? port = null, string version = Version)
    {
        var player = Player(name, port, version);
        Until(() => player.Client.InLobby);
        return player;
    }

    public TestPlayer Host(string name, RoomOptions? options = null, int? port = null)
    {
        var player = InLobby(name, port);
        Assert.Equal("joined", Outcome(player, client => client.CreateRoom(City, options ?? new())));
        return player;
    }

    public TestPlayer Joiner(string name, int? port = null)
    {
        var player = InLobby(name, port);
        Assert.Equal("joined", Outcome(player, client => client.JoinRoom(City)));
        return player;
    }

    /// <summary>Asks to enter a room, and gives the report that answers.</summary>
    public string Outcome(TestPlayer player, Func<RoomClient, bool> ask)
    {
        Assert.True(ask(player.Client));
        Until(() => player.Client.State != ClientState.Joining);
        return player.Reports[^1];
    }

    public RawPeer Raw(PacketLayerBase? layer = null)
    {
        var peer = Own(new RawPeer(layer));
        polls.Add(peer.Poll);
        return peer;
    }

    /// <summary>A rule-breaker seated in the room.</summary>
    public RawPeer Intruder(PacketLayerBase? layer = null)
    {
        var peer = Raw(layer);
        peer.Connect(Server.Port);
        peer.Send(new Request.Rename("Eve"), new Request.Join(City));
        Until(() => peer.Heard.Any(notice => notice is Notice.Joined));
        return peer;
    }

    public LossyRoute Route(double loss = 0, int? losesFromServer = null) =>
        Own(new LossyRoute(Server.Port) { Loss = loss, LosesFromServer = losesFromServer });

    /// <summary>Runs until everything these players have sent has reached all of them.</summary>
    public void Settle(params TestPlayer[] players)
    {
        foreach (var sender in players)
        {
            int mark = ++marks;
            sender.Client.SetOwnProperty("mark", mark);
            int number = sender.Client.LocalPlayer.Number;
            Until(() => players.All(player => player.Room.Player(number)?.Properties["mark"].AsInt() == mark));
        }
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Never came true: {text}");
            Thread.Sleep(1);
            polls.ForEach(poll => poll());
        }
    }

    public void Dispose()
    {
        owned.ForEach(thing => thing.Dispose());
        Assert.DoesNotContain(Log, line => line.Contains("fault"));
    }

    private T Own<T>(T thing)
        where T : IDisposable
    {
        owned.Add(thing);
        return thing;
    }
}
