namespace Orvantide.Engine;

/// <summary>A scene on its way in.</summary>
[Shared]
public sealed class SceneLoad : IPending
{
    private const float BuildShare = 0.6f;

    // When frames do not follow the wall clock, a background load lasts exactly this long, so runs repeat.
    private const int SteadyFrames = 6;

    private readonly SceneDefinition definition;
    private readonly bool presents = Runtime.Current.Options.Presents;
    private readonly Task? building;
    private int assetCount;
    private int assetsMade;
    private int framesWaited;

    internal SceneLoad(SceneDefinition definition, int index, bool additive, bool inBackground)
    {
        this.definition = definition;
        Scene = new(definition.Name, index);
        IsAdditive = additive;
        if (inBackground)
            building = Runtime.Steady.InBackground($"The builder of the scene \"{definition.Name}\"", Build);
    }

    public bool IsDone { get; internal set; }

    /// <summary>While true, a finished scene waits instead of opening.</summary>
    public bool HoldBack { get; set; }

    /// <summary>From 0 to 1, which it reaches when the scene is ready to open.</summary>
    public float Progress =>
        IsDone || IsBuilt ? 1
        : !Runtime.Current.Options.Realtime ? framesWaited / (float)SteadyFrames
        : Scene.Progress * BuildShare + (1 - BuildShare) * assetsMade / (assetCount + 1);

    internal Scene Scene { get; }

    internal bool IsAdditive { get; }

    private bool IsBuilt =>
        building is null || (Runtime.Current.Options.Realtime ? building.IsCompleted : framesWaited >= SteadyFrames);

    /// <summary>Called once a frame. Returns whether the scene can open now; throws what its builder threw.</summary>
    internal bool Advance()
    {
        framesWaited++;
        if (!IsBuilt || HoldBack)
            return false;
        if (building is null)
            Build();
        else
            building.GetAwaiter().GetResult();
        return true;
    }

    private bool Build()
    {
        definition.Build(Scene);
        Scene.Progress = 1;
        if (!presents)
            return true;
        foreach (var root in Scene.Roots.Where(root => root.Active))
            root.AllInChildren<Component>().ForEach(component => component.CollectAssets(Scene.Preloads));
        assetCount = Scene.Preloads.Count;
        Parallel.ForEach(Scene.Preloads, asset =>
        {
            Runtime.AsBuilder($"Making \"{asset.Name}\"", asset.PrepareAndTell);
            Interlocked.Increment(ref assetsMade);
        });
        return true;
    }
}
