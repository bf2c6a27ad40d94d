namespace Orvantide.Kits;

/// <summary>
/// Makes its object the same object on every peer of a room. It belongs on the root of a network template, or on an
/// object that a scene's builder places; every peer must build those in the same order.
/// </summary>
public sealed class NetworkIdentity : Component, INumbered
{
    /// <summary>Null on a plain copy, which no other peer knows of.</summary>
    [field: NotCopied]
    public NetworkId? Id { get; private set; }

    /// <summary>The player who spawned the object; null for a placed one.</summary>
    [field: NotCopied]
    public RoomPlayer? Owner { get; private set; }

    /// <summary>
    /// What a player's spawns of this template count as: players' avatars of every species are one kind. Empty, the
    /// template is a kind of its own.
    /// </summary>
    public string Kind { get; init; } = "";

    /// <summary>How many of its kind a player may have at once; a spawn beyond them is ignored, not drawn.</summary>
    public int MostPerPlayer { get; init; } = 1;

    /// <summary>Whether the local player spawned the object. A placed object is the master's, a plain copy is local.</summary>
    public bool IsMine => Id is null || (Owner?.IsLocal ?? Online.IsMaster);

    /// <summary>Runs the <see cref="RemoteCallableAttribute"/> methods of that name on this object, at the targets.</summary>
    /// <returns>Whether it was sent. Outside a room it reaches no one, the sender included.</returns>
    public bool CallRemote(string method, CallTarget target, params object?[] arguments) =>
        Id is { } id
        && OnlineService.Current.Client.Call(id, method, target, Array.ConvertAll(arguments, RemoteArguments.Pack));

    // With the scene's index in it, a call made in the menu never lands on an object of a map.
    void INumbered.TakeNumber(Scene scene, int number) => Assign(new NetworkId(0, scene.Index << 16 | number), null);

    internal void Assign(NetworkId id, RoomPlayer? owner)
    {
        (Id, Owner) = (id, owner);
        OnlineService.Current.Register(id, this);
    }
}
