using System.Runtime.InteropServices;

namespace Orvantide.Desktop;

/// <summary>What one camera sees, in the order in which to draw it: opaque, backdrop, blended.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];

    /// <summary>Where each kind of solid thing is first met from near to far: its group's place in the picture.</summary>
    private readonly Dictionary<(int Order, SurfaceFeatures Features, Texture? Texture), int> firstOfKind = [];

    public TriangleStream Stream { get; } = new();

    /// <summary>How many triangles the items hold.</summary>
    public int Triangles { get; private set; }

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <param name="painter">Tells the shader of each part, once it knows where the shadows fall.</param>
    public void Fill(Roster<View> views, in Viewpoint eye, SurfacePainter painter)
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
            {
                var features = view is MeshView shown ? painter.FeaturesOf(shown, part) : SurfaceFeatures.None;
                items.Add(new(view, part, features, eye.DepthOf(view.Bounds.Centre), items.Count));
            }
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        GroupSolids();
        WriteStreams(eye);
        Triangles = Stream.Vertices.Length / 3;
        foreach (var item in items)
        {
            if (item.View is MeshView { Mesh: { } mesh })
                Triangles += mesh.Data.Parts[item.Part].Length / 3;
        }
    }

    /// <summary>
    /// Gathers the solid things that share a shader and a texture, each group still from near to far, and the groups in
    /// the order of their nearest members: a software driver spends longer on a change of shader or texture than on
    /// drawing most things, and the depth test keeps the nearest surface in any order.
    /// </summary>
    private void GroupSolids()
    {
        var all = CollectionsMarshal.AsSpan(items);
        firstOfKind.Clear();
        for (var i = 0; i < all.Length && all[i].Rank.Layer == 0; i++)
        {
            ref var item = ref all[i];
            var kind = (item.Rank.Order, item.Features, item.Material.Texture);
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstOfKind, kind, out var met);
            if (!met)
                first = i;
            item.Rank.Group = first;
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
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

    internal struct Item(View view, int part, SurfaceFeatures features, float depth, int arrival)
    {
        public readonly View View = view;
        public readonly int Part = part;
        public readonly SurfaceFeatures Features = features;

        /// <summary>Opaque things go from near to far in their groups, so that few hidden pixels are shaded; blended ones from
        /// far to near.</summary>
        public (int Layer, int Order, int Group, float Depth, int Arrival) Rank = view.Materials[part].Blending switch
        {
            Blending.Opaque => (0, view.Order, 0, depth, arrival),
            Blending.Backdrop => (1, -view.Order, 0, 0, arrival),
            _ => (2, view.Order, 0, -depth, arrival),
        };

        public int FirstVertex;
        public int VertexCount;

        public readonly Material Material => View.Materials[Part];

        public readonly bool IsBehindSky => Rank.Layer < 2;
    }
}
