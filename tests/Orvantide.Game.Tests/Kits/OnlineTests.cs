/*
 * Plays a room from both ends: a runtime that hosts the server, and a bare RoomClient that can
 * send calls, spawns and states of any shape. The constructor brings both into the lobby,
 * FriendHosts or HostMap then settles who leads the room, and Until steps the runtime and polls
 * the friend until something has come true. What the game made of the messages is read from
 * Probe.Seen, where order matters, and Dispose fails a test that left a fault in the runtime.
 */
namespace Orvantide.Game.Tests;

/// <summary>
/// One real runtime, the real server that it hosts, and a second player who is a bare client free to send anything, in
/// the runtime's lockstep.
/// </summary>
public sealed class OnlineTests : IDisposable
{
    /// <summary>
    /// The friend loads no scene to look ids up in, so they are written out: 65536 has to reach
    /// House, the first object of Map, and 65537 Hidden, the second.
    /// </summary>
    private static readonly NetworkId FirstHouse = new(0, 1 << 16);
    private static readonly NetworkId HiddenHouse = new(0, 1 << 16 | 1);

    private readonly Friend heard = new();
    private readonly RoomClient friend;
    private readonly Runtime runtime;

    public OnlineTests()
    {
        var game = new GameDefinition();
        game.Settings.AddRange(KnownSettings.All);
        game.AddScene("Menu", scene => scene.Add(Networked("Lobby")));
        game.AddScene("Map", scene =>
        {
            scene.Add(Networked("House"));
            scene.Add(Networked("Hidden")).Active = false;
        });
        game.Assets.Add(Online.TemplateFolder + "rex", () => Networked("rex"));
        // Registered outside the template folder, so a spawn that asks for it, by plain name or
        // through ../, must make nothing.
        game.Assets.Add("private", () => Networked("private"));
        var settings = new Dictionary<string, string> { [KnownSettings.PrivateRooms.Key] = "true" };
        runtime = new Runtime(game, new() { SettingOverrides = settings });
        Scenes.Load("Menu");
        Online.FollowedScenes = ["Map"];
        Online.Connect("test");
        friend = new RoomClient(heard);
        friend.Rename("Fred");
        // Has to follow Online.Connect, because Friend.Connect throws while Online.Lockstep is
        // null.
        Friend.Connect(friend, "test");
        Until(() => Online.InLobby && friend.InLobby);
    }

    [Fact]
    public void A_latecomer_follows_the_scene_and_only_then_hears_what_happened_in_it()
    {
        FriendHosts("Map");
        // Sent while the game is not yet in the room, so these can reach it only as calls kept for
        // latecomers.
        friend.Call(FirstHouse, nameof(Probe.Hit), CallTarget.EveryoneAndLatecomers, 1);
        friend.Call(HiddenHouse, nameof(Probe.Hit), CallTarget.EveryoneAndLatecomers, 2);
        friend.Spawn("rex", Vector3.One, Quaternion.Identity);
        Online.JoinRandomRoom();
        Until(() => World.NamedIfAny("rex(Clone)") is not null);

        Assert.Equal(["first frame", "hit 1 by Fred"], Seen("House"));
        Assert.Equal("created for Fred", Seen("rex(Clone)")[0]);
        // Roots[1] is Hidden, inactive until now. Had its call run any earlier, the hit would
        // stand before the first frame in its list.
        Scenes.Active.Roots[1].Active = true;
        runtime.Step();
        Assert.Equal(["first frame", "hit 2 by Fred"], Seen("Hidden"));

        friend.Disconnect();
        Until(() => Seen("House").Contains("Fred left"));
        Assert.Null(World.NamedIfAny("rex(Clone)"));
        Assert.True(World.Named("House")!.Require<NetworkIdentity>().IsMine);
    }

    [Fact]
    public void Backing_out_while_the_rooms_scene_loads_stays_in_the_menu()
    {
        FriendHosts("Map");
        Online.JoinRandomRoom();
        Until(() => Online.RoomSceneLoad is not null);
        // Leaves in the middle of the load; the second that follows gives a load that was not
        // dropped the time to show itself.
        Online.Disconnect();
        runtime.RunFor(1);

        Assert.Equal(("Menu", ClientState.Disconnected), (Scenes.Active.Name, Online.State));
    }

    [Fact]
    public void A_master_cannot_send_its_room_to_a_scene_that_is_not_followed()
    {
        FriendHosts("Menu");
        var menu = Scenes.Active;
        Online.JoinRandomRoom();
        Until(() => Online.Room?.Scene == "Menu");
        runtime.RunFor(1);

        // Compares the scene object and not its name, because a reloaded Menu would carry the same
        // name.
        Assert.Same(menu, Scenes.Active);
    }

