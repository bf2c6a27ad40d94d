/*
 * Plays matches between Anna, the local host, and Fred, a remote peer, and checks whose word
 * counts for damage, deaths, kills, scores, bodies and the camera. Every test calls AnnaHosts
 * first, and then takes Anna's own soldier from Annas or her copy of Fred's from FredsSoldier.
 * Where Fred sends calls or properties, HearFredOut must run before the result is read. Damage
 * travels in tenths of a health point, so 1000 is a full 100.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests;

public sealed class SoldierTests : ArenaFixture
{
    /// <summary>
    /// A tenth of the damage is taken and the fraction dropped: 9 takes 0 and leaves 100, then 1005
    /// takes 100 and leaves exactly 0, which is still alive. The last 10 takes 1 more, health falls
    /// below 0 and weKilled turns true. All hits fall on one soldier, so their order matters.
    /// </summary>
    [Fact]
    public void Damage_arrives_in_tenths_and_only_a_fall_below_nothing_kills()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var (soldier, fred) = (Annas, Fred.Room!.Players[1]);
        foreach (var (damage, left) in new[] { (9f, 100f), (1005f, 0f) })
        {
            Fred.Call(IdOf(soldier), nameof(PlayerDamage.DoDamage), CallTarget.Everyone, damage, fred);
            HearFredOut();
            Assert.Equal((left, false), (soldier.currentHp, soldier.weKilled));
        }
        Fred.Call(IdOf(soldier), nameof(PlayerDamage.DoDamage), CallTarget.Everyone, 10f, fred);
        HearFredOut();
        Assert.True(soldier.weKilled);
        Assert.Equal(1, Online.LocalPlayer.Properties[RoomKeys.Deaths].AsInt());
        Assert.Single(World.All<SoldierRagdoll>());
        Game.RunFor(0.3f);
        Assert.True(soldier.IsDestroyed);

        // Watching the body fall, then back among the spectators with the pause window open to pick a side.
        Game.RunFor(3.5f);
        Assert.Equal(
            (RoomKeys.Spectators, true),
            (Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText(), Manager.isPaused)
        );
    }

    [Fact]
    public void A_peer_cannot_claim_a_hit_for_another_or_run_what_the_weapon_has()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var (soldier, anna) = (Annas, Fred.Room!.Players[0]);
        // This would be 500 points, five times full health, but Fred sends it under Anna's name,
        // so it must be dropped. The DoSwapTeams after it concerns a soldier Fred does not own; if
        // it were obeyed, the soldier would be destroyed.
        Fred.Call(IdOf(soldier), nameof(PlayerDamage.DoDamage), CallTarget.Everyone, 5000f, anna);
        Fred.Call(IdOf(soldier), nameof(PlayerDamage.DoSwapTeams), CallTarget.Everyone);
        HearFredOut();
        Assert.Equal((100f, false), (soldier.currentHp, soldier.IsDestroyed));

        var copy = FredsSoldier(RoomKeys.TeamB).Require<PlayerNetworkController>();
        // The probe offers RemoveSelf as a public method with the same float parameter as
        // syncShotGun, so a missing method or a wrong signature cannot explain why it stays
        // silent. Only a choice by name can.
        var probe = copy.currentActiveWeapon!.Add(new WeaponProbe());
        foreach (var effect in new[] { "syncShotGun", "OnDestroy", "RemoveSelf" })
            Fred.Call(IdOf(copy), nameof(PlayerNetworkController.SyncWeaponsRPC), CallTarget.Others, effect, 3f);
        HearFredOut();
        Assert.Equal(["syncShotGun 3"], probe.Heard);
    }

    [Fact]
    public void A_soldier_leaves_one_body_however_often_its_owner_says_it_changed_sides()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var copy = FredsSoldier(RoomKeys.TeamB);
        // Fred owns this soldier, so his word is accepted and one body falls; the other 49 calls
        // must add none.
        for (var i = 0; i < 50; i++)
            Fred.Call(IdOf(copy), nameof(PlayerDamage.DoSwapTeams), CallTarget.Everyone);
        HearFredOut();

        Assert.Single(World.All<SoldierRagdoll>());
    }

    [Fact]
    public void Another_players_deaths_as_fast_as_the_server_lets_them_leave_only_the_latest_bodies()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        Fred.SetOwnProperty(RoomKeys.TeamName, RoomKeys.TeamB);
        // A soldier spawned, dead by its owner's word and removed: three messages a frame, 180 a second.
        var deaths = 0;
        // Game.Step moves Clock.Time on and so ends the loop; at 60 steps a second, six seconds
        // make about 360 deaths. The spawn X is deaths % 50, which lets a body be traced back to
        // its death.
        for (var until = Clock.Time + 6; Clock.Time < until; deaths++)
        {
            var id = Fred.Spawn(SoldierTemplate.Name, new(deaths % 50, 0.2f, 0), Quaternion.Identity)!.Value;
            Fred.Call(id, nameof(PlayerDamage.SettleHealth), CallTarget.Others, -1f, Fred.LocalPlayer);
            Fred.Remove(id);
            Game.Step();
        }
        HearFredOut();

        // A body lies 12 s and its player watches it for 3 before coming back, so an honest one leaves 4 at most.
        var bodies = World.All<SoldierRagdoll>().Where(body => !body.Object.IsDestroyed).ToArray();
        Assert.True(bodies.Length == 4, $"{bodies.Length} bodies lie after {deaths} deaths of Fred's soldiers");
        // The bodies left must be those of the last four deaths, oldest first. With 360 deaths
        // these are numbers 356 to 359, at X 6, 7, 8 and 9; rounding absorbs a small drift of the
        // body.
        Assert.Equal(
            Enumerable.Range(deaths - 4, 4).Select(death => (float)(death % 50)),
            bodies.Select(body => MathF.Round(body.Object.Position.X))
        );
    }

    /// <summary>
    /// Anna plays for team A, so the first row makes Fred a mate whose health and all the counts
    /// stay untouched, and the second an opponent whose death is counted once everywhere.
    /// </summary>
    [Theory]
    [InlineData(RoomKeys.TeamA, true), InlineData(RoomKeys.TeamB, false)]
    public void A_team_mate_cannot_be_hurt_and_wears_a_name_tag(string team, bool isMate)
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var copy = FredsSoldier(team);
        Assert.Equal((isMate, isMate), (copy.disableDamage, copy.Require<DrawPlayerName>().On));
        Assert.Equal(("Fred", RoomTags.Remote), (copy.Object.Name, copy.Object.Tag));

        // 2000 is 200 points, twice full health, yet an opponent's copy stops at 0 with weKilled
        // false. It dies only when Fred's SettleHealth brings a value below 0.
        copy.TotalDamage(2000);
        HearFredOut();
        // Only the soldier's owner decides a death, and Fred tells of it as his own copy would.
        Assert.Equal((isMate ? 100f : 0f, false), (copy.currentHp, copy.weKilled));
        if (!isMate)
            Fred.Call(IdOf(copy), nameof(PlayerDamage.SettleHealth), CallTarget.Others, -100f, Fred.Room!.Players[0]);
        HearFredOut();
        Game.RunFor(0.5f);
        Assert.Equal(!isMate, copy.weKilled);
        // The kill is Anna's because her own TotalDamage came before Fred's word of the death; his
        // word alone would score nothing.
        Assert.Equal(isMate ? 0 : 1, Online.LocalPlayer.Properties[RoomKeys.Kills].AsInt());
        Assert.Equal(isMate ? 0 : 1, Manager.team1Score);
        Assert.Equal(isMate ? 0 : 1, World.All<SoldierRagdoll>().Length);
        Assert.Equal(!isMate, Screen.Contains("killed"));
    }

    [Fact]
    public void A_team_scores_the_kills_this_screen_saw_and_no_score_that_anyone_writes()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var (anna, fred) = (Fred.Room!.Players[0], Fred.Room.Players[1]);
        var copy = FredsSoldier(RoomKeys.TeamB);
        Fred.SetRoomProperty(RoomKeys.Team1Score, 99_999_999);
        Fred.SetRoomProperty(RoomKeys.Team2Score, -2_000_000_000);
        // Fred's soldier dies by Fred's word, which names Anna, whose hits never reached it.
        Fred.Call(IdOf(copy), nameof(PlayerDamage.SettleHealth), CallTarget.Others, -1f, anna);
        HearFredOut();
        // The death itself is believed, so weKilled is true. The totals stay at 0 because neither
        // a score written into the room nor a kill credited without a seen hit is counted.
        Assert.Equal((true, 0, 0), (copy.weKilled, Manager.team1Score, Manager.team2Score));

        // These take 50 and then 96 points: 100 falls to 50, then to -46. The owner passes on the
        // value below 0 as it is, and that is how the others learn of the death.
        foreach (var damage in new[] { 500f, 960f })
            Fred.Call(IdOf(Annas), nameof(PlayerDamage.DoDamage), CallTarget.Everyone, damage, fred);
        HearFredOut();
        // Each hit on Anna's soldier is answered by one SettleHealth, so the test waits for both
        // answers and not for a fixed time.
        Until(() => Heard.Calls.Count(call => call.StartsWith(nameof(PlayerDamage.SettleHealth))) == 2);

        Assert.Equal((0, 1), (Manager.team1Score, Manager.team2Score));
        Assert.Equal(
            [$"SettleHealth(50, {fred.Number})", $"SettleHealth(-46, {fred.Number})"],
            Heard.Calls.Where(call => call.StartsWith(nameof(PlayerDamage.SettleHealth)))
        );
    }

    [Fact]
    public void A_deathmatch_is_won_by_the_kills_this_screen_saw_and_not_by_the_score_that_a_player_writes()
    {
        AnnaHosts(RoomKeys.Deathmatch);
        var anna = Fred.Room!.Players[0];
        var copy = FredsSoldier(RoomKeys.TeamA);
        // Until anyone is seen to kill, the published scores rank the players, as a city's dinosaurs need.
        Fred.SetOwnProperty(RoomKeys.Kills, 40);
        HearFredOut();
        Assert.Equal("Fred", Manager.leadingPlayer);

        // Anna's hit must come before Fred's word of the death, or the kill would not count as
        // seen. From then on her one seen kill outranks the 100,000,000 that Fred writes.
        copy.TotalDamage(2000);
        HearFredOut();
        Fred.Call(IdOf(copy), nameof(PlayerDamage.SettleHealth), CallTarget.Others, -100f, anna);
        Fred.SetOwnProperty(RoomKeys.Kills, 100_000_000);
        HearFredOut();
        // With no time left the manager ends the round by itself, so the winner and the text come
        // from the game's ordinary path and are not set by the test.
        Manager.roundDuration = 0;
        Until(() => Manager.roundEnded);

        Assert.Equal((1, 0), (Manager.SeenKillsOf(anna), Manager.SeenKillsOf(Fred.LocalPlayer)));
        Assert.Equal(("Anna", "Anna is Winner... Restarting"), (Manager.leadingPlayer, Manager.finalText));
        Assert.Contains("Anna is Winner... Restarting", Screen);
    }

    [Fact]
    public void In_a_deathmatch_a_soldier_never_wears_a_name_tag()
    {
        AnnaHosts(RoomKeys.Deathmatch);
        Assert.Single(World.All<kozaskript>());
        // This is the team that makes Fred a mate in a team deathmatch, with a tag and no damage;
        // in this mode the same value must change nothing.
        var copy = FredsSoldier(RoomKeys.TeamA);
        Assert.Equal((false, false), (copy.disableDamage, copy.Require<DrawPlayerName>().On));
    }

    [Fact]
    public void Another_players_soldier_leaves_the_camera_alone()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        FredsSoldier(RoomKeys.TeamB);
        // Anna's soldier is removed and the room camera switched on, so that Fred's copy is the
        // soldier left that could turn the main camera.
        Online.Remove(Manager.Player);
        Manager.roomCamera.Active = true;
        Game.Step();
        var (camera, seen) = (Camera.Main!.Object, Camera.Main.Object.LocalRotation);
        Game.RunFor(1);
        Assert.Equal(seen, camera.LocalRotation);
    }

    [Fact]
    public void Changing_sides_brings_the_new_sides_soldier_at_once()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        // Kept in a variable, because Annas gives the new soldier once the sides have changed.
        var old = Annas;
        Manager.SwapTeams(RoomKeys.TeamB);
        // Much shorter than the 3 s for which a dead player watches the body, so the new soldier
        // cannot be a late return from a death.
        Game.RunFor(0.2f);
        Assert.True(old.IsDestroyed);
        Assert.Single(World.All<SoldierRagdoll>());
        Assert.True(Annas.IsMine && Annas.Object.Position.Z > 0, "a new soldier among team B's spawns in the north");

        // Nor does the body send its player back to the bench later.
        Game.RunFor(3.5f);
        Assert.Equal(
            (RoomKeys.TeamB, false, false),
            (Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText(), Manager.isPaused, Annas.IsDestroyed)
        );
    }

    [Fact]
    public void The_camera_keeps_its_own_rotation_until_the_first_shake()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        Online.Remove(Manager.Player);
        Game.Step();
        var tilt = Quaternion.Euler(25, 10, 0);
        var camera = Scenes.Active.Add("Look-out").At(new(0, 6, 0), tilt).With(new Camera());
        // Added by hand after the camera stands, so that camRot can take over the tilt. A camRot
        // left at some other rotation would show as a turn of the camera.
        var soldier = Scenes.Active.Add(new SceneObject("Soldier").With(new NetworkIdentity())).Add(new PlayerDamage());
        Game.RunFor(0.5f);
        Assert.Equal(tilt, soldier.camRot);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1 and not the components with each other.
        Assert.True(MathF.Abs(Quaternion.Dot(tilt, camera.LocalRotation)) > 0.99999f);
    }

    [Fact]
    public void A_soldier_lifted_off_the_street_comes_down_onto_it()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var soldier = Annas.Object;
        soldier.Position += Vector3.Up * 3;
        Game.RunFor(1.5f);
        Assert.InRange(soldier.Position.Y, -0.05f, 0.2f);
    }

    [Fact]
    public void Hazards_hurt_by_their_tag_and_a_dead_trigger_always_kills()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var soldier = Annas;
        // Health carries over between the rows: two bullets take 2 each, from 100 to 96, then the
        // raketa takes 80 and a bullet 2, which leaves 14. Swapping the rows would change both
        // results.
        foreach (var (tags, left) in new[] { (new[] { "bullet", "bullet" }, 96f), (["raketa", "bullet"], 14f) })
        {
            foreach (var tag in tags)
                Touch(soldier, tag);
            Assert.Equal(left, soldier.currentHp);
        }
        Touch(soldier, "DeadTrigger");
        // Here 0 goes with death, whereas ordinary damage that leaves exactly 0 lets the soldier
        // live.
        Assert.Equal((0f, true), (soldier.currentHp, soldier.weKilled));
        Game.RunFor(0.3f);
        Assert.True(soldier.IsDestroyed);
        Assert.Equal(
            (RoomKeys.Spectators, true),
            (Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText(), Manager.isPaused)
        );
    }

    /// <summary>
    /// Brings a new trigger sphere to the soldier once. It starts far off and runs for 0.1 s, so
    /// that the move onto the body is a real entry. Destroying it and stepping once clears it away
    /// before the next touch, so each call counts as one hit.
    /// </summary>
    private void Touch(PlayerDamage soldier, string tag)
    {
        var hazard = Scenes.Active.Add(new SceneObject(tag) { Tag = tag }).At(new(500, 0, 500));
        hazard.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        Game.RunFor(0.1f);
        hazard.Position = soldier.Object.Position + Vector3.Up;
        Game.RunFor(0.1f);
        hazard.Destroy();
        Game.Step();
    }

    private sealed class WeaponProbe : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The name must match the effect string that the test sends, since the weapon's method is
        /// found by it.
        /// </summary>
        public void syncShotGun(float value) => Heard.Add($"syncShotGun {value}");

        public void RemoveSelf(float value) => Heard.Add("RemoveSelf");
    }
}
