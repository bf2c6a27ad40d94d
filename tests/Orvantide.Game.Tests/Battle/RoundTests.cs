/*
 * Plays battles in an Arena and checks what they leave behind in the stored progress, the purse,
 * the clock, the sound and the camera. Tests with an arena share one path: build it, place units
 * or post input, let game time pass with Until, RunFor or Step, then assert. Much of the state is
 * reached through static members such as Preferences and Clock, so it is read while the arena is
 * still undisposed.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests.Battle;

public class RoundTests
{
    private const string Raptor = "velociraptor";

    // A unit that is dying as the last enemy goes still counts: it keeps its tag for its last three seconds.
    [Theory]
    [
        InlineData(3, 0, 3, 300, 500),
        InlineData(1, 2, 3, 300, 500),
        InlineData(2, 0, 2, 100, 200),
        InlineData(0, 2, 2, 100, 200),
        InlineData(0, 1, 1, 10, 100)
    ]
    public void The_survivors_of_four_decide_the_stars_and_the_coins(
        int alive,
        int dying,
        int stars,
        int least,
        int most
    )
    {
        using var arena = new Arena(level: 9, owned: (Raptor, 4));
        // Progress beyond level 9 and three stars stored beforehand make this a replay. The final
        // asserts thus show that a poorer result replaces the old stars, while progress stays at
        // 20 and no "__level10" key appears.
        Preferences.SetInt(BattleKeys.Progress, 20);
        GameLevel.SaveStarCount(9, 3);
        arena.Place(0, 1, 2, 3);
        arena.Battle.startBattle();
        var units = arena.Battle.placedUnits.ConvertAll(Unit.GetUnit);
        // The list of four is cut in three: with alive 1 and dying 2, unit 0 is left alone, units
        // 1 and 2 get no lives, and unit 3 is destroyed below. The wait for Dead is needed because
        // the win must come while those units are dying; with dying 0 the slice is empty and the
        // wait is met at once.
        units[alive..(alive + dying)].ForEach(unit => unit.lives = 0);
        arena.Until(() => units[alive..(alive + dying)].All(unit => unit.Dead));
        units[(alive + dying)..].ForEach(unit => unit.Object.Destroy());
        arena.Battle.DebugWin();
        arena.Until(() => !arena.Battle.IsFighting);

        Assert.Equal(stars, Preferences.GetInt("StarCount:GroupID0LevelID9"));
        // The purse held 500 before the win, and level 9 doubles the drawn range: 300 to 500
        // becomes 600 to 1000.
        Assert.InRange(PurchaseManager.Coins - 500, least * 2, most * 2);
        Assert.Equal((20, false), (Preferences.GetInt("__level"), Preferences.Has("__level10")));
    }

    [Fact]
    public void The_balance_of_a_field_without_units_is_a_number()
    {
        using var arena = Arena.Empty();
        var units = World.AllTagged(BattleTags.Knight).Length + World.AllTagged(BattleTags.Enemy).Length;
        // A share of nothing would be 0/0, which is NaN for floats, so the balance must come out
        // as exactly 0. The unit count proves that the field really is empty.
        Assert.Equal((0, 0f), (units, arena.Battle.BattleStatus()));
    }

    /// <summary>
    /// The second argument, 4, scales by 1.5: 303 gives 454.5 and pays 454, while 301 gives 451.5
    /// and pays 452. One case goes down and the other up, so neither plain truncation nor rounding
    /// half up passes both.
    /// </summary>
    [Theory]
    [InlineData(303, 454), InlineData(301, 452)]
    public void Half_a_coin_rounds_to_even(int drawn, int paid) =>
        Assert.Equal(paid, CharacterPlacement.ScaleCoins(drawn, 4));

    [Fact]
    public void The_first_level_is_won_by_spending_the_first_coins_on_any_one_kind()
    {
        // Whole-number division gives as many fighters as the first coins buy. A new arena for
        // each kind keeps one win from counting for the next.
        foreach (var fighter in Fighters.All.Where(fighter => fighter.Price <= PurchaseManager.InitialCoins))
        {
            using var arena = new Arena(owned: (fighter.Id, PurchaseManager.InitialCoins / fighter.Price));
            arena.Place(3, 4, 2, 5, 11, 12, 10, 13, 19, 20);
            arena.Battle.startBattle();
            arena.Until(() => !arena.Battle.IsFighting);
            Assert.True(Preferences.GetInt("__level1") == 1, $"{fighter.Name} lost.");
        }
    }

    [Fact]
    public void A_unit_placed_between_cells_comes_back_once_whichever_way_it_is_erased()
    {
        using var arena = new Arena(owned: (Raptor, 3));
        var (battle, troop) = (arena.Battle, arena.Battle.troops[0]);
        arena.Place(9, 9);
        battle.placeUnit(battle.CellGround(20) + new Vector3(2, 0, 2), throughCell: false, -1);
        battle.placeUnit(new(-3, 0, 25), throughCell: false, -1);
        // Four placements are tried but the stock falls only from 3 to 1, so two of them must be
        // refused without costing a unit.
        Assert.Equal(1, troop.Count);

        // From the edge of the next cell, then once more where it stood.
        battle.eraseUnit(battle.CellGround(9) - new Vector3(2, 0, 0), clearing: false, throughCell: false, -1);
        battle.eraseUnit(battle.CellGround(9), clearing: false, throughCell: true, 9);
        Assert.Equal(2, troop.Count);
        // Erasing at an enemy's position must do nothing: four enemies still stand after clear,
        // which returns only the last placed unit and brings the stock from 2 to 3.
        battle.eraseUnit(World.Tagged(BattleTags.Enemy)!.Position, clearing: false, throughCell: false, -1);
        battle.clear();
        Assert.Equal((3, 0, 4), (troop.Count, World.AllTagged("Knight").Length, World.AllTagged("Enemy").Length));
        Assert.DoesNotContain(battle.gridPanel.AllInChildren<Button>(), cell => cell.Object.Children[0].Active);
    }

    [Fact]
    public void A_stopped_battle_is_silent_until_it_goes_on_or_is_left()
    {
        using var arena = new Arena();
        World.Find<Settings>()!.volumeSlider.Value = 0.4f;
        arena.Battle.speedSetting.Value = 0;
        Assert.Equal((0, 0), (Clock.Scale, Sound.MasterVolume));
        arena.Battle.speedSetting.Value = 4;
        Assert.Equal((2, 0.4f), (Clock.Scale, Sound.MasterVolume));
        // The battle is stopped again so that the scene is left at scale 0 and silent; leaving
        // must bring back scale 1 and the slider's 0.4.
        arena.Battle.speedSetting.Value = 0;
        Scenes.Load(SceneNames.Puzzle);
        arena.Game.Step();
        Assert.Equal((1, 0.4f), (Clock.Scale, Sound.MasterVolume));
    }

    [Fact]
    public void All_fifteen_settings_survive_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        object[] chosen;
        // Both arenas use one folder, so the second can only know the chosen values from what the
        // first stored there.
        using (new Arena(folder: folder))
        {
            var before = InForce();
            var menu = Settings.settingsMenu!;
            // In their order on the pages, so that the quality level goes before what it overwrites.
            foreach (var dropdown in menu.AllInChildren<Dropdown>(includeInactive: true))
                dropdown.Value = dropdown.Value == 0 ? 1 : dropdown.Value - 1;
            foreach (var slider in menu.AllInChildren<Slider>(includeInactive: true))
                slider.Value = slider.Max > 1 ? slider.Min + 7 : 0.3f;
            chosen = InForce();
            // Without this check, a control that changed nothing would pass the restart test with
            // its default value.
            Assert.All(before.Zip(chosen), pair => Assert.NotEqual(pair.First, pair.Second));
        }
        using (new Arena(folder: folder))
            Assert.Equal(chosen, InForce());
        Directory.Delete(folder, recursive: true);

        // Reads the values that the settings act on, not the menu's controls. The order is fixed,
        // because calls are compared position by position.
        static object[] InForce() =>
            [
                Quality.Level,
                Quality.AntiAliasing,
                Quality.VerticalSync,
                Quality.TextureLimit,
                Quality.BoneWeights,
                Quality.Anisotropy,
                Quality.ShadowDistance,
                Quality.ShadowCascades,
                Quality.ShadowFit,
                Sound.MasterVolume,
                Atmosphere.Current.Ambient,
                CamController.movespeed,
                CamController.zoomSpeed,
                CamController.mouseSensitivity,
                CamController.clampAngle,
            ];
    }

    [Fact]
    public void A_pinch_zooms_and_does_not_turn_into_a_turn()
    {
        using var arena = new Arena(touch: true);
        arena.Battle.showGrid();
        arena.Game.RunFor(0.5f);
        // The starting view and heading are read after the grid is shown and half a second has
        // passed, so that changes from those do not count.
        var (camera, heading) = (Camera.Main!, Camera.Main!.Object.Angles.Y);
        var view = camera.FieldOfView;
        Fingers((0, true, 600), (1, true, 700));
        // The gap grows from 100 to 200, which must narrow the view by 9. Afterwards one finger
        // lifts and the other jumps from 550 to 300 and on to 200, and neither move may zoom or
        // turn.
        Fingers((0, true, 550), (1, true, 750));
        Fingers((1, false, 750));
        Fingers((0, true, 300));
        Fingers((0, true, 200));
        Assert.Equal(view - 9, camera.FieldOfView, 0.01f);
        Assert.Equal(heading, camera.Object.Angles.Y, 0.01f);

        // Posts the events of all given fingers before a single step, so that both ends of a pinch
        // move in the same frame.
        void Fingers(params (int Id, bool Down, float X)[] fingers)
        {
            foreach (var (id, down, x) in fingers)
                arena.Game.Input.Post(InputEvent.Finger(id, down, new(x, 360)));
            arena.Game.Step();
        }
    }
}
