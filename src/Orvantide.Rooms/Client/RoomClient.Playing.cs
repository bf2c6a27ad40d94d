namespace Orvantide.Rooms;

// What a player does inside a room. Each act takes effect locally at once; the server tells the others.
public sealed partial class RoomClient
{
    private int lastSerial;

    public bool SetOwnProperty(string key, WireValue value)
    {
        var property = new Property(key, value);
        return LocalPlayer.Properties.CanHold(key)
            && SendInRoom(new Request.SetOwnProperty(property))
            && LocalPlayer.Properties.TrySet(property);
    }

    public bool SetRoomProperty(string key, WireValue value)
    {
        var property = new Property(key, value);
        if (Room?.Properties.CanHold(key) != true || !SendInRoom(new Request.SetRoomProperty(property)))
            return false;
        Room.Write(property);
        return true;
    }

    /// <summary>Sets whether players may join the room and whether the lobby lists it. Only the master may.</summary>
    public bool SetAccess(bool open, bool listed)
    {
        if (!LocalPlayer.IsMaster || !SendInRoom(new Request.SetAccess(open, listed)))
            return false;
        (Room!.IsOpen, Room.IsListed) = (open, listed);
        return true;
    }

    /// <summary>Moves the room to a scene, leaving its objects and kept calls behind. Only the master may.</summary>
    public bool AnnounceScene(string scene)
    {
        if (!LocalPlayer.IsMaster || !SendInRoom(new Request.LoadScene(scene)))
            return false;
        ChangeScene(Room!, scene);
        return true;
    }

    /// <summary>Has every player make a copy of the template, owned by the local player; null when it cannot.</summary>
    public NetworkId? Spawn(string template, Vector3 position, Quaternion rotation)
    {
        var id = new NetworkId(LocalPlayer.Number, ++lastSerial);
        if (Room is null || Room.Objects.Count(other => other.Owner == id.Owner) >= RoomLimits.ObjectsPerPlayer)
            return null;
        if (!SendInRoom(new Request.Spawn(id.Serial, template, position, rotation)))
            return null;
        Room.Objects.Add(id);
        world.Spawn(id, LocalPlayer, template, position, rotation);
        return id;
    }

    /// <summary>Removes an object for every player. Only its owner or the master may.</summary>
    public bool Remove(NetworkId id)
    {
        if (!(LocalPlayer.IsMaster || id.Owner == LocalPlayer.Number) || !SendInRoom(new Request.Remove(id)))
            return false;
        Room!.Objects.Remove(id);
        world.Remove(id);
        return true;
    }

    public bool Call(NetworkId id, string method, CallTarget target, params WireValue[] arguments)
    {
        var call = new Request.Call(id, method, target, arguments);
        if (State != ClientState.InRoom || !call.IsSound())
            return false;
        bool toSelfAlone = target == CallTarget.Master && LocalPlayer.IsMaster;
        // Sent first, so that calls which the handler makes reach the others after this one.
        if (!toSelfAlone)
            Send(call);
        if (toSelfAlone || target is CallTarget.Everyone or CallTarget.EveryoneAndLatecomers)
            world.Call(id, method, arguments, new Caller(LocalPlayer, LocalPlayer.IsMaster));
        return true;
    }

    /// <summary>Sends the state of an owned object. It may be lost, but never arrives after a newer one.</summary>
    public bool SendState(NetworkId id, params WireValue[] values)
    {
        var state = new Request.State(id, values);
        return id.Owner == LocalPlayer.Number && !Wire.IsOversized(state) && SendInRoom(state);
    }
}
