using System.Collections.Concurrent;

namespace Orvantide.Content.Creatures;

/// <summary>
/// A kind of animal: its skeleton, size and motions, which all its models share. Sizes are in the model's own units
/// (the showcase shows them at a quarter), for the animal standing, without its crests, plates and sails.
/// </summary>
[Shared]
public sealed class Species
{
    private readonly Lazy<Body> body;
    private readonly Lazy<Puppet> standing;
    private readonly ConcurrentDictionary<Move, CreatureClip> clips = [];

    internal Species(
        string prefix,
        BodyPlan plan,
        Physique drawing,
        BoneLayout bones,
        float hipHeight,
        Action<Sculpture> ornaments,
        Motion attack
    )
    {
        (Prefix, Name, Plan, HipHeight, Ornaments, Attack) = (prefix, drawing.Name, plan, hipHeight, ornaments, attack);
        body = new(() => new(plan, drawing, bones, hipHeight));
        standing = new(() =>
        {
            var puppet = new Puppet(Body);
            var posture = new Posture().AtEase(Body);
            puppet.Solve(posture, _ => posture, puppet.Stoop(posture));
            return puppet;
        });
    }

    /// <summary>The name of the child that holds the skeleton, and so the first step of every bone's path.</summary>
    public string Prefix { get; }

    /// <summary>The animal's English name.</summary>
    public string Name { get; }

    public BodyPlan Plan { get; }

    /// <summary>The motion it fights with.</summary>
    public Motion Attack { get; }

    /// <summary>Whether its tail is its weapon.</summary>
    public bool SwingsTail => Attack == Motion.TailSwipe;

    public bool EatsMeat => Body.Head.Skull.EatsMeat || Body.Flies;

    /// <summary>The height of the hips, which stand over the origin.</summary>
    public float HipHeight { get; }

    /// <summary>To the top of the head or the back, whichever is higher.</summary>
    public float Height =>
        MathF.Max(
            Body.Physique.Torso.Max(station => station.At.Y + station.Depth),
            Standing.Carried(Body.Skeleton.Head, Body.Head.ToModel(Body.Head.OnSkull(0.3f, 1))).Y
        );

    /// <summary>From the tip of the tail to the snout.</summary>
    public float Length => Snout.Z - Body.Physique.Tail[0].At.Z;

    /// <summary>Across the belly or the thighs, whichever is wider.</summary>
    public float Width =>
        2 * MathF.Max(Body.Physique.Torso[1].Width, Body.Physique.Leg[0].At.X + Body.Physique.Leg[0].Width);

    /// <summary>Where the tip of the snout is.</summary>
    public Vector3 Snout => Standing.Carried(Body.Skeleton.Head, Body.Head.Snout);

    /// <summary>Its model; of two, the grander.</summary>
    public CreatureModel Model => Bestiary.Models.Last(model => model.Species == this);

    /// <summary>Paths from a model's root, for <see cref="SceneObject.Child"/>.</summary>
    public string HeadPath => PathOf(Body.Skeleton.Head);

    /// <summary>The bone <see cref="SpeciesBones.Jaw"/>, which lies in the front of the mouth.</summary>
    public string JawPath => PathOf(Body.Skeleton.Jaw);

    /// <summary>The last bone of the tail.</summary>
    public string TailTipPath => PathOf(Body.Skeleton.Tail[^1]);

    /// <summary>The bones of the neck, from the shoulders to just before the head.</summary>
    public IEnumerable<string> NeckPaths => Body.Skeleton.Neck.Select(PathOf);

    internal Body Body => body.Value;
    internal Action<Sculpture> Ornaments { get; }

    /// <summary>The body posed at rest; it is only ever read.</summary>
    internal Puppet Standing => standing.Value;

    /// <summary>The scale at which a model is that high.</summary>
    public float ScaleFor(float height) => height / Height;

    /// <summary>
    /// The clip for a move, such as <c>Motion.Bite</c> or <c>new Move(Motion.Run) { Speed = 30 }</c>.
    /// </summary>
    public CreatureClip Clip(Move move) => clips.GetOrAdd(move, Choreograph);

    public override string ToString() => Prefix;

    private string PathOf(int bone) => $"{Prefix}/{Body.Skeleton.Bones[bone].Path}";

    private CreatureClip Choreograph(Move move)
    {
        var plan = new Choreography(Standing, move);
        var clip = new AnimationClip($"{Prefix}|{move.Motion}{move.With}", plan.Seconds, () => Record(plan))
        {
            Loops = plan.Loops,
        };
        return new(clip, plan.Speed, plan.Footfalls, plan.Blow);
    }

    private Track[] Record(Choreography plan)
    {
        var puppet = new Puppet(Body);
        var bones = Body.Skeleton.Bones;
        Vector3[][] positions = [.. bones.Select(_ => new Vector3[plan.Frames + 1])];
        Quaternion[][] rotations = [.. bones.Select(_ => new Quaternion[plan.Frames + 1])];
        plan.Perform(puppet, frame =>
        {
            for (var bone = 0; bone < bones.Count; bone++)
                (positions[bone][frame], rotations[bone][frame]) = puppet.Local(bone);
        });
        return
        [
            .. bones.Select(
                (_, bone) =>
                    new BoneTrack(
                        PathOf(bone),
                        Body.Skeleton.Slides(bone) ? positions[bone] : null,
                        rotations[bone].All(turn => turn.AngleTo(rotations[bone][0]) < 0.01f)
                            ? [rotations[bone][0]]
                            : rotations[bone]
                    )
            ),
        ];
    }
}
