/*
 * Bakes small navigation meshes and checks the paths found on them and the agents that walk them.
 * Each test first calls Use, which puts a baked mesh into the current world, and then asks
 * Navigation for a path or makes an Agent and runs the game. Paths asked for directly go into the
 * shared path object, which each query overwrites, so its results must be checked before the next.
 * The expected positions allow for a margin of 0.5 between the mesh's edge and the outline of the
 * ground or scenery.
 */
namespace Orvantide.Engine.Tests;

public class NavigationTests : PhysicsFixture
{
    private readonly NavPath path = new();

    private static NavMeshBuilder Field => new NavMeshBuilder().Walkable(default, 100, 100);

    /// <summary>
    /// Two squares of 10 by 10, centred on x = 0 and x = 14, so their edges at x = 5 and x = 9
    /// leave a gap of 4.
    /// </summary>
    private static NavMeshBuilder Islands =>
        new NavMeshBuilder().Walkable(default, 10, 10).Walkable(new Vector3(14, 0, 0), 10, 10);

    [Fact]
    public void A_path_bends_only_at_the_corners_of_solid_scenery()
    {
        // The straight path along z = 0 would meet all four, but just the house may bend it. The
        // kerb's top is only 0.15 above the ground, the zone is a trigger, and the crate has a
        // loose body, so it may move away.
        var town = new SceneObject("Town");
        town.AddChild("House").At(0, 2, 1).Add(new BoxCollider { Size = new(4) });
        town.AddChild("Kerb").At(-6, 0, 0).Add(new BoxCollider { Size = new(1, 0.3f, 50) });
        town.AddChild("Zone").Add(new BoxCollider { Size = new(12), IsTrigger = true });
        town.AddChild("Crate").At(6, 0.5f, -1).With(new Body()).Add<BoxCollider>();
        Use(Field.BlockColliders(town));

        Navigation.FindPath(new(-10, 0, 0), new(10, 0, 0), path);
        Assert.Equal((PathStatus.Complete, 4), (path.Status, path.Corners.Length));
        // The house covers x from -2 to 2 and z from -1 to 3, so the short way round is past z =
        // -1. Both corners lie 0.5 outside it, as at (-2.5, -1.5).
        Near(new(-2.5f, 0, -1.5f), path.Corners[1], 0.1f);
        Near(new(2.5f, 0, -1.5f), path.Corners[2], 0.1f);
    }

    [Fact]
    public void Agents_cross_a_cluttered_hilly_town_without_leaving_the_mesh_or_sticking()
    {
        // The fixed seed makes houses, starts and goals the same in each run, as long as the dice
        // are drawn in the same order.
        var dice = new Dice(7);
        var town = new NavMeshBuilder { Height = Hills }.Walkable(default, 100, 100);
        for (var house = 0; house < 60; house++)
            town.Block(Anywhere(), dice.Range(1f, 9), dice.Range(1f, 9), dice.Range(0, 4) * 30);
        var mesh = Use(town);
        var agents = Enumerable.Range(0, 60).Select(_ => Agent(Anywhere(), Anywhere())).ToList();

        for (var frame = 0; frame < 60 * 45; frame++)
        {
            Game.Step();
            // Checked in each frame, since an agent that cuts a corner for a moment would be back
            // on the mesh by the end.
            Assert.All(agents, agent => Near(mesh.Nearest(agent.Object.Position), agent.Object.Position, 0.01f));
        }
        // Agents whose goal is walled off must also come to the end of their partial path; up to
        // four of the 60 may have one.
        Assert.All(agents, agent => Assert.InRange(agent.RemainingDistance, 0, 1));
        Assert.True(agents.Count(agent => agent.PathStatus == PathStatus.Complete) > 55);

        Vector3 Anywhere() => new(dice.Range(-48f, 48), 0, dice.Range(-48f, 48));
    }

    [Fact]
    public void An_unreachable_goal_gives_a_partial_path_to_the_nearest_edge()
    {
        Use(Islands);
        var agent = Agent(default, new(14, 0, 2));
        // The path is not found as the agent is made but once the game runs, so the status means
        // nothing until then.
        Assert.True(agent.PathPending);
        Game.RunFor(3);
        Assert.Equal((PathStatus.Partial, false, Vector3.Zero), (agent.PathStatus, agent.PathPending, agent.Velocity));
        Near(new(4.5f, 0, 2), agent.Object.Position);
    }

    [Theory]
    [InlineData(true, 14), InlineData(false, 4)]
    public void A_link_joins_two_islands(bool crosses, float x)
    {
        // The link leads one way from x = 4 to x = 10. An agent that may not cross by itself waits
        // at x = 4 and reports the link; one that may has gone on to x = 14 and reports none.
        Use(Islands.Link(new(4, 0, 0), new(10, 0, 0), bothWays: false));
        var agent = Agent(new(0, 0, 3), new(14, 0, 0));
        agent.CrossesLinks = crosses;
        Game.RunFor(6);
        Near(new(x, 0, 0), agent.Object.Position, 0.3f);
        Assert.Equal(crosses ? null : new NavLink(new(4, 0, 0), new(10, 0, 0)), agent.Link);
        // Going back against a one-way link must fail to reach the goal.
        Navigation.FindPath(new(14, 0, 0), default, path);
        Assert.Equal(PathStatus.Partial, path.Status);
    }

    [Fact]
    public void An_agent_halts_stops_short_and_carries_its_loose_body()
    {
        Use(Field);
        var agent = Agent(default, new(10, 0, 0));
        // A loose body would fall or be pushed by physics; here the agent has to stay in charge of
        // where it goes.
        agent.Object.With(new Body()).Add(new CapsuleCollider { Centre = Vector3.Up });
        (agent.StoppingDistance, agent.Halted) = (2, true);
        Game.RunFor(1);
        Near(default, agent.Object.Position, 0.001f);
        agent.Halted = false;
        Game.RunFor(4);
        // The goal at x = 10 less the stopping distance of 2.
        Near(new(8, 0, 0), agent.Object.Position);
        Near(Vector3.Right, agent.Object.Forward);
    }

    [Fact]
    public void Two_ranks_pass_through_each_other_without_overlapping()
    {
        Use(Field);
        // Even numbers start at x = -10 and odd ones at x = 10. The whole-number division i / 2
        // gives each pair the same z, so 2 and 3 both stand at 1.6, and each agent heads for its
        // partner's place.
        var agents = Enumerable
            .Range(0, 40)
            .Select(i => new Vector3(i % 2 * 20 - 10, 0, i / 2 * 1.6f))
            .Select(at => Agent(at, at with { X = -at.X }))
            .ToList();
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            Game.Step();
            // The query is lazy and reads the positions when Min runs, so it must be used before
            // the next step.
            var gaps = agents.SelectMany(a =>
                agents.Where(b => b != a).Select(b => Vector3.Distance(a.Object.Position, b.Object.Position))
            );
            Assert.True(gaps.Min() > 0.7f, $"{gaps.Min()} in frame {frame}");
        }
        Assert.All(agents, agent => Near(agent.Destination, agent.Object.Position, 0.2f));
    }

    private static NavMesh Use(NavMeshBuilder builder) =>
        World.Add("Ground").Add(new NavGround { Mesh = builder.Bake() }).Mesh!;

    private static NavAgent Agent(Vector3 from, Vector3 to) =>
        World.Add("Agent").At(from).Add(new NavAgent { Destination = to, Speed = 4 });
}
