namespace Orvantide.Kits;

/// <summary>Shows a mark while a daily reward waits, for the button that opens the window.</summary>
public sealed class DailyRewardMark : Component
{
    public SceneObject Mark { get; set; } = null!;

    protected override void OnFrame() =>
        Mark.Active = DailyRewards.Instance is { IsReady: true } core && core.TimeLeft <= TimeSpan.Zero;
}
