namespace Orvantide.Kits;

public static partial class Online
{
    /// <summary>The resource folder of the templates that can be spawned in a room. No others can.</summary>
    public const string TemplateFolder = "network/";

    /// <summary>Null outside a room.</summary>
    public static Room? Room => Client.Room;

    public static bool InRoom => State == ClientState.InRoom;

    /// <summary>The same instance in and out of rooms. Its properties last for one visit to a room.</summary>
    public static RoomPlayer LocalPlayer => Client.LocalPlayer;

    /// <summary>The room's players in the order of joining; none outside a room.</summary>
    public static IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    public static bool IsMaster => LocalPlayer.IsMaster;

    /// <inheritdoc cref="RoomClient.Time"/>
    public static double Time => Client.Time;

    /// <summary>Who made the remote call that is running. Outside one, it is the local player.</summary>
    public static Caller Caller => Service.Caller ?? new Caller(LocalPlayer, IsMaster);

    /// <summary>The scenes into which this client follows its room's master. While empty, it follows nowhere.</summary>
    public static IReadOnlyCollection<string> FollowedScenes
    {
        get => Service.FollowedScenes;
        set => Service.FollowedScenes = value;
    }

    /// <summary>The room's scene while it is on its way in, for a progress bar.</summary>
    public static SceneLoad? RoomSceneLoad => Service.SceneLoad;

    public static bool SetOwnProperty(string key, WireValue value) => Client.SetOwnProperty(key, value);

    public static bool SetRoomProperty(string key, WireValue value) => Client.SetRoomProperty(key, value);

    /// <inheritdoc cref="RoomClient.SetAccess"/>
    public static bool SetRoomAccess(bool open, bool listed) => Client.SetAccess(open, listed);

    /// <summary>Loads a scene here and for everyone who follows the room, now or later. Only the master may.</summary>
    public static bool LoadRoomScene(string scene) => Service.LoadRoomScene(scene);

    /// <summary>
    /// Has every player copy the template of that name, owned by the local player. Gives the local copy, already
    /// created; null outside a room, or when the player owns too many objects.
    /// </summary>
    public static SceneObject? Spawn(string template, Vector3 position, Quaternion rotation) =>
        Service.SpawnOwn(template, position, rotation);

    /// <summary>
    /// Destroys an object for every player, if the local player owns it or is the master; otherwise it stays. Outside a
    /// room, or without an identity, it is simply destroyed.
    /// </summary>
    public static bool Remove(SceneObject? target) => target.Exists() && Service.RemoveForAll(target);
}
