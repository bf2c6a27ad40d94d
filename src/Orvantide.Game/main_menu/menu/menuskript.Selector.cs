/*
 * Keeps the model shown on the selection screen and checks whether the player's level unlocks it.
 * The list holds the base models first and the skin variants after them, and OpenPage confines
 * next and prev to one of these two ranges. A change of model goes through ShowModel to
 * UpdateDino, which shows it, refreshes the level gate and stores the choice. ListModels has to
 * run before ActivateSelectedDino, which needs the variants and the place where they start.
 */
using System.Globalization;

namespace Orvantide.Game;

public sealed partial class menuskript
{
    /// <summary>"Names" of the base models.</summary>
    // csharpier-ignore
    private readonly string[] nazvy =
    [
        "Carnotaurus", "甲龙", "快盗龙", "剑龙", "Apatosourus", "三角龙", "Tyrannosaurus", "棘龙",
        "副龙", "双脊龙", "腕龙", "美颌龙", "异齿龙", "窃蛋龙", "副龙", "Raptor",
        "T-Rex", "棘龙", "剑龙", "三角龙", "甲龙", "Troodon", "Styracosaurus", "Protoceratops",
        "厚头龙", "Ouranosaurus", "Kentrosaurus", "Iguanodon", "Gallimimus", "Carnotaurus", "Baryonyx", "阿根廷",
    ];

    // csharpier-ignore
    private readonly int[] levelReq =
    [
        0, 0, 2, 2, 3, 3, 4, 4,
        6, 6, 8, 8, 10, 10, 13, 13,
        17, 17, 22, 22, 27, 27, 32, 32,
        38, 38, 44, 44, 51, 51, 60, 60,
    ];

    /// <summary>"Dinosaurs": the base models, and from creation on the skin variants after them.</summary>
    public SceneObject[] dinosauri = [];

    /// <summary>Shows the name of the model or pair.</summary>
    public Label nazevDino = null!;

    /// <summary>The panel that names the level required.</summary>
    public SceneObject levelReqq = null!;

    public Button VIPToggleButton = null!;

    /// <summary>The shown model's place in <see cref="dinosauri"/>.</summary>
    private int indexDynosaura;

    private int m_MinDinoIndex;
    private int m_MaxDinoIndex;
    private int m_FirstVipDinoIndex;
    private bool m_VIP;

    private DinoParams? CurrentDinoParams => dinosauri[indexDynosaura].Get<DinoParams>();

    /// <summary>
    /// The table names places 0 to 31; from 32 on the name comes from the model's DinoParams, and
    /// is empty without one.
    /// </summary>
    private string CurrentDinoName =>
        (indexDynosaura < nazvy.Length ? nazvy[indexDynosaura] : CurrentDinoParams?.Name ?? "").ToUpper(
            CultureInfo.CurrentCulture
        );

    /// <summary>
    /// Goes by the same places: place 2 needs level 2 and place 31 level 60. A model beyond the
    /// table without DinoParams needs level 0.
    /// </summary>
    private int CurrentRequiredLevel =>
        indexDynosaura < levelReq.Length ? levelReq[indexDynosaura] : CurrentDinoParams?.RequiredLevel ?? 0;

    /// <summary>
    /// Wraps round within the open page: with 32 base models, next goes from 31 to 0 and prev from
    /// 0 to 31.
    /// </summary>
    public void next()
    {
        if (ShowsHumans)
            NextHuman();
        else
            ShowModel(indexDynosaura < m_MaxDinoIndex ? indexDynosaura + 1 : m_MinDinoIndex);
    }

    public void prev()
    {
        if (ShowsHumans)
            PrevHuman();
        else
            ShowModel(indexDynosaura > m_MinDinoIndex ? indexDynosaura - 1 : m_MaxDinoIndex);
    }

    public void ToggleVIP() => UpdateVIP(!m_VIP);

