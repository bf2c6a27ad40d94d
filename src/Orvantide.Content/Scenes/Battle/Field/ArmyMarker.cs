using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>Draws something in its side's colour for every living unit, all in one call.</summary>
internal abstract class ArmyMarker : StreamView
{
    public static readonly Colour Friend = Colour.Hex(0x1E8CFF);
    public static readonly Colour Foe = Palette.Red;

    public override Bounds Bounds => new(Vector3.Zero, new(BattleScene.Arena.X));

    /// <summary>The colour of a unit's side; none for the ghost and the fallen.</summary>
    public static Colour? ColourOf(Unit unit) =>
        unit.Dead ? null
        : unit.Object.Tag == BattleTags.Knight ? Friend
        : unit.Object.Tag == BattleTags.Enemy ? Foe
        : null;

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        foreach (var unit in World.All<Unit>())
        {
            if (ColourOf(unit) is { } colour)
                Write(stream, eye, unit, colour);
        }
    }

    protected abstract void Write(TriangleStream stream, in Viewpoint eye, Unit unit, Colour colour);
}
