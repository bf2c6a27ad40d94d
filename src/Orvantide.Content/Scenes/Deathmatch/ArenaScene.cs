using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;
using Orvantide.Content.Town;

namespace Orvantide.Content.Scenes;

/// <summary>The scenes "SP" and "SP2": a town played in a deathmatch room, with soldiers for the team games and hazards that hurt them.</summary>
public static class ArenaScene
{
    private const float LaneLength = 18;

    /// <summary>How near a car may come to a spawn point or a range: its bumper's reach, and a soldier's.</summary>
    private const float TrafficClearance = 7;

    public static void Register(GameDefinition game)
    {
        SoldierTemplate.Register(game.Assets);
        game.AddScene(ConnectMenu.ArenaScene, scene => Build(scene, Arenas.OldTown, 2));
        game.AddScene(ConnectMenu.BaseScene, scene => Build(scene, Arenas.MilitaryBase, 9));
    }

    private static void Build(Scene scene, Place place, int musicNumber)
    {
        var (manager, town) = MapScene.Build(scene, place, Music.Map(musicNumber));
        manager.playerPrefab = SoldierTemplate.Prefab;
        var hazards = scene.Add("Hazards");
        // A fall off the world is the end of a soldier.
        hazards
            .AddChild(new SceneObject("Below the world") { Tag = SoldierMoves.DeadTrigger })
            .At(0, -12, 0)
            .Add(new BoxCollider { Size = new(2000, 4, 2000), IsTrigger = true });
        var start = town.Plan.Start;
        Vector3[] lanes = [start + new Vector3(-LaneLength / 2, 0, 9), start + new Vector3(-LaneLength / 2, 0, 15)];
        AddLane(hazards, lanes[0], SoldierMoves.Bullet, 14, 4);
        AddLane(hazards, lanes[1], SoldierMoves.Rocket, 8, 1);
        QuietenStreets(
            town,
            [
                .. town.SpawnsA.Concat(town.SpawnsB).Select(spawn => spawn.Position),
                .. lanes.SelectMany(lane =>
                    Enumerable.Range(0, (int)LaneLength + 1).Select(x => lane + Vector3.Right * x)
                ),
            ]
        );
    }

    // A car that drove past where soldiers stand, or along a range, would shove them into the rounds: those streets
    // have none.
    private static void QuietenStreets(Township town, Vector3[] spots)
    {
        var traffic = town.Root.Child("Traffic")!;
        foreach (var car in traffic.Children.ToArray())
        {
            var route = car.Require<SplineFollower>().Path!;
            for (var along = 0f; along < route.Length; along++)
            {
                var point = route.At(along) with { Y = 0 };
                if (Array.Exists(spots, spot => Vector3.Distance(point, spot with { Y = 0 }) < TrafficClearance))
                {
                    car.Detach();
                    break;
                }
            }
        }
    }

    // The rounds fly down the lane and come back beneath the ground, out of sight.
    private static void AddLane(SceneObject hazards, Vector3 first, string tag, float speed, int rounds)
    {
        var height = tag == SoldierMoves.Rocket ? 1.6f : 1.1f;
        var end = first + Vector3.Right * LaneLength;
        var route = new Spline(
            [first with { Y = height }, end with { Y = height }, end with { Y = -6 }, first with { Y = -6 }],
            0.5f
        );
        hazards.AddChild("Range " + tag).At(first).Showing(mesh => Range(mesh, tag == SoldierMoves.Rocket));
        for (var round = 0; round < rounds; round++)
        {
            var shot = hazards
                .AddChild(new SceneObject($"{tag} {round}") { Tag = tag })
                .With(new SphereCollider { Radius = tag == SoldierMoves.Rocket ? 0.45f : 0.2f, IsTrigger = true })
                .With(new Body { Kinematic = true });
            shot.Showing(
                mesh => (tag == SoldierMoves.Rocket ? (Action<MeshBuilder>)Rocket : Tracer)(mesh),
                castsShadows: false
            );
            shot.Add(
                    new SplineFollower
                    {
                        Path = route,
                        Speed = speed,
                        Distance = round * route.Length / rounds,
                        InPhysicsSteps = true,
                    }
                )
                .Place();
        }
    }

    private static void Tracer(MeshBuilder mesh) =>
        mesh.Rod(
            MeshBuilder.Glowing(Colour.Hex(0xFFE070)),
            new(-0.35f, 0, 0),
            new(0.1f, 0, 0),
            0.05f,
            5,
            endRadius: 0.08f
        );

    private static void Rocket(MeshBuilder mesh)
    {
        mesh.Rod(Colour.Hex(0xE8ECF4), new(-0.7f, 0, 0), new(0.5f, 0, 0), 0.16f, 8);
        mesh.Cone(Colour.Hex(0xE04838), new(0.5f, 0, 0), 0.16f, 0.35f, 8);
        mesh.Rod(
            MeshBuilder.Glowing(Colour.Hex(0xFF9830)),
            new(-1.1f, 0, 0),
            new(-0.7f, 0, 0),
            0.02f,
            6,
            endRadius: 0.14f
        );
    }

    // Striped posts at both ends of the lane, and a line on the ground between them, so that nobody walks in by mistake.
    private static void Range(MeshBuilder mesh, bool rockets)
    {
        var (yellow, ink) = (Colour.Hex(0xF8C828), Colour.Hex(0x303650));
        foreach (var x in (float[])[-0.6f, LaneLength + 0.6f])
        {
            for (var band = 0; band < 4; band++)
                mesh.Box(band % 2 == 0 ? yellow : ink, new(x, 0.3f + band * 0.6f, 0), new(0.25f, 0.6f, 0.25f));
        }
        mesh.Box(
            rockets ? Colour.Hex(0xE04838) : yellow,
            new(LaneLength / 2, 0.03f, -0.9f),
            new(LaneLength, 0.04f, 0.12f)
        );
        mesh.Box(
            rockets ? Colour.Hex(0xE04838) : yellow,
            new(LaneLength / 2, 0.03f, 0.9f),
            new(LaneLength, 0.04f, 0.12f)
        );
    }
}
