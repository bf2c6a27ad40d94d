namespace Orvantide.Game;

/// <summary>Something that the video player on its object pays for a watched video.</summary>
public abstract class RewardBehaviour : Component
{
    private RewardedAdPlayer? m_AdPlayer;

    public abstract void AddReward();

    protected override void OnCreate()
    {
        m_AdPlayer = Get<RewardedAdPlayer>();
        m_AdPlayer?.RewardGranted += AddReward;
    }

    protected override void OnDestroy() => m_AdPlayer?.RewardGranted -= AddReward;
}
