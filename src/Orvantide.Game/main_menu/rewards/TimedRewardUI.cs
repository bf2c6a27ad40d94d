/*
 * Draws one choice from the reward set before Initialize; for an amount below 1, textReward keeps
 * the text it had and only the unit is written.
 */
namespace Orvantide.Game;

/// <summary>One reward to pick in the timed-reward window.</summary>
public sealed class TimedRewardUI : Component
{
    public Label textReward = null!;
    public Label textUnit = null!;
    public Image imageReward = null!;
    public Button button = null!;
    public int index;
    public Reward reward = null!;

    public void Initialize()
    {
        textUnit.Text = reward.unit;
        if (reward.reward >= 1)
            textReward.Text = $"{reward.reward}";
        imageReward.Picture = reward.sprite;
    }
}
