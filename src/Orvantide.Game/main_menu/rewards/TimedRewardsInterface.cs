/*
 * Lets the player claim a reward whenever Core reports that one is due. OnCanClaim turns the claim
 * button on; a press claims directly if there is a single reward, and otherwise opens the panel of
 * choices, whose buttons lead to the same ClaimReward. OnFrame writes the time left. Core must be
 * set before the window is switched on, and its events are heard only while the window is on.
 */
namespace Orvantide.Game;

/// <summary>The window that pays a reward of random size whenever its interval has passed.</summary>
public sealed class TimedRewardsInterface : RewardsWindow
{
    public Image imageRewardMessage = null!;
    public Label textInfo = null!;
    public SceneObject panelAvailableRewards = null!;
    public SceneObject rewardPrefab = null!;
    public GridLayout rewardsGroup = null!;
    public menuskript? menu;

    /// <summary>The daily window's objects.</summary>
    public SceneObject[] DailyRewardsUI = [];

    private readonly List<TimedRewardUI> rewardsUI = [];

    public TimedRewards Core { get; set; } = null!;

    public void ClaimReward(int index)
    {
        // Core can turn the claim down, and then nothing is drawn or paid.
        if (!Core.ClaimReward(index))
            return;
        var reward = Core.GetReward(index);
        // Drawn before Pay, which uses this one amount for both the experience and the texts, so
        // that they agree.
        reward.reward = Chance.Range(30, 200);
        Pay(reward, imageRewardMessage);
        menu?.updateLabel();
    }

    public void DailyRewardsUIEnable()
    {
        foreach (var part in DailyRewardsUI)
            part.Active = true;
    }

    public void OnResetClick()
    {
        Core.Reset();
        buttonClaim.Interactable = true;
    }

    protected override void OnSwitchedOn()
    {
        Core.CanClaim += OnCanClaim;
        Core.Initialised += OnInitialize;
        // Whatever the core reported while the window was away is reported again.
        if (!Core.IsReady)
            return;
        // Comes after the subscriptions, so that a CanClaim raised during the check reaches
        // OnCanClaim.
        Core.CheckRewards();
        OnInitialize(error: false, "");
    }

    protected override void OnSwitchedOff()
    {
        Core.CanClaim -= OnCanClaim;
        Core.Initialised -= OnInitialize;
    }

    protected override void OnFirstFrame()
    {
        InitializeAvailableRewardsUI();
        buttonClaim.Interactable = false;
        panelAvailableRewards.Active = false;
        buttonClaim.Clicked += () =>
        {
            // Turned off at once, so that a second press does nothing until the button is turned
            // on again.
            buttonClaim.Interactable = false;
            if (Core.Rewards.Length == 1)
                ClaimReward(0);
            else
                panelAvailableRewards.Active = true;
        };
        buttonCloseReward.Clicked += () => panelAvailableRewards.Active = panelReward.Active = false;
    }

    protected override void OnFrame()
    {
        var left = Core.TimeLeft;
        // At zero the label is left alone, which keeps the ready text that OnCanClaim has put
        // there.
        if (left > TimeSpan.Zero && HasTicked(left))
            textInfo.Text = RewardTexts.Clock(left);
    }

    private void InitializeAvailableRewardsUI()
    {
        // A single reward is claimed straight from the main button, so tiles are made only for two
        // or more.
        if (Core.Rewards.Length < 2)
            return;
        foreach (var (index, reward) in Core.Rewards.Index())
        {
            var choice = AddTile<TimedRewardUI>(rewardPrefab, rewardsGroup);
            (choice.index, choice.reward) = (index, reward);
            // The call only builds the handler for this index; the claim itself waits for the
            // click.
            choice.button.Clicked += OnClickReward(index);
            choice.Initialize();
            rewardsUI.Add(choice);
        }
    }

    private Action OnClickReward(int index) =>
        () =>
        {
            panelAvailableRewards.Active = false;
            ClaimReward(index);
        };

    private void OnCanClaim()
    {
        buttonClaim.Interactable = true;
        RewardTexts.Ready.Show(textInfo);
        ForgetTick();
    }

    /// <summary>
    /// A window that is already open stays open, and an error neither opens nor closes it.
    /// </summary>
    private void OnInitialize(bool error, string errorMessage) => canvas.Active |= !error;
}
