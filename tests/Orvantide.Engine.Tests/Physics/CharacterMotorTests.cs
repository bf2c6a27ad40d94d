/*
 * Moves character motors against kerbs, ramps, walls, crates and terrain, and checks where they
 * come to stand and what they touch. Most tests go through Drive, which makes a sideways move, a
 * strong downward one and a game step in each frame. The others call Move or Walk themselves, to
 * try huge single moves or the motor's own gravity.
 */
namespace Orvantide.Engine.Tests;

public class CharacterMotorTests : PhysicsFixture
{
    [Theory]
    [InlineData(0.15f, 0.5f, 8, true), InlineData(0.35f, 0.25f, 1, true), InlineData(0.35f, 1.4f, 30, true)]
    [InlineData(0.6f, 0.5f, 8, false), InlineData(0.6f, 1.4f, 1, false)]
    public void It_steps_up_kerbs_but_not_walls_under_a_heavy_pull(float height, float radius, float speed, bool climbs)
    {
        // The block's front face is at z = 2. A motor that climbs ends at the block's height and
        // at least at z = 3.8, even at speed 1 for 4 seconds; one that fails stays on the floor in
        // front.
        Block(new(0, height / 2, 102), new(20, height, 200));
        var motor = Motor(Vector3.Zero, radius);
        Drive(motor, new(0, 0, speed), 4);
        Assert.Equal(climbs ? height : 0, motor.Object.Position.Y, 0.05f);
        Assert.Equal(climbs, motor.Object.Position.Z > 3.8f);
        Assert.True(motor.IsGrounded);
    }

    [Theory]
    [InlineData(30, true), InlineData(65, false)]
    public void It_climbs_and_stands_on_gentle_slopes_only(float degrees, bool climbs)
    {
        // The negative turn about x makes the ramp rise towards +z, the way the motor is driven.
        Block(default, new(20, 0.2f, 60)).At(new(0, 0, 3), Quaternion.Euler(-degrees, 0, 0));
        var motor = Motor(Vector3.Zero);
        Drive(motor, new(0, 0, 5), 2);
        var reached = motor.Object.Position;
        // With no sideways speed the downward pull goes on, and the motor must not creep down the
        // slope.
        Drive(motor, default, 1);
        Near(reached, motor.Object.Position, 0.01f);
        Assert.InRange(reached.Y, climbs ? 3.5f : 0, climbs ? 5 : 0.1f);
    }

    [Fact]
    public void It_slides_along_a_wall_with_one_contact_and_rests_in_a_corner()
    {
        Block(new(0, 2, 2.5f), new(40, 4, 1)).Name = "Wall";
        Block(new(10.5f, 2, 0), new(1, 4, 40)).Name = "End";
        var motor = Motor(Vector3.Zero);
        var log = motor.Object.Add<TouchLog>();
        Drive(motor, new(5, 0, 5), 1);
        // The wall's face is at z = 2, so a motor of radius 0.5 stops at 1.5, yet it keeps its
        // full speed along x.
        Near(new(5, 0, 1.5f), motor.Object.Position);
        Drive(motor, new(5, 0, 5), 2);
        Near(new(9.5f, 0, 1.5f), motor.Object.Position);
        // One entry for each thing touched, in order, though the motor is pressed against the
        // floor again in each frame.
        Assert.Equal(["began Block", "began Wall", "began End"], log.Calls);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void No_move_is_long_enough_to_pass_through_the_ground(bool hills)
    {
        if (hills)
            ReplaceFloorWithHills();
        var (motor, dice) = (Motor(new(0, 5, 0)), new Dice(1));
        for (var move = 0; move < 2000; move++)
        {
            // The pull back towards the middle grows with distance and at 60 equals the longest
            // sideways step of 3, which keeps the motor over the ground. Only then is Y replaced
            // by a drop of up to 5000.
            motor.Move((dice.InSphere * 3 - motor.Object.Position * 0.05f) with { Y = -dice.Range(1f, 5000) });
            var at = motor.Object.Position;
            Assert.Equal(hills ? Hills(at.X, at.Z) : 0, at.Y, 0.08f);
        }
    }

    [Fact]
    public void It_shoves_a_sleeping_crate_without_slowing()
    {
        var crate = Crate(new(0, 0.5f, 3), new() { StartsAsleep = true }).Object.Add<TouchLog>();
        var motor = Motor(Vector3.Zero);
        Drive(motor, new(0, 0, 8), 1);
        Near(new(0, 0, 8), motor.Object.Position);
        Assert.True(crate.Object.Position.Z > 7, $"{crate.Object.Position}");
        Assert.Contains("began Motor", crate.Calls);
    }

    [Fact]
    public void Walking_falls_under_gravity_and_frees_a_motor_put_into_the_floor()
    {
        var (falling, sunk) = (Motor(new(0, 10, 0)), Motor(new(5, -1, 0)));
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            // The upward 99 must have no effect: Walk takes the sideways part and adds gravity
            // itself, a fall of about 5 in the first second.
            falling.Walk(new(2, 99, 0));
            sunk.Walk(default);
        }
        Near(new(2, 5, 0), falling.Object.Position, 0.1f);
        Near(new(5, 0, 0), sunk.Object.Position);
    }

    /// <summary>
    /// Takes a velocity in units per second and splits it over 60 frames a second. The downward
    /// move of 5 comes second, so the motor ends each frame pressed on the ground, and the step
    /// lets contacts be reported.
    /// </summary>
    private void Drive(CharacterMotor motor, Vector3 velocity, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            motor.Move(velocity / 60);
            motor.Move(Vector3.Down * 5);
            Game.Step();
        }
    }
}
