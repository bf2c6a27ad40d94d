namespace Orvantide.Game;

/// <summary>The level map: one icon for each battle along a winding path, open up to the stored progress.</summary>
public sealed class LevelUI_Main : Component
{
    /// <summary>How much further on each repeat of the authored path lies.</summary>
    public const float LapLength = 24;

    private const float ShownWithin = 17;
    private const float SettleSeconds = 1;
    private const int LeastReachable = 10;

    public Camera mainCamera = null!;
    public GameLevelManger levelManger = null!;
    public LevelUI_LevelIcon levelIconAsset = null!;

    /// <summary>Holds one lap of the path at first, and the whole path once the map is built.</summary>
    public LineView lineRender = null!;
    public SceneObject playerIcon = null!;
    public SceneObject cloudMask = null!;

    private readonly List<LevelUI_LevelIcon> levelIcons = [];
    private Vector3[] settingPosition = [];
    private CameraInputMove mainCameraMove = null!;
    private bool m_IsLoading;

    /// <summary>Where a level lies on a path of which one lap is given.</summary>
    public static Vector3 PointOnPath(IReadOnlyList<Vector3> lap, int level) =>
        lap[level % lap.Count] + Vector3.Forward * (LapLength * (level / lap.Count));

    public void OnIconClick(LevelUI_LevelIcon? icon)
    {
        if (m_IsLoading || icon is not { gameLevel.isUnlock: true })
            return;
        AudionManger.inter.Play(icon.clickAudio, isMusice: false, isOnlyOne: false);
        (EnemyArmy.SelectedLevel, m_IsLoading) = (icon.Index, true);
        GUI_LoadingUI.instance!.LoadLevel(SceneNames.Battlefield);
    }

    public void HideOrShowIcon()
    {
        foreach (var icon in levelIcons)
            icon.Object.Active = MathF.Abs(icon.Object.Position.Z - mainCamera.Object.Position.Z) < ShownWithin;
    }

    protected override void OnFirstFrame()
    {
        mainCameraMove = mainCamera.Require<CameraInputMove>();
        settingPosition = [.. LevelData.Load().levels.Select((_, index) => PointOnPath(lineRender.Points, index))];
        var frontier = Math.Max(0, Preferences.GetInt(BattleKeys.Progress));
        foreach (var (index, level) in levelManger.GetGroup(0)!.levels.Take(settingPosition.Length).Index())
            AddIcon(level, index, isOpen: index <= frontier);
        lineRender.Points = levelIcons.ConvertAll(icon => icon.Object.Position);

        var lastOpen = levelIcons.FindLastIndex(icon => icon.gameLevel.isUnlock);
        playerIcon.Position = levelIcons[lastOpen].Object.Position;
        mainCameraMove.CenterOn(levelIcons[lastOpen].Object);
        HideOrShowIcon();
        var furthest = levelIcons[Math.Min(levelIcons.Count - 1, Math.Max(lastOpen, LeastReachable))].Object.Position.Z;
        // The first icon's own Z as the lower limit would leave it under the screen's bottom edge, its stars unseen.
        mainCameraMove.SetMaxMinZ(furthest + 10, CameraInputMove.CentredOn(levelIcons[0].Object));
        cloudMask.Position = new(0, 4, furthest + 16);
    }

    protected override void OnFrame()
    {
        // The camera also moves by itself, when its limits pull it back.
        if (mainCameraMove.isMove || Clock.TimeInScene < SettleSeconds)
            HideOrShowIcon();
    }

    private void AddIcon(GameLevel level, int index, bool isOpen)
    {
        if (isOpen)
            level.SetPass();
        else
            level.ClearPass();
        var icon = levelIconAsset.Object.Copy(Object).Require<LevelUI_LevelIcon>();
        icon.SetLevel(level);
        (icon.Index, icon.Object.Name, icon.Object.Position) = (index, $"Level {index + 1}", settingPosition[index]);
        icon.onClick += OnIconClick;
        levelIcons.Add(icon);
    }
}
