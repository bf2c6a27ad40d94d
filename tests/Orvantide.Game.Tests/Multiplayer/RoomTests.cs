/*
 * Plays city maps with Anna's game and Fred's bare client in one room, to check rounds, avatars,
 * houses, food, the feed and scores. PlayOwnMap makes Anna the master on the first map, while
 * JoinFredsMap makes her a guest of Fred, who then decides when the round begins. Fred's spawns,
 * states and calls are sent by the tests, including ones that no honest game would send, and
 * HearFredOut makes sure they have been handled before a check that something did not happen.
 */
using Orvantide.Content.Creatures;

namespace Orvantide.Game.Tests;

public sealed class RoomTests : RoomFixture
{
    private static RoomMultiplayerMenu Manager => RoomMultiplayerMenu.Find()!;
    private static WhoKilledWho Feed => Manager.Require<WhoKilledWho>();

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_joiner_who_beats_the_master_to_the_map_waits_for_the_round_to_begin(bool masterArrives)
    {
        JoinFredsMap(RoomKeys.Deathmatch, seconds: 300);
        Game.RunFor(4);
        // Fred has not written a start time, so after 4 seconds the clock still shows the full
        // 300.
        Assert.Equal((false, 300f), (Manager.roundEnded, Manager.currentRoundTime));

        // Either Fred, as master, writes the start time 1, or he leaves and Anna becomes master
        // and sets one of her own.
        if (masterArrives)
            Fred.SetRoomProperty(RoomKeys.RefTime, 1f);
        else
            Fred.Disconnect();
        Until(() => Manager.currentRoundTime < 300);

        Assert.InRange(Manager.currentRoundTime, 280, 300);
        Assert.Equal(Manager.referenceTime, Online.Room!.Properties[RoomKeys.RefTime].AsFloat());
        // Only Fred's way gives exactly 1, which shows whose start time is in use.
        Assert.Equal(masterArrives, Manager.referenceTime == 1);
    }

    [Fact]
    public void A_team_round_that_is_already_over_ends_in_the_menu_with_no_winner_from_written_scores()
    {
        JoinFredsMap(RoomKeys.TeamDeathmatch, seconds: 1);
        // Neither score is believed, so both teams count as 0 and the round is a draw.
        Fred.SetRoomProperty(RoomKeys.Team1Score, 99_999_999);
        Fred.SetRoomProperty(RoomKeys.Team2Score, -2_000_000_000);
        // Comes last because the round counts from it: with a length of 1 second it is over at
        // once, and the scores must be in by then.
        Fred.SetRoomProperty(RoomKeys.RefTime, 0f);

        Until(() => Screen.Contains("Draw... Restarting"));
        Assert.Contains("00:00", Screen);
        Assert.Equal((0, 0), (Manager.team1Score, Manager.team2Score));
        Until(() => Scenes.Active.Name == SceneNames.Menu);
    }

    [Fact]
    public void Every_model_spawns_under_its_players_control_with_its_own_attack()
    {
        PlayOwnMap();
        foreach (var (index, model) in Bestiary.Selectable.Index())
        {
            // Stored before SpawnPlayer, which takes the model from this preference.
            Preferences.SetInt(RunKeys.SelectedDino, index);
            Manager.SpawnPlayer(RoomKeys.TeamA);
            Game.Step();
            // Exactly one is left each time, so a new model replaces the one before it.
            var run = Assert.Single(World.All<kozaskript>());
            Assert.Equal(("Anna", run.Kamera), (run.Object.Root.Name, Camera.Main));
            run.attack();
            // Looks 0.05 seconds before the end of the attack and 0.05 after it: an attack of 1
            // second must still run at 0.95 and be over at 1.05.
            Game.RunFor(AttackTiming.Of(model.Name).Seconds - 0.05f);
            Assert.True(run.attackk, model.Name);
            Game.RunFor(0.1f);
            Assert.False(run.attackk, model.Name);
            HearFredOut();
        }
    }

