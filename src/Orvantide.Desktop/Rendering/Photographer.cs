namespace Orvantide.Desktop;

/// <summary>Takes the pictures of the stage textures that have been asked for.</summary>
internal sealed class Photographer(Gpu gpu, WorldPass world)
{
    private const int Samples = 4;

    private readonly RenderTarget target = new(gpu.Gl);
    private readonly RenderTarget resolved = new(gpu.Gl);

    /// <summary>Takes one picture whose stage is ready; or, when <paramref name="patient"/>, waits for and takes them all.</summary>
    public void Work(bool patient)
    {
        var untaken = gpu.Textures.Untaken;
        foreach (var texture in untaken)
            texture.Prepare();
        while (untaken.Find(patient ? static _ => true : static texture => texture.Stage.IsCompleted) is { } next)
        {
            untaken.Remove(next);
            TakeGuarded(next);
            if (!patient)
                return;
        }
    }

    private void TakeGuarded(StageTexture texture)
    {
        Runtime.Current.Guarded($"The picture \"{texture.Name}\"", () =>
            Take(texture, texture.Stage.GetAwaiter().GetResult())
        );
        texture.MarkTaken();
    }

    private void Take(StageTexture texture, SceneObject stage)
    {
        var views = new Roster<View>();
        foreach (var view in stage.AllInChildren<View>().Where(view => view.On))
            views.Add(view);
        var camera = stage.InChildren<Camera>() ?? throw new InvalidOperationException("Its stage has no camera.");
        resolved.Begin(texture.Width, texture.Height, samples: 0);
        world.Draw(
            camera,
            stage.InChildren<Atmosphere>() ?? Atmosphere.Studio,
            views,
            target,
            texture.Width,
            texture.Height,
            Samples
        );
        target.ResolveInto(resolved.Framebuffer);
        var pixels = texture.Pixels;
        gpu.Gl.ReadPicture(texture.Width, texture.Height, pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            // Textures hold straight alpha; the picture was drawn with alpha multiplied in.
            if (i % 4 != 3 && pixels[i | 3] is > 0 and < 255 and var alpha)
                pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / alpha);
        }
    }
}
