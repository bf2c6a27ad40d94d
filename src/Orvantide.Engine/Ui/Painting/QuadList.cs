using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>One frame of the interface, back to front, ready for any renderer: four vertices a quad, clockwise from its top left.</summary>
public sealed partial class QuadList : IDisposable
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];
    private readonly Atlas atlas = new();

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Dispose() => atlas.Dispose();

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        atlas.StartFrame();
    }

    /// <summary>Adds the part of a placement between two of its own points.</summary>
    private void Add(object source, in Placement place, Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo, Ink ink)
    {
        if (ink.IsClear || to.X <= from.X || to.Y <= from.Y)
            return;
        StartQuad(source, place.Clip);
        AddCorner(place, from, uvFrom, ink);
        AddCorner(place, new Vector2(to.X, from.Y), new Vector2(uvTo.X, uvFrom.Y), ink);
        AddCorner(place, to, uvTo, ink);
        AddCorner(place, new Vector2(from.X, to.Y), new Vector2(uvFrom.X, uvTo.Y), ink);
    }

    private void AddCorner(in Placement place, Vector2 local, Vector2 uv, Ink ink) =>
        vertices.Add(new QuadVertex(place.Pixel(local), uv, ink.Colour, ink.Effects));

    private void StartQuad(object source, PixelArea clip)
    {
        if (batches.Count == 0 || batches[^1].Source != source || batches[^1].Clip != clip)
            batches.Add(new QuadBatch(source, clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count++;
    }

    /// <summary>The same place measured in painted pixels, and starting on a whole one when it stands still.</summary>
    private static Placement InPixels(in Placement place)
    {
        Placement result = place with
        {
            ToPixels = Matrix3x2.CreateScale(1 / place.Density) * place.ToPixels,
            Size = Vector2.Round(place.Size * place.Density),
            Density = 1,
        };
        if (place.IsSquare)
            result.ToPixels = Matrix3x2.CreateTranslation(Vector2.Round(place.ToPixels.Translation));
        return result;
    }
}
