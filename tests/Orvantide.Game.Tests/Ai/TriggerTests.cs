/*
 * Checks when each kind of trigger lets a state machine leave its state. Most tests place targets,
 * walls or sounds round the creature and hand one trigger to Watch, which links a "waiting" state
 * to a "fired" one and starts the machine; Fired then tells whether the transition was taken.
 * Tests that depend on time step the game and compare the clock at the moment of firing. The key
 * and jam tests wire their own states, and the random choice is tested on the trigger alone.
 */
using Trelvik;

namespace Orvantide.Game.Tests.Ai;

public class TriggerTests : AiFixture
{
    /// <summary>
    /// Holds factories rather than triggers, because a trigger keeps state and the "Eye" case adds
    /// an object to the running world, so both must be made inside the test. The cases pin
    /// strictness: a target at exactly 3 is neither within 3 nor beyond 3. They also pin the empty
    /// set: with nobody found, "within" stays quiet while "beyond, all" fires.
    /// </summary>
    private static readonly Dictionary<string, (Func<BaseTrigger> Make, bool Fires)> Boundaries = new()
    {
        // Health is 50; targets stand 3 and 10 ahead, with a wall between the two.
        ["within, any"] = (() => new WithinDistanceTrigger { distanceThreshold = 5 }, true),
        ["within, all"] = (
            () => new WithinDistanceTrigger { distanceThreshold = 5, negotiationMode = DistanceNegotiation.All },
            false
        ),
        ["within, exactly"] = (() => new WithinDistanceTrigger { distanceThreshold = 3 }, false),
        ["within, nobody"] = (() => new WithinDistanceTrigger { distanceThreshold = 99, objectFinder = Nobody }, false),
        ["beyond, all"] = (() => new BeyondDistanceTrigger { distanceThreshold = 2.9f }, true),
        ["beyond, exactly"] = (() => new BeyondDistanceTrigger { distanceThreshold = 3 }, false),
        ["beyond, any"] = (
            () => new BeyondDistanceTrigger { distanceThreshold = 5, negotiationMode = DistanceNegotiation.Any },
            true
        ),
        ["beyond, nobody"] = (() => new BeyondDistanceTrigger { distanceThreshold = 99, objectFinder = Nobody }, true),
        ["low health, exactly"] = (() => new LowHealthTrigger(), true),
        ["high health, exactly"] = (() => new HighHealthTrigger(), false),
        ["high health"] = (() => new HighHealthTrigger { healthThreshold = 49 }, true),
        ["not alive"] = (() => new IsAliveTrigger { invertResult = true }, false),
        ["fewer, exactly"] = (() => new ItemCountTrigger { itemCount = 2 }, false),
        ["more"] = (
            () => new ItemCountTrigger { comparisonCondition = ItemCountTrigger.ComparisonCondition.GreaterThan },
            true
        ),
        ["none left"] = (
            () =>
                new ItemCountTrigger
                {
                    comparisonCondition = ItemCountTrigger.ComparisonCondition.EqualTo,
                    itemCount = 0,
                    objectFinder = Nobody,
                },
            true
        ),
        ["same layer"] = (() => new InSameLayerTrigger(), true),
        ["in sight"] = (() => new LineOfSightTrigger(), true),
        ["out of the other eye's sight"] = (
            () => new LineOfSightTrigger { sightTransformOverride = World.Add("Eye").At(default, 180) },
            false
        ),
        ["in the open"] = (() => new IsObstructedFromPlayers(), false),
        ["out of range"] = (() => new IsObstructedFromPlayers { maximumCheckDistance = 3 }, true),
        ["link, no agent"] = (() => new IsOnOffMeshLinkTrigger(), false),
    };

    /// <summary>
    /// Only the names travel as test data; the test looks the factory and the expected result up
    /// again by name.
    /// </summary>
    public static TheoryData<string> BoundaryNames => [.. Boundaries.Keys];

    private static TaggedObjectFinder Nobody => Content.People.Mind.Finder("nobody");

    private bool Fired => Current == "fired";

