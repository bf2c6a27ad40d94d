/*
 * Places the bones of legs, arms and wings once the torso stands. PlaceLimbs chooses the kind of
 * limb; legs and wings get a foot position from Target, bend two segments towards it with Reach
 * and write the result to Places and Turns, while free arms just follow their parents. All of it
 * reads the place and turn of the trunk bone that a limb hangs from, so PlaceTorso has to run
 * first. Shortfall makes the same measurements without placing the limb, so that Stoop can learn
 * how far the body must come down.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal sealed partial class Puppet
{
    /// <summary>The share of its full length that a limb may be stretched to; a locked knee would snap.</summary>
    private const float Straightest = 0.995f;

    /// <summary>In the order of <see cref="Posture.Feet"/>.</summary>
    private readonly Limb[] limbs;

    /// <summary>Where a foot stands at rest. A wing stands on its wrist.</summary>
    public Vector3 Stand(int index)
    {
        // A wing's wrist rests a little outside and ahead of the shoulder, raised by its own width
        // so that it lies on the ground and not in it.
        var limb = limbs[index];
        if (!IsWing(index))
            return limb.Joints[3].At;
        var shoulder = limb.Joints[0].At;
        return new(shoulder.X + limb.Side * hip * 0.36f, limb.Joints[2].Width, shoulder.Z + hip * 0.05f);
    }

    /// <summary>The height of a limb's hip or shoulder, which its steps are measured in.</summary>
    public float LimbHeight(int index) => limbs[index].Joints[0].At.Y;

    /// <summary>The bone that a foot ends in.</summary>
    public int FootBone(int index) => limbs[index].Bones[IsWing(index) ? 2 : 3];

    private bool IsWing(int index) => Body.Flies && index >= Posture.RightFore;

    /// <summary>
    /// The trunk bone that carries the hip or shoulder.
    /// </summary>
    private int Anchor(Limb limb) => bones[limb.Bones[0]].Parent;

    /// <summary>
    /// The index serves both limbs and Posture.Feet, so the two must keep one order. The arms of a
    /// two-footed body take no notice of their Feet entries.
    /// </summary>
    private void PlaceLimbs(Posture posture)
    {
        for (var i = 0; i < limbs.Length; i++)
        {
            if (IsWing(i))
                PlaceWing(posture, i);
            else if (i < Posture.RightFore || Body.OnAllFours)
                PlaceLeg(posture, i);
            else
                PlaceArm(posture, limbs[i]);
        }
    }

    private Vector3 Target(Posture posture, int index)
    {
        var limb = limbs[index];
        var foot = posture.Feet[index];
        var step =
            foot.Step
            + Saturate(posture.Sit)
                * new Vector3(
                    limb.Side * 0.13f,
                    0,
                    Body.Flies ? 0.2f
                        : Body.OnAllFours ? 0.42f
                        : 0.3f
                );
        // Measured from the rest position in the model's space and not from the body, so a planted
        // foot stays put while the trunk shifts above it.
        var placed = Stand(index) + step * LimbHeight(index);
        var target = Vector3.Lerp(placed, Carried(Anchor(limb), placed), Saturate(foot.Carried));
        // However steps add up, a foot never goes below its rest height; lying on a side raises
        // that floor by up to half the foot's width.
        return target with
        {
            Y = MathF.Max(target.Y, Stand(index).Y + MathF.Abs(posture.Fallen) * limb.Joints[3].Width * 0.5f),
        };
    }

    /// <summary>
    /// From a foot to its ankle. The ankle leans with the leg, rolls off the heel and lies down in a sit.
    /// </summary>
    private Vector3 Shank(Posture posture, int index, Vector3 top, Vector3 target, Quaternion facing)
    {
        var limb = limbs[index];
        // The segment runs from ankle to foot, so it is negated to point up from the foot.
        var bound = -limb.Segment(2);
        var lean = Quaternion.Between(facing * (limb.Joints[0].At - limb.Joints[3].At), top - target);
        var standing =
            Quaternion.Slerp(Quaternion.Identity, lean, 0.75f) * facing * Bend(posture.Feet[index].Heel, 0) * bound;
        var lying = Vector3.Normalize(new(0, 0.2f, -1)) * bound.Length();
        // Blending two directions shortens the result, so the bound length is restored; otherwise
        // the bone would shrink halfway into a sit.
        return Vector3.Lerp(standing, lying, Saturate(posture.Sit)).Normalized * bound.Length();
    }

    /// <summary>
    /// A planted foot keeps the model's heading whatever the trunk does; a carried one turns with
    /// the trunk.
    /// </summary>
    private Quaternion Facing(Posture posture, int index) =>
        Quaternion.Slerp(Quaternion.Identity, Turns[Anchor(limbs[index])], Saturate(posture.Feet[index].Carried));

    /// <summary>
    /// How much too high the top of a limb is for its foot to be reached. Expects the torso to have
    /// been placed without any stoop.
    /// </summary>
    private float Shortfall(Posture posture, int index)
    {
        var limb = limbs[index];
        var foot = posture.Feet[index];
        var top = Carried(Anchor(limb), limb.Joints[0].At);
        var end = Target(posture, index);
        if (!IsWing(index))
            end += Shank(posture, index, top, end, Facing(posture, index));
        var reach = (limb.Segment(0).Length() + limb.Segment(1).Length()) * Straightest;
        var way = top - end;
        // The height that is left to the limb after its sideways distance: with a reach of 1 and
        // 0.6 sideways it is 0.8. The floor of half the square keeps the root real and stops a
        // far-flung foot from dragging the body down.
        var height = MathF.Sqrt(MathF.Max(reach * reach - way.X * way.X - way.Z * way.Z, reach * reach * 0.5f));
        var aloft = MathF.Max(foot.Carried, IsWing(index) ? posture.Spread : 0);
        // Fades to nothing at a carried share of 0.2 or a lift of 0.06, or each swinging foot
        // would pull the body down.
        return MathF.Max(0, way.Y - height) * Ramp(aloft, 0.2f, 0) * Ramp(foot.Step.Y, 0.06f, 0.01f);
    }

    private void PlaceLeg(Posture posture, int index)
    {
        var limb = limbs[index];
        var top = Carried(Anchor(limb), limb.Joints[0].At);
        var target = Target(posture, index);
        var facing = Facing(posture, index);
        var shank = Shank(posture, index, top, target, facing);

        // Knees point forwards and elbows back; both turn out to get past the belly in a sit.
        var line = (limb.Joints[2].At - limb.Joints[0].At).Normalized;
        // The part of the upper segment that strays from the straight line shows which way the
        // joint bends at rest, so one rule serves knees and elbows. The limb has to be bound with
        // some bend in it.
        var bulge = (limb.Segment(0) - line * Vector3.Dot(limb.Segment(0), line)).Normalized;
        var hinge = Vector3.Cross(line, bulge);
        var heading = Quaternion.Slerp(facing, Turns[Anchor(limb)], 0.6f);
        var pole =
            Vector3.Cross(heading * hinge, (target + shank - top).Normalized)
            + (heading * Vector3.Right * limb.Side + Vector3.Up) * (0.4f * Saturate(posture.Sit));
        var (thigh, shin) = Reach(top, target + shank, limb, pole);

        // Crossed in the same order as the hinge, so that the bound side and the posed side match
        // and the segments do not roll over.
        var side = Vector3.Cross(thigh + shin, pole);
        Aim(limb, 0, top, thigh, hinge, side);
        Aim(limb, 1, top + thigh, shin, hinge, side);
        Aim(limb, 2, top + thigh + shin, -shank, Vector3.Right, facing * Vector3.Right);

        // Toes hang only as far as the ground lets them.
        var foot = limb.Bones[3];
        // Built from the solved ankle and not from the target, so that the foot stays attached
        // when the leg cannot reach.
        Places[foot] = top + thigh + shin - shank;
        var toes = MathF.Max(Body.Physique.Toe, limb.Joints[3].Depth);
        var room = (Places[foot].Y - limb.Joints[3].At.Y) / toes;
        // Toes of length 1 at a height of 0.5 can hang 30 degrees before they touch the ground;
        // from a full toe's length up the droop is free. Lying on a side adds up to 90 degrees.
        var droop =
            room >= 1
                ? posture.Feet[index].Droop
                : MathF.Min(
                    posture.Feet[index].Droop,
                    float.RadiansToDegrees(MathF.Asin(Saturate(room))) + 90 * MathF.Abs(posture.Fallen)
                );
        Turns[foot] = facing * Bend(droop, 0);
    }

    /// <summary>
    /// The two segments that lead from a limb's top as near to a point as they can, bent towards the pole.
    /// </summary>
    private static (Vector3 Upper, Vector3 Lower) Reach(Vector3 top, Vector3 point, Limb limb, Vector3 pole)
    {
        var upper = limb.Segment(0).Length();
        var lower = limb.Segment(1).Length();
        var line = (point - top).Normalized;
        // Kept short of both extremes, so that the limb neither folds flat nor locks; a point out
        // of range is approached but not met.
        var span = Math.Clamp(
            Vector3.Distance(top, point),
            MathF.Abs(upper - lower) + lower * 0.15f,
            (upper + lower) * 0.999f
        );
        // Law of cosines: segments of 3 and 4 over a span of 5 put the joint 1.8 along the line
        // and 2.4 out from it.
        var along = (span * span + upper * upper - lower * lower) / (2 * span);
        var outwards = (pole - line * Vector3.Dot(pole, line)).Normalized;
        var joint = line * along + outwards * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        return (joint, line * span - joint);
    }

    /// <summary>
    /// Undoes the bound frame, then applies the wanted one; the side vectors settle the roll about
    /// the segment.
    /// </summary>
    private static Quaternion Aimed(Vector3 bound, Vector3 boundSide, Vector3 way, Vector3 side) =>
        Frame(way, side) * Quaternion.Conjugate(Frame(bound, boundSide));

    private void Aim(Limb limb, int segment, Vector3 place, Vector3 way, Vector3 boundSide, Vector3 side)
    {
        Places[limb.Bones[segment]] = place;
        Turns[limb.Bones[segment]] = Aimed(limb.Segment(segment), boundSide, way, side);
    }

    /// <summary>
    /// Goes from shoulder to hand, as Follow reads the parent's result. A swing of 40 bends the
    /// next two joints by 18 and 8 degrees and rolls the arm out by 14; a backward swing adds no
    /// roll.
    /// </summary>
    private void PlaceArm(Posture posture, Limb limb)
    {
        var swing = posture.ArmSwing + Saturate(posture.Sit) * 34;
        Follow(limb.Bones[0], Bend(-swing, 0, -limb.Side * MathF.Max(0, swing) * 0.35f));
        Follow(limb.Bones[1], Bend(swing * 0.45f, 0));
        Follow(limb.Bones[2], Bend(swing * 0.2f, 0));
        Follow(limb.Bones[3], Quaternion.Identity);
    }

    private void PlaceWing(Posture posture, int index)
    {
        var wing = limbs[index];
        var chest = Turns[Anchor(wing)];
        var facing = Facing(posture, index);
        var outwards = facing * Vector3.Right * wing.Side;
        var top = Carried(Anchor(wing), wing.Joints[0].At);
        var place = top;
        var spread = Ramp(posture.Spread, 0, 1);

        // Folded, the wing stands on its wrist with the long finger laid back along the forearm, upper side outwards.
        var (upper, lower) = Reach(
            place,
            Target(posture, index),
            wing,
            facing * new Vector3(wing.Side * 0.75f, 0.2f, -1)
        );
        var finger = (
            -lower.Normalized + facing * new Vector3(wing.Side * 0.3f, 0, -0.4f - Saturate(posture.Sit))
        ).Normalized;
        ReadOnlySpan<Vector3> folded =
        [
            upper,
            lower,
            finger,
            finger + facing * new Vector3(-wing.Side * 0.2f, 0, -0.2f),
        ];
        // One entry for each wing bone, as in the folded list, so a wing can have no more than
        // four.
        ReadOnlySpan<float> curl = [0, 0.3f, 0.75f, 1.1f];
        ReadOnlySpan<float> sweep = [0.7f, -0.15f, 1.15f, 1.35f];
        for (var i = 0; i < wing.Bones.Length; i++)
        {
            // Turned from the chest and not from the previous bone, so the angles are totals: a
            // lift of 10 with a curl of 20 gives 10 degrees at the root and 32 at the tip.
            var open =
                chest
                * Quaternion.About(Vector3.Forward, wing.Side * (posture.WingLift + posture.WingCurl * curl[i]))
                * Quaternion.About(Vector3.Up, wing.Side * posture.WingSweep * sweep[i]);
            var shut = Aimed(wing.Segment(i), Vector3.Up, folded[i], outwards + facing * Vector3.Up * (i == 0 ? 1 : 0));
            var bone = wing.Bones[i];
            Places[bone] = place;
            Turns[bone] = Quaternion.Slerp(shut, open, spread);
            // Steps along the blended bone, which keeps the wing joined at any spread. From here
            // on place is the far end of this bone, and the furled positions below count from
            // there.
            place += Turns[bone] * wing.Segment(i);

            // The membrane is furled by drawing its trailing edge in to the gap between forearm and finger.
            var web = wing.Web[i];
            Turns[web] = Quaternion.Slerp(chest, Turns[bone], spread);
            var furled = i switch
            {
                0 => place + finger * hip * 0.1f,
                1 => place + (finger * hip - lower) * 0.36f,
                2 => Vector3.Lerp(place, top + upper, 0.45f),
                _ => place,
            };
            // Fully spread, the web moves rigidly with its bone, so the bone's place and turn must
            // be written first.
            Places[web] = Vector3.Lerp(furled, Carried(bone, bones[web].At), spread);
        }
    }
}
