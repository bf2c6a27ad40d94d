/*
 * Builds the bones in the constructor, in a fixed order: root and pelvis, tail, spine, neck, head,
 * jaw, eyelids, legs, then arms or wings. Add appends to one list and returns the index, which
 * later bones take as their parent, so a parent has to exist before its children. The chains along
 * the trunk also record where on the loft each bone has its full hold, and Backbone blends between
 * these marks. Limbs are drawn for the right side only and mirrored for the left.
 */
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>The bones of a body, parents first.</summary>
internal sealed class Skeleton
{
    public const int Root = 0;
    private const string RightSide = SpeciesBones.RightSide;
    private const string LeftSide = SpeciesBones.LeftSide;

    /// <summary>How far a wing's membrane reaches behind elbow, wrist, knuckle and tip, in wing lengths.</summary>
    private static readonly float[] Chords = [0.27f, 0.33f, 0.22f, 0.004f];

    private readonly List<Bone> bones = [];
    /// <summary>
    /// Pelvis bones have no entry here, so the trunk's skin at the hip follows the root, though
    /// tail and legs hang from the pelvis.
    /// </summary>
    private readonly List<(float U, int Bone)> backbone = [];
    private readonly Trunk trunk;
    private readonly BoneLayout layout;

    public Skeleton(Physique physique, Trunk trunk, Head head, BoneLayout layout)
    {
        this.trunk = trunk;
        this.layout = layout;
        var level = Lay(Vector3.Forward, BoneAxes.Forward);

        // The root keeps a stretch of trunk to itself, so that the hips stay firm between tail and spine.
        var hips = trunk.Girth * 0.35f / trunk.Loft.Length;
        Add(SpeciesBones.Root, -1, physique.Torso[0].At, level);
        backbone.Add((trunk.Hip, Root));
        var pelvis = Root;
        foreach (var name in layout.Pelvis)
            pelvis = Add(name, pelvis, physique.Torso[0].At, level);
        // The tail starts on the hip's far side and runs towards smaller u, while the spine below
        // starts ahead of the hip and runs towards larger u.
        Tail = Chain(SpeciesBones.Tail, layout.Tail, pelvis, trunk.Hip - hips * 1.5f, trunk.Tip);
        var collar = Mix(trunk.Shoulder, trunk.Nape, layout.Neck > 10 ? 0.08f : 0.2f);
        Spine = Chain(SpeciesBones.Spine, layout.Spine, Root, trunk.Hip + hips * 0.5f, collar);
        // The head bone turns a little behind the nape, but its full hold on the skin, added to
        // the backbone below, starts only at the nape itself.
        var atlas = trunk.Nape - head.Length * 0.06f / trunk.Loft.Length;
        Neck = Chain(SpeciesBones.Neck, layout.Neck, Spine[^1], collar, atlas);

        // A head on a swivel turns about the neck's length, which its own axes have to share.
        var facing = layout.Axes == BoneAxes.Swivel ? trunk.Loft.Cut(atlas).Along : head.Tilt * Vector3.Forward;
        Head = Add(SpeciesBones.Head, Neck[^1], trunk.Loft.Cut(atlas).Centre, Lay(facing, NeckAxes(layout.Neck)));
        backbone.Add((trunk.Nape, Head));
        // The tail's marks were added in falling order and the root's before them; Backbone
        // searches by rising u, so it needs the list sorted.
        backbone.Sort();
        Jaw = Add(SpeciesBones.Jaw, Add("jaw0", Head, head.Hinge, level), head.ToModel(new(0, 0, 0.75f)), level);
        Lids = Pair((side, flip) => Add(side + "eyelid", Head, flip(head.ToModel(head.Eye)), level));

        Legs = Pair((side, flip) => AddLimb(side + "leg", pelvis, physique.Leg, flip, level));

        // Jumpers counter a look upwards about x in the left arm and about y in the right.
        Quaternion ArmAxes(string side) => side == RightSide ? Frame(Vector3.Right, Vector3.Back) : level;
        Arms = layout.HasWings
            ? Pair((side, flip) => AddWing(side, physique.Arm, flip, level))
            : Pair((side, flip) => AddLimb(side + SpeciesBones.Arm, Spine[^1], physique.Arm, flip, ArmAxes(side)));
        // Comes last because it looks twins up by name, so both sides must be complete and their
        // names may differ only in the prefix.
        Twins = [.. bones.Select((bone, i) => bone.Name.StartsWith(RightSide) ? IndexOf(Twin(bone.Name)) : i)];
    }

    public IReadOnlyList<Bone> Bones => bones;
    public int[] Tail { get; }
    public int[] Spine { get; }
    public int[] Neck { get; }
    public int Head { get; }

    /// <summary>The bone inside the mouth; its parent is the jaw's hinge.</summary>
    public int Jaw { get; }

    /// <summary>Right, then left, like the other pairs.</summary>
    public int[] Lids { get; }
    public Limb[] Legs { get; }
    public Limb[] Arms { get; }

    /// <summary>For each bone of the right side its twin on the left; for any other, itself.</summary>
    public int[] Twins { get; }

    /// <summary>Whether a bone moves within its parent; all others only turn.</summary>
    public bool Slides(int bone) => bone == Root || Arms.Any(arm => arm.Web.Contains(bone));

