/*
 * Moves a small trigger along a straight path past a thin target, in frames so long that it jumps
 * over the target unless it moves in physics steps. The theory runs the same scene both ways and
 * counts the hits.
 */
namespace Orvantide.Game.Tests;

public sealed class SplineFollowerTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_round_that_moves_with_the_physics_steps_meets_what_lies_on_its_way_however_long_a_frame(
        bool inPhysicsSteps,
        int hits
    )
    {
        using var runtime = new Runtime();
        // The box reaches 0.2 m and the round 0.2 m, so they touch only from 8.5 to 9.3. Whole
        // frames stop at 7 and 10.5 and miss that stretch.
        var target = World.Add("Soldier").At(8.9f, 0, 0).With(new BoxCollider { Size = new(0.4f, 2, 0.4f) });
        target.Add(new Body { Kinematic = true });
        var caught = target.Add<Caught>();
        World
            .Add("Round")
            .With(new SphereCollider { Radius = 0.2f, IsTrigger = true })
            .With(new Body { Kinematic = true })
            .Add(
                new SplineFollower
                {
                    Path = new([Vector3.Zero, new(18, 0, 0)], 0.5f),
                    Speed = 14,
                    InPhysicsSteps = inPhysicsSteps,
                }
            );

        // A frame of a quarter of a second, as on a machine that is very busy: 3.5 m a frame.
        for (var frame = 0; frame < 4; frame++)
            runtime.Step(0.25f);

        Assert.Equal(hits, caught.Count);
    }

    private sealed class Caught : Component
    {
        public int Count { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Count++;
    }
}
