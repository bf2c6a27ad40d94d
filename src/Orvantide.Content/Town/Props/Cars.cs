/*
 * Assembles the traffic cars and what their destruction needs. Build reduces a running number to
 * one of twelve looks, then joins an intact shell, an inactive explosion and a separate wreck to
 * one car that follows a route. Model draws both the painted body and the burnt hulk, and only the
 * colours passed in tell them apart. The meshes sit in two static arrays, so cars of the same look
 * share a body and wrecks of the same shape share a hulk.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using static Orvantide.Content.Town.Paints;

namespace Orvantide.Content.Town;

/// <summary>The cars: saloons, vans and pick-ups, each with its explosion and its burnt-out wreck.</summary>
internal static class Cars
{
    private const int Shapes = 3;
    private const int Looks = 12;
    private const float Width = 1.8f;
    private const float Length = 3.9f;

    private static readonly Colour Soot = Colour.Hex(0x443C48);
    private static readonly Material Lacquer = new("Lacquer");
    /// <summary>
    /// Indexed by look. The remainder by three picks the shape, so look 7 is a van (7 % 3 = 1) and
    /// each shape comes in four looks.
    /// </summary>
    private static readonly Mesh[] Bodies =
    [
        .. Enumerable
            .Range(0, Looks)
            .Select(look => MeshBuilder.Lazy("Car", mesh => Model(mesh, look % Shapes, PaintOf(look), Glass, Lamp))),
    ];
    private static readonly Mesh[] Hulks =
    [
        .. Enumerable
            .Range(0, Shapes)
            .Select(shape => MeshBuilder.Lazy("Wreck", mesh => Model(mesh, shape, Soot, Colour.Black, Soot))),
    ];

    /// <summary>
    /// The number must not be negative, as its remainders index the bodies and horns; 14 gives look
    /// 2, a pick-up. The splinters are attached, coloured and wired up here, so sharing them
    /// between cars would leave them with the last car's colours.
    /// </summary>
    public static SceneObject Build(int number, Spline route, float distance, Splinters splinters)
    {
        var look = number % Looks;
        var car = new SceneObject($"Car {number}") { Tag = RunTags.Car, Layer = Layers.Props };
        var shell = Solid(car.AddChild("Shell"), Bodies[look]);
        car.With(new Body { Mass = 1.35f, Kinematic = true })
            .With(
                new SphereCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Up * 0.4f,
                    Radius = 3,
                }
            )
            .With(new SoundSource { Clip = WorldSounds.CarHorns[number % WorldSounds.CarHorns.Length] })
            .With(new Rollover())
            .With(new NetworkIdentity())
            .With(splinters);
        // Place comes last because the follower needs its path and distance set first.
        car.Add(
                new SplineFollower
                {
                    Path = route,
                    Speed = 5.5f,
                    Distance = distance,
                }
            )
            .Place();
        splinters.Colours = (PaintOf(look), Steel);

        var flames = Emitters.Fire(1.6f);
        flames.Emitting = false;
        // Stays inactive until needed, and is handed to explozeAuta below. The wreck it refers to
        // is not a child of the car.
        var blast = car.AddChild(new SceneObject("Explosion") { Active = false })
            .At(0, 0.8f, 0)
            .With(flames)
            .With(new ExplosionDamage { explosionPower = 600 })
            .With(new CameraJolt { Strength = 0.9f })
            .With(new LeavesWreck { Intact = shell, Wreck = Wreck(look % Shapes) });
        blast.AddChild(Emitters.Explosion("Blast", 2).With(Emitters.Debris(PaintOf(look), Ink, 1.5f)));
        car.Add(
            new explozeAuta
            {
                zivotnost = 35 + look % Shapes * 10,
                exploze = blast,
                zvuky = WorldSounds.CarHits,
                Vybuch = WorldSounds.Explosions,
                Struck = splinters.Burst,
            }
        );
        return car;
    }

    /// <summary>
    /// Shifts by one colour on each pass through Bright. With six colours, look 6 would get (6 + 1)
    /// % 6 = 1 and not repeat look 0, which has the same shape.
    /// </summary>
    private static Colour PaintOf(int look) => Bright[(look + look / Bright.Length) % Bright.Length];

    /// <summary>
    /// Shell and wreck get the same box, from the ground up to 1.5, whatever their shape.
    /// </summary>
    private static SceneObject Solid(SceneObject target, Mesh mesh)
    {
        target.Layer = Layers.Props;
        return target
            .Showing(mesh, Lacquer)
            .With(new BoxCollider { Centre = Vector3.Up * 0.75f, Size = new(Width, 1.5f, Length) });
    }

    private static SceneObject Wreck(int shape)
    {
        var wreck = Solid(new("Wreck"), Hulks[shape]).With(new Body { Mass = 3 });
        var (fire, smoke) = (Emitters.Fire(1.2f), Emitters.Smoke(1.2f));
        (fire.Duration, smoke.Duration) = (6, 12);
        wreck.AddChild("Fire").At(0, 0.8f, 0).With(fire).With(smoke);
        return wreck;
    }

    /// <summary>
    /// The front is +z, and the Prism points are z then height. A fourth shape would fall into the
    /// last case of the switch and get the pick-up's cabin, but not its load.
    /// </summary>
    private static void Model(MeshBuilder mesh, int shape, Colour paint, Colour glass, Colour lights)
    {
        var (back, front, roof) = shape switch
        {
            0 => (-1.35f, 0.95f, 1.55f),
            1 => (-1.95f, 1.25f, 1.95f),
            _ => (-0.35f, 1.15f, 1.7f),
        };
        // Shape 0 gives a middle of -0.2 and a cabin 2.3 long.
        var (middle, cabin) = ((back + front) / 2, front - back);
        mesh.Prism(
            paint,
            Vector3.Zero,
            Width,
            new(-1.95f, 0.3f),
            new(-1.95f, 0.88f),
            new(-1.7f, 1),
            new(1.2f, 1),
            new(1.9f, 0.84f),
            new(1.95f, 0.3f)
        );
        mesh.Block(
            glass,
            new(0, 1, middle),
            new(Width - 0.1f, roof - 1, cabin),
            new Vector2(0.88f, 0.72f),
            new(0, 0, -0.1f)
        );
        mesh.Block(paint, new(0, 1, middle - 0.05f), new(Width - 0.06f, roof - 1, 0.18f), new Vector2(0.89f, 1));
        mesh.Block(
            paint,
            new(0, roof - 0.04f, middle - 0.1f),
            new(Width * 0.87f, 0.14f, cabin * 0.76f),
            new Vector2(0.9f)
        );
        // Only an intact car passes Glass, so its load is sand-coloured while a wreck's keeps the
        // soot.
        if (shape == 2)
            mesh.Block(Colour.Lerp(paint, Sand, glass == Glass ? 1 : 0), new(0, 1, -1.15f), new(1.2f, 0.5f, 1));
        // Black glass has no blue, so the blend is 0 and a wreck's bumpers stay sooty.
        mesh.Box(Colour.Lerp(paint, Steel, 0.9f * glass.B), new(0, 0.38f, 0), new(Width + 0.06f, 0.2f, Length + 0.2f));
        mesh.Mirrored(() =>
        {
            mesh.Panel(lights, new(0.6f, 0.68f, 1.94f), 0.4f, 0.22f);
            mesh.Box(lights * Red, new(0.62f, 0.72f, -1.94f), new(0.38f, 0.18f, 0.06f));
            foreach (var z in (float[])[-1.2f, 1.2f])
            {
                mesh.Rod(Ink, new(0.65f, 0.33f, z), new(0.97f, 0.33f, z), 0.41f, 9);
                // The hub ends 0.02 beyond the tyre, or the tyre would hide it.
                mesh.Rod(Steel, new(0.9f, 0.33f, z), new(0.99f, 0.33f, z), 0.2f, 5);
            }
        });
    }
}
