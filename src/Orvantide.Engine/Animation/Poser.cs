/*
 * Computes poses in a private list of bones and touches the object tree's placements only in
 * Write. A caller lays down a base with Sample or StartFromFrozen, may blend another Sample over
 * it, and then calls Write. The first Sample of a clip binds its tracks to objects and enrols the
 * bones they move; later ones reuse that binding. Each bone keeps the rest placement it had when
 * enrolled, which fills in whatever a clip leaves alone.
 */
using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>Samples and blends clips for one object tree, and writes the result into it.</summary>
internal sealed class Poser(SceneObject root)
{
    /// <summary>
    /// Bones are only ever added, so the indices kept in bindings stay valid.
    /// </summary>
    private readonly List<Bone> bones = [];
    private readonly Dictionary<AnimationClip, Binding[]> bindings = [];
    private List<View>? views;
    private bool carriesColliders;

    /// <summary>Whether a fresh pose could be seen or touched.</summary>
    public bool Matters
    {
        get
        {
            // Looked up on the first call and then kept, using the bones enrolled by that time.
            // Animated asks HasPosed first, so a clip has been bound before this runs.
            if (views is null)
            {
                views = root.AllInChildren<View>(includeInactive: true);
                carriesColliders =
                    root.InChildren<Camera>() is not null
                    || bones.Exists(bone => bone.Target.InChildren<IFollowsPose>(true) is not null);
            }
            // Without views or a main camera, visibility cannot be judged, so the pose counts as
            // needed.
            if (carriesColliders || views.Count == 0 || Camera.Main is not { } camera)
                return true;
            foreach (var view in views)
            {
                // The margin covers a shadow that reaches into the picture, and a camera that has yet to move.
                if (
                    view.IsRunning
                    && view is not StreamView
                    && camera.Viewpoint.Frustum.Touches(view.Bounds.Grown(view.Bounds.Extents.Y * 2))
                )
                    return true;
            }
            // With no view in sight, posing is skipped only if the tree has a SkinnedMeshView; a
            // tree of other views is still posed.
            return !views.Exists(static view => view is SkinnedMeshView);
        }
    }

    /// <summary>
    /// Sampling a null clip binds nothing and so does not count.
    /// </summary>
    public bool HasPosed => bindings.Count > 0;

    /// <summary>Lays a clip over the pose so far; at full weight it replaces it.</summary>
    public void Sample(AnimationClip? clip, float phase, float weight = 1)
    {
        // Binding must come before the span is taken: it may add bones, and a list that grows
        // moves to a new array. A null clip has no tracks, so all bones head for rest.
        var bound = clip is null ? [] : Bind(clip);
        var all = CollectionsMarshal.AsSpan(bones);
        // Bones that this clip does not move must return to rest, not keep what an earlier clip
        // sampled.
        foreach (ref var bone in all)
            bone.Sampled = bone.Rest;
        foreach (var (track, target, index) in bound)
        {
            // Bone tracks take the phase, property curves take seconds: phase 0.5 of a 2 second
            // clip reads the curve at 1. Properties are set at once, outside the weight and Write.
            if (track is BoneTrack moves)
                all[index].Sampled = Placement.Sample(moves, phase, all[index].Rest);
            else if (track is PropertyTrack property)
                property.Apply(target, property.Curve.At(phase * clip!.Length));
        }
        foreach (ref var bone in all)
            bone.Pose = weight >= 1 ? bone.Sampled : Placement.Blend(bone.Pose, bone.Sampled, weight);
    }

    /// <summary>Remembers the present pose, to blend away from it.</summary>
    public void Freeze()
    {
        foreach (ref var bone in CollectionsMarshal.AsSpan(bones))
            bone.Frozen = bone.Pose;
    }

    /// <summary>
    /// Called before each weighted Sample of a fade, so that the weight always counts from the same
    /// start. From 0 towards 10 at weight 0.5 this gives 5 every time; blending over the last
    /// result would give 5, then 7.5.
    /// </summary>
    public void StartFromFrozen()
    {
        foreach (ref var bone in CollectionsMarshal.AsSpan(bones))
            bone.Pose = bone.Frozen;
    }

