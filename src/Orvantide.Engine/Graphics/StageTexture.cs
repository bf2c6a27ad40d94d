namespace Orvantide.Engine;

/// <summary>
/// A photograph of a little stage, such as a portrait: clear until it is first drawn, then taken once by the renderer.
/// The stage is a template that holds a <see cref="Camera"/>, views and, if it likes, an <see cref="Atmosphere"/>;
/// without a sky its background is the camera's, which may be clear. It is built on another thread.
/// </summary>
public sealed class StageTexture(string name, int width, int height, Func<SceneObject> buildStage)
    : Texture(name, width, height, () => new byte[width * height * 4])
{
    private readonly Lock gate = new();
    private Task<SceneObject>? stage;

    public bool IsTaken { get; private set; }

    /// <summary>The stage with its assets made; asking starts the work.</summary>
    public Task<SceneObject> Stage
    {
        get
        {
            lock (gate)
                return stage ??= Runtime.Steady.InBackground($"The stage of \"{Name}\"", Build);
        }
    }

    /// <summary>The renderer calls this once it has filled the pixels; the stage is let go.</summary>
    public void MarkTaken()
    {
        (IsTaken, stage) = (true, null);
        MarkChanged();
    }

    public override void Prepare()
    {
        if (!IsTaken)
            _ = Stage;
    }

    private SceneObject Build()
    {
        var root = buildStage();
        var assets = new HashSet<Asset>();
        root.AllInChildren<View>().ForEach(view => view.CollectAssets(assets));
        foreach (var asset in assets)
            asset.Prepare();
        return root;
    }
}
