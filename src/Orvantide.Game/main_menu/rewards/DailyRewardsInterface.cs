/*
 * Shows a row of day tiles and lets the player claim the open one, while Core keeps the days and
 * the time. OnFirstFrame builds the tiles and connects the buttons; UpdateUI then takes the state
 * of the tiles and buttons from Core. OnFrame counts down to the next reward and calls UpdateUI
 * when the time is up, and payment follows the PrizeClaimed event. Core must be set before the
 * window is switched on, since the subscriptions are made there.
 */
using System.Globalization;

namespace Orvantide.Game;

/// <summary>The window that pays one reward a day.</summary>
public sealed class DailyRewardsInterface : RewardsWindow
{
    public Image imageReward = null!;
    public Button buttonClose = null!;
    public SceneObject buttonClaimGo = null!;
    public SceneObject buttonCloseGo = null!;
    public Label textTimeDue = null!;
    public SceneObject dailyRewardPrefab = null!;
    public GridLayout dailyRewardsGroup = null!;

    /// <summary>The layer of the screen that is hidden while the window is switched on.</summary>
    public SceneObject? WidgetRoot;

    private readonly List<DailyRewardUI> dailyRewardsUI = [];
    private bool readyToClaim;

    public DailyRewards Core { get; set; } = null!;

    public void UpdateUI()
    {
        Core.CheckRewards();
        foreach (var tile in dailyRewardsUI)
        {
            // The open day is tested first, as it also lies after the last claimed one. With day 2
            // claimed and day 3 open, days 1 and 2 are claimed, 3 is available and 4 onwards are
            // unavailable.
            tile.state =
                tile.day == Core.AvailableDay ? DailyRewardState.UNCLAIMED_AVAILABLE
                : tile.day > Core.LastClaimedDay ? DailyRewardState.UNCLAIMED_UNAVAILABLE
                : DailyRewardState.CLAIMED;
            tile.Initialize();
            tile.Refresh();
        }
        readyToClaim = Core.AvailableDay > 0;
        (buttonClaimGo.Active, buttonCloseGo.Active) = (readyToClaim, !readyToClaim);
        ForgetTick();
        // With nothing to claim, the label is left to the countdown in OnFrame.
        if (!readyToClaim)
            return;
        SnapToReward();
        RewardTexts.Invitation.Show(textTimeDue);
    }

    public void SnapToReward()
    {
        var day = Math.Max(Core.AvailableDay, Core.LastClaimedDay);
        // Turns the day into a position from 0 to 1: with 7 tiles, day 1 gives 0, day 4 gives 0.5
        // and day 7 gives 1. The Max avoids a division by zero for a single tile, and the clamp
        // brings day 0 up to 0.
        scrollRect.Position = Scalar.Clamp01((day - 1f) / Math.Max(1, dailyRewardsUI.Count - 1));
    }

    public void WidgetRootEnable(bool shown) => WidgetRoot.OrNull()?.Active = shown;

    public void OnResetClick()
    {
        Core.Reset();
        UpdateUI();
    }

    public void OnAdvanceDayClick() => Advance(DailyRewards.Day);

    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    protected override void OnSwitchedOn()
    {
        WidgetRootEnable(false);
        DailyRewards.PrizeClaimed += OnClaimPrize;
        Core.Initialised += OnInitialize;
        // On the first switch-on there are no tiles yet, and OnFirstFrame catches up once it has
        // built them.
        if (dailyRewardsUI.Count > 0)
            CatchUp();
    }

    protected override void OnSwitchedOff()
    {
        WidgetRootEnable(true);
        // PrizeClaimed is static: a handler left on it would keep this window reachable, and
        // subscribing again would pay a reward twice.
        DailyRewards.PrizeClaimed -= OnClaimPrize;
        Core.Initialised -= OnInitialize;
    }

    protected override void OnFirstFrame()
    {
        InitializeDailyRewardsUI();
        buttonCloseGo.Active = false;
        buttonClaim.Clicked += () =>
        {
            Core.ClaimPrize();
            UpdateUI();
        };
        // Closing the reward panel closes the whole window too, unless Core.KeepOpen is set.
        buttonCloseReward.Clicked += () => (panelReward.Active, canvas.Active) = (false, Core.KeepOpen);
        buttonClose.Clicked += () =>
        {
            WidgetRootEnable(true);
            canvas.Active = false;
        };
        CatchUp();
    }

    protected override void OnFrame()
    {
        if (readyToClaim || !Core.IsReady)
            return;
        var left = Core.TimeLeft;
        // When the time has run out, Core is asked again for the open day; before that, the text
        // is rewritten only when the second changes.
        if (left <= TimeSpan.Zero)
            UpdateUI();
        else if (HasTicked(left))
            textTimeDue.Text = string.Format(
                CultureInfo.InvariantCulture,
                RewardTexts.Countdown,
                RewardTexts.Clock(left)
            );
    }

    private void InitializeDailyRewardsUI()
    {
        // Days count from 1 up to and including the number of rewards.
        for (var day = 1; day <= Core.Rewards.Length; day++)
        {
            var tile = AddTile<DailyRewardUI>(dailyRewardPrefab, dailyRewardsGroup);
            (tile.day, tile.reward) = (day, Core.GetReward(day));
            tile.Initialize();
            dailyRewardsUI.Add(tile);
        }
    }

    // Opened from a button, the window comes on long after the core has learnt the time.
    private void CatchUp()
    {
        if (Core.IsReady)
            OnInitialize(error: false, "");
    }

    private void OnInitialize(bool error, string errorMessage)
    {
        if (error)
            return;
        Core.CheckRewards();
        canvas.Active = Core.KeepOpen || Core.AvailableDay > 0;
        UpdateUI();
        // Needed because UpdateUI returns before scrolling when there is nothing to claim.
        SnapToReward();
    }

    private void OnClaimPrize(int day) => Pay(Core.GetReward(day), imageReward);

    private void Advance(TimeSpan span)
    {
        Core.Now += span;
        UpdateUI();
    }
}