    [Fact]
    public void Only_marked_methods_run_with_fitting_arguments_from_a_sender_with_the_right()
    {
        HostMap();
        friend.Spawn("../private", Vector3.Zero, Quaternion.Identity);
        friend.Spawn("private", Vector3.Zero, Quaternion.Identity);
        // Each call but the last breaks a rule: Remove is not marked, Hit gets no argument, a
        // float or one too many, the friend is neither the master nor the owner of House, and 9, 9
        // names no object. The fitting call goes last, so that once it is seen the others have had
        // their turn.
        Send(nameof(Probe.Remove));
        Send(nameof(Probe.Hit));
        Send(nameof(Probe.Hit), 1f);
        Send(nameof(Probe.Hit), 1, 2);
        Send(nameof(Probe.Decree));
        Send(nameof(Probe.Dance));
        Send(nameof(Probe.Point), friend.LocalPlayer, new NetworkId(9, 9));
        Send(nameof(Probe.Point), friend.LocalPlayer, HiddenHouse);
        Until(() => Seen("House").Count > 1);
        World.Named("House")!.Require<NetworkIdentity>().CallRemote(nameof(Probe.Decree), CallTarget.Everyone);

        Assert.Equal(["first frame", "Fred points at Hidden", "decree"], Seen("House"));
        Assert.Single(World.All<Probe>());

        void Send(string method, params WireValue[] values) =>
            friend.Call(FirstHouse, method, CallTarget.Others, values);
    }

    [Fact]
    public void States_flow_both_ways_even_while_the_game_is_held_and_misshapen_ones_are_ignored()
    {
        HostMap();
        Clock.Held = true;
        var mine = Online.Spawn("rex", new Vector3(1, 2, 3), Quaternion.Identity)!;
        Until(() => heard.State is [var position] && position.AsVector() == mine.Position);
        Assert.True(Online.Remove(mine));
        Until(() => mine.IsDestroyed && heard.Removed);

        var theirs = friend.Spawn("rex", Vector3.Zero, Quaternion.Identity)!.Value;
        Until(() => World.NamedIfAny("rex(Clone)") is not null);
        // A text and an empty state do not fit the one vector that Probe reads. They must leave no
        // fault for Dispose to find, and the good state after them must still land.
        friend.SendState(theirs, "nonsense");
        friend.SendState(theirs);
        friend.SendState(theirs, Vector3.Up);
        Until(() => World.Named("rex(Clone)")!.Position == Vector3.Up);
    }

    public void Dispose()
    {
        friend.Dispose();
        runtime.Dispose();
        Assert.Empty(runtime.Faults);
    }

    private static SceneObject Networked(string name) =>
        new SceneObject(name).With(new Probe()).With(new NetworkIdentity());

    private static List<string> Seen(string name) => World.Named(name)!.Require<Probe>().Seen;

    private void FriendHosts(string scene)
    {
        friend.CreateRoom("City", new());
        // The game must list the room before it can join one at random, and the friend must be
        // inside before it announces a scene.
        Until(() => Online.Rooms.Length == 1 && friend.Room is not null);
        friend.AnnounceScene(scene);
    }

    private void HostMap()
    {
        // The game enters first and so is the master; the friend joins a room that already has
        // one.
        Online.CreateRoom("City", new());
        Until(() => Online.InRoom);
        Online.LoadRoomScene("Map");
        friend.JoinRoom("City");
        Until(() => Scenes.Active.Name == "Map" && friend.Room?.Scene == "Map");
    }

    private void Until(Func<bool> condition) => Friend.RunUntil(runtime, friend, condition);

    private sealed class Probe : NetworkedComponent, IRoomReports, IStreamsState
    {
        public List<string> Seen { get; } = [];

        [RemoteCallable]
        public void Hit(int damage) => Seen.Add($"hit {damage} by {Online.Caller.Player}");

        [RemoteCallable]
        public void Point(RoomPlayer player, SceneObject target) => Seen.Add($"{player} points at {target}");

        [RemoteCallable(MasterOnly = true)]
        public void Decree() => Seen.Add("decree");

        [RemoteCallable(OwnerOnly = true)]
        public void Dance() => Seen.Add("dance");

        public void OnPlayerLeft(RoomPlayer player) => Seen.Add($"{player} left");

        /// <summary>
        /// Both directions use the same single vector and must stay alike; the test of states also
        /// expects the friend to hear exactly one value.
        /// </summary>
        public void OnNetworkSerializeView(StateStream stream)
        {
            if (stream.IsWriting)
                stream.Write(Object.Position);
            else
                Object.Position = stream.ReadVector();
        }

        protected override void OnCreate()
        {
            // Owner is null for the scene's own objects, so the list of House starts with its
            // first frame.
            if (Owner is not null)
                Seen.Add($"created for {Owner}");
        }

        protected override void OnFirstFrame() => Seen.Add("first frame");
    }
}
