/*
 * Checks how labels shrink, cut and paint their text, and what painting costs. Most tests put
 * labels on the canvas, step a frame so that they are laid out, and measure the quads that Painted
 * gathers from the overlay. Painted sees the whole overlay, so labels of an earlier measurement
 * have to be switched off first, as Letters does. The last test measures allocated bytes instead.
 */
namespace Orvantide.Engine.Tests.Ui;

public class TextTests : Bench
{
    private const string LongName = "WWWWWWWWWWWWWWWW";

    [Fact]
    public void A_line_with_a_smallest_size_is_cut_short_inside_its_rectangle_instead_of_shrinking_away()
    {
        // Without a smallest share the line shrinks until all 16 letters fit into 150; with 0.75
        // it stops at a size of 13.5 and drops letters instead.
        var free = Letters(new TextStyle { Size = 18, Align = Corner.Left });
        var floored = Letters(
            new TextStyle
            {
                Size = 18,
                Align = Corner.Left,
                SmallestShare = 0.75f,
            }
        );

        Assert.Equal(LongName.Length, free.Count);
        Assert.InRange(floored.Count, 6, LongName.Length - 2);
        Assert.True(floored.Max(letter => letter.Height) > 1.2f * free.Max(letter => letter.Height));
        // The cut line has to use most of the 150 wide rectangle, not just stay inside it; the
        // half unit on top is tolerance.
        Assert.InRange(floored.Max(letter => letter.Right) - floored.Min(letter => letter.Left), 100, 150.5f);
    }

    [Fact]
    public void A_cut_line_is_whole_again_when_its_rectangle_grows_and_reads_whole_all_along()
    {
        var label = Put(
            Canvas,
            new Label
            {
                Text = LongName,
                Style = new() { Size = 18, SmallestShare = 0.75f },
            },
            150,
            30
        );
        Game.Step();
        // The reader gives the label's full text even while only part of it is painted.
        Assert.Contains(LongName, ScreenReader.Texts());
        label.Object.Require<Widget>().Size = new(600, 30);
        Game.Step();
        Assert.Equal(LongName.Length, Painted().Count);
    }

    [Fact]
    public void A_frame_that_does_not_follow_the_wall_clock_paints_every_new_glyph_however_long_they_take()
    {
        const string Letters = "ABCDEFGHIJKL";
        const int Sizes = 100;
        for (var size = 30; size < 30 + Sizes; size++)
            Put(
                Canvas,
                new Label
                {
                    Text = Letters,
                    Style = new() { Size = size, Align = Corner.Left },
                },
                1200,
                200
            );
        Game.Step();
        // 100 sizes of 12 letters make 1200 quads, all due in the first painting. A limit on glyph
        // work per frame would leave some out. The labels lie on top of each other, which does not
        // matter to a count.
        Assert.Equal(Sizes * Letters.Length, Painted().Count);
    }

    [Fact]
    public void A_score_first_shown_mid_run_lays_out_ever_longer_texts_without_garbage()
    {
        // A font of its own, whose glyphs no other test has made, and a badge switched off until the first points.
        var font = new Font("Score", ("League Spartan", 800), ("Lato", 900));
        Label busy = Put(
            Canvas,
            new Label
            {
                Text = LongName + LongName,
                Style = new() { Outline = 0.1f },
            },
            1200,
            50
        );
        Label badge = Put(
            Canvas,
            new Label
            {
                Style = new()
                {
                    Font = font,
                    Size = 48,
                    Outline = 0.1f,
                    Shadow = 0.05f,
                    EvenDigits = true,
                },
                On = false,
            },
            268,
            68,
            0,
            250
        );

        // A scene that loads makes its components' assets ahead, whatever is shown at first.
        var assets = new HashSet<Asset>();
        // The badge is still off here, yet its assets are collected too; otherwise its font would
        // first be prepared in a measured frame. The set keeps an asset that both labels share
        // from being prepared twice.
        foreach (Component component in Canvas.Object.AllInChildren<Component>())
            component.CollectAssets(assets);
        foreach (Asset asset in assets)
            asset.Prepare();

        long drawing = 0;
        Action draw = () =>
        {
            // The counter belongs to this thread, so tests running beside this one do not disturb
            // it. Only Paint lies between the two readings; setting the text and the rest of the
            // frame are not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Overlay.Paint();
            drawing += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        // A busier screen, settled, has grown the lists of quads, as a screen's first seconds do.
        Game.Step(draw: draw);
        Game.Step(draw: draw);
        busy.On = false;
        badge.On = true;
        // Whatever the two warming frames allocated is dropped here. The busy label had 32
        // letters, while the longest score shows 11, so the lists need not grow again for the
        // number of letters.
        drawing = 0;
        string[] scores = ["1X5", "2X12", "3X150", "4X1500", "12X15000", "<color=#FFCC00>123X</color>1500000"];
        foreach (string score in scores)
        {
            badge.Text = score;
            Game.Step(draw: draw);
            Assert.Contains(Markup.Strip(score), ScreenReader.Texts());
        }
        Assert.Equal(0, drawing);
    }

    private List<(float Height, float Left, float Right)> Letters(TextStyle style)
    {
        var label = Put(Canvas, new Label { Text = LongName, Style = style }, 150, 30);
        Game.Step();
        var painted = Painted();
        // Switched off so that the next call's painting holds its own letters alone. The list was
        // filled before, so it is not affected.
        label.Object.Active = false;
        return painted;
    }

    /// <summary>
    /// Gives the height, left and right edge of each painted quad. Four vertices in a row make one
    /// quad, and taking the least and greatest of them makes the order of its corners irrelevant.
    /// </summary>
    private static List<(float Height, float Left, float Right)> Painted()
    {
        var vertices = Overlay.Paint().Vertices;
        List<(float, float, float)> letters = [];
        for (var i = 0; i + 3 < vertices.Length; i += 4)
        {
            var (low, high) = (vertices[i].Position, vertices[i].Position);
            for (var corner = 1; corner < 4; corner++)
                (low, high) = (
                    Vector2.Min(low, vertices[i + corner].Position),
                    Vector2.Max(high, vertices[i + corner].Position)
                );
            letters.Add((high.Y - low.Y, low.X, high.X));
        }
        return letters;
    }
}
