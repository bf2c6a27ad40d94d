/*
 * Lays out the playground scene and registers it together with the kitten's template. Build puts
 * down the ground first, then the fence, trees and garden, then the things to play with, and last
 * the room object that gets the spawn point, the score text and the waiting view. Things that
 * react to a kitten carry trigger boxes, told apart by object name or tag, so those strings are
 * part of the behaviour. Places are shared through the tables for slides and fish, but other
 * things have their coordinates repeated in the garden's list of clear circles.
 */
using Orvantide.Content.Modelling;
using Orvantide.Content.Theme;
using static Orvantide.Content.Scenes.PlaygroundModels;

namespace Orvantide.Content.Scenes;

/// <summary>The scene "Playground": a fenced playground played in a room of its own, where the kittens earn points.</summary>
public static class PlaygroundScene
{
    public const string Name = "Playground";
    /// <summary>
    /// Distance from the centre to each fence. The paths, fence, garden and trees scale with it;
    /// the slides, fish and other things have fixed places and do not.
    /// </summary>
    private const float Half = 13;

    private static readonly Colour Grass = Colour.Hex(0x8CD068);
    private static readonly Colour Rubber = Colour.Hex(0xF0A070);
    private static readonly Colour Path = Colour.Hex(0xF2E2BC);

    /// <summary>Where the kittens appear.</summary>
    public static readonly Vector3 Spawn = new(0, 0, -6);

    // csharpier-ignore
    private static readonly (string Trigger, Vector3 At, float Yaw, Colour Colour)[] Slides =
    [
        ("trigger_skluzavka1", new(-9, 0, 6), 180, Red),
        ("trigger_skluzavka2", new(9, 0, 6), 180, Blue),
        ("trigger_skluzavka3", new(-9, 0, -4), 0, Green),
        ("trigger_skluzavka4", new(9, 0, -4), 0, Purple),
    ];

    /// <summary>
    /// The index of a spot becomes part of the fish's object name, so reordering the list renames
    /// the fish. The garden keeps a circle of 0.6 clear round each.
    /// </summary>
    private static readonly Vector3[] FishSpots =
    [
        new(-3, 0, -3),
        new(3, 0, -2),
        new(-6, 0, 1),
        new(6, 0, 2),
        new(0, 0, 3),
        new(-2, 0, 8),
        new(4, 0, 9),
        new(-10, 0, -9),
        new(10, 0, -9),
        new(0, 0, -1),
    ];

    public static void Register(GameDefinition game)
    {
        KittenTemplate.Register(game.Assets);
        game.AddScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        scene.Add((Sky.Day with { CloudCount = 14 }).Build(shadowReach: 0.35f));
        var ground = scene.Add(new SceneObject("Ground") { Layer = Layers.Ground });
        // A box 1 thick, centred 0.5 down, has its top at y = 0, the level that everything stands
        // on.
        ground
            .With(new BoxCollider { Centre = Vector3.Down * 0.5f, Size = new(80, 1, 80) })
            .Showing(mesh =>
            {
                mesh.Floor(Grass, Vector3.Zero, 80, 80);
                // The layers rise in small steps, grass at 0, paths at 0.01 and rubber at 0.02, so
                // that they do not flicker. The two paths share a height, which does not show at
                // the crossing as their colour is the same.
                mesh.Floor(Path, Vector3.Up * 0.01f, 2.4f, Half * 2);
                mesh.Floor(Path, Vector3.Up * 0.01f, Half * 2, 2.4f);
                foreach (var (_, at, _, _) in Slides)
                    mesh.Disc(Rubber, at + new Vector3(0, 0.02f, 0), 3.4f, 20);
                foreach (var at in (Vector3[])[new(-4, 0, 5), new(4, 0, 5)])
                    mesh.Disc(Rubber, at + new Vector3(0, 0.02f, 0), 2.6f, 20);
            });
        AddFence(scene);
        scene.Add("Trees").Showing(Trees);
        // The circles are a little wider than the rubber, 3.6 round a slide's disc of 3.4 and 2.8
        // round 2.6. The literal points repeat places used further down, such as the kennel at (0,
        // 0, -12), so moving a thing means changing both.
        PlaygroundGarden.Build(
            scene,
            Half,
            [
                .. Slides.Select(slide => (slide.At, 3.6f)),
                (new(-4, 0, 5), 2.8f),
                (new(4, 0, 5), 2.8f),
                (new(-5, 0, -8), 2),
                (new(5, 0, -8), 2),
                (new(0, 0, -12), 2.4f),
                (new(11, 0, 11), 1.6f),
                (Spawn, 4),
                .. FishSpots.Select(spot => (spot, 0.6f)),
            ]
        );
        foreach (var (trigger, at, yaw, colour) in Slides)
        {
            var slide = scene.Add("Slide").At(at, yaw).Showing(mesh => Slide(mesh, colour));
            // Only the ladder and deck block the way, from z = -1.2 to -0.5. The chute gets no
            // collider.
            Solid(slide, new(0, 0.75f, -0.85f), new(1, 1.5f, 0.7f));
            // As a child the trigger turns with its slide. For the slide at z = 6 with yaw 180,
            // the local z of 2.6 comes out at 3.4 in the world; for one at z = -4 with yaw 0, at
            // -1.4.
            Trigger(slide.AddChild(trigger).At(0, 0, 2.6f), new(1, 0.6f, 0.9f));
        }
        scene.Add("Roundabout").At(-4, 0, 5).Showing(Roundabout).With(new Rotor { Rate = new(0, 40, 0) });
        // The trigger is an object of its own, so its square box stays still while the Rotor turns
        // the roundabout.
        Trigger(scene.Add("kolotoc").At(-4, 0, 5), new(3.2f, 0.8f, 3.2f));
        scene.Add("Trampoline").At(4, 0, 5).Showing(Trampoline);
        Trigger(scene.Add("trampolina").At(4, 0, 5), new(2.6f, 1.2f, 2.6f));
        foreach (var (name, x, z) in ((string, float, float)[])[("Pisk1", -5, -8), ("Pisk2", 5, -8)])
        {
            scene.Add("Sandpit").At(new Vector3(x, 0, z)).Showing(Sandpit);
            Trigger(scene.Add(name).At(x, 0, z), new(2.6f, 0.6f, 2.6f));
        }
        Trigger(
            scene.Add(new SceneObject("Gnome") { Tag = KittenTags.Gnome }).At(0, 0, 10).Showing(Gnome),
            new(0.6f, 1, 0.6f)
        );
        Trigger(
            scene.Add(new SceneObject("Teleport") { Tag = KittenTags.Teleport }).At(11, 0, 11).Showing(Pad),
            new(1.6f, 0.5f, 1.6f)
        );
        // The starting height equals the radius, so the ball begins resting on the ground.
        scene
            .Add(new SceneObject("Ball") { Tag = KittenTags.Ball })
            .At(2, 0.3f, -3)
            .With(new SphereCollider { Radius = 0.3f })
            .With(new Body { Mass = 0.2f })
            .Showing(PlaygroundModels.Ball);
        // In front of the kennel's door and on its mat, which covers z = -11.5 to -10.1 once the
        // kennel is placed.
        scene.Add(new SceneObject("Feeding place") { Tag = KittenTags.FeedingPlace }).At(0, 0, -10.5f);
        scene.Add("Kennel").At(0, 0, -12).Showing(Kennel);
        foreach (var (index, spot) in FishSpots.Index())
        {
            // The identity, tag and trigger sit on this outer object. The trigger sphere reaches
            // from 0.15 below the ground to 0.75 above it, so it meets a kitten walking past under
            // the floating fish.
            var fish = scene
                .Add(new SceneObject($"Fish {index}") { Tag = KittenTags.Food, Layer = Layers.IgnoreRay })
                .At(spot)
                .With(new NetworkIdentity())
                .With(
                    new SphereCollider
                    {
                        IsTrigger = true,
                        Radius = 0.45f,
                        Centre = Vector3.Up * 0.3f,
                    }
                );
            // The model is a child so that its spin and bobbing leave the trigger where it is.
            fish.AddChild("Fish").At(0, 0.35f, 0).Showing(Fish).With(new Rotor { Rate = new(0, 120, 0), Bob = 0.08f });
        }
        AddRoom(scene);
    }

