/*
 * Applies the requests of a seated player to the room. Handle checks the sender's rights in the
 * guard of each case, then a helper changes the room's state and Tell passes the outcome to the
 * others present. What a latecomer must also learn goes into the history, which Admit replays, so
 * objects and history have to change together.
 */
using LiteNetLib;

namespace Orvantide.Rooms;

// The rules of trust. A request beyond its sender's rights is ignored rather than punished: an honest client can
// lose a race with a removal.
internal sealed partial class HostedRoom
{
    public void Handle(Seat sender, Request request, double now)
    {
        switch (request)
        {
            case Request.State state when Owns(sender, state.Id):
                Tell(new Notice.State(state.Id, state.Values), sender, DeliveryMethod.Sequenced);
                break;
            // Stands before the general call case, which would otherwise relay the call. The
            // allowance comes last in the guard, so only a call to the master from someone else
            // spends it.
            case Request.Call { Target: CallTarget.Master } when sender != master && !sender.Guest.MayAskMaster(now):
                break;
            case Request.Call call when call.Id.IsPlaced || OwnerOf(call.Id) is not null:
                Relay(sender, call);
                break;
            case Request.Spawn spawn when sender.Objects.Count < RoomLimits.ObjectsPerPlayer:
                Spawn(sender, spawn);
                break;
            case Request.Remove remove when sender == master || Owns(sender, remove.Id):
                Remove(sender, remove.Id);
                break;
            // The guard itself stores the value; when TrySet returns false, nobody is told.
            case Request.SetOwnProperty own when sender.Properties.TrySet(own.Property):
                Tell(new Notice.PlayerProperty(sender.Number, own.Property), sender);
                break;
            case Request.SetRoomProperty shared:
                SetProperty(sender, shared.Property);
                break;
            case Request.Rename rename:
                Tell(new Notice.Renamed(sender.Number, rename.Name), sender);
                break;
            case Request.SetAccess access when sender == master:
                (open, Listed) = (access.Open, access.Listed);
                Tell(new Notice.Access(open, Listed), sender);
                lobby.NoteChange();
                break;
            case Request.LoadScene load when sender == master:
                ChangeScene(sender, load.Scene);
                break;
        }
    }

    /// <summary>
    /// The number alone is not enough: the serial must still be in the set, which rules out objects
    /// never spawned or already removed.
    /// </summary>
    private static bool Owns(Seat seat, NetworkId id) => id.Owner == seat.Number && seat.Objects.Contains(id.Serial);

    private Seat? OwnerOf(NetworkId id) => seats.Find(seat => Owns(seat, id));

    private void Relay(Seat sender, Request.Call call)
    {
        var notice = new Notice.Called(sender.Number, sender == master, call.Id, call.Method, call.Values);
        if (call.Target == CallTarget.Master)
        {
            // Unlike Tell, this also reaches a master who is the sender. Such calls never enter
            // the history.
            master?.Guest.Send(notice);
            return;
        }
        byte[] sent = Tell(notice, sender);
        if (call.Target == CallTarget.EveryoneAndLatecomers)
            history.Keep(call.Id, sender.Number, sent);
    }

    private void Spawn(Seat sender, Request.Spawn spawn)
    {
        // A serial still in use is dropped, or the history would hold two spawns for one id.
        if (!sender.Objects.Add(spawn.Serial))
            return;
        var id = new NetworkId(sender.Number, spawn.Serial);
        history.KeepSpawn(id, Tell(new Notice.Spawned(id, spawn.Template, spawn.Position, spawn.Rotation), sender));
    }

    private void Remove(Seat sender, NetworkId id)
    {
        // Taking the serial out doubles as the check that the object exists. When two removals
        // race, the second finds no owner, null is not true, and it ends here.
        if (!id.IsPlaced && OwnerOf(id)?.Objects.Remove(id.Serial) != true)
            return;
        // Forgetting comes first, as it would also erase the removal kept below. A placed object
        // has no spawn entry to drop, so latecomers learn of its removal only from that notice.
        history.Forget(id);
        byte[] sent = Tell(new Notice.Removed(id), sender);
        if (id.IsPlaced)
            history.Keep(id, sender.Number, sent);
    }

    // The writer hears the outcome too, even a refusal, so that racing writers all end on the server's value.
    private void SetProperty(Seat sender, Property property)
    {
        if (MayWrite(sender, property.Key))
            properties.TrySet(property, MasterBudget(property.Key));
        Tell(new Notice.RoomProperty(sender.Number, property with { Value = properties[property.Key] }));
        if (options.ListedKeys.Contains(property.Key))
            lobby.NoteChange();
    }

    // The shared keys keep their slots: the others may fill only the rest.
    private bool MayWrite(Seat sender, string key)
    {
        bool shared = options.SharedKeys.Contains(key);
        if (shared)
            return true;
        // Were the limit 20 with 3 shared keys, the master could add a 17th other key (16 < 17)
        // but no 18th; overwriting an existing key passes regardless.
        int others = properties.Count - options.SharedKeys.Count(properties.Has);
        return sender == master && (properties.Has(key) || others < RoomLimits.Properties - options.SharedKeys.Length);
    }

    // What the shared keys hold counts against their own reserve, the rest against the master's share.
    private int MasterBudget(string key) =>
        options.SharedKeys.Contains(key)
            ? properties.Budget
            : properties.Budget - budget.SharedReserve + options.SharedKeys.Sum(properties.SizeOf);

    private void ChangeScene(Seat sender, string name)
    {
        scene = name;
        // Objects go without a Removed notice each. Emptying the sets as well makes late calls on
        // old ids find no owner.
        history.Clear();
        foreach (var seat in seats)
            seat.Objects.Clear();
        Tell(new Notice.SceneChanged(name), sender);
    }
}
