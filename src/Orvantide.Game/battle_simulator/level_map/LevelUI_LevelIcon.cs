/*
 * Shows one battle as an icon on the map and turns a mouse click on it into a call of onClick.
 * SetLevel must run first, since gameLevel is null until then; it picks the open or locked look,
 * the stars and the number. OnFrame then watches the mouse and passes the icon itself to the
 * listener, which has to decide whether a locked level may open.
 */
namespace Orvantide.Game;

/// <summary>One battle on the level map.</summary>
public sealed class LevelUI_LevelIcon : Component
{
    public TextView textMesh = null!;

    /// <summary>The middle star, then the two beside it.</summary>
    public SpriteView[] stars = [];
    public SceneObject openUI = null!;
    public SceneObject lockUI = null!;
    public SoundClip? clickAudio;
    public OnClick? onClick;

    private bool isPressed;

    public delegate void OnClick(LevelUI_LevelIcon icon);

    public GameLevel gameLevel { get; private set; } = null!;

    public int Index { get; set; }

    private bool IsUnderPointer =>
        !Overlay.IsPointerOver
        && Camera.Main is { } camera
        && Physics.CastRay(camera.RayThrough(Mouse.Position), out var hit)
        && hit.Object == Object;

    public void SetLevel(GameLevel level)
    {
        gameLevel = level;
        level.LoadData();
        (openUI.Active, lockUI.Active) = (level.isUnlock, !level.isUnlock);
        foreach (var (index, star) in stars.Index())
        {
            // Three stars light the whole row, two light only the outer pair, and one lights only
            // the middle, at index 0.
            var isLit = (level.starCount, index) is (3, _) or (2, > 0) or (1, 0);
            (star.Tint, star.Object.Active) = (isLit ? Colour.White : new(0, 0, 0, 0.5f), level.starCount != 0);
        }
        textMesh.Text = $"{level.levelID + 1}";
    }

    protected override void OnFrame()
    {
        // A click needs both press and release over this icon; a press elsewhere stores false, so
        // dragging onto the icon does nothing.
        if (Mouse.Pressed(MouseButton.Left))
            isPressed = IsUnderPointer;
        else if (Mouse.Released(MouseButton.Left) && isPressed && IsUnderPointer)
            onClick?.Invoke(this);
    }
}