    private static void AddRoom(Scene scene)
    {
        // The overview camera and the notice hang under one object, so the room can switch both
        // with the single reference it gets below.
        var waiting = scene.Add("Waiting");
        // From 9 up and 20 back, a pitch of 24 degrees meets the ground at about z = 0.2, close to
        // the playground's centre.
        waiting.AddChild("Camera").At(new(0, 9, -20), Quaternion.Euler(24, 0, 0)).Add(new Camera { Far = 120 });
        waiting.AddChild("Notice").Canvas().Ribbon("PLAYGROUND", 460, Palette.Pink).At(Corner.Top, 0, 60).PopsIn();
        var hud = scene.Canvas("Score");
        var score = hud.Corner(Corner.Top).Pill(Icons.Star, "SCORE: 0", 260).Value;
        scene
            .Add("Room")
            .Add(
                new PlaygroundRoom
                {
                    spawnPoint = scene.Add("Spawn").At(Spawn),
                    score = score,
                    waiting = waiting,
                }
            );
    }

    private static void AddFence(Scene scene)
    {
        for (var side = 0; side < 4; side++)
        {
            // The fence is modelled along x, so its yaw turns with its place: side 0 stands at z =
            // 13 unturned, side 1 at x = 13 turned by 90 degrees to run along z.
            var (sin, cos) = MathF.SinCos(side * MathF.PI / 2);
            var fence = scene
                .Add("Fence")
                .At(new Vector3(sin * Half, 0, cos * Half), side * 90)
                .Showing(mesh => Fence(mesh, Half * 2));
            Solid(fence, new(0, 0.4f, 0), new(Half * 2, 0.8f, 0.2f));
        }
    }

    // A ring of trees round the fence, so that the playground sits in a park.
    private static void Trees(MeshBuilder mesh)
    {
        // These dice are separate from the garden's, so a change to the garden's rolls leaves the
        // trees in place.
        var dice = new Dice(11);
        for (var i = 0; i < 26; i++)
        {
            // The trees are about 0.24 radians apart, so a shift of up to 0.08 either way keeps
            // them in order. Their distance from the centre varies between 16 and 22.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 26 + dice.Range(-0.08f, 0.08f));
            var distance = Half + dice.Range(3f, 9f);
            mesh.Tree(new(sin * distance, 0, cos * distance), dice, dice.Range(1.1f, 1.6f));
        }
    }

    private static void Solid(SceneObject thing, Vector3 centre, Vector3 size) =>
        thing.Add(new BoxCollider { Centre = centre, Size = size });

    /// <summary>
    /// Takes no centre, unlike Solid: the box is raised by half its height so that it stands on the
    /// object's origin.
    /// </summary>
    private static void Trigger(SceneObject thing, Vector3 size) =>
        thing.Add(
            new BoxCollider
            {
                Centre = Vector3.Up * size.Y / 2,
                Size = size,
                IsTrigger = true,
            }
        );
}
