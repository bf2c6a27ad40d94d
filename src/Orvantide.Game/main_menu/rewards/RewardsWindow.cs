namespace Orvantide.Game;

/// <summary>What the daily and the timed reward window share: a root, a row of rewards and the panel that pays one.</summary>
public abstract class RewardsWindow : Component
{
    /// <summary>The window's root.</summary>
    public SceneObject canvas = null!;

    public SceneObject panelReward = null!;
    public Label textReward = null!;

    /// <summary>The amount in figures, which the message of some languages leaves out.</summary>
    public Label AmountLabel = null!;

    public SceneObject panelDebug = null!;
    public bool isDebug;
    public Button buttonClaim = null!;
    public Button buttonCloseReward = null!;
    public ScrollView scrollRect = null!;

    private long secondShown = -1;

    protected override void OnCreate()
    {
        canvas.Active = false;
        panelDebug.Active = isDebug;
    }

    protected static T AddTile<T>(SceneObject template, GridLayout grid)
        where T : Component
    {
        var tile = template.Copy(grid.Object);
        tile.LocalScale = new(1, 1, 0);
        (tile.Name, tile.Active) = (template.Name, true);
        return tile.Require<T>();
    }

    protected void Pay(Reward reward, Image picture)
    {
        panelReward.Active = true;
        picture.Picture = reward.sprite;
        Experience.AddPoints(reward.reward);
        AmountLabel.Text = reward.reward >= 1 ? $"+{reward.reward} {reward.unit}" : "";
        RewardTexts.ShowMessage(textReward, reward);
    }

    /// <summary>Whether a countdown has moved on to another second, and so needs a new text.</summary>
    protected bool HasTicked(TimeSpan left) => secondShown != (secondShown = (long)left.TotalSeconds);

    /// <summary>To be called when something else has written into the countdown's label.</summary>
    protected void ForgetTick() => secondShown = -1;
}
