/*
 * Moves its object once, on the first frame, from the level's size: for 5 by 6 cells RightUp gives
 * (5, 0, 6) and LeftUp (-1, 0, 6).
 */
namespace Orvantide.Game;

/// <summary>Puts its object at a far corner beyond the board.</summary>
public sealed class Scene_Anchors : Component
{
    public Anchors anchors;

    private GameLevel? gameLevel;

    public enum Anchors
    {
        Midder,
        LeftUp,
        Up,
        RightUp,
        Left,
        Right,
        LeftBottom,
        Bottom,
        RightBottom,
    }

    protected override void OnFirstFrame()
    {
        gameLevel = GameController.instance?.gameLevel;
        // Other anchors, or a missing level, leave the object where the scene put it.
        if (gameLevel is not null && anchors is (Anchors.RightUp or Anchors.LeftUp))
            Object.Position = new(anchors == Anchors.RightUp ? gameLevel.xCount : -1, 0, gameLevel.yCount);
    }
}