    /// <summary>The bones that move the trunk at u.</summary>
    public Influence Backbone(float u)
    {
        // Stopping at the last pair keeps i + 1 in range, and the clamped share gives all to the
        // end bone outside the marks. Between marks at 0.2 and 0.3, a u of 0.225 gives the second
        // bone a quarter.
        var i = 0;
        while (i < backbone.Count - 2 && u > backbone[i + 1].U)
            i++;
        var share = Saturate((u - backbone[i].U) / (backbone[i + 1].U - backbone[i].U));
        return Influence.Blend(backbone[i].Bone, backbone[i + 1].Bone, share);
    }

    private static string Twin(string name) => LeftSide + name[RightSide.Length..];

    private static T[] Pair<T>(Func<string, Func<Vector3, Vector3>, T> make) =>
        [make(RightSide, point => point), make(LeftSide, Across)];

    private int IndexOf(string name) => bones.FindIndex(bone => bone.Name == name);

    /// <summary>
    /// The path is built from the parent's, so it spells out the whole way from the root; a parent
    /// of -1 starts a new path.
    /// </summary>
    private int Add(string name, int parent, Vector3 at, Quaternion axes)
    {
        bones.Add(new(name, parent, at, axes, parent < 0 ? name : $"{bones[parent].Path}/{name}"));
        return bones.Count - 1;
    }

    /// <summary>
    /// Cuts the stretch between two values of u into equal parts, one bone each, every bone the
    /// child of the one before. From 0.4 to 0.8 with four bones, the first starts at 0.4 and ends
    /// at 0.5, where the second starts.
    /// </summary>
    private int[] Chain(string name, int count, int parent, float from, float to)
    {
        var chain = new int[count];
        for (var i = 0; i < count; i++)
        {
            var start = Mix(from, to, (float)i / count);
            var end = Mix(from, to, (i + 1f) / count);
            var at = trunk.Loft.Cut(start).Centre;
            var along = trunk.Loft.Cut(end).Centre - at;
            var axes =
                name == SpeciesBones.Neck ? Lay(Flattened(along), NeckAxes(i))
                : name == SpeciesBones.Tail ? Lay(-along, BoneAxes.Backward)
                : Lay(along, BoneAxes.Forward);
            parent = chain[i] = Add(name + i, parent, at, axes);
            // A bone holds the skin fully at its middle, not at its joint, so the bend at a joint
            // is shared by the bones on both sides.
            backbone.Add(((start + end) / 2, parent));
        }
        return chain;
    }

    /// <summary>
    /// A neck rising straight up has a Y of 1 and is laid out with a slope of only 0.4. The slanted
    /// and upright layouts ignore this direction, as Lay gives them fixed axes.
    /// </summary>
    private Vector3 Flattened(Vector3 along) =>
        layout.Axes switch
        {
            BoneAxes.Swivel => along,
            BoneAxes.Sideways => Vector3.Forward,
            _ => Vector3.Forward + Vector3.Up * (along.Normalized.Y * 0.4f),
        };

    /// <summary>
    /// The head passes the neck's bone count as its index, so it continues the layout of the neck's
    /// upper end.
    /// </summary>
    private BoneAxes NeckAxes(int index) =>
        layout.Axes == BoneAxes.Upright && index >= 3 ? BoneAxes.Slanted : layout.Axes;

    /// <summary>
    /// Wings override the axes asked for, so every bone of a flyer gets the sideways frame,
    /// whatever its caller passes.
    /// </summary>
    private Quaternion Lay(Vector3 forward, BoneAxes axes) =>
        (layout.HasWings ? BoneAxes.Sideways : axes) switch
        {
            BoneAxes.Forward => Frame(forward, Vector3.Right),
            BoneAxes.Backward => Frame(-forward, Vector3.Left),
            BoneAxes.Slanted => Frame(new(0, -1, -1), Vector3.Left),
            BoneAxes.Upright => Frame(Vector3.Down, Vector3.Left),
            _ => Frame(Vector3.Right, -forward),
        };

    /// <summary>
    /// Makes four bones from the first four stations. A wing brings a fifth, which gets no bone but
    /// closes the last segment; the mirrored X of the right-hand direction becomes the side's sign.
    /// </summary>
    private Limb AddLimb(string name, int parent, Station[] right, Func<Vector3, Vector3> flip, Quaternion axes)
    {
        Station[] joints = [.. right.Select(joint => joint with { At = flip(joint.At) })];
        var chain = new int[4];
        for (var i = 0; i < chain.Length; i++)
            parent = chain[i] = Add(name + i, parent, joints[i].At, axes);
        return new(chain, joints, flip(Vector3.Right).X);
    }

    private Limb AddWing(string side, Station[] arm, Func<Vector3, Vector3> flip, Quaternion axes)
    {
        // The drawing has no knuckle, so one is set midway from wrist to tip and moved forwards:
        // with the tip 2 out from the mid-plane, by 0.11.
        var knuckle = Station.Between(arm[2], arm[3], 0.5f);
        knuckle = knuckle with { At = knuckle.At + Vector3.Forward * arm[3].At.X * 0.055f };
        var wing = AddLimb(side + SpeciesBones.Wing, Spine[^1], [arm[0], arm[1], arm[2], knuckle, arm[3]], flip, axes);
        // Each web bone hangs from the segment that ends at its joint, not from the bone starting
        // there. The span comes from the unmirrored arm, so both sides reach backwards alike; with
        // the tip 2 out, the elbow's lies 0.54 behind it.
        int Web(int i) =>
            Add($"{side}web{i}", wing.Bones[i], wing.Joints[i + 1].At + Vector3.Back * arm[3].At.X * Chords[i], axes);
        return wing with { Web = [Web(0), Web(1), Web(2), Web(3)] };
    }
}