    [Theory, MemberData(nameof(BoundaryNames))]
    public void Each_trigger_keeps_to_its_boundary(string name)
    {
        // The scene has to be complete before Watch, since Fired is read straight after the
        // machine starts, with no further step in between.
        Fsm.health = 50;
        Target(0, 10);
        Target(0, 3);
        Wall(6);
        Watch(Boundaries[name].Make());
        Assert.Equal(Boundaries[name].Fires, Fired);
    }

    /// <summary>
    /// With a duration of 2, the waiting state is entered at 0 and again at 1. OnStateEnter counts
    /// from the second entry and fires at 3, then at 5 after the next entry. WhenTriggered ignores
    /// the entry at 1, fires at 2 and starts afresh there, so it fires again at 4. Never keeps its
    /// elapsed time, so after firing at 2 it fires again at once on re-entry.
    /// </summary>
    [Theory]
    [
        InlineData(ResetMode.OnStateEnter, 3, 2),
        InlineData(ResetMode.WhenTriggered, 2, 2),
        InlineData(ResetMode.Never, 2, 0)
    ]
    public void A_timer_restarts_as_its_mode_says(ResetMode mode, float first, float second)
    {
        Watch(new TimerTrigger { duration = 2, timerResetMode = mode });
        Game.RunFor(1);
        Fsm.ChangeActiveStateByIndex(0);
        Until(() => Fired, 9);
        Assert.Equal(first, Clock.Time, 0.06f);
        Fsm.ChangeActiveStateByIndex(0);
        Until(() => Fired, 9);
        Assert.Equal(first + second, Clock.Time, 0.1f);
    }

    [Fact]
    public void A_glimpse_restarts_the_wait_for_nobody_in_sight()
    {
        var player = Target(0, -5);
        Watch(new NoPlayerInSightTrigger { triggerAfterTime = 3 });
        Game.RunFor(2);
        // One frame in front of the creature is enough to drop the 2 seconds already waited:
        // firing comes at 2 + 3 = 5, where an unbroken wait would have ended at 3.
        player.At(0, 0, 5);
        Game.Step();
        player.At(0, 0, -5);
        Until(() => Fired, 9);
        Assert.Equal(5, Clock.Time, 0.1f);
    }

    /// <summary>
    /// The weights take their shares downwards from 1: 0.2 gives "first" the draws above 0.8, 0.3
    /// gives "second" those from there down to 0.5, and whatever is left goes to transitionState. A
    /// draw of 0.79 therefore picks "second" and 0.49 picks "rest".
    /// </summary>
    [Theory]
    [InlineData(0.81f, "first"), InlineData(0.79f, "second"), InlineData(0.51f, "second"), InlineData(0.49f, "rest")]
    public void Random_weights_count_from_the_top(float draw, string state) =>
        Assert.Equal(
            state,
            new GoToRandomStateTrigger
            {
                states = [Spy("first"), Spy("second")],
                weights = [0.2f, 0.3f],
                transitionState = Spy("rest"),
            }
                .Pick(draw)
                ?.name
        );

    [Fact]
    public void Key_triggers_fire_in_the_frame_of_the_change()
    {
        var (up, down) = (Spy("up"), Spy("down"));
        Mind.From(up, new KeyDownTrigger(), down).From(down, new KeyUpTrigger(), up);
        Start();
        foreach (var pressed in new[] { true, false })
        {
            Game.Input.Post(InputEvent.KeyChange(Key.E, pressed));
            Game.RunFor(0.1f);
        }
        // Other log lines are filtered out, so the exact list proves one transition for the press
        // and one for the release, with none in between.
        Assert.Equal(["init up", "init down", "init up"], Lines.Where(line => line.StartsWith("init")));
    }

