/*
 * Measures settled frames of 200 navigating agents that keep changing targets. Measure bakes a
 * mesh around 60 circular rocks, spawns the agents and hands the game to FrameCost, whose steps
 * drive each Chaser.
 */
namespace Orvantide.Benchmarks;

/// <summary>Two armies of agents with colliders, each chasing an opponent among rocks.</summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    private const int Units = 200;

    public IEnumerable<Figure> Measure()
    {
        using var game = new Runtime();
        var (field, dice) = (new NavMeshBuilder().Walkable(default, 120, 120), new Dice(1));
        for (var rock = 0; rock < 60; rock++)
            field.BlockCircle(new(dice.Range(-55f, 55), 0, dice.Range(-55f, 55)), 1.5f);
        World.Add("Ground").Add(new NavGround { Mesh = field.Bake() });

        for (var i = 0; i < Units; i++)
        {
            // Even i stand on the negative side, odd on the positive: i = 45 gives x = 20 + 2 * 3
            // = 26 and z = 5 * 2 - 20 = -10.
            World
                .Add("Unit")
                .At((i % 2 * 2 - 1) * (20 + i / 20 * 3), 0, i % 20 * 2 - 20)
                .With(new NavAgent { Radius = dice.Range(0.5f, 1.5f), StoppingDistance = 2 })
                .With(new Body { Kinematic = true })
                .With(new CapsuleCollider())
                .Add<Chaser>();
        }
        return FrameCost.Of(game).Within($"{Units} agents in a throng", 2);
    }

    private sealed class Chaser : Component
    {
        private Chaser? quarry;

        protected override void OnFrame()
        {
            // A new quarry comes about every 200 frames, from either side and possibly itself; the
            // index relies on all Units chasers existing.
            if (quarry == null || Chance.Value < 0.005f)
                quarry = World.All<Chaser>()[Chance.Range(0, Units)];
            Require<NavAgent>().Destination = quarry.Object.Position;
        }
    }
}
