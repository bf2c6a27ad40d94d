namespace Orvantide.Game;

/// <summary>Shows one of the table lobby's panels at a time.</summary>
public sealed class GlobalUI : Component
{
    public static GlobalUI? instance;

    public SceneObject TablePanel = null!;
    public SceneObject RoomPanel = null!;
    public SceneObject LoginPanel = null!;

    public void HideAllPanel() => ShowOnly(null);

    public void ShowTablePanel() => ShowOnly(TablePanel);

    public void ShowRoomPanel() => ShowOnly(RoomPanel);

    protected override void OnCreate() => instance = this;

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var panel in (SceneObject[])[TablePanel, RoomPanel, LoginPanel])
            panel.Active = panel == shown;
    }
}
