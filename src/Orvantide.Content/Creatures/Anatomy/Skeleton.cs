using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>The bones of a body, parents first.</summary>
internal sealed class Skeleton
{
    public const int Root = 0;
    public const string RightSide = "right ";
    public const string LeftSide = "left ";

    /// <summary>How far a wing's membrane reaches behind elbow, wrist, knuckle and tip, in wing lengths.</summary>
    static readonly float[] Chords = [0.27f, 0.33f, 0.22f, 0.004f];

    readonly List<Bone> bones = [];
    readonly List<(float U, int Bone)> backbone = [];
    readonly Trunk trunk;
    readonly BoneLayout layout;

    public Skeleton(Physique physique, Trunk trunk, Head head, BoneLayout layout)
    {
        this.trunk = trunk;
        this.layout = layout;
        bool flyer = layout.Axes == BoneAxes.Sideways;
        var level = Lay(Vector3.Forward, BoneAxes.Forward);

        // Every bone of the backbone moves the stretch of trunk that starts at it.
        float hips = trunk.Girth * 0.35f / trunk.Loft.Length;
        Add("root", -1, physique.Torso[0].At, level);
        backbone.Add((trunk.Hip, Root));
        int pelvis = Root;
        foreach (string name in layout.Pelvis)
            pelvis = Add(name, pelvis, physique.Torso[0].At, level);
        Tail = Chain("tail", layout.Tail, pelvis, trunk.Hip - hips * 1.5f, trunk.Tip);
        float collar = Mix(trunk.Shoulder, trunk.Nape, layout.Neck > 10 ? 0.08f : 0.2f);
        Spine = Chain("spine", layout.Spine, Root, trunk.Hip + hips * 0.5f, collar);
        float atlas = trunk.Nape - head.Length * 0.06f / trunk.Loft.Length;
        Neck = Chain("neck", layout.Neck, Spine[^1], collar, atlas);

        // A flyer on the ground turns its head about the neck's length, which the head's own axes have to share.
        var facing = flyer ? trunk.Loft.Cut(atlas).Along : head.Tilt * Vector3.Forward;
        Head = Add("head", Neck[^1], trunk.Loft.Cut(atlas).Centre, Lay(facing, NeckAxes(layout.Neck)));
        backbone.Add((trunk.Nape, Head));
        backbone.Sort();
        Jaw = Add("jaw1", Add("jaw0", Head, head.Hinge, level), head.ToModel(new(0, 0, 0.75f)), level);
        Lids = Pair((side, flip) => Add(side + "eyelid", Head, flip(head.ToModel(head.Eye)), level));

        Legs = Pair((side, flip) => AddLimb(side + "leg", pelvis, physique.Leg, flip, level));
        Arms = Pair(
            (side, flip) =>
                flyer ? AddWing(side, physique.Arm, flip, level)
                // Jumpers counter a look upwards about x in the left arm and about y in the right.
                : side == RightSide
                    ? AddLimb(side + "arm", Spine[^1], physique.Arm, flip, Frame(Vector3.Right, Vector3.Back))
                : AddLimb(side + "arm", Spine[^1], physique.Arm, flip, level)
        );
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
        int i = 0;
        while (i < backbone.Count - 2 && u > backbone[i + 1].U)
            i++;
        float share = Saturate((u - backbone[i].U) / (backbone[i + 1].U - backbone[i].U));
        return Influence.Blend(backbone[i].Bone, backbone[i + 1].Bone, share);
    }

    static string Twin(string name) => LeftSide + name[RightSide.Length..];

    static T[] Pair<T>(Func<string, Func<Vector3, Vector3>, T> make) =>
        [make(RightSide, point => point), make(LeftSide, Across)];

    int IndexOf(string name) => bones.FindIndex(bone => bone.Name == name);

    int Add(string name, int parent, Vector3 at, Quaternion axes)
    {
        bones.Add(new(name, parent, at, axes, parent < 0 ? name : $"{bones[parent].Path}/{name}"));
        return bones.Count - 1;
    }

    int[] Chain(string name, int count, int parent, float from, float to)
    {
        var chain = new int[count];
        for (int i = 0; i < count; i++)
        {
            float start = Mix(from, to, (float)i / count);
            float end = Mix(from, to, (i + 1f) / count);
            var at = trunk.Loft.Cut(start).Centre;
            var along = trunk.Loft.Cut(end).Centre - at;
            var axes =
                name == "neck" ? Lay(along, NeckAxes(i))
                : name == "tail" ? Lay(-along, BoneAxes.Backward)
                : Lay(along, BoneAxes.Forward);
            parent = chain[i] = Add(name + i, parent, at, axes);
            backbone.Add(((start + end) / 2, parent));
        }
        return chain;
    }

    BoneAxes NeckAxes(int index) => layout.Axes == BoneAxes.Upright && index >= 3 ? BoneAxes.Slanted : layout.Axes;

    Quaternion Lay(Vector3 forward, BoneAxes axes) =>
        (layout.Axes == BoneAxes.Sideways ? BoneAxes.Sideways : axes) switch
        {
            BoneAxes.Forward => Frame(forward, Vector3.Right),
            BoneAxes.Backward => Frame(-forward, Vector3.Left),
            BoneAxes.Slanted => Frame(new(0, -1, -1), Vector3.Left),
            BoneAxes.Upright => Frame(Vector3.Down, Vector3.Left),
            _ => Frame(Vector3.Right, -forward),
        };

    Limb AddLimb(string name, int parent, Station[] right, Func<Vector3, Vector3> flip, Quaternion axes)
    {
        Station[] joints = [.. right.Select(joint => joint with { At = flip(joint.At) })];
        var chain = new int[4];
        for (int i = 0; i < chain.Length; i++)
            parent = chain[i] = Add(name + i, parent, joints[i].At, axes);
        return new(chain, joints, flip(Vector3.Right).X);
    }

    Limb AddWing(string side, Station[] arm, Func<Vector3, Vector3> flip, Quaternion axes)
    {
        var knuckle = Station.Between(arm[2], arm[3], 0.5f);
        knuckle = knuckle with { At = knuckle.At + Vector3.Forward * arm[3].At.X * 0.055f };
        var wing = AddLimb(side + "wing", Spine[^1], [arm[0], arm[1], arm[2], knuckle, arm[3]], flip, axes);
        int Web(int i) =>
            Add($"{side}web{i}", wing.Bones[i], wing.Joints[i + 1].At + Vector3.Back * arm[3].At.X * Chords[i], axes);
        return wing with { Web = [Web(0), Web(1), Web(2), Web(3)] };
    }
}
