/*
 * Drives simulated townspeople through strolling, fleeing, being knocked out and calling for help,
 * and checks the states and paths that result. The constructor lays a square pavement round a
 * solid house before a test adds its people, so the navigation ground already has the obstacle
 * they must go round. Person then copies each walker from a freshly built template, and the tests
 * step the game while watching currentState and the position.
 */
using Orvantide.Content.People;
using Trelvik;

namespace Orvantide.Game.Tests.Ai;

public class TownsfolkTests : AiFixture
{
    private readonly SceneObject pavement = Townsfolk.Pavement(
        new(-8, 0, -8),
        new(8, 0, -8),
        new(8, 0, 8),
        new(-8, 0, 8)
    );
    private static readonly Person Walker = new("Walker", new(0, 0, default, 0, 0, 0, 0));

    /// <summary>
    /// Size 6 round the origin puts the walls at 3, well inside the pavement's square at 8.
    /// </summary>
    private readonly Bounds house = new(default, new(6));

    public TownsfolkTests()
    {
        Scenes.Active.Add(pavement);
        var town = World.Add("House").With(new BoxCollider { Size = house.Size });
        Ground(new NavMeshBuilder().Walkable(default, 100, 100).BlockColliders(town));
    }

    [Fact]
    public void A_person_strolls_round_the_block_on_the_pavement_and_pauses()
    {
        var person = Person(-8, 0);
        var (seen, motions, sides) = (new HashSet<string>(), new HashSet<string>(), new HashSet<(int, int)>());
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            Game.Step();
            var at = person.Object.Position;
            // The larger of |x| and |z| is 8 all along the square, corners included, so one band
            // covers the whole round; a short cut towards the house would drop below 6.5.
            Assert.InRange(Math.Max(Math.Abs(at.X), Math.Abs(at.Z)), 6.5f, 9);
            seen.Add(person.currentState!.name);
            motions.Add(person.Object.InChildren<Animator>()!.Current.Name);
            sides.Add((at.X < 0 ? 0 : 1, at.Z < 0 ? 0 : 1));
        }
        Assert.Equal(["Idle", "Stroll"], seen);
        Assert.Equal([PersonMotions.Idle, PersonMotions.Walk], motions);
        Assert.Equal(4, sides.Count);
    }

    [Theory]
    [InlineData(0), InlineData(0.7f), InlineData(-2)]
    public void A_person_driven_against_a_house_flees_round_it_steadily_and_calms_down(float dinosaurX)
    {
        var person = Person(0, -8);
        Game.RunFor(0.1f);
        Target(dinosaurX, -12);
        Until(() => person.currentState is FleeState, 0.1f);

        var (agent, before, reversals) = (person.Require<NavAgent>(), Vector3.Zero, 0);
        Until(
            () =>
            {
                Assert.False(house.Contains(person.Object.Position));
                // The first sample is compared with a zero vector, which gives 0 and is not
                // counted. After that, a turn of more than 90 degrees between two samples counts
                // as a reversal.
                reversals += Vector3.Dot(before, agent.Velocity) < 0 ? 1 : 0;
                before = agent.Velocity;
                return person.currentState is PauseState;
            },
            12
        );
        Assert.InRange(reversals, 0, 1);
    }

    [Fact]
    public void A_knocked_out_person_lies_still_beside_the_dinosaur_and_comes_back()
    {
        var person = Person(8, 0);
        Game.RunFor(6);
        (person.Object.Position, person.health) = (new(20, 0, 20), 0);
        var dinosaur = Target(21, 20);
        Game.RunFor(10);
        Assert.IsType<DeadState>(person.currentState);
        Assert.Equal(new(20, 0, 20), person.Object.Position);
        dinosaur.Destroy();
        person.health = 2;
        // From x = 20, getting below 9 means having walked back to the pavement's side at 8.
        Until(() => person.Object.Position.X < 9, 40);
    }

    [Fact]
    public void A_call_for_help_brings_those_nearby_and_the_caller_runs()
    {
        // All three carry the tag "male", but only the first calls to it. The near one stands 20
        // away from the caller, the far one about 57.
        var (caller, near, far) = (Person(20, 20, "male"), Person(20, 0), Person(-20, -20));
        Game.RunFor(0.1f);
        Target(20, 24);
        Game.RunFor(1);
        Assert.Equal(["Flee", "Help"], new[] { caller, near }.Select(person => person.currentState!.name));
        Assert.IsNotType<HelpState>(far.currentState);
        Until(() => near.currentState is FleeState, 5);
    }

    private Trelviks Person(float x, float z, string? calls = null)
    {
        var template = new SceneObject("Person") { Tag = "male" }
            .With(new Body())
            .With(new CapsuleCollider { Centre = Vector3.Up });
        template.AddChild(Walker.Build());
        Townsfolk.GiveMind(template, pavement, callsTag: calls);
        return template.Copy(new(x, 0, z), Quaternion.Identity).Require<Trelviks>();
    }
}
