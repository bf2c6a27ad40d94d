/*
 * Assembles the playable demo level. Build makes sky and music, then a camp object that carries
 * the GameManager and a DemoStaging, and passes these to the helpers. DemoStaging is the shared
 * state: AddShip and AddPlayer fill in its rocket, shield, launch camera, player, ragdoll and
 * screens. Order matters, because the navigation mesh is baked from the colliders under the camp,
 * so grounds, ship and towers come before it, while guards and player go straight into the scene
 * afterwards.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.People;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;
using Trelvik;
using TrelvikDemo;
using TrelvikExamples;
using static Orvantide.Content.Scenes.Clearing;

namespace Orvantide.Content.Scenes;

/// <summary>The demo game: an astronaut creeps past raptors to the four towers that hold the shield over her rocket.</summary>
public static partial class AiDemo
{
    public const string Name = "AiDemo";

    private const float Radius = 44;
    /// <summary>
    /// Towers stand this far from the middle along both axes, so their true distance is this times
    /// the root of 2, about 29.7. The guard routes and the length of the tower beams are worked out
    /// from it too.
    /// </summary>
    private const float TowerOffset = 21;

    private static readonly Colour ShieldColour = Colour.Hex(0xFF5CA8);

    private static readonly Person Astronaut = new(
        "Astronaut",
        new(
            0xFFD8B8,
            0x6A4028,
            Hairdo.Short,
            0xFF8838,
            0xFF8838,
            0xFFFFFF,
            0xFFFFFF,
            Hat.Helmet,
            Extras.Pack | Extras.Stripes
        )
        {
            Girth = 1.08f,
            HatColour = 0xFFFFFF,
        }
    );

    public static void Build(Scene scene)
    {
        scene.Add(
            (
                Sky.Sunset with
                {
                    Ruggedness = 0.7f,
                    HillHeight = 1.3f,
                    Sunlight = new(0.85f, 0.58f, 0.26f),
                    ToSun = new(0.62f, 0.58f, -0.5f),
                }
            ).Build(fogStart: 0.35f)
        );
        scene
            .Add("Music")
            .Add(
                new SoundSource
                {
                    Clip = Music.Puzzle,
                    Loop = true,
                    PlayOnStart = true,
                    Spatial = false,
                    Volume = 0.5f,
                }
            );

        var camp = scene.Add("Camp");
        // With hands back the object and Add the new component, so a chain ends in Add where the
        // component itself is wanted, as here for the GameManager.
        var game = camp.With(new SoundSource { Spatial = false }).Add<GameManager>();
        var staging = camp.Add(new DemoStaging { winSound = UiSounds.Win, loseSound = UiSounds.Lose });
        AddGrounds(camp);
        AddShip(camp, game, staging);
        // Each tower is turned by the same angle it is placed at, so it faces outwards and the
        // middle lies straight behind it. The beam in Tower depends on that.
        for (var quarter = 0; quarter < GameManager.TowerCount; quarter++)
            camp.AddChild(Tower($"Tower {quarter + 1}"))
                .At(Polar(quarter * 90 + 45, TowerOffset * MathF.Sqrt(2)), quarter * 90 + 45);
        // The blockers are read from what hangs under the camp at this moment. Anything solid
        // added to the camp later would be missing from the mesh, and guards would path through
        // it.
        camp.Add(
            new NavGround
            {
                Mesh = new NavMeshBuilder().Walkable(default, Radius * 2, Radius * 2).BlockColliders(camp).Bake(0.7f),
            }
        );

        AddGuards(scene);
        AddPlayer(scene, staging);
    }

    private static void AddShip(SceneObject camp, GameManager game, DemoStaging staging)
    {
        var pad = camp.AddChild("Ship").Showing(Machines.LaunchPad, castsShadows: false);
        // The trigger reaches 4.5 out and the solid hull only 2.6. A player of radius 0.4 is
        // stopped 3 from the axis, which is already well inside the trigger, so walking up to the
        // ship is enough to reach SpaceShipCheck.
        pad.With(new SphereCollider { Radius = 4.5f, IsTrigger = true })
            .With(new SpaceShipCheck { gameManger = game })
            .Layer = Layers.IgnoreRay;
        pad.AddChild("Hull")
            .Add(
                new CapsuleCollider
                {
                    Radius = 2.6f,
                    Height = 12,
                    Centre = new(0, 3, 0),
                }
            );
        // The model is a child apart from the hull collider, so staging can handle it alone. The
        // exhaust hangs under the rocket and therefore goes wherever it goes.
        staging.ship = pad.AddChild("Rocket")
            .Showing(MeshBuilder.Lazy("Rocket", Machines.Rocket), new("Paint") { Gloss = 0.3f, Rim = 0.2f });

        staging.exhaust = staging.ship.AddChild("Exhaust").With(Emitters.Dust(5, 24)).With(Emitters.Shockwave(14));
        staging.exhaust.Add(
            new SoundSource
            {
                Clip = WorldSounds.Collapses[0],
                PlayOnStart = true,
                Spatial = false,
            }
        );
        // The half turn about X points the flame's own up axis at the ground.
        staging
            .exhaust.AddChild("Flame")
            .At(Vector3.Up, Quaternion.Euler(180, 0, 0))
            .With(Emitters.Fire(2.4f))
            .With(Emitters.Smoke(2, 14, 0xF0E4E0));
        // Switched off only after it is fully built, so its PlayOnStart sound and its emitters
        // wait until the object is made active.
        staging.exhaust.Active = false;

        var field = Material.Faded("Shield", null);
        staging.shield = pad.AddChild("Shield")
            .With(new Rotator { rotationVector = new(0, 14, 0) })
            .Showing(MeshBuilder.Lazy("Shield", Dome), field, castsShadows: false);

        staging.launchCamera = camp.AddChild("Launch camera").At(-7, 5, -19).With(new Camera { Far = 170 });
        staging.launchCamera.Active = false;

        // Six bands of 14 panels in a chequered pattern. The number of sides is even, so panel 13
        // and panel 0 differ in strength and the pattern closes without a seam; an odd number
        // would put two equal panels side by side.
        static void Dome(MeshBuilder mesh)
        {
            for (var band = 0; band < 6; band++)
            for (var side = 0; side < 14; side++)
                mesh.Face(
                    ShieldColour.WithAlpha((band + side) % 2 == 0 ? 0.1f : 0.2f),
                    At(band, side),
                    At(band, side + 1),
                    At(band + 1, side + 1),
                    At(band + 1, side)
                );
        }

        // Each band climbs 15 degrees. Band 0 lies on the ground at radius 4.6, band 3 is about
        // 3.25 out and 7.4 up, and band 6 shrinks to a single point 10.5 up, so the top panels
        // become triangles.
        static Vector3 At(int band, int side) =>
            Polar(side * 360f / 14, 4.6f * Scalar.Cos(band * 15)) + Vector3.Up * 10.5f * Scalar.Sin(band * 15);
    }

    /// <summary>A tower with the ship straight behind it.</summary>
    private static SceneObject Tower(string name)
    {
        var tower = new SceneObject(name) { Layer = Layers.IgnoreRay }
            .Showing(mesh => Machines.Crystal(mesh, Colour.Hex(0x6CFF9A), 1))
            .With(new SphereCollider { Radius = 2.6f, IsTrigger = true })
            .With(new TowerCheck());
        tower
            .AddChild("Mast")
            .Showing(Machines.Tower)
            .Add(
                new CapsuleCollider
                {
                    Radius = 1.1f,
                    Height = 8,
                    Centre = new(0, 2, 0),
                }
            );

        // All that shows a tower still feeding the shield goes under this one object, so that
        // TowerSign can deal with it as a whole.
        var working = tower.AddChild("Working");
        working
            .AddChild("Charge")
            .With(new Rotator { rotationVector = new(0, 90, 0) })
            .Showing(mesh => Machines.Crystal(mesh, MeshBuilder.Glowing(ShieldColour), 1.2f));
        working
            .AddChild("Halo")
            .At(0, 6.5f, 0)
            .Add(
                new SpriteView
                {
                    Material = EffectMaterials.Glow,
                    Tint = ShieldColour,
                    Size = new(6),
                    FacesCamera = true,
                }
            );
        // A wide faint line and a thin white one share the same points and together look like a
        // glowing beam. In the tower's own space it runs 29.7 backwards, which is the middle of
        // the camp, and ends at 10.4, just below the dome's top at 10.5.
        foreach (var (width, colour) in new[] { (0.5f, ShieldColour.WithAlpha(0.45f)), (0.14f, Colour.White) })
            working.Add(
                new LineView
                {
                    Points = [new(0, 6.5f, 0), new(0, 10.4f, -TowerOffset * MathF.Sqrt(2))],
                    Local = true,
                    Width = width,
                    Tint = colour,
                    Material = Material.Flat,
                }
            );

        var done = tower
            .AddChild("Done")
            .With(Emitters.Shockwave(9, 0x8CFFB0))
            .With(new SoundSource { Clip = WorldSounds.Teleport, PlayOnStart = true });
        done.AddChild("Burst").At(0, 6.5f, 0).With(Emitters.Sparkles(3, 20, 0xB0FFC8));
        // Inactive from the start, so the shockwave, sparkles and sound hold back until the tower
        // is done.
        done.Active = false;
        return tower.With(new TowerSign { whileWorking = working, onceDone = done });
    }

    private static void AddPlayer(Scene scene, DemoStaging staging)
    {
        // The motor's centre is half its height, which puts the feet at the object's origin and
        // lets the player be placed at ground level.
        var player = staging.player = scene
            .Add("Player")
            .At(0, 0, -35)
            .With(
                new CharacterMotor
                {
                    Radius = 0.4f,
                    Height = 1.8f,
                    Centre = new(0, 0.9f, 0),
                }
            )
            .With(new CharacterMover());
        // Guards find the player by this tag, as their chase state seeks it. Without it they would
        // have nothing to run after.
        player.Tag = TaggedObjectFinder.PlayerTag;
        staging.playerModel = player.AddChild(Astronaut.Build(Gaits()));
        staging.playerRagdoll = Astronaut.BuildRagdoll();
        // The ragdoll is thrown away from objects tagged as guards, so this must stay the tag that
        // Guard sets.
        staging.playerRagdoll.Require<Fling>().AwayFromTag = GuardTag;
        staging.playerRagdoll.Require<Fling>().Speed = 3;

        var boom = player.AddChild("Boom").At(0, 2.4f, 0);
        var lens = boom.AddChild("Main Camera").At(new(0, 0, -12), Quaternion.Euler(-5, 0, 0));
        lens.Add(new Camera { Far = 170 });
        boom.Add(new CameraBoom { camera = lens });

        var hud = scene.Canvas("HUD");
        staging.counter = hud.Corner(Corner.TopLeft).Pill(Icons.Bolt, "").Value;
        AiScreens.Hints(hud);
        // Turning left and right acts on the player, but looking up and down acts on the boom, so
        // the body stays upright while the camera tilts. The tilt starts at -22, inside its range
        // of -55 to -8.
        staging.pause = AiScreens.Pause(
            hud,
            player.Add(new KeyboardWalker { model = staging.playerModel.Require<Animator>() }),
            player.Add(
                new MouseLook
                {
                    axes = MouseLook.RotationAxes.MouseX,
                    sensitivityX = 1.6f,
                    useJoysticks = true,
                }
            ),
            boom.Add(
                new MouseLook
                {
                    axes = MouseLook.RotationAxes.MouseY,
                    sensitivityY = 1,
                    useJoysticks = true,
                    minimumY = -55,
                    maximumY = -8,
                    rotationY = -22,
                }
            )
        );
        // Takes the pause screen as an argument, so it can only be made after staging.pause has
        // been set.
        staging.winWindow = AiScreens.Ending(
            hud,
            staging.pause,
            "LIFT-OFF!",
            "The raptors will have to find another supper."
        );
    }

    private static AnimatorGraph Gaits()
    {
        var graph = new AnimatorGraph("Astronaut");
        var stand = graph.Add(PersonMotions.Idle, PersonMotions.Clips[0]);
        // The body's height follows the cosine of twice the turn: -0.04 at 0 and 180 degrees and
        // 0.08 at 90 and 270, so it bobs once for each step.
        var run = graph.Add(
            PersonMotions.Run,
            PersonMotions.Loop(
                "Jog",
                0.42f,
                turn => 0.02f - 0.06f * Scalar.Cos(turn * 2),
                (limb, turn) => PersonMotions.Striding(limb, turn, swing: 55)
            )
        );
        // The two conditions split at 1 with no gap or overlap: at exactly 1 the astronaut stands.
        // If both could hold for one speed, the graph would flicker between the clips.
        stand.To(run, 0.1f).When(KeyboardWalker.SpeedParameter, speed => speed > 1);
        run.To(stand, 0.15f).When(KeyboardWalker.SpeedParameter, speed => speed <= 1);
        return graph;
    }
}