    [Fact]
    public void Another_players_dinosaur_is_a_puppet_in_its_owners_skin_that_touches_nothing_of_mine()
    {
        PlayOwnMap();
        var (camera, house, skin) = (Camera.Main, World.Find<Destrukce_domu>()!, Bestiary.Variants[0]);
        // Takes Anna's own body far from the house, so that any damage there could only come from
        // the puppet.
        Manager.kocka!.Position = new(500, 0, 0);
        // Set before the spawn, so that the skin is known when the puppet appears.
        Fred.SetOwnProperty(SkinManager.PlayerProperty, skin.SkinPath);
        var id = Fred.Spawn("tirano", Vector3.Zero, Quaternion.Identity)!.Value;
        Until(() => World.All<skriptnaMP>().Length == 2);
        var puppet = World.All<skriptnaMP>()[1];

        Assert.Contains(puppet.Object.AllInChildren<View>(), view => view.Material == skin.Material);
        Assert.Equal(("Fred", camera), (puppet.Object.Name, Camera.Main));
        // Anna's avatar alone carries these tags; a puppet that had them would be taken for her.
        Assert.Single(World.AllTagged(RunTags.Player));
        Assert.Single(World.AllTagged(RunTags.Presence));

        var (start, goal) = (house.Object.Position + Vector3.Up * 6, house.Object.Position);
        MoveTo(start);
        // The first position is taken at once; later ones are approached. The goal lies 6 below,
        // and the puppet is still 5 away when that state has arrived, so it has moved by 1.
        Assert.Equal(start, puppet.player.Position);
        MoveTo(goal);
        Assert.Equal(5, Vector3.Distance(goal, puppet.player.Position), 0.01f);

        var health = house.zivotnost;
        for (var frame = 0; frame < 90; frame++)
        {
            // Written again before every frame, so the attack is asked for through all 90 of them.
            Preferences.SetInt(RunKeys.Attack, 2);
            Game.Step();
        }
        // The puppet plays its attack, yet the house loses nothing.
        Assert.Equal((health, "Attack"), (house.zivotnost, puppet.anim.Current.Name));

        // Sends the state each frame until the puppet has received that point. A send that fails
        // also ends the wait, and leaves the checks after it to report the failure.
        void MoveTo(Vector3 point) =>
            Until(() => puppet.position == point || !Fred.SendState(id, point, Quaternion.Identity, true, true));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_house_pays_those_who_hit_it_even_when_it_falls_first_on_another_machine(bool annaHitsIt)
    {
        PlayOwnMap();
        var (house, run) = (World.Find<Destrukce_domu>()!, World.Find<kozaskript>()!);
        // High enough that Anna's hits cannot bring the house down before Fred's calls do.
        house.zivotnost = 10_000;
        run.Object.Position = house.Object.ToWorld(new(0, 0.2f, 4.6f));
        Game.RunFor(0.1f);
        if (annaHitsIt)
        {
            // With no speed she stays in front of the house while the key is held.
            run.joystick!.Speed = 0;
            Game.Input.Post(InputEvent.KeyChange(Key.W, true));
            Until(() => house.zivotnost < 10_000);
        }
        run.Object.Position = new(500, 0, 0);
        // Lets points from the hits themselves arrive before the score is noted, so that a later
        // rise comes from the fall of the house.
        Game.RunFor(4);
        var before = run.konecnySkore;

        // The house falls on Fred's word alone, whether or not Anna has touched it.
        Fred.Call(IdOf(house), nameof(house.HitDestroy), CallTarget.EveryoneAndLatecomers);
        Fred.Call(IdOf(house), nameof(house.KillMP), CallTarget.EveryoneAndLatecomers);
        Until(() => house.IsDestroyed);
        Game.RunFor(4);

        Assert.Equal(annaHitsIt, run.konecnySkore > before);
        Assert.Equal(run.konecnySkore, Online.LocalPlayer.Properties[RoomKeys.Kills].AsInt());
    }

    [Fact]
    public void Eaten_food_goes_for_everyone()
    {
        PlayOwnMap();
        Manager.kocka!.Position = Manager.zradloGameobject!.Position with { Y = 0.2f };

        // It is not enough that the food goes from Anna's screen; Fred has to hear of its removal.
        Until(() => Heard.Removed);
        Assert.Empty(World.AllTagged(RunTags.Food));
        Assert.True(World.Find<Joystick>()!.Speed >= 2 * kozaskript.RunSpeed);
    }

    [Fact]
    public void A_player_cannot_remove_score_or_speak_for_another()
    {
        PlayOwnMap();
        var (room, avatar, anna) = (IdOf(Manager), IdOf(World.Find<skriptnaMP>()!), Fred.Room!.Players[0]);

        // The two targets are the room's own object and Anna's avatar, and each is tried with both
        // calls that remove things.
        foreach (var victim in new[] { room, avatar })
        {
            Fred.Call(room, "DestroyZradlo", CallTarget.Others, victim);
            Fred.Call(room, "networkDestroy", CallTarget.Others, victim);
        }
        Fred.Call(avatar, "doSkore", CallTarget.Others, -5, anna);
        Fred.Call(room, "networkAddMessage", CallTarget.Others, "Anna", "", "gives up", "");
        HearFredOut();

        Assert.True(Manager.Player.Exists());
        Assert.Equal(0, Online.LocalPlayer.Properties[RoomKeys.Kills].AsInt());
        Assert.DoesNotContain("gives up", Screen);
    }

    [Fact]
    public void Each_departure_is_announced_once_by_the_master_whatever_the_names()
    {
        PlayOwnMap();
        // Two players now share a name, so a departure matched by name alone could be confused by
        // the one who stays.
        Fred.Rename("Twin");
        using var twin = new RoomClient(new Friend());
        twin.Rename("Twin");
        twin.Connect(Online.Address, RoomKeys.CityVersion);
        Until(() =>
        {
            twin.Poll();
            return twin.InLobby;
        });
        twin.JoinRoom(Online.Room!.Name);
        // Waits for the new name too, since Fred must be known as Twin before the false line is
        // sent.
        Until(() =>
        {
            twin.Poll();
            return Online.Players.Count == 3 && Online.Players.All(player => player.Name != "Fred");
        });
        // A left line for a player who is still here is the master's alone to send, and not even the master's.
        Fred.Call(IdOf(Manager), "networkAddMessage", CallTarget.Everyone, "Twin", "", "left", "");
        HearFredOut();
        Assert.DoesNotContain(Feed.whoKillWho, line => line.middleText == "left");

        twin.Disconnect();
        Until(() => Online.Players.Count == 2);
        Game.RunFor(0.5f);
        // One line and no more, although another Twin is still in the room.
        Assert.Single(Feed.whoKillWho, line => line is { killer: "Twin", middleText: "left" });
    }

    [Fact]
    public void Another_player_shows_one_dinosaur_and_its_own_food_however_many_it_spawns()
    {
        PlayOwnMap();
        var lines = Logged(() =>
        {
            for (var i = 0; i < 30; i++)
                Fred.Remove(Fred.Spawn($"NoSuchTemplate{i}", Vector3.Zero, Quaternion.Identity)!.Value);
            for (var i = 0; i < 3; i++)
                Fred.Spawn("tirano", Vector3.Zero, Quaternion.Identity);
            for (var i = 0; i < 5; i++)
                Fred.Spawn(RoomKeys.FoodTemplate, new(0, 1, 0), Quaternion.Identity);
            HearFredOut();
        });

        // Fred spawned three, but only one is shown beside Anna's own.
        Assert.Equal(2, World.All<skriptnaMP>().Length);
        Assert.Equal(RoomKeys.MostFood, World.All<destroyMP>().Count(food => !food.IsMine));
        // Names made up anew are one kind: its first, and its tenth.
        Assert.Equal(
            2,
            lines.Count(line => line.Contains("NoSuchTemplate0") || line.Contains("do not exist 10 times"))
        );
        // This also covers the names ending in 10 to 19, which begin the same way.
        Assert.DoesNotContain(lines, line => line.Contains("NoSuchTemplate1"));
        Assert.Single(lines, line => line.Contains("\"tirano\" beyond the 1"));
    }

    [Fact]
    public void A_skin_that_another_player_names_and_that_is_not_there_leaves_its_dinosaur_plain_and_the_log_alone()
    {
        PlayOwnMap();
        var lines = Logged(() =>
        {
            // Each round names a different missing skin, so a log line for each new name would
            // show up here 30 times.
            for (var i = 0; i < 30; i++)
            {
                Fred.SetOwnProperty(SkinManager.PlayerProperty, $"Body nowhere{i}");
                Fred.Remove(Fred.Spawn("tirano", Vector3.Zero, Quaternion.Identity)!.Value);
            }
            // This one stays, with the last missing skin still set, and makes the second dinosaur
            // counted below.
            Fred.Spawn("tirano", Vector3.Zero, Quaternion.Identity);
            HearFredOut();
        });

        Assert.Equal(2, World.All<skriptnaMP>().Length);
        Assert.DoesNotContain(lines, line => line.Contains("nowhere"));
        Assert.Empty(Game.LooseWires);
    }

    [Fact]
    public void The_feed_keeps_five_lines_for_thirty_seconds_each()
    {
        PlayOwnMap();
        for (var i = 1; i <= 5; i++)
        {
            Feed.NoteKill(Online.LocalPlayer, $"victim {i}");
            Feed.AddKillNotification($"victim {i}");
        }
        Game.RunFor(10);
        Feed.PlayerFellDown("Anna");
        // The fall is the sixth line, so the oldest goes; it names nobody as killed, hence the
        // empty text at the end.
        Assert.Equal(["victim 2", "victim 3", "victim 4", "victim 5", ""], Feed.whoKillWho.Select(line => line.killed));

        Game.RunFor(20.5f);
        // The four older lines have had 30.5 seconds and are gone, while the fall has had 20.5 and
        // keeps 9.5 of its 30.
        Assert.Equal(9.5f, Assert.Single(Feed.whoKillWho).timer, 0.02f);
    }

    [Fact]
    public void Two_players_who_draw_the_same_spawn_point_can_walk_apart()
    {
        PlayOwnMap();
        var (body, start) = (Manager.kocka!, Manager.kocka!.Position);
        var id = Fred.Spawn("tirano", Vector3.Zero, Quaternion.Identity)!.Value;
        // Sends until Fred's body stands exactly where Anna's does, so that the two overlap before
        // she starts to walk.
        Until(() =>
            World.Tagged(RoomTags.Remote)?.Position == start || !Fred.SendState(id, start, body.Rotation, false, false)
        );

        Game.Input.Post(InputEvent.KeyChange(Key.W, true));
        Game.RunFor(1);

        // Less than 4 would mean that she is held fast, more than 15 that the overlap has thrown
        // her; the height below is checked for the same reason.
        Assert.InRange(Vector3.Distance(start, body.Position), 4, 15);
        Assert.InRange(body.Position.Y, -0.1f, 2);
    }

    [Fact]
    public void Every_screen_shows_a_players_score_only_within_belief()
    {
        PlayOwnMap();
        // The largest integer and a negative score are not shown, while a hundred million still
        // is.
        foreach (var (kills, shown) in new[] { (int.MaxValue, false), (-5, false), (100_000_000, true) })
        {
            Fred.SetOwnProperty(RoomKeys.Kills, kills);
            HearFredOut();
            Game.RunFor(0.1f);
            Assert.Equal(shown, Screen.Contains($"SCORE: {kills}"));
        }
    }

    /// <summary>
    /// Returns only when the manager's starting delay is over, as the tests use Anna's avatar
    /// straight away.
    /// </summary>
    private void PlayOwnMap()
    {
        AnnaHosts(map: 0);
        Until(() => RoomMultiplayerMenu.Find() is { delayAction: false });
    }

    /// <summary>
    /// Leaves the start time unset, so that the caller decides when and how the round begins. Fred
    /// announces the map's scene before Anna joins, and her game follows him there.
    /// </summary>
    private void JoinFredsMap(string mode, int seconds)
    {
        FredHosts(new() { Properties = { [RoomKeys.GameMode] = mode, [RoomKeys.RoundDuration] = seconds } });
        Fred.AnnounceScene(SceneNames.Map(2));
        World.Find<thisRoom>()!.JoinSpecificRoom();
        Until(() => RoomMultiplayerMenu.Find() is not null);
    }
}
