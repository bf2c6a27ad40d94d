/*
 * Checks the small tools that levels are built from, such as clock texts, tweens, panels, sound
 * players, lamps, stars and grids. Each test gets a Runtime of its own, which World and Clock act
 * on without being handed it. Components do their work as frames run, so a test that builds some
 * has to call Step or RunFor before it looks at sizes, colours or players.
 */
namespace Orvantide.Game.Tests.LevelFramework;

public sealed class FrameworkTests : IDisposable
{
    /// <summary>
    /// Lasts 0.2 s, so that half a second of frames is enough for a player to fall silent.
    /// </summary>
    private static readonly SoundClip Beep = new("Beep", 0.2f, () => []);

    private readonly Runtime game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 12345 hundredths are 123.45 s, so 2 minutes, 3 seconds and 45 hundredths. Fewer parts drop
    /// the larger units, and 0 parts gives all three. Minutes run on past 99 instead of turning
    /// into hours: 600000 is 6000 s, or 100 minutes. A negative value is not padded with a zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "00:00:00"), InlineData(12345, 3, "02:03:45"), InlineData(600000, 0, "100:00:00")]
    [InlineData(12345, 2, "03:45"), InlineData(5, 1, "05"), InlineData(-5, 1, "-5")]
    public void Durations_read_as_clock_texts(int hundredths, int parts, string text) =>
        Assert.Equal(text, Ozr_GameTool.TimeString(hundredths, parts));

    /// <summary>
    /// The values are eased, not linear: a quarter of the way in, 3 × 0.25² − 2 × 0.25³ is 0.156,
    /// so a loop that has started again stands at 1.56 of 10, and a ping-pong on its way back at 10
    /// − 1.56 = 8.44.
    /// </summary>
    [Theory]
    [InlineData(Ozr_TweenBase.PlayType.One, 10, 1), InlineData(Ozr_TweenBase.PlayType.Loop, 1.56f, 0)]
    [InlineData(Ozr_TweenBase.PlayType.PingPong, 8.44f, 0)]
    public void A_quarter_past_its_end_a_tween_has_stopped_restarted_or_turned(
        Ozr_TweenBase.PlayType type,
        float x,
        int finishes
    )
    {
        var tween = World.Add("Mover").Add(new Ozr_PositionTween { toVector = new(10, 0, 0), playType = type });
        var finished = 0;
        tween.m_onFinish = () => finished++;
        tween.AddOnFinished(() => finished += 10);
        // Drops the handler that adds 10 but leaves m_onFinish, so a finished tween counts exactly
        // 1.
        tween.ClearOnFinished();
        game.RunFor(1.25f);
        Assert.Equal(x, tween.value.X, 0.25f);
        Assert.Equal((finishes, finishes == 0), (finished, tween.On));
    }

    [Fact]
    public void The_newest_panel_is_the_instance_and_a_destroyed_one_is_not_handed_out()
    {
        var (older, newer) = (World.Add("Older").Add<Panel>(), World.Add("Newer").Add<Panel>());
        Assert.Same(newer, Panel.instance);
        // The older panel's end must not clear the instance, which belongs to the newer one by
        // now. The step lets the destruction take effect before the instance is read.
        older.Object.Destroy();
        game.Step();
        Assert.Same(newer, Panel.instance);
        newer.Object.Destroy();
        game.Step();
        Assert.Null(Panel.instance);
    }

    [Fact]
    public void The_frame_meter_stays_finite_while_time_stands_still()
    {
        var meter = Ozr_FrameTools.inter;
        Assert.Equal(0, meter.GetValueFromFrameRate(0, 1, 6));
        game.RunFor(0.1f);
        // Frames now last no game time, and a rate taken from them would divide by zero. The meter
        // has to go on giving the 0.1 that it had while time moved.
        Clock.Scale = 0;
        game.RunFor(0.1f);
        Assert.Equal(0.1f, meter.GetValueFromFrameRate(0, 1, 6), 0.001f);
        Assert.Equal(0, meter.GetValueFromFrameRate(1, 1, 6));
    }

    [Fact]
    public void A_stored_sound_switch_survives_loading()
    {
        // Only the exact text True counts as on: the lower-case true reads as false. The last
        // assertion shows that reading the switches does not overwrite what was stored.
        Preferences.SetString("AudionSetting_SoundOff", "True");
        Preferences.SetString("AudionSetting_MusiceOff", "true");
        Assert.Equal((true, false), (AudionManger.soundOff, AudionManger.musiceOff));
        Assert.Equal("True", Preferences.GetString("AudionSetting_SoundOff"));
    }

