namespace Orvantide.Game.Tests;

/// <summary>The world of a second player who is a bare client: it only notes what it hears.</summary>
internal sealed class Friend : IRoomWorld
{
    public WireValue[]? State { get; private set; }
    public bool Removed { get; private set; }
    public bool IsLoading => false;
    public List<string> Calls { get; } = [];

    private const float Patience = 30;

    /// <summary>
    /// Runs frames, the friend hearing after each, until the condition holds. The friend is connected in the game's
    /// lockstep, so how long this takes is counted in frames and cannot change with the machine's load.
    /// </summary>
    public static void RunUntil(Runtime runtime, RoomClient friend, Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(
                frames * Runtime.FrameSeconds < Patience,
                $"The condition never came true in {Patience} s of frames."
            );
            runtime.Step();
            friend.Poll();
        }
    }

    /// <summary>Connects a bare client to the server that the game hosts, in the game's lockstep.</summary>
    public static void Connect(RoomClient friend, string gameVersion) =>
        Assert.True(
            friend.Connect(
                Online.Address,
                gameVersion,
                Online.Lockstep ?? throw new InvalidOperationException("The game hosts no server in a lockstep.")
            )
        );

    public void Report(Action<IRoomReports> report) { }

    public void FollowScene(string scene) { }

    public void Spawn(NetworkId id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation) { }

    public void Remove(NetworkId id) => Removed = true;

    public void Call(NetworkId id, string method, WireValue[] arguments, Caller caller) =>
        Calls.Add($"{method}({string.Join(", ", arguments)})");

    public void ReadState(NetworkId id, WireValue[] values) => State = values;
}
