/*
 * Runs the fight once the player has finished placing units, and watches for its end. startBattle
 * closes the placement, enables both armies and sets battleStarted. FollowBattle then compares the
 * numbers of tagged knights and enemies and calls Lose or Win when one side is gone. endGame,
 * reached from Lose, clears battleStarted, after which FollowBattle only moves the indicator.
 */
namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    private const float PanelSeconds = 0.5f;
    private const int KillsPerVoice = 5;

    /// <summary>
    /// Indexed by the entry chosen in speedSetting, so the dropdown's entries must keep this order;
    /// entry 2 is normal speed.
    /// </summary>
    private static readonly float[] Speeds = [0, 0.5f, 1, 1.5f, 2];

    /// <summary>The chosen game speed, to which the pause and settings panels return.</summary>
    public static float TimeScale = 1;

    /// <summary>One for every fifth kill; the first is never played.</summary>
    public SoundClip[] KillVoiceMessages = [];

    public Label LevelText = null!;
    public Button SettingsButton = null!;
    public Animator buttonsAnimator = null!;
    public Animator gamePanel = null!;

    /// <summary>Filled as far as the player's share of the units.</summary>
    public Image battleIndicator = null!;

    public Dropdown speedSetting = null!;

    private bool battleStarted;
    private int m_CurrentLevel;
    private int m_InitialCount;
    private int m_KilledEnemyCount;

    /// <summary>How many battles have been started.</summary>
    public static int PlayCount
    {
        get => Preferences.GetInt(BattleKeys.PlayCount);
        set
        {
            Preferences.SetInt(BattleKeys.PlayCount, value);
            Preferences.Save();
        }
    }

    /// <summary>The index of the level being played. Setting it shows the level's terrain and number.</summary>
    public int CurrentLevel
    {
        get => m_CurrentLevel;
        set
        {
            m_CurrentLevel = value;
            // An index past the end of the levels falls back to terrain 0. Levels count from 0 but
            // are shown from 1, so a value of 4 reads as number 5.
            World.Find<TerrainSelector>()!.Show(levelData.levels.ElementAtOrDefault(value)?.terrain ?? 0);
            LevelText.Text = $"关卡 {value + 1}";
        }
    }

    public bool IsFighting => battleStarted;

    private static int Knights => World.AllTagged(BattleTags.Knight).Length;
    private static int Enemies => World.AllTagged(BattleTags.Enemy).Length;

    /// <summary>The player's share of the units on the field; 0 when it is empty.</summary>
    public float BattleStatus() => Knights / (float)Math.Max(Knights + Enemies, 1);

    public void startBattle()
    {
        // placementOver is set further down, so a second call does nothing and the battle is not
        // counted twice.
        if (placementOver)
            return;
        PlayCount++;
        m_KilledEnemyCount = 0;
        // The casualty tables are static and outlive a scene, so losses of the last battle would
        // otherwise be listed and revived again.
        ForgetCasualties();
        LevelText.Object.Active = false;
        Log.Debug($"level {m_CurrentLevel}");
        SettingsButton.Object.Active = true;
        Scrollbar.Destroy();
        RemoveGhost();

        Unit.ResetAuras();
        placedUnits.ForEach(enableUnit);
        m_InitialCount = Knights;
        World.Find<EnemyArmy>()!.startEnemies();
        // ShowBattlePanel reads battleStarted after its half-second wait, so it sees the value set
        // next, or false if the fight has already ended.
        StartRoutine(ShowBattlePanel());
        battleStarted = placementOver = true;
        border?.Destroy();
    }

    public void setSpeed()
    {
        if (speedSetting.Value < Speeds.Length)
            Clock.Scale = Speeds[speedSetting.Value];
        // Speed 0 stops the clock and mutes the sound with it; any other speed brings back the
        // stored volume.
        Sound.MasterVolume = Clock.Scale == 0 ? 0 : Settings.StoredVolume;
        TimeScale = Clock.Scale;
    }

    public void OnEnemyKilled()
    {
        // The fifth kill plays entry 1 and the tenth entry 2. A count past the end of the array
        // gives null instead of an exception.
        if (++m_KilledEnemyCount % KillsPerVoice == 0)
            Require<SoundSource>().PlayOnce(KillVoiceMessages.ElementAtOrDefault(m_KilledEnemyCount / KillsPerVoice));
    }

    /// <summary>
    /// Leaves the kill count alone; the win follows when FollowBattle finds no enemy left.
    /// </summary>
    public void DebugWin()
    {
        foreach (var enemy in World.AllTagged(BattleTags.Enemy))
            enemy.Destroy();
    }

    public void DebugKill()
    {
        foreach (var enemy in World.AllTagged(BattleTags.Enemy).Take(3))
        {
            enemy.Destroy();
            OnEnemyKilled();
        }
    }

    public void DebugLose()
    {
        foreach (var unit in World.AllTagged(BattleTags.Knight).Select(Unit.GetUnit))
        {
            // Recorded here because destroying the object does not go through the kill
            // bookkeeping; without it the end panel would list no losses.
            AddDeathToStats(unit.ShopItemId, unit.Icon!);
            unit.Object.Destroy();
        }
    }

    private IEnumerator<Wait> ShowBattlePanel()
    {
        leftPanelAnimator.Set(BattleParameters.HidePanel, true);
        grid.Set(BattleParameters.Show, false);
        yield return Wait.Seconds(PanelSeconds);
        leftPanelAnimator.Object.Active = false;
        buttonsAnimator.Set(BattleParameters.Hide, true);
        // A battle without an army is over by now.
        gamePanel.Set(BattleParameters.Show, battleStarted);
    }

    private void FollowBattle()
    {
        if (!battleStarted)
        {
            // Outside a battle the bar runs to the end of the side that is left, at half its
            // length per second; with units on both sides it stays put.
            if (Knights == 0 || Enemies == 0)
                MoveIndicator(Knights == 0 ? 0 : 1, perSecond: 0.5f);
            return;
        }
        // Knights are tested first, so a field with neither side left counts as a defeat.
        if (Knights == 0)
            Lose();
        else if (Enemies == 0)
            Win();
        MoveIndicator(BattleStatus(), perSecond: 0.1f);
    }

    private void MoveIndicator(float share, float perSecond) =>
        battleIndicator.Amount = Scalar.MoveTowards(battleIndicator.Amount, share, perSecond * Clock.Delta);
}
