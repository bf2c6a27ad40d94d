/*
 * Plays immediate-mode GUI passes through the engine and checks what a player would see and click.
 * Each test hands Draw a closure that draws the controls anew in later frames too and keeps its
 * results in captured locals. Input goes in as events, and the test then reads those locals or
 * asks ScreenReader where a label stands. Layout counts down from the top but screen points count
 * up from the bottom, so 10 below the top of a 720 high screen reads 710.
 */
namespace Orvantide.Engine.Tests.Ui;

public class GuiTests : Bench
{
    [Theory]
    [InlineData(960, 540), InlineData(1280, 720), InlineData(3840, 2160)]
    public void A_click_reaches_its_own_button_once_although_the_list_changed_under_it(int width, int height)
    {
        Display.Resized(width, height);
        List<string> rooms = ["A", "B"],
            joined = [];
        Draw(() =>
        {
            using GuiScope window = Gui.Window(new Rect(Gui.Width - 300, Gui.Height - 200, 300, 200));
            // Where is lazy, so AddRange draws the buttons as it walks the list, and a name joins
            // only in a pass whose Button returns true.
            joined.AddRange(rooms.Where(room => Gui.Button(room, height: 30)));
        });
        Do(InputEvent.PointerAt(ScreenReader.Find("B")!.Value.Point), InputEvent.ButtonChange(MouseButton.Left, true));
        // Between press and release B moves from the second row to the third; a press remembered
        // by place would now belong to A.
        rooms.Insert(0, "New");
        Game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
        Game.RunFor(0.1f);
        Assert.Equal(["B"], joined);
    }

    [Fact]
    public void Flexible_space_pushes_to_the_far_edge_and_state_does_not_leak_between_components()
    {
        Draw(() =>
        {
            Gui.Enabled = false;
            Gui.Area(new Rect(100, 100, 400, 100));
            Gui.Row();
            Gui.FlexibleSpace();
            Gui.Button("Right", width: 100, height: 20);
        });
        Draw(() => Gui.Button(new Rect(0, 0, 100, 20), "Other"));
        // The area ends at x = 500, so a 100 wide button at its edge centres on 450; 110 below the
        // top is 720 - 110 = 610.
        Assert.Equal(
            new ScreenReader.Sighting(new(450, 610), Enabled: false, Uncovered: true),
            ScreenReader.Find("Right")
        );
        Assert.Equal(
            new ScreenReader.Sighting(new(50, 710), Enabled: true, Uncovered: true),
            ScreenReader.Find("Other")
        );
    }

    [Fact]
    public void A_zoomed_component_keeps_its_centre_and_is_clicked_where_it_is_drawn()
    {
        var clicks = 0;
        Draw(() =>
        {
            Gui.Zoom = 2;
            if (Gui.Button(new Rect(Gui.Width / 2 - 50, Gui.Height / 2 - 10, 100, 20), "Centre"))
                clicks++;
            Gui.Button(new Rect(0, 0, 50, 20), "Corner");
        });
        Draw(() => Gui.Button(new Rect(0, 0, 100, 20), "Other"));
        Assert.Equal(
            [new Vector2(640, 360), new(50, 700), new(50, 710)],
            new[] { "Centre", "Corner", "Other" }.Select(label => ScreenReader.Find(label)!.Value.Point)
        );
        // Zoomed, the button spans 540 to 740. Unzoomed it would end at 690 and this click would
        // miss.
        Click(new Vector2(730, 360));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_laid_out_texture_takes_its_own_size_in_a_row()
    {
        Draw(() =>
        {
            Gui.Area(new Rect(100, 100, 600, 300));
            Gui.Row();
            Gui.Texture(null, 230, 160);
            Gui.Button("After", width: 100, height: 20);
        });
        Assert.InRange(ScreenReader.Find("After")!.Value.Point.X, 380, 390);
    }

    [Fact]
    public void Fields_sliders_toggles_and_grids_give_back_what_the_player_did()
    {
        (string name, float scale, bool on, int cell, int changes) = ("Rex", 0, false, 0, 0);
        Draw(() =>
        {
            cell = Gui.SelectionGrid(cell, ["One", "Two", "Three"], 2);
            on = Gui.Toggle(on, "Ready");
            name = Gui.TextField(new Rect(0, 200, 400, 20), name);
            scale = Gui.Slider(new Rect(0, 300, 400, 20), scale, 1, 3);
            changes += Gui.Changed ? 1 : 0;
        });
        Click("Three");
        Click("Ready");
        Click("Rex");
        Do(InputEvent.Typed("y"));
        Click(new Vector2(200, 410));
        Do(InputEvent.Typed("not for the field"));
        // Halfway along a slider from 1 to 3 is 2. The four changes are grid, toggle, letter and
        // slider; the scale's start outside that range adds none, nor does the text typed after
        // the slider was clicked.
        Assert.Equal(("Rexy", 2f, true, 2, 4), (name, scale, on, cell, changes));
    }

    private void Draw(Action pass)
    {
        // The drawer stays in the world, so a second Draw adds its pass to the first one's.
        World.Add("Screen").Add(new Drawer { Pass = pass });
        Game.Step();
    }

    private sealed class Drawer : Component
    {
        public required Action Pass { get; init; }

        protected override void OnGuiPass() => Pass();
    }
}
