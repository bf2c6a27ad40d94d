using Orvantide.Content;
using Orvantide.Content.Creatures;
using Orvantide.Content.People;

namespace Orvantide.Game.Tests;

public sealed class RunTests : GameFixture
{
    private kozaskript run = null!;

    public static TheoryData<int> Maps => [.. Enumerable.Range(1, SceneNames.MapCount)];

    // Every house that each town is laid out with, from map 1 to 19, each one a house that falls.
    private static readonly int[] Houses = [82, 71, 80, 71, 86, 80, 93, 70, 67, 87, 88, 75, 79, 73, 93, 67, 80, 81, 81];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_map_is_full_of_things_to_hit_and_cannot_be_left(int map)
    {
        Open(map);
        Assert.Equal((map, Houses[map - 1]), (map, Count(RunTags.House)));
        Assert.Equal(Count(RunTags.House), World.All<Destrukce_domu>().Count());
        Assert.InRange(Count(RunTags.Car), 12, 50);
        Assert.InRange(Count(RunTags.Male) + Count(RunTags.Female), 30, 100);
        Assert.InRange(Count(RunTags.Prop) + Count(RunTags.Hydrant) + Count(RunTags.Explosive), 150, 1000);

        var start = run.Object.Position;
        Hold(Key.W, 4);
        Assert.True(run.Object.Position.Z - start.Z > 28, "The first street is not clear.");
        run.joystick!.Speed = 60;
        Hold(Key.W, 5);
        Assert.InRange(run.Object.Position.Z, 50, 90);
        Assert.InRange(run.Object.Position.Y, -0.1f, 2);
    }

    [Fact]
    public void Every_model_runs_and_attacks()
    {
        foreach (var (index, model) in Bestiary.Selectable.Index())
        {
            Open(model: index);
            var (start, animator) = (run.Object.Position, run.Require<Animator>());
            Hold(Key.W, 0.5f);
            Assert.Equal((model.Name, "Run"), (run.Object.Name, animator.Current.Name));
            Hold(Key.Space, 0.25f);
            Assert.Equal("Attack", animator.Current.Name);
            Game.RunFor(2);
            Assert.Equal("Idle", animator.Current.Name);
            Assert.True(run.Object.Position.Z - start.Z > 4 + AttackTiming.Of(model.Name).DashSpeed / 4, model.Name);
        }
    }

    [Theory]
    [InlineData(2, 6), InlineData(11, 11)]
    public void The_camera_stays_out_of_houses_however_the_player_swerves(int map, int model)
    {
        Open(map, model);
        var dice = new Dice(map);
        for (var frame = 0; frame < 3600; frame++)
        {
            if (frame % 20 == 0)
                Game.Input.Post(
                    InputEvent.KeyChange(dice.Pick([Key.W, Key.W, Key.A, Key.D, Key.Space]), dice.Odds(0.6f))
                );
            Game.Step();
            var eye = Camera.Main!.Object.Position;
            Assert.DoesNotContain(World.AllTagged(RunTags.House), house =>
                house.Require<BoxCollider>() is var walls
                && new Bounds(walls.Centre, walls.Size / 2).Contains(house.ToLocal(eye))
            );
        }
    }

    [Fact]
    public void A_dinosaur_put_inside_a_house_comes_out_above_the_ground()
    {
        Open();
        foreach (var house in World.AllTagged(RunTags.House).Take(12))
        {
            run.Object.Position = house.Position;
            Game.RunFor(0.5f);
            Assert.InRange(run.Object.Position.Y, -0.1f, 1);
        }
    }

    [Fact]
    public void A_combo_multiplies_its_points_and_a_score_in_the_slide_out_still_joins_it()
    {
        Open();
        Preferences.SetInt(RunKeys.PendingScore, 400);
        Game.RunFor(2.5f);
        run.PridatScoreDomy(100);
        var points = run.aktualniSkore;
        Assert.InRange(points, 520, 698);

        Game.RunFor(1);

        Assert.Equal((3 * points, 1), (run.konecnySkore, run.nasobek));
    }

    [Fact]
    public void A_banked_combo_lights_the_total_for_a_moment()
    {
        Open();
        var glow = run.objDole.Require<zapniPredmet>().obj!;
        run.PridatScoreDomy(100);
        Game.RunFor(2.9f);
        Assert.False(glow.Active);

        Game.RunFor(0.2f);
        Assert.True(glow.Active);
        Assert.True(run.konecnySkore > 0);
        Game.RunFor(0.5f);
        Assert.False(glow.Active);
    }

    [Fact]
    public void No_combo_shows_under_the_game_over_panel_though_a_house_that_falls_after_the_clock_still_pays()
    {
        Open();
        run.PridatScoreDomy(100);
        run.timer = 0.1f;
        Game.RunFor(0.3f);
        Assert.True(World.Named("Game over")!.Active);
        Assert.False(ComboShows());

        var open = run.aktualniSkore;
        run.PridatScoreDomy(100);
        Game.RunFor(0.1f);

        Assert.True(run.aktualniSkore >= open + 110);
        Assert.False(ComboShows());

        bool ComboShows() => run.objDole.Require<Image>().On || run.labely[0].On;
    }

