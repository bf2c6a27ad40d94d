/*
 * Adds a species' trimmings to the trunk, tail, arms and feet. The public methods are called from
 * the ornaments callback once the body, head and limbs exist, and return the sculpture so that
 * calls chain. Along the trunk, Evenly turns landmarks into loft positions and OnTrunk gives the
 * point, directions and bones there; arm and foot pieces start from the skeleton's joints instead.
 * Shapes come from Cone, Leaf, Rigid or Membrane, and each call appends to the shared parts list
 * with the level of detail at which its parts drop out.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

// Ornaments of the trunk and limbs. Places count landmarks (0 tail tip, 1 hip, 2 shoulder, 3 nape), "around" runs
// from 0 on the spine to 1 under the belly, and sizes are in hip heights.
internal sealed partial class Sculpture
{
    private float Hip => Body.HipHeight;

    /// <summary>A row of cones, largest in the middle; a pair of rows unless it runs along the spine.</summary>
    public Sculpture Studs(
        Finish finish,
        float from,
        float to,
        int count,
        float size,
        float around = 0,
        float stout = 0.45f
    )
    {
        for (var i = 0; i < count; i++)
        {
            // A lone stud takes the middle share, which avoids 0 / 0 and gives it full size, since
            // the sine is 1 there and the ends of a row get half.
            var share = count == 1 ? 0.5f : i / (count - 1f);
            var (at, normal, along, bones) = OnTrunk(Evenly(from, to, share), around);
            var length = size * Hip * Mix(0.5f, 1, MathF.Sin(share * MathF.PI));
            // Along points towards the head, so subtracting it rakes the tip back, more on the
            // spine than on the flanks.
            var tip = at + (normal - along * (around > 0 ? 0.2f : 0.35f)) * length;
            var stud = Cone(finish, at - normal * length * 0.2f, tip, length * stout, bones, along * length * 0.08f);
            var large = length > Hip * 0.2f;
            // Middling studs in a paired row keep only every second one at level 1, and the least
            // go after level 0. With a size of 0.3 on the spine, five studs measure 0.15, 0.26,
            // 0.3, 0.26 and 0.15 hip heights: the middle three stay at all levels, the outer two
            // leave after level 1.
            parts.Add(
                stud with
                {
                    Density = large ? (3, 6) : (2, 4),
                    Paired = around > 0,
                    LastLevel =
                        large ? 2
                        : length > Hip * 0.07f && (around == 0 || i % 2 == 0) ? 1
                        : 0,
                }
            );
        }
        return this;
    }

    /// <summary>A pair of long spikes; <paramref name="reach"/> is outwards, upwards and forwards.</summary>
    public Sculpture Spikes(float place, float around, Vector3 reach, float radius)
    {
        var (at, normal, _, bones) = OnTrunk(Trunk.Place(place), around);
        // The middle sags by 4 per cent of the spike's length, so that a long one does not look
        // ruled.
        var bow = Vector3.Down * reach.Length() * Hip * 0.04f;
        var spike = Cone(Finish.Horn, at - normal * radius * Hip, at + reach * Hip, radius * Hip, bones, bow);
        parts.Add(spike with { Density = (3, 6), Paired = true, LastLevel = 2 });
        return this;
    }

    /// <summary>Upright plates along the spine, leaning left and right in turn.</summary>
    public Sculpture Plates(float from, float to, int count, float size, float breadth = 0.38f)
    {
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var (at, normal, along, bones) = OnTrunk(Evenly(from, to, share), 0);
            // At a share of 1 the sine of a rounded pi comes out slightly below zero, and a
            // fractional power of a negative number is NaN; Abs prevents that.
            var length = size * Hip * Mix(0.26f, 1, MathF.Pow(MathF.Abs(MathF.Sin(share * MathF.PI)), 1.4f));
            var side = Vector3.Right * (i % 2 == 0 ? 1 : -1);
            // The root shifts to the same side as the tip but by less, 0.09 against 0.26 lengths,
            // which gives two staggered rows that lean apart.
            var root = at - normal * length * 0.14f + side * length * 0.09f;
            var tip = at + (normal - along * 0.12f + side * 0.26f) * length;
            var plate = Leaf(Finish.Plate, new(root, length * breadth, length * 0.07f), tip, Vector3.Right, bones);
            // Length passes 0.55 of the full size where the sine exceeds about 0.51, so plates
            // between shares of roughly 0.17 and 0.83 survive to the coarsest level.
            parts.Add(plate with { Density = (5, 6), LastLevel = length > size * Hip * 0.55f ? 2 : 1 });
        }
        return this;
    }

    /// <summary>Feathers that sweep back along the spine.</summary>
    public Sculpture Mane(float from, float to, int count, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var (at, normal, along, bones) = OnTrunk(Evenly(from, to, share), 0);
            var length = size * Hip * Mix(0.7f, 1.2f, share);
            var tip = at + (normal * 0.55f - along * 0.85f) * length;
            // Odd feathers last to level 1 and even ones only to level 0, so the mane thins by
            // half before it goes.
            AddFeather(at - normal * length * 0.1f, tip, Vector3.Right, normal * 0.14f, bones, false, i % 2);
        }
        return this;
    }

    /// <summary>A fan of feathers on the end of the tail, from a place to the tip.</summary>
    public Sculpture TailFan(float from, int pairs, float size)
    {
        // The loop runs once more than there are pairs: the last pass is the single middle
        // feather, straight back with no spread. Four pairs make nine feathers.
        for (var i = 0; i <= pairs; i++)
        {
            var share = (float)i / pairs;
            var cut = Trunk.Loft.Cut(Evenly(from, 0.01f, share));
            var bones = Skeleton.Backbone(Evenly(from, 0.01f, share));
            var length = size * Hip * Mix(0.7f, 1, share);

            // Set in a V, so that the fan shows both from the side and from the chase camera above.
            var outwards = Vector3.Normalize(cut.Side + cut.Up * (i % 2 == 0 ? 1.1f : -0.55f));
            // Spread narrows towards the tip, so the rear pairs close in on the middle feather.
            var spread = i == pairs ? 0 : Mix(0.85f, 0.4f, share);
            var tip = cut.Centre + Vector3.Normalize(outwards * spread - cut.Along) * length;
            var face = i == pairs ? cut.Side : Vector3.Cross(cut.Along, outwards);
            // The last three passes stay at the coarsest level, which is two pairs and the middle
            // feather, enough to keep the fan's outline.
            AddFeather(cut.Centre, tip, face, outwards * spread * 0.1f, bones, i < pairs, i >= pairs - 2 ? 2 : 1);
        }
        return this;
    }

    /// <summary>Feathers that hang from the forearms.</summary>
    public Sculpture ArmFeathers(int count, float size)
    {
        var arm = Skeleton.Arms[0];
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var root = Vector3.Lerp(arm.Joints[1].At, arm.Joints[2].At, share * 1.05f);
            // Turns from mostly backwards at the elbow to mostly downwards at the wrist.
            var way = Vector3.Normalize(new(0.36f, Mix(-0.25f, -1, share), Mix(-1, -0.45f, share)));
            var tip = root + way * size * Hip * Mix(0.75f, 1, share);
            AddFeather(root, tip, new(1, 0.3f, 0.25f), new(0, -0.08f, 0.05f), arm.Bones[1], true, i % 2);
        }
        return this;
    }

    /// <summary>A sail on the spine; <paramref name="outline"/> gives its height from 0 to 1 along it.</summary>
    public Sculpture Sail(
        float from,
        float to,
        float height,
        int ribs,
        Func<float, float> outline,
        float scallop = 0.07f,
        float thickness = 0.022f
    )
    {
        (Vector3, Vector3) Edges(float u)
        {
            var cut = Trunk.Loft.Cut(Evenly(from, to, u));
            // The root edge starts a quarter of the way from this ridge to the trunk's centre, so
            // that no gap opens along the back.
            var ridge = Trunk.Loft.Point(cut, 0);
            var rise = height * Hip * outline(Saturate(u)) * (1 - scallop * MathF.Abs(Wave(u * ribs / 2)));
            // The rise tilts backwards at the rear end and forwards at the front, and is upright
            // at u = 0.55, so the spines fan out.
            var up = Vector3.Normalize(new(0, 1, (u - 0.55f) * 0.45f));
            return (Vector3.Lerp(ridge, cut.Centre, 0.25f), ridge + up * rise);
        }

        (Sheet, Ribs) = (SheetStyle.Sail, ribs);
        // Weighed by the backbone at the same place as its root, so the sail bends with the back.
        // The model holds one style and one rib count, so the last sheet added sets both.
        parts.Add(
            new(Finish.Sheet, Membrane(Edges, Vector3.Right, thickness * Hip), point =>
                Skeleton.Backbone(Evenly(from, to, point.U))
            )
            {
                // Two rings to each rib give the scallop one at the rib and one midway between
                // ribs.
                Density = (ribs * 2, 6),
                Least = (5, 4),
                LastLevel = 2,
            }
        );
        return this;
    }

    /// <summary>A bony club on the tip of the tail.</summary>
    public Sculpture Club(float size)
    {
        var cut = Trunk.Loft.Cut(Trunk.Place(0.02f));
        var radius = size * Hip;
        // The lobe sits 0.55 of a radius off the mid-line and is up to 0.72 thick, so it and its
        // mirror image overlap into one club.
        var lobe = cut.Centre + cut.Side * radius * 0.55f;
        Station[] stations =
        [
            new(lobe + cut.Along * radius * 0.3f, radius * 0.72f),
            new(lobe - cut.Along * radius * 0.35f, radius * 0.68f),
        ];
        var club = Rigid(Finish.Knob, new(Vector3.Right, stations), Skeleton.Tail[^1]);
        // Rigid hides the first dome; From = 0 brings it back, because this end is in plain view.
        parts.Add(club with { From = 0, Density = (7, 9), Least = (3, 4), LastLevel = 2, Paired = true });
        if (!Grand)
            return this;
        // Each spike starts inside the lobe, and mirroring turns the three into six.
        foreach (var way in (Vector3[])[new(1, 0.1f, 0.4f), new(0.85f, 0.1f, -0.7f), new(0.25f, 1, -0.1f)])
            parts.Add(
                Cone(
                    Finish.Horn,
                    lobe + way * radius * 0.5f,
                    lobe + way * radius * 1.6f,
                    radius * 0.3f,
                    Skeleton.Tail[^1]
                ) with
                {
                    Paired = true,
                    LastLevel = 1,
                }
            );
        return this;
    }

    /// <summary>A diamond on the tip of the tail.</summary>
    public Sculpture Vane(float size)
    {
        var cut = Trunk.Loft.Cut(Trunk.Place(0.06f));
        var length = size * Hip;
        var vane = Leaf(
            Finish.Plate,
            new(cut.Centre, length * 0.36f, length * 0.06f),
            cut.Centre - cut.Along * length,
            Vector3.Right,
            Skeleton.Tail[^1]
        );
        parts.Add(vane with { From = 0, LastLevel = 2 });
        return this;
    }

    /// <summary>The raised killing claw of each foot.</summary>
    public Sculpture Sickles(float size)
    {
        var leg = Skeleton.Legs[0];
        var foot = leg.Joints[3];
        var length = size * Hip;
        // The modelled leg stands at positive x, so the negative offset puts this toe on the inner
        // side of the foot.
        var knuckle = foot.At + new Vector3(-foot.Width * 0.8f, length * 0.4f, length * 0.3f);
        var toe = new Loft(Vector3.Right, new(foot.At, foot.Width * 0.6f), new(knuckle, foot.Width * 0.5f));
        parts.Add(Rigid(Finish.Toe, toe, leg.Bones[3]) with { Paired = true });
        // The bow lifts the middle of the claw well above the straight line, which gives it its
        // hook.
        var claw = Cone(
            Finish.Claw,
            knuckle,
            knuckle + new Vector3(0, 0.3f, 0.85f) * length,
            foot.Width * 0.55f,
            leg.Bones[3],
            new Vector3(0, 0.26f, -0.09f) * length
        );
        parts.Add(claw with { Density = (5, 5), Paired = true, LastLevel = 1 });
        return this;
    }

    /// <summary>
    /// A spike or great claw on each hand; <paramref name="reach"/> is outwards, upwards and forwards.
    /// </summary>
    public Sculpture Thumbs(Vector3 reach, float radius)
    {
        var arm = Skeleton.Arms[0];
        var root = Vector3.Lerp(arm.Joints[2].At, arm.Joints[3].At, 0.3f);
        // A thumb that points down arches upwards, and any other sags a little. With a forward
        // reach of 0.2 the bow is 0.05 hip heights up or 0.02 down.
        var thumb = Cone(
            Finish.Horn,
            root,
            root + reach * Hip,
            radius * Hip,
            arm.Bones[2],
            Vector3.Up * reach.Z * Hip * (reach.Y < 0 ? 0.25f : -0.1f)
        );
        parts.Add(thumb with { Density = (4, 6), Paired = true, LastLevel = 1 });
        return this;
    }

    /// <summary>
    /// Mixes after the landmarks are converted, so steps are even along the loft. Halfway from 1 to
    /// 3 is midway between hip and nape, which need not be the shoulder, landmark 2.
    /// </summary>
    private float Evenly(float from, float to, float share) => Mix(Trunk.Place(from), Trunk.Place(to), share);

    /// <summary>
    /// A loft's v makes a full turn, so halving "around" covers one flank: 0 is the spine and 1
    /// becomes v = 0.5, the belly. The other flank comes from pairing.
    /// </summary>
    private (Vector3 At, Vector3 Normal, Vector3 Along, Influence Bones) OnTrunk(float u, float around) =>
        (Trunk.Loft.Point(u, around / 2), Trunk.NormalAt(u, around / 2), Trunk.Loft.Cut(u).Along, Skeleton.Backbone(u));

    private void AddFeather(
        Vector3 root,
        Vector3 tip,
        Vector3 face,
        Vector3 bow,
        Influence bones,
        bool paired,
        int lastLevel
    )
    {
        var length = Vector3.Distance(root, tip);
        // Width, thickness and bow are all shares of the length, so callers pass a bow that suits
        // any size of feather.
        var feather = Leaf(Finish.Feather, new(root, length * 0.2f, length * 0.02f), tip, face, bones, bow * length);

        // Lit as one soft mass rather than facet by facet, which would make them look like cut stones.
        static SkinPoint Soften(SkinPoint point) =>
            point with
            {
                Normal = (point.Normal + Vector3.Up * 0.6f).Normalized,
            };
        parts.Add(feather with { Paired = paired, LastLevel = lastLevel, Join = Soften });
    }
}
