using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>Turns postures into the places and turns of a body's bones. Not for use from two threads at once.</summary>
internal sealed partial class Puppet
{
    /// <summary>Degrees that a flyer's body is raised at the front when it stands on its wings.</summary>
    private const float PerchDegrees = 30;

    private const float FallenDegrees = 80;
    private const float BlinkDegrees = 100;

    /// <summary>The share of the body's pitching that the head makes up for, keeping its gaze steady.</summary>
    private const float Steadiness = 0.62f;

    private readonly Skeleton skeleton;
    private readonly IReadOnlyList<Bone> bones;
    private readonly float hip;
    private readonly float[] clearances;
    private readonly float bellyHeight;
    private readonly float flankHeight;
    private readonly float grazeStanding;
    private readonly float grazeSitting;

    public Puppet(Body body)
    {
        Body = body;
        skeleton = body.Skeleton;
        bones = skeleton.Bones;
        hip = body.HipHeight;
        Places = new Vector3[bones.Count];
        Turns = new Quaternion[bones.Count];
        limbs = [.. skeleton.Legs, .. skeleton.Arms];

        clearances = new float[bones.Count];
        foreach (var bone in (int[])[.. skeleton.Tail, .. skeleton.Neck, skeleton.Head])
            clearances[bone] = body.Trunk.Loft.Cut(body.Trunk.Nearest(bones[bone].At).U).Radius * 0.95f;
        var physique = body.Physique;
        bellyHeight = physique.Torso.Min(station => station.At.Y - station.Depth * 0.94f);
        flankHeight = MathF.Max(physique.Torso[1].Width, (physique.Leg[0].At.X + physique.Leg[0].Width) * 0.9f);
        grazeStanding = FitGraze(sit: 0);
        grazeSitting = FitGraze(sit: 1);
    }

    public Body Body { get; }

    /// <summary>Where each bone is, in the model's space.</summary>
    public Vector3[] Places { get; }

    /// <summary>How each bone is turned from the way it was bound, in the model's space.</summary>
    public Quaternion[] Turns { get; }

    /// <summary>A bone's place and rotation within its parent.</summary>
    public (Vector3 Position, Quaternion Rotation) Local(int index)
    {
        var bone = bones[index];
        if (bone.Parent < 0)
            return (Places[index], Turns[index] * bone.Axes);
        var undo = Quaternion.Conjugate(Turns[bone.Parent] * bones[bone.Parent].Axes);
        return (undo * (Places[index] - Places[bone.Parent]), Quaternion.Normalize(undo * Turns[index] * bone.Axes));
    }

    /// <param name="earlier">The posture some seconds ago, which the far end of the tail is still following.</param>
    /// <param name="stoop">How far to lower the body so that its legs reach the ground.</param>
    public void Solve(Posture posture, Func<float, Posture> earlier, float stoop)
    {
        var graze = posture.Graze * Mix(grazeStanding, grazeSitting, Saturate(posture.Sit));
        PlaceTorso(posture, graze, stoop);
        PlaceTail(posture, earlier);
        PlaceNeck(posture, graze, clear: true);
        PlaceFace(posture);
        PlaceLimbs(posture);
    }

    /// <summary>How far the body has to be lowered for every foot that is on the ground to reach it.</summary>
    public float Stoop(Posture posture)
    {
        PlaceTorso(posture, posture.Graze * Mix(grazeStanding, grazeSitting, Saturate(posture.Sit)), 0);
        float most = 0;
        for (var i = 0; i < (Body.OnAllFours ? 4 : 2); i++)
            most = MathF.Max(most, Shortfall(posture, i));
        return most;
    }

    private static Quaternion Bend(float pitch, float yaw, float roll = 0) => Quaternion.Euler(pitch, yaw, -roll);

    private float BodyPitch(Posture posture, float graze)
    {
        var standing = 1 - Saturate(posture.Sit);
        var perch = Body.Flies ? PerchDegrees * (1 - Saturate(posture.Spread)) * Mix(0.4f, 1, standing) : 0;
        return posture.Pitch + graze * (Body.OnAllFours ? 4 : 19) * standing - perch * (1 - MathF.Abs(posture.Fallen));
    }

    private float NeckPitch(Posture posture, float graze) =>
        posture.NeckPitch + graze * (Body.Plan == BodyPlan.Sauropod ? 85 : 55);

    /// <summary>Carries a bone along with its parent, and bends it about the body's axes as they lie there.</summary>
    private void Follow(int bone, Quaternion bend)
    {
        var parent = bones[bone].Parent;
        Places[bone] = Carried(parent, bones[bone].At);
        Turns[bone] = Turns[parent] * bend;
    }

    /// <summary>Where a point of the bound mesh is, if that bone alone moves it.</summary>
    public Vector3 Carried(int bone, Vector3 bound) => Places[bone] + Turns[bone] * (bound - bones[bone].At);

    private void PlaceTorso(Posture posture, float graze, float stoop)
    {
        var fallen = MathF.Abs(posture.Fallen);
        var sit = Saturate(posture.Sit);
        var place = bones[Skeleton.Root].At + posture.Shift * hip;
        place.Y -=
            stoop
            + bellyHeight * sit
            + (hip - flankHeight) * fallen
            + graze * (1 - sit) * hip * (Body.OnAllFours ? 0.05f : 0.13f);

        // However motions add up, the belly stays above the ground.
        place.Y = MathF.Max(place.Y, Mix(hip - bellyHeight, flankHeight, fallen));
        place.X += posture.Fallen * hip * 0.4f;
        Places[Skeleton.Root] = place;
        Turns[Skeleton.Root] = Bend(
            BodyPitch(posture, graze),
            posture.Yaw,
            posture.Roll + posture.Fallen * FallenDegrees
        );

        for (var bone = Skeleton.Root + 1; bone < skeleton.Tail[0]; bone++)
            Follow(bone, Quaternion.Identity);
        foreach (var bone in skeleton.Spine)
            Follow(
                bone,
                Bend((posture.SpinePitch + graze * 6) / skeleton.Spine.Length, posture.SpineYaw / skeleton.Spine.Length)
            );
    }

