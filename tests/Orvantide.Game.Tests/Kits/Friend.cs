using System.Diagnostics;

namespace Orvantide.Game.Tests;

/// <summary>The world of a second player who is a bare client: it only notes what it hears.</summary>
internal sealed class Friend : IRoomWorld
{
    public WireValue[]? State { get; private set; }
    public bool Removed { get; private set; }
    public bool IsLoading => false;
    public List<string> Calls { get; } = [];

    public static void RunUntil(Runtime runtime, RoomClient friend, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The condition never came true.");
            friend.Poll();
            runtime.Step();
        }
    }

    public void Report(Action<IRoomReports> report) { }

    public void FollowScene(string scene) { }

    public void Spawn(NetworkId id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation) { }

    public void Remove(NetworkId id) => Removed = true;

    public void Call(NetworkId id, string method, WireValue[] arguments, Caller caller) =>
        Calls.Add($"{method}({string.Join(", ", arguments)})");

    public void ReadState(NetworkId id, WireValue[] values) => State = values;
}
