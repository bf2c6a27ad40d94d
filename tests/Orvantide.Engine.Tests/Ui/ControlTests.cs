/*
 * Works buttons, toggles, sliders, text fields and lists as a user would, through the pointer,
 * finger, wheel and key events of Bench. Callbacks write to local counters and lists, which the
 * tests compare with what the input should have caused. ScreenReader tells what is visible,
 * enabled or covered. Positions rest on a screen whose middle is (640, 360), where a control with
 * no offset sits.
 */
namespace Orvantide.Engine.Tests.Ui;

public class ControlTests : Bench
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_button_fires_only_for_a_press_and_release_on_it_while_enabled_and_uncovered()
    {
        int clicks = 0;
        // With game time stopped, the interface must still answer. The label is then found as
        // plain GO, without its markup.
        Button button = PutButton(Canvas, "<i>GO</i>", () => clicks++);
        (Clock.Scale, Clock.Held) = (0, true);
        Click("GO");
        Assert.Equal(1, clicks);

        // Pressed on the button but released off it, and then the other way round: neither is a
        // click.
        Drag(Middle, Vector2.One);
        Assert.False(Overlay.IsPointerOver);
        Drag(Vector2.One, Middle);
        Assert.True(Overlay.IsPointerOver);

        button.Interactable = false;
        Click("GO");
        Assert.False(ScreenReader.Find("GO")!.Value.Enabled);

        button.Interactable = true;
        Canvas.Order = -1;
        // The cover lies at the same place on a second canvas, and the order of -1 puts the
        // button's canvas beneath it.
        Put(World.Add("Cover").With(new Widget()).Add<Canvas>(), new Image { BlocksPointer = true });
        Click("GO");
        Assert.False(ScreenReader.Find(button.Object)!.Value.Uncovered);
        Assert.Equal(1, clicks);

        Canvas.Order = 1;
        Click("GO");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_copied_control_works_its_own_parts()
    {
        Toggle template = Put(Canvas, new Toggle(), x: -300);
        Label label = Put(template, new Label());
        // The callback captures the template's label. Copy has to point it at the copy's own
        // label, or a click on the copy would write into the template.
        template.Changed = on => label.Text = $"{on}";
        Game.Step();
        SceneObject copy = template.Object.Copy(Canvas.Object);
        copy.Require<Widget>().Offset = Vector2.Zero;
        Click(Middle);
        Assert.Equal(("", "True"), (label.Text, copy.InChildren<Label>()!.Text));
    }

    [Fact]
    public void Two_fingers_hold_two_controls_and_a_hidden_one_is_let_go()
    {
        List<string> seen = [];
        PointerArea stick = Put(
            Canvas,
            new PointerArea { Dragged = at => seen.Add($"{at.Local.X},{at.Local.Y}"), Up = _ => seen.Add("up") },
            x: -400
        );
        PutButton(Canvas, "BITE", () => seen.Add("bite"));
        // Finger 1 goes down at the stick's centre (240, 360) and moves to (250, 500), which is
        // 10,140 from there. It is well outside the area by then, but the stick keeps it until it
        // is let go.
        Do(
            InputEvent.Finger(1, true, new(240, 360)),
            InputEvent.Finger(2, true, Middle),
            InputEvent.Finger(1, true, new(250, 500)),
            InputEvent.Finger(2, false, Middle)
        );
        // Finger 1 is never lifted, so the closing "up" comes from hiding the stick.
        stick.Object.Active = false;
        Game.Step();
        Assert.Equal(["10,140", "bite", "up"], seen);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps_and_stops_at_its_ends()
    {
        List<float> values = [];
        Slider slider = Put(
            Canvas,
            new Slider
            {
                Min = 10,
                Max = 30,
                Step = 5,
                Changed = values.Add,
            }
        );
        // The slider spans x from 540 to 740. The press at 684 is 0.72 of the way, which gives
        // 24.4 and snaps to 25; the drag to 1200 stops at 30.
        Drag(Middle + new Vector2(44, 0), new Vector2(1200, 0));
        // A value that is not a number falls to Min and reports 10, while SetQuietly reports
        // nothing.
        slider.Value = float.NaN;
        slider.SetQuietly(20);
        Assert.Equal([25, 30, 10], values);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        ToggleGroup group = Put(Canvas, new ToggleGroup());
        group.Add(Put(group, new Toggle { IsOn = true }, x: -300));
        group.Add(Put(group, new Toggle()));
        Click(Middle);
        // A second click on the toggle that is on must not turn it off, since the group would be
        // left with none.
        Click(Middle);
        Assert.Equal([false, true], group.Toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_field_edits_whole_characters_and_hides_the_keys_from_the_game_until_return()
    {
        string? submitted = null;
        InputField field = Put(
            Canvas,
            new InputField
            {
                Text = "ab",
                MaxLength = 6,
                Submitted = text => submitted = text,
            }
        );
        Click(Middle);
        // The line break is dropped, and the text is cut at six UTF-16 units: three letters, two
        // for the dinosaur and one for the last character.
        Do(InputEvent.KeyChange(Key.H, true), InputEvent.Typed("h\n🦖龙 too long"));
        Assert.False(Keyboard.Held(Key.H));
        Assert.Equal("abh🦖龙", field.Text);

        // Left goes before the last character, Backspace takes the dinosaur whole and not half of
        // its pair, and Home with Delete removes the a.
        Tap(Key.Left);
        Tap(Key.Backspace);
        Tap(Key.Home);
        Tap(Key.Delete);
        Tap(Key.Return);
        Assert.Equal("bh龙", submitted);
        // H was never released; the field just hid it from the game while it had the focus.
        Assert.True(Keyboard.Held(Key.H));

        field.Focus();
        // The typed text replaces the old, so Focus must have selected all of it.
        Do(InputEvent.Typed("new"));
        field.Object.Active = false;
        Game.Step();
        Assert.Equal(("new", true), (field.Text, Keyboard.Held(Key.H)));
    }

    [Fact]
    public void A_list_hides_what_it_clips_and_a_drag_on_a_row_scrolls_instead_of_clicking()
    {
        int clicks = 0;
        ScrollView list = Put(Canvas, new ScrollView(), height: 100);
        list.Widget.Clips = true;
        LineLayout rows = Put(list, new LineLayout { Vertical = true });
        list.Content = rows.Widget;
        rows.Widget.FitsHeight = true;
        // Pinned by its top left corner, the content grows downwards as rows are added.
        rows.Widget.AnchorMin = rows.Widget.AnchorMax = rows.Widget.Pivot = new(0, 1);
        for (int i = 0; i < 10; i++)
            PutButton(rows, $"{i}", () => clicks++);

        // The list shows two rows of 50. The drag starts on row 1 and moves up by one row, which
        // scrolls row 0 out of sight and must not click the row it began on.
        Drag(Middle - new Vector2(0, 40), Middle + new Vector2(0, 10));
        Assert.Equal(0, clicks);
        Assert.DoesNotContain("0", ScreenReader.Texts());

        PutButton(rows, "last");
        list.ScrollToEnd();
        Game.Step();
        Assert.Equal(["9", "last"], ScreenReader.Texts());

        // Far more than the list's length, so it has to stop at the first row; the half second
        // lets the scrolling settle.
        Do(InputEvent.Wheel(20));
        Game.RunFor(0.5f);
        Assert.Equal(["0", "1"], ScreenReader.Texts());
    }
}