    private void PlaceTail(Posture posture, Func<float, Posture> earlier)
    {
        var tail = skeleton.Tail;
        var tip = Body.Physique.Tail[0];
        for (var i = 0; i < tail.Length; i++)
        {
            var then = earlier(0.2f * i / tail.Length);

            // The tail is still where the hips were, and so whips after every bob and swerve of theirs.
            var lift = then.TailLift + (then.Shift.Y - posture.Shift.Y) * 130 + (then.Pitch - posture.Pitch) * 1.5f;
            lift -= Body.OnAllFours ? 0 : 38 * then.Graze * (1 - Saturate(then.Sit));
            var yaw = then.TailYaw + (posture.Yaw - then.Yaw) * 1.5f;
            Follow(tail[i], Bend((lift - 34 * Saturate(then.Sit)) / tail.Length, -yaw / tail.Length));
            if (i + 1 < tail.Length)
                KeepClear(tail[i], bones[tail[i + 1]].At, clearances[tail[i + 1]]);
            else
                KeepClear(tail[i], tip.At, clearances[tail[i]]);
        }
    }

    private void PlaceNeck(Posture posture, float graze, bool clear)
    {
        var neck = skeleton.Neck;
        var pitch = NeckPitch(posture, graze);
        var steadying =
            (pitch + posture.SpinePitch + BodyPitch(posture, graze)) * Mix(Steadiness, 0.95f, Saturate(posture.Sit));
        var headPitch = Math.Clamp(posture.HeadPitch - steadying + posture.Graze * 8, -68, 55);
        var last = neck.Length - 1;
        var bias = Body.Plan == BodyPlan.Sauropod ? 1 + 0.9f * posture.Graze : 0.6f;
        for (var i = 0; i <= last; i++)
        {
            // A neck bends most at its base; its last bone shares the head's own bend, or the throat would crease.
            var share = Mix(1 + bias, 1 - bias, (float)i / last) / neck.Length;
            var yaw = Quaternion.About(
                Vector3.Lerp(Vector3.Up, NeckUp(i), MathF.Abs(posture.Fallen)).Normalized,
                posture.NeckYaw * share
            );
            Follow(neck[i], yaw * Bend(pitch * share + (i == last ? headPitch * 0.35f : 0), 0));
            var next = i < last ? neck[i + 1] : skeleton.Head;
            if (clear)
                KeepClear(neck[i], bones[next].At, clearances[next]);
        }
        Follow(skeleton.Head, Bend(headPitch * 0.65f, posture.HeadYaw, posture.HeadRoll));
        if (clear)
            KeepClear(skeleton.Head, Body.Head.Snout, SnoutClearance * (1 + MathF.Abs(posture.Fallen) * 0.4f));
    }

    private float SnoutClearance => Body.Head.Length * (Body.Head.Skull.Profile(0.8f).W + 0.02f);

    /// <summary>The axis about which a neck bone bends straight sideways.</summary>
    private Vector3 NeckUp(int index)
    {
        var along = bones[skeleton.Neck[index] + 1].At - bones[skeleton.Neck[index]].At;
        return Vector3.Cross(along, Vector3.Right).Normalized;
    }

    private void PlaceFace(Posture posture)
    {
        var head = Body.Head;
        Follow(bones[skeleton.Jaw].Parent, Bend(Math.Clamp(posture.Jaw, 0, head.Skull.Fierce ? 50 : 30), 0));
        Follow(skeleton.Jaw, Quaternion.Identity);
        var hinge = head.Tilt * Vector3.Cross(head.EyeUp, head.Gaze);
        var shut = Saturate(posture.Blink) * BlinkDegrees;
        Follow(skeleton.Lids[0], Quaternion.About(hinge, shut));
        Follow(skeleton.Lids[1], Quaternion.About(Across(hinge), -shut));
    }

    /// <summary>Swings a bone up until its far end is no nearer to the ground than it is thick.</summary>
    private void KeepClear(int bone, Vector3 boundEnd, float clearance)
    {
        var reach = Carried(bone, boundEnd) - Places[bone];
        var length = reach.Length();
        var rise = MathF.Min(clearance - Places[bone].Y, length * 0.7f);
        if (reach.Y >= rise)
            return;
        var lifted = (reach with { Y = 0 }).Normalized * MathF.Sqrt(length * length - rise * rise) + Vector3.Up * rise;
        Turns[bone] = Quaternion.Normalize(Quaternion.Between(reach, lifted) * Turns[bone]);
    }

    /// <summary>Finds how deep a bow brings the snout to the ground.</summary>
    private float FitGraze(float sit)
    {
        const float Deepest = 1.55f;
        var posture = new Posture { Sit = sit, Graze = 1 };
        float graze = 0;
        for (; graze < Deepest; graze += 0.025f)
        {
            PlaceTorso(posture, graze, 0);
            PlaceNeck(posture, graze, clear: false);
            if (Carried(skeleton.Head, Body.Head.Snout).Y < SnoutClearance)
                break;
        }
        return graze;
    }
}
