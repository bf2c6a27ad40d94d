/*
 * Checks where the layout puts widgets on a canvas measured in the units of a 1280 by 720 screen.
 * Each test builds a small tree with Put, sets anchors, growth or style, and runs one Game.Step so
 * that the layout has run before anything is read. It then compares ScreenPoint, the widget's
 * centre in pixels from the bottom left, or what Overlay and ScreenReader report.
 */
namespace Orvantide.Engine.Tests.Ui;

public class PlacementTests : Bench
{
    [Theory]
    [InlineData(960, 540, 0.75f), InlineData(3840, 2160, 3), InlineData(1280, 1024, 1), InlineData(3440, 1440, 2)]
    public void A_corner_keeps_its_margin_at_every_size(int width, int height, float scale)
    {
        Display.Resized(width, height);
        Widget widget = Put(Canvas, new Image(), 100, 100, -20, -20).Widget;
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Vector2.One;
        Game.Step();
        // The centre lies 20 + 50 = 70 units in from the corner. The scale is the smaller of width
        // / 1280 and height / 720: 3440 by 1440 gives 2.69 and 2, so 2.
        Assert.Equal(new Vector2(width, height) - new Vector2(70 * scale), widget.ScreenPoint);
    }

    [Fact]
    public void The_objects_scale_and_turn_carry_its_children()
    {
        Image parent = Put(Canvas, new Image());
        Widget child = Put(parent, new Image(), x: 100).Widget;
        parent.Object.SetLocal(new Vector3(10, 0, 0), Quaternion.Euler(0, 0, 90), new Vector3(2));
        Game.Step();
        // The parent stands at 640 + 10. Its quarter turn points the child's 100 upwards and its
        // scale doubles them: 360 + 200 = 560.
        Assert.Equal(new Vector2(650, 560), Vector2.Round(child.ScreenPoint));
    }

    [Fact]
    public void A_row_skips_inactive_children_and_shares_out_what_is_left()
    {
        LineLayout row = Put(Canvas, new LineLayout { Gap = 10, Padding = 20 }, width: 600);
        Widget first = Put(row, new Image(), 100).Widget;
        Put(row, new Image()).Object.Active = false;
        Widget growing = Put(row, new Image(), 0).Widget;
        growing.Growth = 1;
        Game.Step();
        // Inside its padding the row runs from 360 to 920. The first child takes 360 to 460, one
        // gap follows, and 470 to 920 is left: 450 wide, centred on 695. A gap for the inactive
        // child would shift this.
        Assert.Equal((410, 695, 450), (first.ScreenPoint.X, growing.ScreenPoint.X, growing.ActualSize.X));
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_grows_downwards()
    {
        GridLayout grid = Put(Canvas, new GridLayout { CellSize = new(60), Spacing = new(10) });
        grid.Widget.FitsHeight = true;
        Widget[] cells = [.. Enumerable.Range(0, 4).Select(_ => Put(grid, new Image()).Widget)];
        Game.Step();
        // Three cells of 60 and two gaps of 10 just fill the default width of 200, so the fourth
        // cell starts a second row: 60 + 10 + 60 = 130.
        Assert.Equal(130, grid.Widget.ActualSize.Y);
        Assert.Equal(cells[0].ScreenPoint - new Vector2(0, 70), cells[3].ScreenPoint);
    }

    [Theory]
    [
        InlineData("BEITRETEN ZUFALLS UND NOCH VIEL MEHR", false),
        InlineData("пользователи находятся в оперативном режиме", true)
    ]
    [
        InlineData("升级价格升级价格升级价格升级价格升级价格升级价格升级价格", true),
        InlineData("Tiếng\nViệt\nba dòng", false)
    ]
    public void A_text_too_big_for_its_label_is_drawn_whole_inside_it(string text, bool wraps)
    {
        Put(
            Canvas,
            new Label
            {
                Text = text,
                Style = new TextStyle { Size = 40, Wraps = wraps },
            }
        );
        Game.Step();
        QuadVertex[] vertices = Overlay.Paint().Vertices.ToArray();
        // White space paints nothing; any other char must give one quad of four vertices, so a
        // text that lost its end fails here.
        Assert.Equal(text.Count(letter => !char.IsWhiteSpace(letter)), vertices.Length / 4);
        Assert.All(vertices, vertex => Assert.True(new Rect(540, 335, 200, 50).Grown(4).Contains(vertex.Position)));
    }

    [Theory]
    [
        InlineData("<color=#a52a2aff><i>Rex</i></color> : hi", "Rex : hi"),
        InlineData("1 < 2 <3 <color=#zz>x<", "1 < 2 <3 <color=#zz>x<"),
        InlineData("</color></i>x", "x")
    ]
    public void Only_whole_tags_are_markup_and_escaped_ones_never(string text, string shown)
    {
        Put(Canvas, new Label { Text = text });
        Put(Canvas, new Label { Text = Markup.Escape(text) });
        Put(
            Canvas,
            new Label
            {
                Text = text,
                Style = new TextStyle { ReadsMarkup = false },
            }
        );
        Game.Step();
        // The same text is shown three ways: read as markup, escaped first, and with markup
        // switched off. Only the first may lose its tags.
        Assert.Equal([shown, text, text], ScreenReader.Texts());
    }
}
