/*
 * Builds a pen as one scene object with the floor, fence and sign as its children, so moving or
 * turning that object carries the whole pen along. The constructor does all the building;
 * afterwards props and routes are added in the pen's own coordinates, with x across, z in depth
 * and the origin in the middle of the floor. The indexer turns such a point into a world position,
 * which holds only until the pen is moved.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.People;
using Orvantide.Content.Theme;
using static Orvantide.Content.Scenes.CampProps;

namespace Orvantide.Content.Scenes;

/// <summary>A fenced pen with a signboard and an open gate. In its own space the gate is towards -Z.</summary>
internal sealed class Paddock
{
    public const float Width = 11.5f;
    public const float Depth = 10;

    private const float GateWidth = 3.4f;

    public Paddock(string title, string hint, int paint, int floor)
    {
        Object = new(title);
        Object
            .AddChild("Floor")
            .Showing(mesh => mesh.Floor(Colour.Hex(floor), new(0, 0.02f, 0), Width, Depth), castsShadows: false);
        var (x, z) = (Width / 2, Depth / 2);
        // Runs from one gatepost round the pen to the other and is left open, so the missing
        // stretch is the gate. Six points make five fences; the two beside the gate are (11.5 -
        // 3.4) / 2 = 4.05 long.
        Vector3[] line =
        [
            new(-GateWidth / 2, 0, -z),
            new(-x, 0, -z),
            new(-x, 0, z),
            new(x, 0, z),
            new(x, 0, -z),
            new(GateWidth / 2, 0, -z),
        ];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            AddFence(from, to, Colour.Hex(paint));
        AddSign(title, hint, Colour.Hex(paint));
    }

    public SceneObject Object { get; }

    /// <summary>A point of the pen, in the world.</summary>
    public Vector3 this[float x, float z] => Object.ToWorld(new(x, 0, z));

    public float Yaw => Object.Angles.Y;

    public void Put(SceneObject prop, float x, float z, float yaw = 0) => Object.AddChild(prop).At(new(x, 0, z), yaw);

    public SceneObject Route(params (float X, float Z)[] points) =>
        Object.AddChild(Mind.Route(points.Select(point => new Vector3(point.X, 0, point.Z))));

    private void AddFence(Vector3 from, Vector3 to, Colour paint)
    {
        var length = Vector3.Distance(from, to);
        // Turned so that its own +Z points at the far end; collider, posts and rails are then all
        // laid out from z = 0 to the length.
        var fence = Object.AddChild("Fence").At(from, (to - from).Heading);
        fence.With(new BoxCollider { Centre = new(0, 0.45f, length / 2), Size = new(0.2f, 0.9f, length) }).Layer =
            Layers.IgnoreRay;
        fence.Showing(mesh =>
        {
            // Rounding up keeps posts at most 2.1 apart: the back, 11.5 long, gets 6 spans and 7
            // posts. Both ends get a post, so two fences each set one at a shared corner.
            var spans = MathF.Ceiling(length / 2.1f);
            for (var post = 0; post <= spans; post++)
            {
                var foot = new Vector3(0, 0, length * post / spans);
                mesh.Cylinder(Timber, foot, 0.11f, 0.95f, 6);
                mesh.Cone(paint, foot + Vector3.Up * 0.95f, 0.15f, 0.16f, 6);
            }
            mesh.Box(Cream, new(0, 0.36f, length / 2), new(0.06f, 0.11f, length));
            mesh.Box(Cream, new(0, 0.72f, length / 2), new(0.06f, 0.11f, length));
        });
    }

    private void AddSign(string title, string hint, Colour paint)
    {
        // Both the top of the poles and the middle of the board, whose lower edge is therefore at
        // 4.3 - 0.875 = 3.425, the headroom in the gate.
        const float height = 4.3f;
        var sign = Object
            .AddChild("Sign")
            .At(0, 0, -Depth / 2)
            .Showing(mesh =>
            {
                mesh.Mirrored(() => mesh.Cylinder(Timber, new(GateWidth / 2, 0, 0.05f), 0.14f, height, 6));
                mesh.Box(Cream, new(0, height, 0), new(5.7f, 1.75f, 0.3f));
                // Thicker than the cream board, so it shows on both faces, at 0.18 from the
                // middle. The lettering at -0.2 has to stay in front of that.
                mesh.Box(MeshBuilder.Glowing(paint.Shade(0.92f)), new(0, height, 0), new(5.45f, 1.5f, 0.36f));
            });
        sign.AddChild("Title")
            .At(0, height + 0.26f, -0.2f)
            .Add(new TextView { Text = title, Style = Lettering.Heavy(0.72f) });
        sign.AddChild("Hint")
            .At(0, height - 0.42f, -0.2f)
            .Add(new TextView { Text = hint, Style = Lettering.Heavy(0.33f) });
    }
}
