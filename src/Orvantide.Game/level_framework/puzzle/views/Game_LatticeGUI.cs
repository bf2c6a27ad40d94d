/*
 * Shows one cell's state through sprites and small objects, and decides nothing about the rules.
 * The controller copies it from a template, calls SetLine and SetLattice while laying the board,
 * and during drags switches the highlights, colours and crystal. A redraw calls ShowCrystal on all
 * views and then GetCrystal on those that lie on a line.
 */
namespace Orvantide.Game;

/// <summary>The look of one cell of the board.</summary>
public sealed class Game_LatticeGUI : Component
{
    public SceneObject crystal = null!;
    public SceneObject? clickBackground;
    public SpriteView pointSprite = null!;

    /// <summary>The pulse at a line's growing end.</summary>
    public SpriteView? addEffectSprite;
    public SpriteView upLine = null!;
    public SpriteView rightLine = null!;
    public SceneObject exclamationIcon = null!;

    /// <summary>The highlight on the two ends of the pair being dragged.</summary>
    public SpriteView completeEffect = null!;
    public MeshView? groundRender;

    private Lattice? _lattice;
    private Game_ItemGUI? _itemGUI;

    public Lattice? lattice => _lattice;
    public Item? item => _lattice?.item;
    public bool isItemPoint => _lattice is { isItemPoint: true };

    public Game_ItemGUI? itemGUI
    {
        get => _itemGUI;
        set => _itemGUI = value;
    }

    /// <summary>
    /// A hole or null is ignored and leaves the view as it was.
    /// </summary>
    public void SetLattice(Lattice? cell)
    {
        if (Lattice.IsNull(cell))
            return;
        _lattice = cell;
        // An end shows its item instead, so it has neither crystal nor point.
        crystal.Active = pointSprite.Object.Active = !cell.isItemPoint;
        pointSprite.Object.LocalScale = new(0.1f);
    }

    /// <summary>Each connector is drawn once, by the lower or the left of its two cells.</summary>
    public void SetLine(bool up, bool down, bool left, bool right) =>
        (upLine.Object.Active, rightLine.Object.Active) = (up, right);

    public void IsClick(bool clicked) => clickBackground?.Active = clicked;

    public void ShowCrystal() => crystal.Active = !isItemPoint;

    public void GetCrystal() => crystal.Active = false;

    public void IsComplete(bool shown)
    {
        completeEffect.Object.Active = shown;
        // A cell without an item keeps the tint it had.
        completeEffect.Tint = item?.itemColor ?? completeEffect.Tint;
    }

    public void SetPointColor(Colour colour)
    {
        pointSprite.Tint = colour;
        groundRender?.Tint = colour;
    }

    public void ShowAddEffect(Colour colour)
    {
        if (addEffectSprite is null)
            return;
        addEffectSprite.Tint = colour;
        // Each redraw asks for the pulse at the end of each unfinished line, so tweens already
        // running are left alone and not started again.
        foreach (var idle in addEffectSprite.Object.All<Ozr_TweenBase>().Where(tween => !tween.On))
            idle.Play();
    }

    public void ShowExclamation(bool shown) => exclamationIcon.Active = shown;

    /// <summary>
    /// Clears what the template may have left switched on: click, pair highlight and exclamation
    /// mark.
    /// </summary>
    protected override void OnFirstFrame()
    {
        IsClick(false);
        completeEffect.Object.Active = exclamationIcon.Active = false;
        // The ground mesh shows only under a 3D camera; with no camera instance it stays off.
        groundRender?.Object.Active = Game_Camera.instance is { is3D: true };
    }
}
