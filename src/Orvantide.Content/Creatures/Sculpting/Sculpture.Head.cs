/*
 * Builds the parts of the head and appends them to the sculpture's list. Shapes are laid out in
 * head space, where lengths are shares of the head, and Head.ToModel carries them into the model.
 * Skull, eyes and upper teeth follow the head bone, while lower teeth and tongue follow the jaw's
 * hinge and the jaw's skin blends between the two. Eyes, lids, brows and teeth are made for the
 * right side and mirrored.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

internal sealed partial class Sculpture
{
    private Skull Skull => Head.Skull;
    /// <summary>
    /// The jaw opens by turning this parent bone, so whatever must move with it is bound here and
    /// not to Skeleton.Jaw.
    /// </summary>
    private int JawHinge => Skeleton.Bones[Skeleton.Jaw].Parent;

    private void AddHead()
    {
        parts.Add(
            new(Finish.Skull, (u, v) => Head.ToModel(Head.SkullPoint(u, v)), _ => Skeleton.Head)
            {
                Density = (20, 18),
                Least = (5, 6),
                LastLevel = 2,
                Join = JoinHead,
            }
        );
        parts.Add(
            new(Finish.Jaw, (u, v) => Head.ToModel(Head.JawPoint(u, v)), WeighJaw)
            {
                Density = (16, 14),
                Least = (4, 4),
                LastLevel = 2,
                Join = JoinHead,
            }
        );
        AddEye();
        if (Skull.Teeth > 0)
            AddTeeth();
        if (Skull.Fierce)
            AddTongue();
    }

    /// <summary>
    /// Changes shading before it merges the neck: first the normals of skull and jaw are evened out
    /// at the cheek, then the point is drawn into the trunk.
    /// </summary>
    private SkinPoint JoinHead(SkinPoint point)
    {
        var local = Head.ToHead(point.At);

        // Skull and jaw both turn in at the lip line; behind the mouth they have to shade as one cheek.
        var seam = Head.Cheek(local.Z + 0.04f) * Hill(local.Y - Skull.Profile(local.Z).Y - 0.02f, 0, 0.16f);
        var up = Head.Tilt * Vector3.Up;
        // Takes out at most 97% of the upward part. The rest keeps a normal that points straight
        // up from shrinking to zero before it is normalised.
        var flat = point.Normal - up * (Vector3.Dot(point.Normal, up) * seam * 0.97f);

        var host = Trunk.Nearest(point.At);
        // Full where the head touches the trunk and gone a tenth of a head length away. The second
        // ramp limits this to the back of the head, so a snout held close to the body does not
        // melt into it.
        var share = Ramp(host.Gap, Head.Length * 0.1f, 0) * Ramp(local.Z, 0.36f, 0.16f);
        return (point with { Normal = Vector3.Normalize(flat) }).MergedInto(host, share);
    }

    /// <summary>
    /// The jaw's share grows from the back of the head forwards and falls off up the cheek, so the
    /// skin stretches when the mouth opens instead of tearing at the hinge. Fuller cheeks start
    /// that falloff lower.
    /// </summary>
    private Influence WeighJaw(SkinPoint point)
    {
        var local = Head.ToHead(point.At);
        var profile = Skull.Profile(local.Z);
        var low = 0.015f - profile.W * 0.55f * Head.Cheek(local.Z);
        var cheek = Ramp(local.Y - profile.Y, low, 0.02f + profile.X * 0.18f);
        return Influence.Blend(Skeleton.Head, JawHinge, (1 - cheek) * Ramp(local.Z, 0.02f, 0.26f));
    }

    private void AddEye()
    {
        var radius = Skull.EyeRadius;
        // u = 1 is the pole and u = 0 the rim, with v = 0 towards top. SkinAtlas.Uv assumes the
        // same layout for the eye. A sweep of 1.65 goes just past a half sphere, so the rim sinks
        // slightly behind the centre.
        Func<float, float, Vector3> Dome(Vector3 pole, Vector3 top, float size, float sweep) =>
            (u, v) =>
            {
                var (sin, cos) = MathF.SinCos((1 - u) * sweep);
                var (across, up) = MathF.SinCos(v * MathF.Tau);
                var rim = top * up + Vector3.Cross(top, pole) * across;
                return Head.ToModel(Head.Eye + (pole * cos + rim * sin) * size);
            };

        var (gaze, up) = (Head.Gaze, Head.EyeUp);
        parts.Add(
            new(Finish.Eye, Dome(gaze, up, radius, SkinAtlas.EyeSweep), _ => Skeleton.Head)
            {
                Density = (4, 10),
                Least = (1, 5),
                LastLevel = 2,
                Paired = true,
            }
        );

        // The lid is half a shell, tipped back into the skull until a blink rolls it down.
        var (back, high) = MathF.SinCos(Skull.Fierce ? 0.5f : 0.8f);
        // Pole and top are turned by the same angle, so they stay at right angles as Dome
        // requires. The radius of 1.1 lets the shell clear the eyeball.
        var lid = Dome(up * high - gaze * back, gaze * high + up * back, radius * 1.1f, MathF.PI / 2);
        parts.Add(new(Finish.Lid, lid, _ => Skeleton.Lids[0]) { Density = (3, 10), Paired = true });

        var ahead = Vector3.Cross(gaze, up);
        var heavy = Skull.Fierce ? 1 : 0.55f;
        Station Brow(float along, float over, float outwards, float size) =>
            new(
                Head.ToModel(Head.Eye + (ahead * along + up * over + gaze * outwards) * radius),
                size * heavy * radius * Head.Length
            );
        // Runs from behind the eye to ahead of it. The middle stations stand out over the eye,
        // while the negative outward offsets draw both ends in towards the skull.
        var brow = new Loft(
            Head.Tilt * gaze,
            Brow(-1.6f, 0.3f, -0.35f, 0.3f),
            Brow(-0.75f, 0.92f, 0.12f, 0.46f),
            Brow(0.45f, 1f, 0.16f, 0.46f),
            Brow(1.55f, 0.55f, -0.6f, 0.3f)
        );
        parts.Add(
            Rigid(Finish.Brow, brow, Skeleton.Head) with
            {
                Density = (6, 6),
                Least = (3, 3),
                LastLevel = Skull.Fierce ? 1 : 0,
                Paired = true,
            }
        );
    }

    private void AddTeeth()
    {
        var last = Skull.Rows[^1].Ahead;
        for (var i = 0; i < Skull.Teeth; i++)
        {
            var share = i / (Skull.Teeth - 1f);
            var length = Skull.ToothLength * Mix(0.6f, 1, Hill(share, 0.65f, 0.8f)) * (i % 2 == 0 ? 1 : 0.72f);
            length *= Either(1, 1.2f);
            // Meat eaters carry teeth from just ahead of the mouth's corner, others only from 0.74
            // on, at the front.
            var ahead = Mix(Skull.EatsMeat ? Skull.MouthCorner + 0.1f : 0.74f, last + 0.035f, share);
            var narrowing = 1 - 0.4f * Ramp(ahead, last - 0.04f, last + 0.05f);
            // A negative length points the upper tooth down. Odd teeth are shorter and vanish one
            // level of detail sooner.
            Tooth(ahead, (Skull.EatsMeat ? 0.86f : 0.7f) * narrowing, -length, Skeleton.Head, i % 2 == 0 ? 1 : 0);
            // Lower teeth sit 0.04 further back and closer to the middle, which keeps them inside
            // the upper row. The first is left out, nearest the corner.
            if (i > 0)
                Tooth(ahead - 0.04f, 0.62f * narrowing, length * 0.75f, JawHinge, 0);
        }
    }

    private void Tooth(float ahead, float outwards, float rise, int bone, int lastLevel)
    {
        var profile = Skull.Profile(ahead);
        // Sinks the root into its own side of the lip: 0.024 above it for an upper tooth, 0.008
        // below it for a lower one.
        var root = new Vector3(profile.Z * outwards, profile.Y - MathF.Sign(rise) * 0.016f + 0.008f, ahead);
        // The tip leans back by 18% of the tooth's length, whichever way it points.
        var tip = new Vector3(root.X * 1.04f, profile.Y + rise, ahead - MathF.Abs(rise) * 0.18f);
        var radius = MathF.Abs(rise) * 0.3f * Head.Length;
        var tooth = Cone(Finish.Tooth, Head.ToModel(root), Head.ToModel(tip), radius, bone);
        parts.Add(tooth with { Paired = true, LastLevel = lastLevel });
    }

    private void AddTongue()
    {
        Station At(float ahead, float width)
        {
            var profile = Skull.Profile(ahead);
            var size = profile.Z * Head.Length;
            return new(Head.ToModel(new(0, profile.Y + 0.014f, ahead)), size * 0.16f, size * width);
        }
        // Starts behind the corner of the mouth, so the root lies back in the throat.
        var tongue = new Loft(Vector3.Right, At(Skull.MouthCorner - 0.04f, 0.4f), At(0.56f, 0.48f), At(0.76f, 0.3f));
        parts.Add(Rigid(Finish.Tongue, tongue, JawHinge) with { Density = (4, 6) });
    }
}