    [Theory]
    [InlineData(false, 10, true), InlineData(false, 12, false), InlineData(true, 65, true), InlineData(true, 70, false)]
    public void A_sound_is_heard_as_far_as_its_fading_lets_it(bool even, float distance, bool heard)
    {
        // The samples are a constant 0.5, so a trigger level of 0.05 is reached while a tenth of
        // the loudness is left. Fading evenly over 75 leaves 10/75 at a distance of 65, about
        // 0.067 in volume, but only 5/75 at 70, about 0.033. Without the even fade the limit falls
        // between 10 and 12.
        var hum = new SoundClip("Hum", 1, () => [.. Enumerable.Repeat(0.5f, 48000)]);
        var player = Target(0, distance)
            .With(
                new SoundSource
                {
                    Clip = hum,
                    PlayOnStart = true,
                    FadesEvenly = even,
                    Range = (0, 75),
                }
            );
        var seek = new SeekState();
        Watch(
            new AudioTrigger
            {
                volumeTriggerLevel = 0.05f,
                setAudioTransformAsSeekTarget = true,
                seekState = seek,
            }
        );
        // The seek target is part of the result: a sound that is heard hands its source to the
        // seek state, and one that is not heard must leave the target null.
        Assert.Equal((heard, heard ? player : null), (Fired, seek.seekTarget));
    }

    [Theory]
    [InlineData(5, 4, true), InlineData(5, 2, false), InlineData(11, 4, false)]
    public void A_speeder_nearby_gets_a_marker_that_follows_it_for_a_while(float distance, float speed, bool caught)
    {
        var car = Target(0, distance, "car");
        Watch(
            new SpeedExceededTrigger
            {
                speedThreshold = 3,
                speedObjectsTag = "car",
                seekObjectTag = "marker",
                keepSeekObjectAliveDuration = 1,
            }
        );
        for (var frame = 0; frame < 10; frame++)
        {
            // The trigger is given no speed, only movement, so the car is shifted by a sixtieth of
            // its speed before each frame.
            car.Position += Vector3.Right * speed / 60;
            Game.Step();
        }
        // Comparing with the car's latest position shows that the marker moves along with it
        // instead of staying where the speeding was noticed.
        Assert.Equal((caught, caught ? car.Position : null), (Fired, World.Tagged("marker")?.Position));
        Game.RunFor(1);
        Assert.Null(World.Tagged("marker"));
    }

    [Theory]
    [InlineData(0, false, true), InlineData(180, false, false), InlineData(0, true, false)]
    public void A_creature_is_in_view_when_on_screen_and_unhidden(float yaw, bool walled, bool seen)
    {
        // At yaw 0 the camera looks along +z from 10 behind the origin towards the creature; at
        // 180 it looks away. The wall at -5 stands between the two.
        World.Add("Camera").At(new(0, 0, -10), yaw).Add<Camera>();
        if (walled)
            Wall(-5);
        Creature.AddChild("Shell").Add<SphereCollider>();
        Watch(new InPlayerViewTrigger());
        Assert.Equal(seen, Fired);
    }

    [Fact]
    public void A_jam_is_noticed_after_a_second_and_sends_a_patrol_on()
    {
        // Two separate patches of ground: the first patrol point lies on the one the creature
        // cannot walk to, so it is bound to get stuck.
        Ground(new NavMeshBuilder().Walkable(default, 20, 20).Walkable(new Vector3(50, 0, 0), 9, 9));
        Creature.Add<NavAgent>();
        var route = Content.People.Mind.Route(new Vector3(50, 0, 0), new Vector3(0, 0, 5));
        var patrol = Mind.State(
            "patrol",
            new PatrolState { patrolPointsGroup = route, continuePatrolMode = PatrolState.ContinuePatrolMode.Reset }
        );
        var (stuck, jam) = (Spy("stuck"), new IsOnJammedTrigger { IsPatrol = true });
        Mind.From(patrol, jam, stuck);
        Start();
        Game.RunFor(0.9f);
        // Just short of a second the patrol must still be aiming at the unreachable point.
        Assert.Equal(0, patrol.currentPatrolPoint);
        // While IsPatrol is set, the jam moves the patrol on to its next point at z = 5 rather
        // than leaving the state. Once it is cleared below, the next jam takes the ordinary
        // transition to "stuck".
        Until(() => Creature.Position.Z > 4, 9);
        Assert.Contains("debug: bod vedle patrol", Lines);
        jam.IsPatrol = false;
        Until(() => Current == "stuck", 9);
    }

    private void Watch(BaseTrigger trigger)
    {
        Mind.From(Spy("waiting"), trigger, Spy("fired"));
        Start();
    }
}
