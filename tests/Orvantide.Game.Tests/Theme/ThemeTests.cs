/*
 * Checks the interface theme by painting it, clicking through it and measuring what it allocates.
 * The tests build widgets on one canvas, let the runtime step and ask ScreenReader what can be
 * seen and pressed. The Click helpers send input through the runtime, as a real pointer would.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Game.Tests.Theme;

public sealed class ThemeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the runtime exists before World.Add makes the
    /// canvas.
    /// </summary>
    private readonly Runtime game = new();
    private readonly Canvas canvas = World.Add("Canvas").Canvas();

    /// <summary>
    /// The faults are read after the runtime is disposed, so one raised by any test or by the
    /// shutdown itself fails that test.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Every_icon_and_surface_paints_something()
    {
        // GetValue(null) works for static properties only, and the cast needs a Picture, so every
        // public property of the two classes must be both.
        var pictures = new[] { typeof(Icons), typeof(Surfaces) }
            .SelectMany(type => type.GetProperties())
            .Select(property => (Picture)property.GetValue(null)!);
        Assert.All(pictures, picture =>
            Assert.True(
                picture.ToTexture(32).Pixels.Where((_, i) => i % 4 == 3).Average(alpha => alpha) > 20,
                picture.Name
            )
        );
    }

    [Fact]
    public void A_dropdown_opens_on_screen_above_a_clipping_list_and_closes_on_a_choice_or_a_click_elsewhere()
    {
        List<int> chosen = [];
        ScrollView list = canvas.ScrollList(300, 70).At(Corner.Bottom);
        list.Dropdown(["Low", "Middle", "High"], 0, chosen.Add);
        canvas.Button("BEHIND", () => chosen.Add(-1));

        Click("Low");
        Click("High");
        Assert.Equal(["High", "BEHIND"], ScreenReader.Texts());
        Click("High");
        // The open list covers BEHIND, so this click closes the list and does not reach the
        // button; otherwise -1 would join the 2 in chosen.
        Click("BEHIND", uncovered: false);
        Assert.Equal(["High", "BEHIND"], ScreenReader.Texts());
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void A_window_covers_the_screen_is_not_ready_until_it_has_popped_in_and_closes_by_its_cross()
    {
        canvas.Button("BEHIND").At(Corner.TopLeft);
        Modal window = canvas.Window("PAUSED").Closable();
        game.Step();
        Assert.False(ScreenReader.Find(window.CloseButton!.Object)!.Value.IsReady);
        Assert.False(ScreenReader.Find("BEHIND")!.Value.IsReady);

        game.RunFor(0.5f);
        Click(ScreenReader.Find(window.CloseButton.Object)!.Value.Point);
        Assert.True(ScreenReader.Find("BEHIND")!.Value.IsReady);
    }

    [Fact]
    public void A_busy_screen_allocates_nothing_once_it_stands()
    {
        Modal window = canvas.Window("设置").Closable();
        window.Tabs(["ONE", "TWO"]);
        window.Setting("VOLUME", Icons.Sound).Slider(0, 1, 0.5f);
        window.TextField("Name").Focus();
        window.ScrollList(400, 100).Paragraph("Some <i>long</i> words.");
        window.MainButton("PLAY", icon: Icons.Play);
        canvas.Object.Add<ScoreTable>();
        game.Input.Post(InputEvent.PointerAt(new(640, 360)));
        Action draw = () => Overlay.Paint();
        long before = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // The first 60 frames may allocate while things are built and cached; the other 60
            // must add not a single byte on this thread.
            if (frame == 60)
                before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(draw: draw);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Waits half a second for opening movements to end, then clicks even if the label is covered.
    /// A label that is not on screen makes Value throw.
    /// </summary>
    private void Click(string label, bool uncovered = true)
    {
        game.RunFor(0.5f);
        ScreenReader.Sighting sighting = ScreenReader.Find(label)!.Value;
        Assert.Equal(uncovered, sighting.Uncovered);
        Click(sighting.Point);
    }

    private void Click(Vector2 point)
    {
        game.Input.Post(InputEvent.PointerAt(point));
        game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, true));
        game.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
        game.RunFor(0.1f);
    }

    private sealed class ScoreTable : Component
    {
        /// <summary>
        /// Passed by reference, so the scroll position lasts from one pass to the next.
        /// </summary>
        private Vector2 scroll;

        protected override void OnGuiPass()
        {
            Gui.Skin = Skins.Standard;
            using GuiScope area = Gui.Area(new Rect(0, 0, 300, 300));
            using GuiScope list = Gui.ScrollView(ref scroll);
            using GuiScope row = Gui.Row(Skins.Box);
            Gui.Label("DINO 1", width: 150);
            Gui.Button("JOIN");
        }
    }
}