    /// <summary>The level gate: offers the maps only for a model or pair that the player's level unlocks.</summary>
    public void UpdateLabel()
    {
        // OnCreate has this called every second, so without this check the maps panel would open
        // over other screens.
        if (!IsOn(MenuPanel.Selector))
            return;
        nazevDino.Text = ShowsHumans ? $"PEOPLE {m_HumanPairIndex + 1}" : CurrentDinoName;
        var required = ShowsHumans ? HumansRequiredLevels[m_HumanPairIndex] : CurrentRequiredLevel;
        if (PlayerLevel < required)
        {
            ShowRequiredLevel(required);
            Switch(false, MenuPanel.Maps, MenuPanel.BestScore);
            return;
        }
        levelReqq.Active = false;
        Switch(true, MenuPanel.Maps);
        if (BestScore > 0)
            Switch(true, MenuPanel.BestScore);
    }

    /// <summary>
    /// An index outside the list becomes 0, so a stored choice that no longer fits falls back to
    /// the first entry.
    /// </summary>
    private static int Within(SceneObject[] list, int index) => index >= 0 && index < list.Length ? index : 0;

    private static void StoreChoice(int model, string skinPath)
    {
        Preferences.SetInt(RunKeys.SelectedDino, model);
        Preferences.SetString(MenuKeys.Skin, skinPath);
    }

    private void ShowRequiredLevel(int requiredLevel)
    {
        levelReqq.Active = true;
        MenuTexts.RequiredLevel.Show(levelReqq.InChildren<Label>(includeInactive: true)!, $"{requiredLevel}");
    }

    private void ListModels()
    {
        // Searches under the parent of the first model, inactive objects included, so the list
        // must hold at least one model and that model must have a parent.
        var variants = dinosauri[0].Parent!.AllInChildren<CloneDinoWithDifferentSkin>(includeInactive: true);
        // Taken before the variants are added, so it is both the number of base models and the
        // place of the first variant.
        m_FirstVipDinoIndex = dinosauri.Length;
        dinosauri = [.. dinosauri, .. variants.Select(variant => variant.Object)];
    }

    private void ActivateSelectedDino()
    {
        var position = Within(dinosauri[..m_FirstVipDinoIndex], Preferences.GetInt(RunKeys.SelectedDino));
        var skinPath = Preferences.GetString(MenuKeys.Skin);
        // A variant is found again by its base model and skin path together. Without a match the
        // result is -1, and the page of base models opens.
        var variant = Array.FindIndex(dinosauri, model =>
            model.Get<CloneDinoWithDifferentSkin>() is { } clone
            && clone.Dino == dinosauri[position]
            && clone.SkinPath == skinPath
        );
        OpenPage(vip: variant >= 0);
        ShowModel(m_VIP ? variant : position);
    }

    private void UpdateVIP(bool vip)
    {
        OpenPage(vip);
        ShowModel(m_MinDinoIndex);
    }

    private void OpenPage(bool vip)
    {
        // With no variants the VIP page stays shut, because its range would be empty: for 32 base
        // models it would run from 32 to 31.
        m_VIP = vip && dinosauri.Length > m_FirstVipDinoIndex;
        VIPToggleButton.Caption!.Text = m_VIP ? "NORMAL" : "VIP";
        (m_MinDinoIndex, m_MaxDinoIndex) = m_VIP
            ? (m_FirstVipDinoIndex, dinosauri.Length - 1)
            : (0, m_FirstVipDinoIndex - 1);
    }

    private void ShowModel(int position)
    {
        indexDynosaura = position;
        UpdateDino();
    }

    private void UpdateDino()
    {
        foreach (var model in dinosauri)
            model.Active = false;
        UpdateLabel();
        dinosauri[indexDynosaura].Active = true;
        // Set here as well because UpdateLabel returns early while the selector is off.
        nazevDino.Text = CurrentDinoName;
        SaveSelectedDinoPref();
    }

    private void SaveSelectedDinoPref()
    {
        // A variant is stored as its base model's place plus its skin path: one at place 33 made
        // from model 6 stores 6 and the path. Other models, and a variant whose base is not in the
        // list, store their own place and an empty path.
        if (
            dinosauri[indexDynosaura].Get<CloneDinoWithDifferentSkin>() is { } variant
            && Array.LastIndexOf(dinosauri, variant.Dino) is >= 0 and var position
        )
            StoreChoice(position, variant.SkinPath);
        else
            StoreChoice(indexDynosaura, "");
    }
}
