/*
 * Joins tail, torso and neck into one loft and turns its stations into landmarks in u, which the
 * skeleton and the markings build on. Questions about the skin start from a table of evenly spaced
 * cuts from tail tip to nape, made on first use and then kept. Nearest refines the closest of
 * these cuts, and PatternAt interpolates the running sum stored with them.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>The one loft from tail tip to skull, and what the parts that grow out of it need to know of it.</summary>
internal sealed class Trunk
{
    private const int Samples = 96;

    private readonly Lazy<(Section Cut, float Pattern)[]> samples;

    public Trunk(Physique physique)
    {
        Loft = new(Vector3.Right, [.. physique.Tail, .. physique.Torso, .. physique.Neck])
        {
            Pear = 0.14f,
            EndDome = 0.45f,
        };
        // Stations are counted through the joined list, which relies on the torso having three.
        // With 5 tail and 4 neck stations, the hip is 5, the shoulder 7 and the nape 11.
        var hip = physique.Tail.Length;
        Tip = Loft.Mark(0);
        Hip = Loft.Mark(hip);
        Shoulder = Loft.Mark(hip + 2);
        Nape = Loft.Mark(hip + 2 + physique.Neck.Length);
        Girth = physique.Torso.Max(s => (s.Depth + s.Width) / 2);
        samples = new(Sample);
    }

    public Loft Loft { get; }
    public float Tip { get; }
    public float Hip { get; }
    public float Shoulder { get; }
    public float Nape { get; }

    /// <summary>The mean radius where the body is thickest.</summary>
    public float Girth { get; }

    /// <summary>The u of a place counted by landmarks: 0 tail tip, 1 hip, 2 shoulder, 3 nape.</summary>
    public float Place(float place) =>
        place < 1 ? Mix(Tip, Hip, place)
        : place < 2 ? Mix(Hip, Shoulder, place - 1)
        : Mix(Shoulder, Nape, place - 2);

    /// <summary>Distance along the body in local radii, so that markings shrink where the body does.</summary>
    public float PatternAt(float u)
    {
        var x = Saturate((u - Tip) / (Nape - Tip)) * Samples;
        // At the nape x is 96; holding i at 95 keeps i + 1 within the table and still yields its
        // last entry.
        var i = Math.Min((int)x, Samples - 1);
        return Mix(samples.Value[i].Pattern, samples.Value[i + 1].Pattern, x - i);
    }

    /// <summary>The trunk's skin nearest to a point.</summary>
    public Nearness Nearest(Vector3 point)
    {
        var cuts = samples.Value;
        var best = 0;
        var least = float.MaxValue;
        for (var i = 0; i <= Samples; i++)
        {
            var squared = Vector3.DistanceSquared(point, cuts[i].Cut.Centre);
            if (squared < least)
                (best, least) = (i, squared);
        }
        // The closest sampled centre gives a rough u, which the point's offset along the body,
        // divided by the loft's length, then corrects.
        var u = Mix(Tip, Nape, (float)best / Samples);
        u = Math.Clamp(u + Vector3.Dot(point - cuts[best].Cut.Centre, cuts[best].Cut.Along) / Loft.Length, Tip, Nape);

        var cut = Loft.Cut(u);
        var offset = point - cut.Centre;
        var height = Vector3.Dot(offset, cut.Up) / cut.Depth;
        // Undoes the pear shape that Loft.Point applies, so that the angle leads back to the same
        // v. A point level with the axis on the right gets a v of 0.25 and a belly of 0.5.
        var across = offset.X / cut.Width / (1 - Loft.Pear * Math.Clamp(height, -1, 1));
        var v = MathF.Atan2(across, height) / MathF.Tau;
        var skin = Loft.Point(cut, v);
        // The margin is wider than the step in NormalAt, so the normal is never taken from the
        // dome past the nape.
        var normal = NormalAt(Math.Clamp(u, Tip + 0.01f, Nape - 0.01f), v);
        // In front of the nape the skin's normal points mostly sideways and would miss the
        // distance ahead, so it is added.
        var beyond = u < Nape ? 0 : MathF.Max(0, Vector3.Dot(offset, cut.Along));
        return new(u, MathF.Abs(v) * 2, height, Vector3.Dot(point - skin, normal) + beyond, normal);
    }

    public Vector3 NormalAt(float u, float v)
    {
        const float Step = 0.004f;
        var here = Loft.Point(u, v);
        // The order of the product makes the normal point outwards. It needs a u short of 0 and 1,
        // where the section shrinks to a point.
        return Vector3.Normalize(Vector3.Cross(Loft.Point(u + Step, v) - here, Loft.Point(u, v + Step) - here));
    }

    private (Section, float)[] Sample()
    {
        var cuts = new (Section, float)[Samples + 1];
        var step = (Nape - Tip) * Loft.Length / Samples;
        float pattern = 0;
        for (var i = 0; i <= Samples; i++)
        {
            var cut = Loft.Cut(Mix(Tip, Nape, (float)i / Samples));
            // The share of girth keeps the divisor from vanishing at a thin tail: a radius of 0.1
            // with a girth of 1 counts as 0.298.
            pattern += step / Mix(cut.Radius, Girth, 0.22f);
            cuts[i] = (cut, pattern);
        }
        return cuts;
    }
}
