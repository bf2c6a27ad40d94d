namespace Orvantide.Game;

/// <summary>Shows one of the table lobby's panels at a time.</summary>
public sealed class GlobalUI : Component
{
    public static GlobalUI? instance;

    public SceneObject TablePanel = null!;
    public SceneObject RoomPanel = null!;
    public SceneObject LoginPanel = null!;

    public void HideAllPanel() => ShowOnly(null);

    /// <summary>Shows the table panel, unless the city lobby is drawing its own screen in that place.</summary>
    public void ShowTablePanel() => ShowOnly(World.Find<WorkerMenu>() is { show: true } ? null : TablePanel);

    public void ShowRoomPanel() => ShowOnly(RoomPanel);

    protected override void OnCreate() => instance = this;

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var panel in (SceneObject[])[TablePanel, RoomPanel, LoginPanel])
            panel.Active = panel == shown;
    }

    [ResetsStatics]
    private static void ResetStatics() => instance = null;
}
