/*
 * Draws the tile of one day from values that the window sets beforehand: day and reward are needed
 * before Initialize, which writes the texts and the picture, and state before Refresh, which sets
 * the background and the marks.
 */
namespace Orvantide.Game;

/// <summary>The tile of one day in the daily-reward window.</summary>
public sealed class DailyRewardUI : Component
{
    public bool showRewardName;
    public Label textDay = null!;
    public Label textReward = null!;
    public Image imageRewardBackground = null!;
    public Image imageReward = null!;
    public Colour colorClaim;
    public int day;
    public Reward reward = null!;
    public DailyRewardState state;

    /// <summary>Shown on the day that can be claimed.</summary>
    public SceneObject AvailableMark = null!;

    public SceneObject ClaimedMark = null!;

    private Colour colorUnclaimed;

    public void Initialize()
    {
        RewardTexts.Day.Fill(textDay, day);
        // An amount below 1 shows the unit alone. An amount of 50 with the unit "points" reads "50
        // points" if showRewardName is set, and "50" if not.
        textReward.Text =
            reward.reward < 1 ? reward.unit
            : showRewardName ? $"{reward.reward} {reward.unit}"
            : $"{reward.reward}";
        imageReward.Picture = reward.sprite;
    }

    public void Refresh()
    {
        imageRewardBackground.Colour = state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        AvailableMark.Active = state == DailyRewardState.UNCLAIMED_AVAILABLE;
        ClaimedMark.Active = state == DailyRewardState.CLAIMED;
    }

    protected override void OnCreate() => colorUnclaimed = imageReward.Colour;
}
