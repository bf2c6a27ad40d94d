namespace Orvantide.Kits;

/// <summary>The built-in provider: shows the maker's own adverts, one at a time, and fetches nothing.</summary>
internal sealed class AdvertProvider : Service
{
    private readonly Queue<Action> news = [];
    private AdvertScreen? screen;
    private int shown;

    public AdvertProvider() => (First, Second, Third) = (new(this), new(this), new(this));

    public BuiltInAdsA First { get; }
    public BuiltInAdsB Second { get; }
    public BuiltInAdsC Third { get; }

    public bool IsEnabled { get; } = KnownSettings.AdvertsEnabled.IsOn;
    public bool IsShowing => screen is { IsRunning: true };
    public bool CanShow => IsEnabled && !IsShowing;

    public void Show(Showing showing)
    {
        var template = Assets.Load<SceneObject>(AdvertScreen.ResourcePath)
            ?? throw new InvalidOperationException($"There is no template \"{AdvertScreen.ResourcePath}\".");
        screen = template.Copy().Require<AdvertScreen>();
        screen.Begin(showing, shown++);
    }

    /// <summary>Reports something in the next frame, as a network would, so that callers may subscribe after asking.</summary>
    public void Announce(Action report) => news.Enqueue(report);

    public override void Run(FrameStage stage)
    {
        if (stage != FrameStage.Messages)
            return;
        for (var due = news.Count; due > 0; due--)
            news.Dequeue()();
    }
}
