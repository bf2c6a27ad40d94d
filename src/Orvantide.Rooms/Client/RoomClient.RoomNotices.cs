/*
 * Applies the notices that arrive inside a room to the Room and passes their effects to the world.
 * HearInRoom takes objects, calls, shared properties, access and scenes, and leaves the rest to
 * HearOfPlayers, where a notice that fits no case is dropped. Local acts have already taken
 * effect, so the guards keep echoes of them from being applied twice.
 */
namespace Orvantide.Rooms;

public sealed partial class RoomClient
{
    private const int MaxObjects = RoomLimits.PlayersPerRoom * RoomLimits.ObjectsPerPlayer;

    private void HearInRoom(Room room, Notice notice)
    {
        switch (notice)
        {
            case Notice.State state when state.Id.Owner != LocalPlayer.Number && room.Objects.Contains(state.Id):
                world.ReadState(state.Id, state.Values);
                break;
            case Notice.Called call when call.Id.IsPlaced || room.Objects.Contains(call.Id):
                world.Call(call.Id, call.Method, call.Values, new Caller(room.Player(call.Sender), call.FromMaster));
                break;
            // Other gives null for the local player, whose objects Spawn has already added. Add
            // refuses an id that is already there.
            case Notice.Spawned spawn when room.Other(spawn.Id.Owner) is { } owner:
                if (room.Objects.Count < MaxObjects && room.Objects.Add(spawn.Id))
                    world.Spawn(spawn.Id, owner, spawn.Template, spawn.Position, spawn.Rotation);
                break;
            // For a spawned object the guard itself takes the id out, so a repeated notice, or one
            // for an object already removed locally, goes no further.
            case Notice.Removed removed when removed.Id.IsPlaced || room.Objects.Remove(removed.Id):
                world.Remove(removed.Id);
                break;
            // With two local writes unanswered, the answer to the first leaves one and is not
            // shown; the answer to the second leaves 0, and its value is taken.
            case Notice.RoomProperty shared:
                room.Hear(shared.Property, ownWrite: shared.Writer == LocalPlayer.Number);
                break;
            case Notice.Access access:
                (room.IsOpen, room.IsListed) = access;
                break;
            case Notice.SceneChanged changed:
                ChangeScene(room, changed.Scene);
                world.FollowScene(changed.Scene);
                break;
            default:
                HearOfPlayers(room, notice);
                break;
        }
    }

    private void HearOfPlayers(Room room, Notice notice)
    {
        switch (notice)
        {
            case Notice.PlayerProperty own:
                room.Other(own.Player)?.Properties.TrySet(own.Property);
                break;
            case Notice.Renamed renamed:
                room.Other(renamed.Player)?.Name = renamed.Name;
                break;
            case Notice.PlayerJoined { Player: var card }
                when room.Player(card.Number) is null && room.Players.Count < room.MaxPlayers:
                Announce(room, new RoomPlayer(card));
                break;
            // The leaver's objects are not touched here: their removal and a change of master are
            // notices of their own.
            case Notice.PlayerLeft left when room.Other(left.Player) is { } leaver:
                room.Remove(leaver);
                world.Report(to => to.OnPlayerLeft(leaver));
                break;
            case Notice.MasterChanged changed when room.Player(changed.Player) is { } master:
                room.Crown(master);
                world.Report(to => to.OnMasterChanged(master));
                break;
        }
    }

    private void Announce(Room room, RoomPlayer newcomer)
    {
        room.Add(newcomer);
        world.Report(to => to.OnPlayerJoined(newcomer));
    }

    private void ChangeScene(Room room, string scene)
    {
        room.Scene = scene;
        RemoveObjects(room);
    }

    private void RemoveObjects(Room room)
    {
        // Copied and cleared first, since world.Remove may run code that spawns, and adding to the
        // set during the loop would throw.
        NetworkId[] gone = [.. room.Objects];
        room.Objects.Clear();
        foreach (var id in gone)
            world.Remove(id);
    }
}
