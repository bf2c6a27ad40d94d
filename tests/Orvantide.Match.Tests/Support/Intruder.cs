using System.Collections.Concurrent;
using Orvantide.Rooms;

namespace Orvantide.Match.Tests;

/// <summary>A bare client in a game's room, on a thread of its own, that sends whatever a hostile member would.</summary>
internal sealed class Intruder : IRoomWorld, IRoomReports, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;
    private readonly RoomClient client;
    private volatile bool stopping;

    public Intruder(int port, string version, string name)
    {
        client = new RoomClient(this);
        thread = new Thread(Run) { IsBackground = true };
        thread.Start();
        _ = Do(room =>
        {
            room.Rename(name);
            room.Connect(new ServerAddress("127.0.0.1", port), version);
        });
    }

    /// <summary>For each remote call heard, the object it went to.</summary>
    public ConcurrentDictionary<string, NetworkId> Called { get; } = [];

    /// <summary>Every remote call heard, with its arguments.</summary>
    public ConcurrentQueue<string> Heard { get; } = [];

    /// <summary>The objects that other players spawned, by template.</summary>
    public ConcurrentDictionary<NetworkId, string> Spawned { get; } = [];

    /// <summary>The latest state heard of each object.</summary>
    public ConcurrentDictionary<NetworkId, WireValue[]> States { get; } = [];

    public int Removals => removals;

    public bool IsLoading => false;

    private int removals;

    /// <summary>Runs on the client's own thread, and ends when it has.</summary>
    public Task Do(Action<RoomClient> act)
    {
        // The test goes on elsewhere: on the client's thread, a test that fails and so disposes of the intruder would
        // wait for that thread to end, for ever.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // A fault on the client's thread fails the test that waits for it, rather than leaving it waiting.
        work.Add(() =>
        {
            try
            {
                act(client);
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    /// <summary>Sends that many, spread over time at that rate, and keeps the connection served meanwhile.</summary>
    public Task Flood(int count, double perSecond, Action<RoomClient, int> send) =>
        Do(room =>
        {
            var start = DateTime.UtcNow;
            for (int sent = 0; sent < count; )
            {
                for (; sent < count && sent < (DateTime.UtcNow - start).TotalSeconds * perSecond; sent++)
                    send(room, sent);
                room.Poll();
                Thread.Sleep(1);
            }
        });

    public async Task Until(Func<RoomClient, bool> condition)
    {
        var start = DateTime.UtcNow;
        while (true)
        {
            bool met = false;
            await Do(room => met = condition(room));
            if (met)
                return;
            if (DateTime.UtcNow - start > Patience)
                throw new TimeoutException("The intruder waited in vain.");
            await Task.Delay(20);
        }
    }

    public void Report(Action<IRoomReports> report) => report(this);

    public void FollowScene(string scene) { }

    public void Spawn(NetworkId id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation) =>
        Spawned[id] = template;

    public void Remove(NetworkId id)
    {
        Spawned.TryRemove(id, out _);
        Interlocked.Increment(ref removals);
    }

    public void Call(NetworkId id, string method, WireValue[] arguments, Caller caller)
    {
        Called[method] = id;
        Heard.Enqueue($"{method}({string.Join(',', arguments)})");
    }

    public void ReadState(NetworkId id, WireValue[] values) => States[id] = values;

    public void Dispose()
    {
        _ = Do(room => room.Disconnect());
        stopping = true;
        thread.Join();
    }

    private void Run()
    {
        while (!stopping || work.Count > 0)
        {
            if (work.TryTake(out var next, 5))
                next();
            client.Poll();
        }
    }
}
