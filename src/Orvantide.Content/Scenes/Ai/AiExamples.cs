/*
 * Fills a scene with a round plaza, seven creature pens about it and a first-person visitor who
 * throws balls. The static Build makes one instance, whose park object and navigation builder are
 * shared by the methods that add things. Pen places a paddock and, unless it is split, registers
 * its floor as walkable, before the paddock goes on to the Add method that takes it. Order matters
 * at the end: the navigation mesh is baked from the colliders then under the park, while the
 * visitor hangs from the scene itself and so stays out of it.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;
using Trelvik;
using TrelvikExamples;
using static Orvantide.Content.Scenes.CampProps;

namespace Orvantide.Content.Scenes;

/// <summary>A park where each pen round the plaza shows a part of the creature AI at work, and the visitor throws balls.</summary>
public sealed partial class AiExamples
{
    public const string Name = "AiExamples";

    /// <summary>
    /// Pens stand 45 degrees apart, so neighbouring centres are 2 * 19.6 * sin(22.5) = 15 units
    /// from each other. A smaller distance crowds the paddocks against one another and against the
    /// plaza's edge.
    /// </summary>
    private const float PenDistance = 19.6f;
    private const float PlazaRadius = 14.5f;

    private readonly Scene scene;
    private readonly SceneObject park;
    /// <summary>
    /// Gathers walkable floors while the pens are placed, and is baked once at the end of Build.
    /// </summary>
    private readonly NavMeshBuilder ground = new();

    private AiExamples(Scene scene) => (this.scene, park) = (scene, scene.Add("Park"));

    public static void Build(Scene scene) => new AiExamples(scene).Build();

    private void Build()
    {
        scene.Add(Sky.Day.Build());
        scene
            .Add("Music")
            .Add(
                new SoundSource
                {
                    Clip = Music.Map(1),
                    Loop = true,
                    PlayOnStart = true,
                    Spatial = false,
                    Volume = 0.4f,
                }
            );
        // Grass is kept out to a radius of 15, a little past the paving. Only the plaza is tested,
        // so tufts and flowers can still grow where the pens stand.
        park.AddChild(new Clearing(30, seed: 4) { IsPaved = point => point.Length() < PlazaRadius + 0.5f }.Build());
        AddPlaza();

        // The yaws take seven of the eight places round the circle; the one at 180 degrees has no
        // pen.
        AddBiter(Pen(-45, new("MELEE", "Step inside and it bites", 0xE2583E, 0xE8CE96)));
        AddSpitter(Pen(45, new("RANGED", "Spits three times, then rests", 0x8E5CE0, 0xA8D460)));
        AddJumper(Pen(0, new("JUMP", "Leaps the stream", 0x3C9CE8, 0x9CD45C), isSplit: true));
        AddDefender(Pen(-90, new("DEFEND", "Hit it, or hold E", 0xF08444, 0xB4CE62)));
        AddRangers(Pen(90, new("ALARM", "Let the lookout see you", 0x2FB8A0, 0xE8CE96)));
        AddFetchers(Pen(-135, new("FETCH", "Throw a ball in, or look away", 0xE85C9C, 0xF0DCA8)));
        AddPathFollower(Pen(135, new("STEERING", "Its animator does the walking", 0x4C78B0, 0xA8D460)));
        AddSaucerAndTurret();
        AddStrollers();
        AddVisitor();

        // Must come after everything solid in the park. A collider added to it later would not be
        // cut out of the mesh, and creatures would plan paths through it.
        park.Add(new NavGround { Mesh = ground.BlockColliders(park).Bake(0.7f) });
    }

    /// <summary>Places a pen with its gate to the plaza. Its floor is an island of the navigation mesh, so nothing strays out.</summary>
    private Paddock Pen(float yaw, Paddock pen, bool isSplit = false)
    {
        // One yaw both finds the place on the circle and turns the pen, so the pen's own forward
        // axis points away from the plaza's middle.
        park.AddChild(pen.Object).At(Clearing.Polar(yaw, PenDistance), yaw);
        // A single rectangle would make the whole floor of a split pen walkable, so nothing is
        // registered for it here and its caller has to see to its ground.
        if (!isSplit)
            ground.Walkable(pen[0, 0], Paddock.Width, Paddock.Depth, yaw);
        return pen;
    }

    private void AddPlaza()
    {
        var paving = Colour.Hex(0xE6DCCB);
        park.AddChild("Plaza")
            .Showing(
                mesh =>
                {
                    // The fixed seed, set inside the callback, gives the same tile shades on each
                    // build.
                    var dice = new Dice(2);
                    // The darker disc shows through the gaps between tiles as joints. It reaches
                    // 14.7, just past the last ring, and lies between the ground at 0 and the
                    // tiles at 0.025 so that the surfaces do not flicker.
                    mesh.Disc(paving.Shade(0.8f), new(0, 0.01f, 0), PlazaRadius + 0.2f, 32);
                    for (var ring = 0; ring < 8; ring++)
                    {
                        // Rings start 1.56 apart but are 1.51 deep, which leaves a joint of 0.05.
                        // Ring 0 spans 2 to 3.51 and ring 7 spans 12.92 to 14.43, just inside
                        // PlazaRadius. The outer rings have twice the tiles to keep them from
                        // growing too wide.
                        var (inner, tiles) = (2 + ring * 1.56f, ring < 2 ? 16 : 32);
                        for (var tile = 0; tile < tiles; tile++)
                        {
                            // These are directions of length 1, scaled to the ring's radii below.
                            // Trimming 2 per cent from each side leaves the radial joints: with 16
                            // tiles, tile 0 runs from 0.45 to 22.05 degrees.
                            var (from, to) = (
                                Clearing.Polar((tile + 0.02f) * 360 / tiles, 1),
                                Clearing.Polar((tile + 0.98f) * 360 / tiles, 1)
                            );
                            // Rings 1, 4 and 7 are patterned. Both tile counts are even, so the
                            // two colours still alternate where the ring closes.
                            var colour =
                                ring % 3 == 1
                                    ? Colour.Hex(tile % 2 == 0 ? 0xF0B088 : 0xF6D0A0)
                                    : paving.Shade(dice.Range(0.96f, 1.03f));
                            using (mesh.At(Vector3.Up * 0.025f))
                                mesh.Face(
                                    colour,
                                    from * inner,
                                    from * (inner + 1.51f),
                                    to * (inner + 1.51f),
                                    to * inner
                                );
                        }
                    }
                },
                castsShadows: false
            );

        for (var corner = 0; corner < 8; corner++)
        {
            // The extra 22.5 degrees puts lamps and palms midway between the pen directions, clear
            // of the gates.
            park.AddChild(Lamp()).At(Clearing.Polar(corner * 45 + 22.5f, PlazaRadius - 0.5f));
            park.AddChild(Palm(corner)).At(Clearing.Polar(corner * 45 + 22.5f, 24));
        }
        park.AddChild(Tent(0xE2583E)).At(new(-3.5f, 0, -19), 15);
        park.AddChild(Container(0x3C9CE8)).At(new(2.5f, 0, -21.5f), -12);
        park.AddChild(Barrels(0xF08444)).At(3.5f, 0, -17);
    }

    /// <summary>
    /// The HUD widgets are made before the components that hold them, and the pause switch before
    /// the ending window and HealthDisplay, which both need it.
    /// </summary>
    private void AddVisitor()
    {
        // Attackers aim at the object's origin, so it is at chest height.
        var visitor = scene
            .Add("Player")
            .At(new(3, 1.25f, -8), -2)
            .With(new CharacterMotor { Radius = 0.4f, Height = 2.4f })
            .With(new CharacterMover());
        visitor
            .With(new PlayerStats())
            .With(new SoundSource { Spatial = false })
            .With(new CachePlayerTagsOnAwake())
            .Tag = TaggedObjectFinder.PlayerTag;
        visitor.With(new Crosshairs { crosshairs = Texture.Painted("Crosshairs", 64, CrosshairsAt) });
        var head = visitor
            .AddChild("Main Camera")
            .At(0, 1, 0)
            .With(
                new Camera
                {
                    FieldOfView = 62,
                    Near = 0.2f,
                    Far = 170,
                }
            );

        var hud = scene.Canvas("HUD");
        // The tint itself is only 35 per cent opaque, so the view still shows through when the
        // flash is at full Opacity.
        var flash = hud.Image(null, Palette.Red.WithAlpha(0.35f)).Fill().Widget;
        // The arrow sits at the top edge of a 300-unit square about the screen's centre, which
        // keeps it clear of the crosshairs.
        var mark = hud.Group("Hit mark").At(Corner.Centre).Sized(300, 300);
        mark.Icon(Icons.Up, 70, Palette.Red).At(Corner.Top);
        (flash.Opacity, mark.Opacity) = (0, 0);
        visitor.Add(new HitIndicator { mark = mark });
        var health = hud.Corner(Corner.TopLeft).Pill(Icons.Heart, "").Value;
        AiScreens.Hints(hud).KeyHint("THROW", "CLICK");

        // These four components become the switch's controls. Looking sideways turns the whole
        // body, so walking follows the view, while looking up and down tilts only the head and
        // leaves the body upright.
        var pause = AiScreens.Pause(
            hud,
            visitor.Add(new KeyboardWalker { speed = 6 }),
            visitor.Add(
                new MouseLook
                {
                    axes = MouseLook.RotationAxes.MouseX,
                    sensitivityX = 1.4f,
                    useJoysticks = true,
                }
            ),
            head.Add(
                new MouseLook
                {
                    axes = MouseLook.RotationAxes.MouseY,
                    sensitivityY = 1.4f,
                    useJoysticks = true,
                    rotationY = 5,
                }
            ),
            visitor.Add(new Shooter { ballLook = BallLook() })
        );
        visitor.Add(
            new HealthDisplay
            {
                figure = health,
                flash = flash,
                pause = pause,
                hurtSound = PeopleSounds.Yelp(female: false),
                endWindow = AiScreens.Ending(hud, pause, "OUCH!", "The signs did warn you."),
            }
        );
    }

    /// <summary>
    /// The object is not added to the scene: it is handed to Shooter as the look of a ball. The pop
    /// plays by itself when a ball starts. The red band is 0.62 against the ball's 0.6, so it
    /// stands just proud of the surface.
    /// </summary>
    private static SceneObject BallLook() =>
        new SceneObject("Ball")
            .With(new SoundSource { Clip = UiSounds.Pop, PlayOnStart = true })
            .Showing(mesh =>
            {
                mesh.Ball(Colour.Hex(0xFFD83A), default, 0.6f);
                mesh.Rod(Colour.Hex(0xE8483C), new(-0.15f, 0, 0), new(0.15f, 0, 0), 0.62f, 8);
            });

    private static Colour CrosshairsAt(Vector2 point)
    {
        // Maps the texture's 0 to 1 range to a distance from its middle, which is 1 at the middle
        // of each side.
        var radius = (point * 2 - Vector2.One).Length();
        // Distance to the nearer of two shapes, a dot of radius 0.04 and a circle of radius 0.7;
        // it is negative inside the dot. Up to 0.07 the colour is white, by 0.11 it is ink, and by
        // 0.2 it has faded out. At radius 0.4 the result is 0.3, so that pixel is clear, as are
        // the texture's edges.
        var fromLine = Math.Min(radius - 0.04f, Math.Abs(radius - 0.7f));
        return Colour
            .Lerp(Colour.White, Palette.Ink, Scalar.SmoothStep(0.07f, 0.11f, fromLine))
            .WithAlpha(1 - Scalar.SmoothStep(0.16f, 0.2f, fromLine));
    }

    /// <summary>Hangs the name of a creature's state over it.</summary>
    /// <summary>The height of a state sign's line of text, and a little space.</summary>
    private const float SignRow = 0.5f;

    /// <summary>
    /// Returns the creature, not the sign, so that calls can be chained. The sign is a child and
    /// moves with the creature, half a unit above the height given.
    /// </summary>
    private static SceneObject Labelled(SceneObject creature, float height)
    {
        var sign = creature
            .AddChild("State")
            .At(0, height + 0.5f, 0)
            .Add(
                new TextView
                {
                    Style = Lettering.Heavy(SignRow - 0.08f),
                    FacesCamera = true,
                    Tint = Palette.Yellow,
                }
            );
        return creature.With(new StateSign { sign = sign });
    }
}
