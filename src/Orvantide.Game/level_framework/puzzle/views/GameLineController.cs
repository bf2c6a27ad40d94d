/*
 * Finds or creates an item's line and gives it new points and the item's colour. DrawLine is the
 * way in, and the line objects are kept for later calls, so redrawing adds none.
 */
namespace Orvantide.Game;

/// <summary>Keeps one drawn line for each item.</summary>
public sealed class GameLineController : Component
{
    /// <summary>The first item's line, and the template of the others.</summary>
    private LineView lineRender = null!;

    private readonly List<LineObject> lineObjects = [];

    public LineObject DrawLine(Item item, Vector3[] points)
    {
        // The view gets its own copy of the points, while path keeps the caller's array.
        var line = GetLineObject(item) ?? AddLineObject(item);
        (line.lineRender.Points, line.path) = ([.. points], points);
        SetLineComplete(line);
        return line;
    }

    public void SetLineComplete(LineObject? line) => line?.lineRender.OwnMaterial().Colour = line.item.itemColor;

    public LineObject? GetLineObject(Item item) => lineObjects.Find(line => line.item == item);

    public LineObject AddLineObject(Item item)
    {
        // The first item uses the template itself; later ones get a copy of it, whose points
        // DrawLine replaces at once.
        lineObjects.Add(
            new(item, lineObjects.Count == 0 ? lineRender : lineRender.Object.Copy(Object).Require<LineView>())
        );
        return lineObjects[^1];
    }

    protected override void OnFirstFrame() => lineRender = Object.InChildren<LineView>()!;

    public sealed record LineObject(Item item, LineView lineRender)
    {
        /// <summary>The points last drawn.</summary>
        public Vector3[] path { get; set; } = [];
    }
}
