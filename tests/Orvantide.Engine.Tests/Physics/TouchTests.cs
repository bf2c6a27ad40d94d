/*
 * Checks which objects are told about triggers and contacts, how often, and when a touch ends.
 * Each test puts a TouchLog on the objects of interest, moves things by setting positions or
 * letting them fall, runs physics steps and compares the logged calls.
 */
namespace Orvantide.Engine.Tests;

public class TouchTests : PhysicsFixture
{
    [Theory]
    [InlineData("nothing", false), InlineData("kinematic", true), InlineData("loose", true), InlineData("motor", true)]
    public void Triggers_tell_both_sides_when_one_has_a_body_or_a_motor(string mover, bool fires)
    {
        // Add returns the component, so zone is the log itself. It is switched off and must still
        // get its calls.
        var zone = Block(new(0, 5, 0), new(4), trigger: true).Add(new TouchLog { On = false });
        var visitor = World.Add("Visitor").At(9, 5, 0).Add<TouchLog>();
        visitor.Object.Add<Collider>(mover == "motor" ? new CharacterMotor() : new BoxCollider());
        if (mover is "kinematic" or "loose")
            visitor.Object.Add(new Body { Kinematic = mover == "kinematic", UsesGravity = false });

        Steps(2);
        visitor.Object.Position = new(1, 5, 0);
        // The first of the 101 steps reports the entry and the other 100 report that it is held.
        Steps(101);
        visitor.Object.Position = new(9, 5, 0);
        Steps(2);
        Assert.Equal(fires ? ["entered Visitor", "left Visitor"] : [], zone.Calls);
        Assert.Equal(fires ? ["entered Block", "left Block"] : [], visitor.Calls);
        Assert.Equal(fires ? 100 : 0, zone.Held);
    }

    [Fact]
    public void A_landing_is_one_contact_that_reaches_the_body_and_ends_when_the_floor_goes()
    {
        // The collider is on the child and the body on the lamp, so the contact has to be passed
        // up to the log beside the body.
        var log = World.Add("Lamp").At(0, 3, 0).With(new Body()).Add<TouchLog>();
        log.Object.AddChild("Foot").Add<BoxCollider>();
        Game.RunFor(4);
        Assert.Equal(["began Block"], log.Calls);
        Near(Vector3.Up, log.Last.Normal);
        // A floor that is destroyed cannot report a parting itself, so the lamp must still be told
        // that the contact ended.
        Floor.Destroy();
        Steps(2);
        Assert.Equal(["began Block", "ended Block"], log.Calls);
    }

    [Fact]
    public void A_tail_touches_a_kinematic_car_but_not_its_own_animal()
    {
        // The sphere reaches 0.5 and sits 0.6 behind the motor's axis, so it overlaps the motor's
        // own capsule and would log a contact if the two were not of one animal.
        var tail = Motor(new(0, 0, 0))
            .Object.AddChild("Tail")
            .At(0, 1.5f, -0.6f)
            .With(new SphereCollider())
            .Add<TouchLog>();
        Crate(new(2, 1.5f, 0), new() { Kinematic = true }).Object.Name = "Car";
        Steps(2);
        // The car's near face is at x = 1.5 and the tail now reaches 1.6. Neither has a loose
        // body, yet the touch must count.
        tail.Object.At(1.1f, 1.5f, 0);
        Steps(2);
        Assert.Equal(["began Car"], tail.Calls);
    }
}