    [Fact]
    public void The_market_lights_its_lanterns_while_the_player_is_in_the_square()
    {
        Open(map: 2);
        var market = World.Named("Market")!;
        var lanterns = market.Require<zapniPrefab_trigger>().Hideobjects;
        Assert.Equal(6, lanterns.Length);
        Assert.All(lanterns, lantern => Assert.False(lantern.Active));

        run.Object.Position = market.Position;
        Game.RunFor(0.2f);
        Assert.All(lanterns, lantern => Assert.True(lantern.Active));

        run.Object.Position = market.Position + Vector3.Forward * 30;
        Game.RunFor(0.2f);
        Assert.All(lanterns, lantern => Assert.False(lantern.Active));
    }

    [Fact]
    public void Whatever_falls_out_of_the_world_is_removed()
    {
        Open();
        var crate = World.AllTagged(RunTags.Prop).First(prop => prop.Get<Body>() is not null);
        crate.Position = new(0, -30, 0);
        crate.Require<Body>().Velocity = Vector3.Down;
        Game.RunFor(3);
        Assert.False(crate.Exists());
    }

    [Theory]
    [InlineData(3), InlineData(0), InlineData(12)]
    public void Every_tail_knocks_out_a_person_behind_and_scores_nothing(int model)
    {
        Open(model: model);
        var person = World.Tagged(RunTags.Male)!;

        person.Position = BehindTheTail(model, 0.6f);
        Game.RunFor(0.2f);

        Assert.Equal((false, 0), (person.Require<CapsuleCollider>().On, run.aktualniSkore));
        Game.RunFor(10.1f);
        Assert.True(person.Require<CapsuleCollider>().On);
    }

    [Theory]
    [InlineData(3), InlineData(12)]
    public void A_tail_takes_a_car_off_its_path_for_no_score_and_leaves_it_as_it_was_otherwise(int model)
    {
        Open(model: model);
        // One of the map's own cars, held still on its path, and the dinosaur backed up to it until the tail reaches it.
        var car = World.AllTagged(RunTags.Car).MinBy(car => Vector3.Distance(car.Position, run.Object.Position))!;
        var (body, follower) = (car.Require<Body>(), car.Require<SplineFollower>());
        follower.Speed = 0;
        run.Object.Position += car.Position.Flat - BehindTheTail(model, 0.6f);
        Game.RunFor(0.5f);

        Assert.Equal((RunTags.Prop, null, true, true), (car.Tag, follower.Path, follower.On, body.Kinematic));
        Assert.Equal(0, run.aktualniSkore);
        Assert.InRange(car.Position.Y, -0.1f, 0.1f);
    }

    private Vector3 BehindTheTail(int model, float gap) =>
        run.Object.Child(Bestiary.Selectable[model].Species.TailTipPath)!.Position.Flat + Vector3.Back * gap;

    [Fact]
    public void A_house_stands_while_the_player_idles_and_leaves_nothing_behind_when_it_falls()
    {
        Open();
        var house = World.Find<Destrukce_domu>()!;
        var strength = house.zivotnost;
        run.Object.At(house.Object.ToWorld(new(0, 0, 4.6f))).LookAt(house.Object.Position);
        Game.RunFor(2);
        Assert.Equal(strength, house.zivotnost);

        Game.Input.Post(InputEvent.KeyChange(Key.W, true));
        for (var frame = 0; frame < 900 && house.Exists(); frame++)
        {
            Game.Step();
            Assert.Null(World.NamedIfAny("ExplosionDefault_Prefab"));
        }

        Assert.False(house.Exists());
        Game.RunFor(0.3f);
        Assert.True(run.aktualniSkore > 4 * strength);
    }

    [Theory]
    [
        InlineData(0, 1),
        InlineData(4, 1),
        InlineData(5, 1),
        InlineData(9, 3),
        InlineData(10, 2.5f),
        InlineData(30, 6),
        InlineData(40, 6.667f),
        InlineData(65, 10)
    ]
    public void Blows_grow_with_the_player_level(int level, float coefficient) =>
        Assert.Equal(coefficient, Destrukce_domu.CoefficientAt(level), 0.01f);

    [Theory]
    [InlineData(0.9f), InlineData(-0.9f)]
    public void The_doubled_award_gives_the_same_experience_again(float stored)
    {
        Preferences.SetFloat(RunKeys.Experience, stored);
        kozaskript.AddXP();
        var gain = Total() - 0.9f;
        kozaskript.AddXP();

        Assert.InRange(gain, 0.3f, 1.5f);
        Assert.Equal(0.9f + 2 * gain, Total(), 0.001f);
        Assert.InRange(Preferences.GetFloat(RunKeys.Experience), 0, 0.9999f);

        static float Total() => Preferences.GetInt(RunKeys.Level) + Preferences.GetFloat(RunKeys.Experience);
    }

    private static int Count(string tag) => World.AllTagged(tag).Length;

    private void Open(int map = 1, int model = 0)
    {
        var (male, female) = HumanPairs.All[(map + model) % HumanPairs.All.Count];
        Preferences.SetString(RunKeys.Male, male.Path);
        Preferences.SetString(RunKeys.Female, female.Path);
        Preferences.SetInt(RunKeys.SelectedDino, model);
        GameContent.OpenDirectly(SceneNames.Map(map));
        Game.RunFor(3.2f);
        run = World.Find<kozaskript>()!;
    }

    private void Hold(Key key, float seconds)
    {
        Game.Input.Post(InputEvent.KeyChange(key, true));
        Game.RunFor(seconds);
        Game.Input.Post(InputEvent.KeyChange(key, false));
    }
}