    [Fact]
    public void Players_are_reused_once_silent_and_music_follows_its_switch()
    {
        var audio = AudionManger.inter;
        var first = audio.Play(Beep, false, false);
        // The first player is still sounding, so a second one is needed. After half a second both
        // are silent and the first is handed out again.
        Assert.NotSame(first, audio.Play(Beep, false, false));
        var music = audio.Play(Beep, true, false)!;
        game.RunFor(0.5f);
        Assert.Same(first, audio.Play(Beep, false, false));
        Assert.Same(music, audio.Play(Beep, true, false));
        // Off comes before on, so the second round shows that the music starts again and not
        // merely that it was never stopped.
        foreach (var off in new[] { true, false })
        {
            AudionManger.musiceOff = off;
            game.RunFor(0.1f);
            Assert.Equal(!off, music.isPlaying);
        }
    }

    [Fact]
    public void A_value_row_sizes_and_hides_its_parts_a_bar_follows_its_share_and_a_fade_keeps_proportions()
    {
        var row = World.Add("Row");
        var (background, iconText, slider) = (
            row.AddChild("Back").Add<Image>(),
            row.AddChild("Icon text").Add<Label>(),
            row.AddChild("Slider").Add<Slider>()
        );
        row.Add(
            new GUI_ValueUI
            {
                background = background,
                iconText = iconText,
                slider = slider,
                showSlider = true,
            }
        );
        var bar = World.Add("Bar").Add<Image>();
        bar.Widget.Size = new(200, 20);
        var share = bar.Object.Add<GUI_SliderImage>();
        var (solid, faint) = (World.Add("Solid").Add<Image>(), World.Add("Faint").Add<Image>());
        faint.Colour = Colour.White.WithAlpha(0.5f);
        var fade = World.Add("Group").Add(new GUI_Alpha { graphics = [solid, faint] });
        // The bar and the fade must meet their starting sizes and alphas in a frame before these
        // are changed, because later values are shares of them: 200 × 0.25 = 50 wide, and alphas 1
        // × 0.5 and 0.5 × 0.5.
        game.Step();
        Assert.Equal((new Vector2(312, 60), new Vector2(280, 40)), (background.Widget.Size, slider.Widget.Size));
        Assert.Equal((false, true), (iconText.Object.Active, slider.Object.Active));

        (share.sliderValue, fade.alpha) = (0.25f, 0.5f);
        game.Step();
        Assert.Equal(new Vector2(50, 20), bar.Widget.Size);
        Assert.Equal((0.5f, 0.25f), (solid.Colour.A, faint.Colour.A));
    }

    [Fact]
    public void An_animation_event_plays_the_sound_of_its_object_only_while_sound_is_on()
    {
        var source = World.Add("Cue").Add(new SoundSource { Clip = Beep, Spatial = false });
        source.Object.Add<AudionPlayEventObject>();
        // Off comes first, since a clip started in the other round would still be playing here.
        // Send returns true both times: the method is reached, and only the sound is held back.
        foreach (var off in new[] { true, false })
        {
            AudionManger.soundOff = off;
            Assert.True(source.Object.Send(nameof(AudionPlayEventObject.PlayAudio)));
            Assert.Equal(!off, source.IsPlaying);
        }
    }

    /// <summary>
    /// Three items exist, so a count of 5 gives all three and a negative one gives none. Two of
    /// three may be any pair, so null skips the check of order and only distinctness is tested.
    /// </summary>
    [Theory]
    [InlineData(5, "abc"), InlineData(3, "abc"), InlineData(2, null), InlineData(0, ""), InlineData(-1, "")]
    public void Random_items_are_distinct_and_all_of_them_come_in_order(int count, string? inOrder)
    {
        var list = World.Add("Items").Add<ItemManger>();
        foreach (var name in "abc")
            list.AddItem(World.Add($"{name}").Add(new Item { itemName = $"{name}" }));
        var picked = list.GetRandomItems(count);
        Assert.Equal(Math.Clamp(count, 0, 3), picked.Distinct().Count());
        if (inOrder is not null)
            Assert.Equal(inOrder, string.Concat(picked.Select(item => item.itemName)));
    }

