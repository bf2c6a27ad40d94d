/*
 * Builds the legs, arms or wings and hangs toes, nails, fingers and claws on them. AddLimbs
 * chooses the builders by how the body moves; each lays a loft through the joints of one limb and
 * hands it to AddLimb, which melts its top into the trunk and shares its skin among the bones. One
 * side is modelled, and Paired has the Tessellator mirror it. Everything lands in the shared parts
 * list, from which AddWing reads back the arm it has just added, so that order matters.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal sealed partial class Sculpture
{
    /// <summary>
    /// Flying is tested first, so a body that both flies and goes on all fours gets wings and not
    /// forelegs.
    /// </summary>
    private void AddLimbs()
    {
        var (leg, arm) = (Skeleton.Legs[0], Skeleton.Arms[0]);
        AddLeg(Finish.Leg, leg);
        if (Body.Flies)
            AddWing(arm);
        else if (Body.OnAllFours)
            AddLeg(Finish.Arm, arm);
        else
            AddArm(arm);
    }

    private void AddLeg(Finish finish, Limb limb)
    {
        var (hip, knee, ankle, foot) = (limb.Joints[0], limb.Joints[1], limb.Joints[2], limb.Joints[3]);
        var toe = Body.Physique.Toe * (finish == Finish.Arm ? 0.85f : 1);
        // Drawn in to 0.55 of the hip's distance from the mid-line and raised, so that the top end
        // of the loft lies inside the trunk.
        var buried = new Station(
            hip.At * new Vector3(0.55f, 1, 1) + Vector3.Up * hip.Depth * 0.55f,
            hip.Depth * 0.62f,
            hip.Width * 0.55f
        );
        var loft = new Loft(
            Vector3.Right,
            buried,
            hip,
            Station.Between(hip, knee, 0.5f).Swollen(1.1f),
            knee,
            Station.Between(knee, ankle, 0.42f).Swollen(1.05f),
            ankle,
            Station.Between(ankle, foot, 0.5f).Swollen(0.92f),
            foot
        )
        {
            Lean = Vector3.Down * (toe > 0 ? 0.9f : 2.5f),
            EndDome = foot.At.Y / MathF.Min(foot.Depth, foot.Width),
        };
        // Stations 1, 3, 5 and 7 are hip, knee, ankle and foot; the others are the buried root and
        // the flesh between joints. A station added to the loft shifts these indices.
        AddLimb(finish, limb, loft, [1, 3, 5, 7], Body.Flies ? (11, 8) : (18, 12));

        for (var i = -1; i <= 1; i++)
        {
            // The three directions are -27, 5 and 37 degrees with toes, and -37, 5 and 47 with
            // nails. The turn of 5 splays the whole foot, and mirroring reverses it on the other
            // side.
            var way = Quaternion.About(Vector3.Up, i * (toe > 0 ? 32 : 42) + 5) * Vector3.Forward;
            if (toe > 0)
                AddToe(foot, way, toe * (i == 0 ? 1.15f : 0.95f), limb.Bones[3], i == 0 ? 2 : 1);
            else
                AddNail(foot, way, limb.Bones[3]);
        }
    }

    private void AddToe(Station foot, Vector3 way, float length, int bone, int lastLevel)
    {
        var radius = foot.Width * 0.56f;
        // The centre sinks from the foot's height to the toe's own radius, which rests its
        // underside on height 0. It arrives when along reaches 1 / 2.2, about 0.45, so the station
        // at 0.4 is 88 per cent of the way down and the end is fully down.
        Station At(float along, float size) =>
            new(
                (foot.At + way * length * along) with
                {
                    Y = Mix(foot.At.Y, radius * size, Saturate(along * 2.2f)),
                },
                radius * size
            );
        var end = At(0.72f, 0.78f);
        var toe = Rigid(Finish.Toe, new(Vector3.Right, At(0, 1.15f), At(0.4f, 1), end), bone);
        parts.Add(toe with { Density = (4, 6), Least = (2, 3), LastLevel = lastLevel, Paired = true });
        // The toe ends at 0.72 of its length, so the further 0.28 plus a radius puts the tip one
        // radius beyond the full length.
        var tip = (end.At + way * (length * 0.28f + radius)) with { Y = radius * 0.1f };
        var claw = Cone(
            Finish.Claw,
            end.At + way * radius * 0.3f,
            tip,
            radius * 0.62f,
            bone,
            Vector3.Up * radius * 0.3f
        );
        parts.Add(claw with { Paired = true });
    }

    private void AddNail(Station foot, Vector3 way, int bone)
    {
        var size = foot.Width * 0.3f;
        var root = (foot.At + way * foot.Depth * 0.55f) with { Y = size * 1.5f };
        // Its height equals its depth, so the nail's front edge just meets height 0.
        var tip = (foot.At + way * foot.Depth * 1.02f) with { Y = size * 0.45f };
        var nail = new Loft(Vector3.Right, new(root, size * 1.2f), new(tip, size * 0.45f, size * 0.8f));
        parts.Add(Rigid(Finish.Horn, nail, bone) with { Density = (3, 6), Paired = true });
    }

    private void AddArm(Limb limb)
    {
        var (shoulder, elbow, wrist, hand) = (limb.Joints[0], limb.Joints[1], limb.Joints[2], limb.Joints[3]);
        var buried = new Station(
            shoulder.At * new Vector3(0.6f, 1, 1) + Vector3.Up * shoulder.Depth * 0.7f,
            shoulder.Width * 0.8f
        );
        var forearm = Station.Between(elbow, wrist, 0.4f).Swollen(1.1f);
        // The forearm swelling is station 3 and belongs to no joint, hence the gap between 2 and
        // 4.
        AddLimb(
            Finish.Arm,
            limb,
            new(Vector3.Right, buried, shoulder, elbow, forearm, wrist, hand),
            [1, 2, 4, 5],
            (11, 8)
        );

        var fingers = Body.Physique.Fingers;
        var size = hand.Width;
        for (var i = 0; i < fingers; i++)
        {
            // Centres the fingers on the hand: three give -1, 0 and 1, two give -0.5 and 0.5. A
            // higher fan lies further out and lower.
            var fan = i - (fingers - 1) / 2f;
            var knuckle = hand.At + new Vector3(fan * 1.25f, -0.5f - fan * 0.45f, 2.1f) * size;
            var finger = new Loft(Vector3.Right, new(hand.At, size * 0.7f), new(knuckle, size * 0.52f));
            parts.Add(Rigid(Finish.Toe, finger, limb.Bones[3]) with { Density = (2, 5), Paired = true });
            var tip = knuckle + new Vector3(fan * 0.2f, -1.6f, 1.3f) * size;
            var claw = Cone(
                Finish.Claw,
                knuckle,
                tip,
                size * 0.46f,
                limb.Bones[3],
                new Vector3(0, 0.25f, 0.25f) * size
            );
            parts.Add(claw with { Paired = true });
        }
    }

    /// <param name="joints">The loft's stations at which the limb's bones start.</param>
    private void AddLimb(Finish finish, Limb limb, Loft loft, int[] joints, (int, int) density)
    {
        var fillet = limb.Joints[0].Width * 0.75f;

        SkinPoint Join(SkinPoint point)
        {
            var host = Trunk.Nearest(point.At);
            // The first ramp grows as the gap to the trunk closes. The second fades out around the
            // second joint, so that a shin or hand passing close to the belly does not melt into
            // it.
            var share =
                Ramp(host.Gap, fillet, 0) * Ramp(point.U, loft.Mark(joints[1]) + 0.05f, loft.Mark(joints[1]) - 0.1f);
            // Squaring keeps the blend gentle at its rim: a share of 0.5 swells and merges by only
            // a quarter. The swelling uses the limb's own normal, so it comes before the merge
            // bends that normal.
            var swollen = point with { At = point.At + point.Normal * (fillet * 0.22f * share * share) };
            return swollen.MergedInto(host, share * share);
        }

        Influence Weigh(SkinPoint point)
        {
            var top = loft.Mark(joints[0]);
            // Skin near the root follows the backbone where the trunk is nearest, through the Host
            // that Join has set, and passes to the first limb bone well before the second joint.
            var free = Ramp(point.U, top * 0.55f, Mix(top, loft.Mark(joints[1]), 0.62f));
            var bones = Influence.Blend(Skeleton.Backbone(point.Host.U), limb.Bones[0], free);
            for (var i = 1; i < joints.Length; i++)
            {
                var joint = loft.Mark(joints[i]);
                var reach = limb.Joints[i].Depth * 0.85f / loft.Length;
                // Each bone takes over across its joint, half before and half after, but the last
                // one is in full control at its joint, so the foot or hand moves as one piece.
                var end = i == 3 ? joint : joint + reach;
                bones = Influence.Blend(bones, limb.Bones[i], Ramp(point.U, joint - reach, end));
            }
            return bones;
        }

        // Limbs that carry the body keep more rings at the coarsest grids than hanging arms or
        // wings do.
        var bears = finish == Finish.Leg || Body.OnAllFours;
        parts.Add(
            new(finish, loft.Point, Weigh)
            {
                Density = density,
                Least = bears ? (5, 4) : (3, 3),
                LastLevel = 2,
                Paired = true,
                From = loft.Mark(0) * 0.4f,
                LastRing = loft.Mark(joints[^1]),
                Join = Join,
            }
        );
    }

    private void AddWing(Limb wing)
    {
        var joints = wing.Joints;
        var buried = joints[0] with { At = joints[0].At with { X = 0 } };
        var arm = new Loft(Vector3.Back, [buried, .. joints]);
        AddLimb(Finish.Arm, wing, arm, [1, 2, 3, 4], (18, 7));
        // Must directly follow AddLimb, as it takes the last part in the list for the arm.
        var weighArm = parts[^1].Weigh;

        var flank = Body.Physique.Torso[0].At + new Vector3(joints[0].At.X * 0.5f, 0, 0);
        // Four stretches need five stations, so the web must supply four bones after the flank,
        // and the wing five joints.
        Station[] hem = [new(flank, 0), .. wing.Web.Select(bone => new Station(Skeleton.Bones[bone].At, 0))];
        var trailing = new Loft(Vector3.Up, hem);

        // Both edges are cut into the same four stretches, from joint to joint.
        float Along(Loft edge, int first, float u)
        {
            // The clamp keeps u = 1 in the last stretch, at its far end. For u = 0.6, u * 4 is
            // 2.4: stretch 2, 0.4 of the way along.
            var stretch = Math.Clamp((int)(u * 4), 0, 3);
            return Mix(edge.Mark(first + stretch), edge.Mark(first + stretch + 1), u * 4 - stretch);
        }

        (Vector3, Vector3) Edges(float u)
        {
            var lead = arm.Cut(Along(arm, 1, u)).Centre;
            var trail = trailing.Cut(Along(trailing, 0, u)).Centre;
            return (lead, Vector3.Lerp(trail, lead, 0.13f * MathF.Abs(Wave(u * 2))));
        }

        Influence Weigh(SkinPoint point)
        {
            int[] holders = [Skeleton.Root, .. wing.Web];
            var stretch = Math.Min((int)(point.U * 4), 3);
            var trail = Influence.Blend(holders[stretch], holders[stretch + 1], point.U * 4 - stretch);
            // The sheet's own Join sets no Host, which the arm's weighing reads, so the shoulder's
            // nearest trunk point is supplied. U is translated to the arm's scale as well, so that
            // the leading edge moves exactly with the arm.
            var lead = weighArm(point with { U = Along(arm, 1, point.U), Host = Trunk.Nearest(joints[0].At) });
            return Influence.Blend(lead, trail, Saturate(1 - 2 * point.Around));
        }

        // The membrane has no vertices between its edges, so that drawing one edge in furls it flat.
        Vector3 Shape(float u, float v)
        {
            var (lead, trail) = Edges(u);
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            return Vector3.Lerp(lead, trail, Saturate(cos)) + Vector3.Down * (sin * joints[4].Width);
        }

        (Sheet, Ribs) = (SheetStyle.Wing, 4);
        // Four sides at both densities put v at 0, 0.25, 0.5, 0.75 and 1: the two ends lie on the
        // trailing edge and the rest on the arm. Other side counts would place vertices in
        // mid-membrane.
        parts.Add(
            new(Finish.Sheet, Shape, Weigh)
            {
                // Both faces are flat right up to the trailing edge, where they meet.
                Join = point => point with { Normal = point.V < 0.5f ? Vector3.Down : Vector3.Up },
                Density = (24, 4),
                Least = (4, 4),
                LastLevel = 2,
                Paired = true,
            }
        );

        // The claws follow bone 1, which ends at the wrist, so that folding the bones beyond it
        // leaves them still.
        var wrist = joints[2];
        for (var i = -1; i <= 1; i++)
        {
            var tip = wrist.At + new Vector3(i * 1.3f, 0, 3.4f) * wrist.Width;
            parts.Add(Cone(Finish.Claw, wrist.At, tip, wrist.Width * 0.6f, wing.Bones[1]) with { Paired = true });
        }
    }
}
