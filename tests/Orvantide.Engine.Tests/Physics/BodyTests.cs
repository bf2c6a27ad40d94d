/*
 * Drives loose and kinematic bodies through forces, sleep, freezing, fast falls, moving bones and
 * joints, and compares where they end with values worked out by hand. Tests that count physics
 * steps use Steps, while those about whole frames use Game.Step or RunFor. The numbers rest on a
 * default mass of 1 and a physics step of 0.02 seconds, so 50 steps make one second. Resting
 * heights follow from the fixture's floor, whose top is at 0.
 */
namespace Orvantide.Engine.Tests;

public class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_plain_force_acts_for_one_step_even_on_a_body_just_made_loose()
    {
        var car = Crate(new(0, 5, 0), new() { Kinematic = true, UsesGravity = false });
        // This force falls on a kinematic body and must be dropped, not saved up until the body is
        // made loose.
        car.AddForce(new(999, 0, 0));
        Steps(3);
        car.Kinematic = false;
        // Acts for one step: 550 * 0.02 / 1 gives a speed of 11, which carries the body from 5 to
        // 16 in the 50 steps. Had it lasted longer, the speed would go on growing.
        car.AddForce(new(0, 550, 0));
        Steps(50);
        Near(new(0, 11, 0), car.Velocity, 0.01f);
        Near(new(0, 16, 0), car.Object.Position, 0.3f);

        // Turning kinematic has to stop the body at once, though it was moving at 11.
        car.Kinematic = true;
        var stoppedAt = car.Object.Position;
        Steps(10);
        Assert.Equal(stoppedAt, car.Object.Position);
    }

    /// <summary>
    /// The push is 1000 * 0.02 = 20 at the centre and fades to nothing at radius 4, measured to the
    /// crate's nearest face. With x = 2.5 that face is 2 away, which halves it to 10; with 4.6 it
    /// is 4.1 away, out of reach. Lift lowers the point the push comes from, so 2.5 across and 2.5
    /// up make 45 degrees, and 10 splits into 7.07 each way.
    /// </summary>
    [Theory]
    [
        InlineData(0.5f, 0, 20, 0),
        InlineData(2.5f, 0, 10, 0),
        InlineData(4.6f, 0, 0, 0),
        InlineData(2.5f, 2.5f, 7.07f, 7.07f)
    ]
    public void An_explosion_fades_to_its_radius_and_lifts(float x, float lift, float outward, float upward)
    {
        var crate = Crate(new(x, 9, 0));
        crate.AddExplosionForce(1000, new(0, 9, 0), 4, lift);
        Near(new(outward, upward, 0), crate.Velocity);
    }

    [Fact]
    public void A_scaled_compound_comes_to_rest_on_its_feet_and_sleeps()
    {
        // Doubled in scale, each foot is a box of side 2 whose centre is 1 above the table's
        // origin. The undersides are level with the origin, so the table rests at exactly zero.
        var table = World.Add("Table").At(0, 3, 0).Scaled(2).Add<Body>();
        table.Object.AddChild("Left").At(-1, 0.5f, 0).Add<BoxCollider>();
        table.Object.AddChild("Right").At(1, 0.5f, 0).Add<BoxCollider>();
        Game.RunFor(4);
        Near(Vector3.Zero, table.Object.Position);
        Assert.True(table.IsAsleep);

        // Setting the position of a sleeping body must wake it, or it would hang at height 2.
        table.Object.Position = new(30, 2, 0);
        Game.RunFor(2);
        Near(new(30, 0, 0), table.Object.Position);
    }

    [Fact]
    public void A_body_that_starts_asleep_waits_until_it_is_struck()
    {
        var sleeper = Crate(new(0, 5, 0), new() { StartsAsleep = true });
        Game.RunFor(1);
        Assert.Equal(new(0, 5, 0), sleeper.Object.Position);
        // Falls on the sleeper from a gap of 1; the blow wakes it, and it drops until its centre
        // is about half its size above the floor.
        Crate(new(0, 7, 0));
        Game.RunFor(2);
        Assert.InRange(sleeper.Object.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void Motion_is_even_from_frame_to_frame_while_code_turns_the_body()
    {
        var ship = Crate(new(0, 5, 0), new() { UsesGravity = false, Velocity = new(6, 0, 0) });
        Game.RunFor(0.1f);
        // At speed 6 a frame of 1/60 second covers 0.1. There are 60 frames but 50 physics steps
        // in a second, so without smoothing a frame would show 0 or 0.12. Turning the object from
        // code must not upset that smoothing.
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ship.Object.Position.X;
            ship.Object.Turn(0, 1, 0);
            Game.Step();
            Assert.Equal(0.1f, ship.Object.Position.X - before, 0.002f);
        }
        Assert.Equal(30, ship.Object.Angles.Y, 0.1f);
    }

    [Fact]
    public void Frozen_axes_hold_and_damping_slows()
    {
        var puck = Crate(new(0, 5, 0), new() { Frozen = Freeze.MoveY | Freeze.Rotation, Damping = 1 });
        // Strikes 0.5 above the centre, which would tip the crate if its rotation were not frozen;
        // the torque after it tests the same.
        puck.AddImpulse(new(10, 0, 0), new(0, 5.5f, 0));
        puck.AddTorque(new(0, 50, 0));
        Steps(50);
        // Damping of 1 over one second leaves 10 / e, about 3.68, of the speed.
        Near(new(10 / MathF.E, 0, 0), puck.Velocity, 0.1f);
        Near(Vector3.Up, puck.Object.Up, 0.001f);
    }

    [Fact]
    public void Small_fast_things_stay_above_terrain()
    {
        ReplaceFloorWithHills();
        var pebbles = Enumerable
            .Range(-10, 20)
            .Select(i => Crate(new(i * 3, 8, i), new() { Velocity = new(0, -60, 0) }))
            .ToList();
        // At 60 units a second a pebble of 0.2 moves 1.2 in one physics step, six times its own
        // size, so checking just where each step ends could miss the ground.
        pebbles.ForEach(pebble => pebble.Object.Scaled(0.2f));
        Game.RunFor(3);
        Assert.All(pebbles.Select(pebble => pebble.Object.Position), at =>
            Assert.InRange(at.Y - Hills(at.X, at.Z), 0, 0.3f)
        );
    }

    [Fact]
    public void A_swinging_bone_bats_a_crate_unless_it_ignores_its_layer()
    {
        var (struck, spared) = (Crate(new(2, 0.5f, 2), new() { StartsAsleep = true }), Crate(new(2, 0.5f, -2)));
        spared.Object.Layer = 5;
        // The body is on the animal and the collider on its child, so the tail's motion comes from
        // code that turns the bone and not from the body moving.
        var bone = World.Add("Animal").With(new Body { Kinematic = true }).AddChild("Tail").At(0, 0.5f, 0);
        bone.Add(
            new CapsuleCollider
            {
                Along = CapsuleAxis.Z,
                Height = 4,
                Radius = 0.3f,
                Centre = new(0, 0, 2),
                IgnoredLayers = Layers.Mask(5),
            }
        );
        // 45 turns of 4 degrees sweep half a circle, from z = 4 past x = 4 to z = -4. The tail
        // passes both crates, which stand about 2.83 from the pivot, but ignores layer 5, where
        // the second one is.
        for (var frame = 0; frame < 45; frame++)
        {
            bone.Turn(0, 4, 0);
            Game.Step();
        }
        Assert.True(struck.Object.Position.Flat.Length() > 5, $"{struck.Object.Position}");
        Near(new(2, 0.5f, -2), spared.Object.Position);
    }

    [Fact]
    public void A_thrown_copy_of_a_ragdoll_holds_together_within_its_limits_and_settles()
    {
        var hips = new SceneObject("Hips")
            .With(new BoxCollider { Size = new(0.4f, 0.6f, 0.3f) })
            .With(new Body { Mass = 3 });
        // Limb returns the new child, so the shin hangs from the thigh and the thigh from the
        // hips. The doll is put together outside the world, and Copy then has to join the copied
        // parts to one another.
        Limb(Limb(hips, "Thigh", new BallJoint()), "Shin", new HingeJoint { Least = 0, Most = 90 });
        var doll = hips.Copy(new(0, 2, 0), Quaternion.Identity);
        doll.Require<Body>().AddExplosionForce(1200, new(0.3f, 1, -1), 4, 3);
        var shin = doll.Descendant("Shin")!;
        for (var frame = 0; frame < 480; frame++)
        {
            Game.Step();
            // The shin must stay about 0.45 below the thigh's origin in each frame; a joint that
            // gives way would let it drift off.
            Near(new(0, -0.45f, 0), shin.LocalPosition, 0.2f);
        }
        // DeltaAngle turns an angle such as 357 into -3 before it is compared with the limits of 0
        // and 90, which get 5 degrees of leeway.
        Assert.InRange(Scalar.DeltaAngle(0, shin.LocalAngles.X), -5, 95);
        Assert.InRange(doll.Position.Y, 0.1f, 0.5f);
        Assert.True(doll.Require<Body>().IsAsleep);
        doll.Destroy();
        // Runs on after the doll is gone, so that a fault from joints left behind would show when
        // the fixture is disposed.
        Game.RunFor(0.1f);

        static SceneObject Limb(SceneObject parent, string name, Joint joint) =>
            parent
                .AddChild(name)
                .At(0, -0.45f, 0)
                .With(joint)
                .With(new Body())
                .With(
                    new CapsuleCollider
                    {
                        Radius = 0.1f,
                        Height = 0.45f,
                        Centre = new(0, -0.22f, 0),
                    }
                );
    }

    [Theory]
    [InlineData(1, 60), InlineData(-1, -10)]
    public void A_hinge_stops_at_its_limits_in_the_sense_of_euler_angles(float push, float stop)
    {
        var gate = Crate(new(0, 5, 0), new() { UsesGravity = false });
        gate.Object.Add(
            new HingeJoint
            {
                To = Crate(new(9, 5, 0), new() { Kinematic = true }),
                Least = -10,
                Most = 60,
            }
        );
        for (var step = 0; step < 150; step++)
        {
            // Torque lasts for one step, so it is given again before each to keep the gate pressed
            // against its limit.
            gate.AddTorque(new(push, 0, 0));
            Steps(1);
        }
        Assert.Equal(stop, Scalar.DeltaAngle(0, gate.Object.Angles.X), 3f);
    }
}