    /// <summary>
    /// Seven of ten lamps are lit at the start. After three steps lamps 4 to 9 are lit, after four
    /// 5 to 9 and, wrapped round, 0. Ten steps bring back the first pattern.
    /// </summary>
    [Theory]
    [
        InlineData(0, "#######..."),
        InlineData(3, "....######"),
        InlineData(4, "#....#####"),
        InlineData(10, "#######...")
    ]
    public void The_lit_lamps_move_along_and_wrap(int steps, string lit)
    {
        var (row, on) = (World.Add("Lamps"), new Picture("On", 1, 1, _ => { }));
        var lamps = lit.Select(_ => row.AddChild("Lamp").Add<Image>()).ToList();
        lamps.ForEach(lamp => lamp.Object.Add(new GUI_Milight { openSprite = on }));
        var list = row.Add(new GUI_MiLightList { lightType = GUI_MiLightList.LightType.move });
        game.Step();
        for (var step = 0; step < steps; step++)
            list.Light();
        Assert.Equal(lit, string.Concat(lamps.Select(lamp => lamp.Picture == on ? '#' : '.')));
    }

    [Fact]
    public void A_level_keeps_its_best_stars_and_opens_the_next_across_groups()
    {
        var catalogue = new GameLevelManger();
        var levels = Enumerable
            .Range(0, 2)
            .Select(id => new GameLevel { myGroupID = id, _levelManager = catalogue })
            .ToList();
        // Levels and groups refer to the same catalogue, which must know both groups before a
        // level can find its successor in the next one.
        catalogue.groups =
        [
            .. levels.Select(level => new GameLevelGroup
            {
                ID = level.myGroupID,
                levelManger = catalogue,
                levels = [level],
            }),
        ];

        // The best is the count that the level last read or wrote, whatever the store holds now.
        const string key = "StarCount:GroupID1LevelID0";
        Preferences.SetInt(key, 3);
        // The level has not read the stored 3 yet, so 2 counts as its best and replaces it. Once
        // GetStar has read a 3, the same call changes nothing.
        levels[1].SetStar(2);
        Assert.Equal(2, Preferences.GetInt(key));
        Preferences.SetInt(key, 3);
        levels[1].GetStar();
        levels[1].SetStar(2);
        Assert.Equal(3, Preferences.GetInt(key));
        Preferences.SetInt(key, 1);
        // The level still remembers 3, so another 3 is no improvement and the stored 1 stays.
        // After GetStar reads that 1, a 3 is better and is written.
        levels[1].SetStar(3);
        Assert.Equal((1, 3), (Preferences.GetInt(key), levels[1].starCount));
        levels[1].GetStar();
        levels[1].SetStar(3);
        Assert.Equal(3, levels[1].GetStar());
        // The next level is the first of the following group. Opening it shows in GetPass and not
        // in isUnlock.
        levels[0].OpenNextLevel();
        Assert.Equal((false, true), (levels[1].isUnlock, levels[1].GetPass()));
        Assert.Null(levels[1].NextLevel());
    }

    [Fact]
    public void Resizing_a_grid_keeps_its_cells_and_never_drops_an_item()
    {
        var level = new GameLevel();
        level.SetXYCount(5, 4);
        var cell = level.GetLattice(4, 2)!;
        cell.SetItemPoint(new Item());
        level.AddXLattices();
        // The first pass takes away the column just added, from 6 back to 5. The later ones must
        // change nothing, as the item stands at x = 4, in the last column. Of the 20 cells one
        // holds the item, which leaves 19.
        for (var i = 0; i < 3; i++)
        {
            level.RemoveXLattices();
            level.RemoveYLattices();
        }
        Assert.Equal((5, 4, 19), (level.xCount, level.yCount, level.crystalCount));
        Assert.Same(cell, level.GetLattice(3, 1, LatticeMatrixDirection.UpRight));
        // Cell 4, 2 has four sides: one lies beyond the last column and one is now marked isNull,
        // which leaves 2. With false, all four are counted.
        level.GetLattice(3, 2)!.isNull = true;
        Assert.Equal(
            (2, 4),
            (level.latticeMatrix.GetSideLattice(4, 2).Count, level.latticeMatrix.GetSideLattice(4, 2, false).Count)
        );
    }

    private sealed class Panel : Ozr_ComponentSingletonObject<Panel>;
}
