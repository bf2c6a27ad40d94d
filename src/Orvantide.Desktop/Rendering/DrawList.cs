using System.Runtime.InteropServices;

namespace Orvantide.Desktop;

/// <summary>What one camera sees, in the order in which to draw it: opaque, backdrop, blended.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];

    public TriangleStream Stream { get; } = new();

    /// <summary>How many triangles the items hold.</summary>
    public int Triangles { get; private set; }

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public void Fill(Roster<View> views, in Viewpoint eye)
    {
        items.Clear();
        Stream.Clear();
        foreach (var view in views)
        {
            if (view is MeshView { Mesh: null or { TriangleCount: 0 } } or ParticleEmitter { IsPlaying: false })
                continue;
            if (view.Material.Blending != Blending.Backdrop && !view.IsSeenFrom(eye))
                continue;
            if (view.Group is { } group && group.LevelFor(eye) != view.DetailLevel)
                continue;
            var parts = view is MeshView { Mesh: { } mesh }
                ? Math.Min(mesh.Data.Parts.Length, view.Materials.Length)
                : 1;
            for (var part = 0; part < parts; part++)
                items.Add(new(view, part, eye.DepthOf(view.Bounds.Centre), items.Count));
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        WriteStreams(eye);
        Triangles = Stream.Vertices.Length / 3;
        foreach (var item in items)
        {
            if (item.View is MeshView { Mesh: { } mesh })
                Triangles += mesh.Data.Parts[item.Part].Length / 3;
        }
    }

    private static bool LookAlike(Material a, Material b) =>
        (a.Texture, a.Colour, a.Blending, a.OnTop, a.Fogged) == (b.Texture, b.Colour, b.Blending, b.OnTop, b.Fogged);

    /// <summary>Writes each stream view's triangles, and folds it into the item before it when the two look alike.</summary>
    private void WriteStreams(in Viewpoint eye)
    {
        var all = CollectionsMarshal.AsSpan(items);
        var kept = 0;
        foreach (var item in all)
        {
            var first = Stream.Vertices.Length;
            (item.View as StreamView)?.Write(Stream, eye);
            var count = Stream.Vertices.Length - first;
            if (
                item.View is StreamView
                && kept > 0
                && all[kept - 1].View is StreamView
                && LookAlike(all[kept - 1].Material, item.Material)
            )
                all[kept - 1].VertexCount += count;
            else if (item.View is MeshView || count > 0)
                all[kept++] = item with { FirstVertex = first, VertexCount = count };
        }
        items.RemoveRange(kept, items.Count - kept);
    }

    internal struct Item(View view, int part, float depth, int arrival)
    {
        public readonly View View = view;
        public readonly int Part = part;

        /// <summary>Opaque things go from near to far, so that hidden pixels are never shaded; blended ones from far to near.</summary>
        public readonly (int Layer, int Order, float Depth, int Arrival) Rank = view.Materials[part].Blending switch
        {
            Blending.Opaque => (0, view.Order, depth, arrival),
            Blending.Backdrop => (1, -view.Order, 0, arrival),
            _ => (2, view.Order, -depth, arrival),
        };

        public int FirstVertex;
        public int VertexCount;

        public readonly Material Material => View.Materials[Part];

        public readonly bool IsBehindSky => Rank.Layer < 2;
    }
}
