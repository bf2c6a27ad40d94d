/*
 * Lists the owned eggs as tiles and flies the chosen one on stage. A click goes through
 * EggSelector to OnEggSelected, which starts the flight; only when it lands does the egg become
 * current and the open button appear. After BreakCurrentEgg has opened it, NextEgg clears the
 * reward and clicks the next tile. Tiles carry indexes into the owned list, so UpdateGrid must
 * rebuild them after that list changes.
 */
namespace Orvantide.Game;

/// <summary>The screen on which owned eggs are chosen and brought on stage.</summary>
public sealed partial class LootboxUI : Component
{
    private const int NoEgg = -1;
    private const float FlightSpeed = 400;
    private const float FlightDistance = 60;

    public Label RewardText = null!;
    public SceneObject EggGridItem = null!;
    public SceneObject GridContent = null!;
    public SceneObject ScrollView = null!;
    public Button OpenEggButton = null!;
    public Button OkButton = null!;
    public Label ProbabilitiesText = null!;

    /// <summary>The egg on stage. Its children are the looks of the kinds, by id.</summary>
    public SceneObject Egg = null!;

    private readonly List<EggSelector> tiles = [];
    private bool m_Animating;
    private int m_NextIdx;
    private int m_CurrentEggIdx = NoEgg;
    private Vector3 m_InitialEggPosition;

    public void GoBackToShop() => PurchaseManager.LoadShopScene();

    /// <summary>
    /// Clicks the tile as a player would, so outline and flight follow the usual path.
    /// </summary>
    public void NextEgg()
    {
        ScrollView.Active = true;
        RemoveDino();
        OkButton.Object.Active = false;
        if (LootboxManager.OwnedEggsCount == 0)
            UpdateEggUI();
        else
            tiles[Math.Min(m_NextIdx, tiles.Count - 1)].OnClick();
    }

    public void DebugAddEgg()
    {
        // With three kinds or more, rolls 0 to 98 are shared evenly among the three cheapest, and
        // a roll of 99 goes to the cheapest as well.
        LootboxManager.AddRandomEggs(10, [33, 33, 33]);
        UpdateGrid();
        UpdateEggUI();
    }

    public void DebugRemoveAllEggs() => LootboxManager.RemoveAllEggs();

    public void UpdateGrid()
    {
        foreach (var old in tiles)
        {
            old.Object.Active = false;
            old.Object.Destroy();
        }
        tiles.Clear();
        for (var i = 0; i < LootboxManager.OwnedEggsCount; i++)
            tiles.Add(EggSelector.Add(EggGridItem, GridContent, i, LootboxManager.GetEggConfigAt(i), OnEggSelected));
    }

    public void UpdateEggUI()
    {
        OkButton.Object.Active = RewardImage.On = false;
        if (LootboxManager.OwnedEggsCount == 0)
        {
            RewardText.Text = "无鸡蛋";
            Egg.Active = OpenEggButton.Object.Active = false;
            SetEffectsActive(false);
            return;
        }
        RewardText.Text = "";
        // There are eggs but none is on stage yet; the flight that brings one calls this method
        // again.
        if (m_CurrentEggIdx == NoEgg)
            return;
        Egg.Active = OpenEggButton.Object.Active = true;
        ProbabilitiesText.Text = LootboxManager.GetEggConfigAt(m_CurrentEggIdx).GetProbabilityDescription();
    }

    /// <summary>
    /// Refuses while an egg is flying, and the false keeps EggSelector from moving the outline to a
    /// tile that was not taken.
    /// </summary>
    public bool OnEggSelected(int index)
    {
        SetEffectsActive(false);
        if (m_Animating)
            return false;
        StartRoutine(EggSelectionCoroutine(index));
        return true;
    }

    protected override void OnCreate() => m_InitialEggPosition = Egg.Position;

    /// <summary>
    /// Rebuilt tiles have no outline, so clicking the current one restores it, and its routine ends
    /// at once because that egg is already on stage. Without a current egg, -1 becomes tile 0.
    /// </summary>
    protected override void OnSwitchedOn()
    {
        ScrollView.Active = true;
        UpdateGrid();
        UpdateEggUI();
        SetEffectsActive(false);
        // Back from the egg shop, the first egg bought comes on stage by itself.
        if (m_Source is not null && tiles.Count > 0)
            tiles[Math.Max(m_CurrentEggIdx, 0)].OnClick();
    }

    protected override void OnFirstFrame()
    {
        // Also the sign for OnSwitchedOn that the first frame has passed. Until then it clicks
        // nothing, and the click below brings on the first egg.
        m_Source = Require<SoundSource>();
        tiles.FirstOrDefault()?.OnClick();
    }

    protected override void OnSwitchedOff()
    {
        // A flight that is cut short here would otherwise refuse every later click.
        (m_Animating, Egg.Position) = (false, m_InitialEggPosition);
        RemoveDino();
        SetEffectsActive(false);
    }

    private IEnumerator<Wait> EggSelectionCoroutine(int index)
    {
        if (index == m_CurrentEggIdx)
            yield break;
        (m_Animating, RewardImage.On, RewardText.Text) = (true, false, "");
        // The list must not change under the flight.
        OpenEggButton.Object.Active = false;
        yield return Wait.For(StartRoutine(EggAnimCoroutine(LootboxManager.GetEggConfigAt(index))));
        // Must precede UpdateEggUI, which reads this index for the percentages and shows the open
        // button again.
        m_CurrentEggIdx = index;
        UpdateEggUI();
        m_Animating = false;
    }

    private IEnumerator<Wait> EggAnimCoroutine(EggConfig kind)
    {
        RemoveDino();
        ProbabilitiesText.Text = "";
        // The old egg rises until its Y reaches 60, whatever height it started from.
        for (; Egg.Position.Y < FlightDistance; Egg.Position += Vector3.Up * (FlightSpeed * Clock.Delta))
            yield return Wait.NextFrame;
        // The child at place n is the look of the kind with id n, so the order of the children
        // matters.
        foreach (var (id, look) in Egg.Children.Index())
            look.Active = id == kind.Id;
        Egg.At(m_InitialEggPosition + Vector3.Right * FlightDistance, yaw: Chance.Range(0, 360)).Active = true;
        for (; Egg.Position.X > m_InitialEggPosition.X; Egg.Position += Vector3.Left * (FlightSpeed * Clock.Delta))
            yield return Wait.NextFrame;
        // The last step overshoots, at 60 frames a second by up to about 6.7, so the egg is put
        // exactly in place.
        Egg.Position = m_InitialEggPosition;
    }
}