    public void Write()
    {
        foreach (ref readonly var bone in CollectionsMarshal.AsSpan(bones))
        {
            // A channel that no bound clip has moved gets its present value back, so changes made
            // to it elsewhere survive.
            var target = bone.Target;
            target.SetLocal(
                bone.Moves ? bone.Pose.Position : target.LocalPosition,
                bone.Turns ? bone.Pose.Rotation : target.LocalRotation,
                bone.Scales ? bone.Pose.Scale : target.LocalScale
            );
        }
    }

    private Binding[] Bind(AnimationClip clip)
    {
        // Cached per clip, so a track whose target is missing is reported and dropped at the first
        // binding only.
        if (bindings.TryGetValue(clip, out var known))
            return known;
        var bound = new List<Binding>();
        foreach (var track in clip.Tracks)
        {
            // An empty path means the root itself. The -1 is never used as an index, because
            // Sample looks up a bone only for a BoneTrack.
            if ((track.Path == "" ? root : root.ChildIfAny(track.Path)) is { } target)
                bound.Add(new(track, target, track is BoneTrack moves ? Enrol(target, moves) : -1));
            else
                Runtime.Running?.ReportLooseWire(
                    clip,
                    track.Path,
                    $"The clip \"{clip.Name}\" moves \"{track.Path}\", which \"{root.Path}\" lacks."
                );
        }
        return bindings[clip] = [.. bound];
    }

    private int Enrol(SceneObject target, BoneTrack track)
    {
        // Several clips may move one object, yet it gets a single bone. Its rest is read before
        // Write can first touch it, as Write reaches enrolled bones only.
        var index = bones.FindIndex(bone => bone.Target == target);
        if (index < 0)
        {
            index = bones.Count;
            var rest = new Placement(target.LocalPosition, target.LocalRotation, target.LocalScale);
            bones.Add(
                new()
                {
                    Target = target,
                    Rest = rest,
                    Pose = rest,
                    Frozen = rest,
                }
            );
        }
        // Bone is a struct, so the flags must be set through a reference into the list, taken
        // after the Add. They add up over all clips bound so far.
        ref var enrolled = ref CollectionsMarshal.AsSpan(bones)[index];
        enrolled.Moves |= track.Positions is not null;
        enrolled.Turns |= track.Rotations is not null;
        enrolled.Scales |= track.Scales is not null;
        return index;
    }

    private readonly record struct Binding(Track Track, SceneObject Target, int Bone);

    private struct Bone
    {
        public SceneObject Target;
        public Placement Rest;
        public Placement Sampled;
        public Placement Pose;
        public Placement Frozen;
        public bool Moves;
        public bool Turns;
        public bool Scales;
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Blend(in Placement from, in Placement to, float weight) =>
            new(
                Vector3.Lerp(from.Position, to.Position, weight),
                Quaternion.Lerp(from.Rotation, to.Rotation, weight),
                Vector3.Lerp(from.Scale, to.Scale, weight)
            );

        public static Placement Sample(BoneTrack track, float phase, in Placement rest) =>
            new(
                Sample(track.Positions, phase, rest.Position, Vector3.Lerp),
                Sample(track.Rotations, phase, rest.Rotation, Quaternion.Lerp),
                Sample(track.Scales, phase, rest.Scale, Vector3.Lerp)
            );

        private static T Sample<T>(T[]? samples, float phase, T rest, Func<T, T, float, T> blend)
        {
            if (samples is null)
                return rest;
            // Five samples at phase 0.6 give place 2.4, a blend of 0.4 from samples[2] to
            // samples[3]. Phase 1 gives index 4, which returns the last sample and avoids reading
            // past the end. A single sample is returned at any phase; the array must not be empty.
            var place = Scalar.Clamp01(phase) * (samples.Length - 1);
            var index = (int)place;
            return index >= samples.Length - 1 ? samples[^1] : blend(samples[index], samples[index + 1], place - index);
        }
    }
}
