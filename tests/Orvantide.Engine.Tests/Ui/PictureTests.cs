namespace Orvantide.Engine.Tests.Ui;

public class PictureTests : Bench
{
    private int paintings;

    [Fact]
    public void A_picture_that_grows_every_frame_is_drawn_once_and_painted_at_each_new_size_without_garbage()
    {
        // Shapes, a gradient, a clip and a picture within a picture: all that a badge of the game is made of.
        var dot = new Picture("Dot", 8, 8, p => p.Fill(Contour.Circle(4, 4, 4), new Colour(1, 1, 1, 1)));
        var badge = new Picture("Badge", 72, 64, p =>
        {
            paintings++;
            Contour face = Contour.Box(3, 3, 66, 51, 15);
            p.Blur(Contour.Box(1, 5, 70, 63, 18), new Colour(0, 0, 0, 0.35f), 2)
                .Fill(face, new Colour(1, 0.6f, 0.2f, 1), new Colour(0.9f, 0.4f, 0.1f, 1))
                .Within(face, _ => p.Stroke(face, new Colour(1, 1, 1, 0.5f), 2))
                .Stamp(dot, 10, 10, 8, 8);
        }) { Bleed = 10 };
        Image image = Put(Canvas, new Image { Picture = badge }, 40, 30);

        // A scene that loads makes its images' assets ahead, so even the first size costs a frame no drawing.
        var assets = new HashSet<Asset>();
        image.CollectAssets(assets);
        foreach (Asset asset in assets)
            asset.Prepare();
        Assert.Equal(1, paintings);

        // The first sizes grow the atlas's own tables, as a screen's first seconds do.
        Grow(image, frames: 200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Grow(image, frames: 100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, paintings);
        Assert.Equal(0, allocated);
    }

    private void Grow(Image image, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            image.Widget.Size += new Vector2(1, 0);
            Game.Step(draw: () => Overlay.Paint());
        }
    }
}
