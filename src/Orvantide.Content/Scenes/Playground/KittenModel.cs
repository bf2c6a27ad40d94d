/*
 * Builds the kitten's meshes and the graph that animates them. Dress hangs three children, Torso,
 * Head and Tail, under the body, each with a mesh method of its own. BuildGraph makes the idle,
 * walking and eating clips through Loop, whose bone tracks find those children by name, so
 * renaming a child means renaming its track too. The body object itself has no track, which leaves
 * its position free for whatever moves the kitten.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>The kitten: a round ginger tabby in parts that move, a head, a tail and a body, and its three moves.</summary>
internal static class KittenModel
{
    public const string Walk = "A_walk";

    private static readonly Colour Ginger = Colour.Hex(0xF59A48);
    private static readonly Colour Stripe = Colour.Hex(0xD8702C);
    private static readonly Colour Cream = Colour.Hex(0xFFF0D8);
    private static readonly Colour Pink = Colour.Hex(0xFF8CA8);
    private static readonly Colour Eye = Colour.Hex(0x28304A);
    private static readonly Colour Shine = MeshBuilder.Glowing(Colour.Hex(0xFFFFFF));

    /// <summary>
    /// The head and tail meshes are drawn round their own origins, and these two points place those
    /// origins on the body. They are therefore the pivots that the nod and sway turn about.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 0.33f, 0.2f);
    private static readonly Vector3 TailRoot = new(0, 0.3f, -0.24f);

    /// <summary>
    /// Built once when the class is first used, and the same instance is handed to each Animator
    /// that asks for it.
    /// </summary>
    public static AnimatorGraph Graph { get; } = BuildGraph();

    /// <summary>Adds the parts to the body, which stands on the origin and faces +z.</summary>
    public static void Dress(SceneObject body)
    {
        // The three are siblings, so the walk's bounce lifts the torso alone. The legs belong to
        // the torso mesh and cannot swing by themselves. The bounce track also sets a position
        // measured from zero, which fits because the torso has no offset here.
        body.AddChild("Torso").Showing(Torso);
        body.AddChild("Head").At(Neck).Showing(Head);
        body.AddChild("Tail").At(TailRoot).Showing(Tail);
    }

    private static void Torso(MeshBuilder mesh)
    {
        mesh.Smooth = true;
        mesh.Ball(Ginger, new(0, 0.24f, 0), new Vector3(0.16f, 0.14f, 0.25f), 10);
        mesh.Ball(Cream, new(0, 0.2f, 0.08f), new Vector3(0.11f, 0.09f, 0.14f), 8);
        // The stripes are flat balls centred near the back's surface, which is about 0.368 high at
        // z = -0.1, so only their upper halves show.
        foreach (var z in (float[])[-0.1f, 0.02f, 0.12f])
            mesh.Ball(Stripe, new(0, 0.37f, z), new Vector3(0.08f, 0.025f, 0.035f), 6);
        mesh.Mirrored(() =>
        {
            foreach (var z in (float[])[-0.15f, 0.15f])
            {
                mesh.Rod(Ginger, new(0.09f, 0.18f, z), new(0.09f, 0.04f, z), 0.045f, 7);
                // The paw's centre height equals its vertical radius, 0.035, so the sole rests
                // exactly on y = 0.
                mesh.Ball(Cream, new(0.09f, 0.035f, z + 0.015f), new Vector3(0.05f, 0.035f, 0.06f), 7);
            }
        });
    }

    private static void Head(MeshBuilder mesh)
    {
        mesh.Smooth = true;
        mesh.Ball(Ginger, new(0, 0.07f, 0.06f), new Vector3(0.16f, 0.14f, 0.14f), 10);
        mesh.Ball(Cream, new(0, 0.03f, 0.16f), new Vector3(0.08f, 0.055f, 0.05f), 8);
        mesh.Ball(Pink, new(0, 0.06f, 0.205f), new Vector3(0.022f, 0.016f, 0.012f), 6);
        mesh.Ball(Stripe, new(0, 0.19f, 0.08f), new Vector3(0.05f, 0.02f, 0.05f), 6);
        mesh.Mirrored(() =>
        {
            mesh.Cone(Ginger, new(0.085f, 0.17f, 0.04f), 0.055f, 0.1f, 5);
            mesh.Cone(Pink, new(0.085f, 0.175f, 0.055f), 0.03f, 0.06f, 5);
            mesh.Ball(Eye, new(0.06f, 0.1f, 0.17f), new Vector3(0.028f, 0.035f, 0.015f), 7);
            // The glint sits just proud of the eye's curve: it reaches z = 0.188, and the eye's
            // surface there is at about 0.183.
            mesh.Ball(Shine, new(0.068f, 0.115f, 0.183f), new Vector3(0.009f, 0.009f, 0.005f), 5);
            mesh.Rod(Cream, new(0.07f, 0.03f, 0.18f), new(0.17f, 0.05f, 0.17f), 0.004f, 3);
        });
    }

    private static void Tail(MeshBuilder mesh)
    {
        mesh.Smooth = true;
        mesh.Rod(Ginger, Vector3.Zero, new(0, 0.14f, -0.12f), 0.035f, 7, endRadius: 0.03f);
        // The tip starts at the point and radius, 0.03, where the ginger part ends, so the two
        // join without a step.
        mesh.Rod(Stripe, new(0, 0.14f, -0.12f), new(0, 0.26f, -0.14f), 0.03f, 7, endRadius: 0.02f);
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph("Kitten");
        // Each function turns a phase into sway, nod and bounce. The nod runs at twice the sway's
        // rate, and the absolute value gives two hops a cycle. Walking at phase 0.25 gives sway
        // 12, nod -6 and bounce 0.015. Loop calls the function separately for each track, so it
        // must depend on the phase alone.
        AnimationClip[] clips =
        [
            Loop(tailRaised: false, KittenTags.Idle, 2.4f, phase =>
                (20 * Scalar.Sin(phase * 360), 4 * Scalar.Sin(phase * 720), 0)
            ),
            Loop(tailRaised: true, Walk, 0.5f, phase =>
                (
                    12 * Scalar.Sin(phase * 360),
                    -6 + 5 * Scalar.Sin(phase * 720),
                    0.015f * MathF.Abs(Scalar.Sin(phase * 360))
                )
            ),
            Loop(tailRaised: true, KittenTags.Eating, 0.7f, phase =>
                (8 * Scalar.Sin(phase * 360), 32 + 8 * Scalar.Sin(phase * 720), 0)
            ),
        ];
        // One name serves as state, clip and trigger. A caller starts a move from any state by
        // giving that name, so KittenTemplate passes the same constants to SoldierStride.
        foreach (var clip in clips)
            graph.AnyTo(graph.Add(clip.Name, clip)).On(clip.Name);
        return graph;
    }

    /// <summary>A loop of the tail's sway and the head's nod in degrees, and the body's bounce; a busy kitten raises its tail.</summary>
    private static AnimationClip Loop(
        bool tailRaised,
        string name,
        float seconds,
        Func<float, (float Sway, float Nod, float Bounce)> at
    ) =>
        new(name, seconds, () =>
            [
                new BoneTrack(
                    "Tail",
                    Rotations: BoneTrack.Sample(16, phase => Quaternion.Euler(tailRaised ? -20 : 0, at(phase).Sway, 0))
                ),
                new BoneTrack("Head", Rotations: BoneTrack.Sample(16, phase => Quaternion.Euler(at(phase).Nod, 0, 0))),
                new BoneTrack("Torso", Positions: BoneTrack.Sample(16, phase => Vector3.Up * at(phase).Bounce)),
            ]
        )
        {
            // The waves complete whole cycles between phase 0 and 1, so the last pose meets the
            // first without a jerk.
            Loops = true,
        };
}
