using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

// Ornaments of the head. Stations are in head lengths: ahead of the back of the skull, above the mouth, and outwards.
internal sealed partial class Sculpture
{
    /// <summary>A horn from root to tip, as thick as the root; a pair unless it stands on the mid-line.</summary>
    public Sculpture Horn(Station root, Station tip, float bow = 0.1f, Finish finish = Finish.Horn)
    {
        var (from, to) = (Head.ToModel(root.At), Head.ToModel(tip.At));
        var horn = Cone(
            finish,
            from,
            to,
            root.Depth * Head.Length,
            Skeleton.Head,
            Vector3.Cross(Vector3.Right, to - from) * bow
        );
        var large = Vector3.Distance(root.At, tip.At) > 0.22f;
        parts.Add(horn with { Density = large ? (5, 8) : (2, 5), Paired = root.At.X > 0, LastLevel = large ? 2 : 1 });
        return this;
    }

    /// <summary>A crest, casque or dome lofted through stations; a pair unless it stands on the mid-line.</summary>
    public Sculpture Crest(Finish finish, params Station[] stations)
    {
        Station[] placed = [.. stations.Select(s => s.Scaled(Head.Length) with { At = Head.ToModel(s.At) })];
        var crest = Rigid(finish, new(Vector3.Right, placed), Skeleton.Head);
        parts.Add(
            crest with
            {
                From = 0,
                Density = (13, 12),
                Least = (4, 4),
                Paired = stations[0].At.X > 0,
                LastLevel = 2,
            }
        );
        return this;
    }

    /// <summary>Feathers that fan backwards from the crown.</summary>
    public Sculpture Plume(int count, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var root = Head.OnSkull(Mix(0.34f, 0.06f, share), 1) - Vector3.Up * 0.04f;
            var way = Quaternion.About(Vector3.Right, Mix(-32, -82, share)) * Vector3.Up;
            var tip = root + way * size * Mix(0.65f, 1, MathF.Sin(share * 2.4f));
            AddFeather(
                Head.ToModel(root),
                Head.ToModel(tip),
                Vector3.Right,
                new(0, 0.1f, 0.08f),
                Skeleton.Head,
                false,
                i % 2 + 1
            );
        }
        return this;
    }

    /// <summary>Short cones set round the back of the skull, at a share of its height.</summary>
    public Sculpture Knobs(float from, float to, int count, float height, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var root = Head.OnSkull(Mix(from, to, share), height);
            var way = Vector3.Normalize(new(0.8f, 0.55f, Mix(-1, 0.1f, share)));
            var length = size * Mix(1, 0.55f, share);
            Horn(new(root - way * 0.03f, length * 0.42f), new(root + way * length, 0), 0);
        }
        return this;
    }

    /// <summary>A fan behind the skull, edged with cones that are <paramref name="spike"/> long at the top.</summary>
    public Sculpture Frill(SheetStyle style, float radius, float degrees, float lean, int cones, float spike)
    {
        var tilt = Quaternion.About(Vector3.Right, -lean);
        var centre = new Vector3(
            0,
            Skull.Profile(0.14f).X * (style == SheetStyle.Ruff ? 0.2f : 0.5f),
            style == SheetStyle.Ruff ? 0 : 0.17f
        );
        var face = tilt * Vector3.Back;
        var dish = radius * (style == SheetStyle.Ruff ? 0.3f : -0.1f);

        (Vector3, Vector3) Edges(float u)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((u - 0.5f) * degrees));
            var reach = style == SheetStyle.Ruff ? 1 - 0.42f * Hill(u, 0.5f, 0.16f) : 0.8f + 0.2f * cos;
            reach *= 1 - (style == SheetStyle.Ruff ? 0.12f : 0.05f) * MathF.Abs(Wave(u * cones / 2));
            var way = tilt * new Vector3(sin, cos, 0);
            return (centre + way * 0.08f, centre + way * radius * reach);
        }

        var shape = Membrane(Edges, face, style == SheetStyle.Ruff ? 0.014f : 0.04f, dish);
        (Sheet, Ribs) = (style, cones);
        parts.Add(
            new(Finish.Sheet, (u, v) => Head.ToModel(shape(u, v)), _ => Skeleton.Head)
            {
                Density = (cones * 2, 8),
                Least = (6, 4),
                LastLevel = 2,
            }
        );

        for (var i = cones / 2; i <= cones && spike > 0; i++)
        {
            var u = (float)i / cones;
            var rim = shape(u, 0);
            var way = Vector3.Normalize(rim - centre);
            var length = Mix(0.09f, spike, Ramp(u, 0.92f, 0.62f));
            if (2 * i == cones)
                rim.X = 0;
            Horn(new(rim - way * 0.04f, 0.036f + length * 0.06f), new(rim + way * length, 0), 0);
        }
        return this;
    }
}
