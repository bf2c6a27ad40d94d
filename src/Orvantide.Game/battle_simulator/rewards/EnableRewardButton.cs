namespace Orvantide.Game;

/// <summary>Keeps a reward button hidden until a video is ready.</summary>
public sealed class EnableRewardButton : Component
{
    public RewardedAdPlayer AdPlayer = null!;
    public SceneObject RewardButton = null!;

    /// <summary>Whether the button comes back after the scene has hidden it.</summary>
    public bool EnableRepeatedly;

    protected override void OnFirstFrame() => StartRoutine(Offer());

    private IEnumerator<Wait> Offer()
    {
        RewardButton.Active = false;
        do
        {
            while (!AdPlayer.IsAdReady())
                yield return Wait.Seconds(1);
            RewardButton.Active = true;
            while (EnableRepeatedly && RewardButton.Active)
                yield return Wait.NextFrame;
        } while (EnableRepeatedly);
    }
}
