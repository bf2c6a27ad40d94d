namespace Orvantide.Rooms;

/// <summary>The game's side of a <see cref="RoomClient"/>: whatever turns the room's news into things that happen.</summary>
public interface IRoomWorld
{
    /// <summary>Hands a report to everyone who listens.</summary>
    void Report(Action<IRoomReports> report);

    /// <summary>The room plays in that scene. Nothing more is delivered while <see cref="IsLoading"/> holds.</summary>
    void FollowScene(string scene);

    bool IsLoading { get; }

    void Spawn(NetworkId id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation);

    void Remove(NetworkId id);

    void Call(NetworkId id, string method, WireValue[] arguments, Caller caller);

    void ReadState(NetworkId id, WireValue[] values);
}
