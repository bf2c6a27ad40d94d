/*
 * Pins down the order in which the state machine does its work, along with its finders, sight,
 * damage, save ids and lookup of components by name. Spy states write their calls into Lines, so a
 * whole frame can be compared as one list. In such a frame the global triggers come first, then
 * those of the current state, and last that state's action. Tests build everything before Start,
 * and afterwards step the game or call the machine directly.
 */
using Orvantide.Content.People;
using Trelvik;

namespace Orvantide.Game.Tests.Ai;

public class MachineTests : AiFixture
{
    [Fact]
    public void Every_global_trigger_fires_in_order_and_the_last_state_acts_in_that_frame()
    {
        // Made first, so the machine starts in it. Both global triggers then fire in one frame, a
        // to b and b to c, and only c, where the frame ends, gets to act.
        Spy("a");
        Mind.FromAny(new GroupTrigger(), Spy("b")).FromAny(new GroupTrigger(), Spy("c"));
        Start();
        Assert.Equal(["init a", "end a", "init b", "end b", "init c", "act c"], Lines);
    }

    [Fact]
    public void The_first_state_trigger_to_fire_ends_the_frame()
    {
        var a = Spy("a");
        Mind.From(a, new GroupTrigger { On = false }, Spy("off"));
        // A bare TriggerSkeleton fires, so inverting it makes a condition that fails, and this
        // group with it.
        Mind.From(a, new GroupTrigger(), Spy("unmet"), new TriggerSkeleton { invertResult = true });
        // One condition that holds is enough for the group. That condition has a state of its own,
        // which is entered and left before the group's b. The frame ends there, so neither "late"
        // nor any action appears.
        Mind.From(
            a,
            new GroupTrigger(),
            Spy("b"),
            new TriggerSkeleton { invertResult = true },
            new TriggerSkeleton { transitionState = Spy("sub") }
        );
        Mind.From(a, new GroupTrigger(), Spy("late"));
        Start();
        Assert.Equal(["init a", "end a", "init sub", "end sub", "init b"], Lines);
    }

    [Fact]
    public void A_global_random_trigger_enters_its_pick_and_then_makes_its_transition_state_current_as_it_stands()
    {
        Spy("a");
        Mind.FromAny(
            new GoToRandomStateTrigger
            {
                states = [Spy("drawn")],
                weights = [1.1f],
                invertResult = true,
            },
            Spy("fallback")
        );
        Start();
        Assert.Equal("fallback", Current);
        // The pick is entered with Init, but fallback then becomes current without one, and "end
        // drawn" is missing too. Fallback still acts in the same frame.
        Assert.Equal(["init a", "end a", "init drawn", "act fallback"], Lines);
    }

    [Fact]
    public void Nothing_happens_while_frozen_or_paused_and_a_state_can_be_entered_again()
    {
        Spy("a");
        Creature.Add<TrelvikExamples.ExampleCallbacks>();
        Start();
        Fsm.SetActive(false);
        Game.Step();
        Fsm.SetActive(true);
        Clock.Scale = 0;
        Game.Step();
        // Names are compared with their case, so "A" finds nothing and leaves no line, while "a"
        // ends the current state and enters it again.
        Fsm.ChangeActiveStateByName("A");
        Fsm.ChangeActiveStateByName("a");
        // The first change has no state before it, hence the two spaces after "from". Neither the
        // frozen nor the paused frame added an "act a".
        Assert.Equal(
            ["init a", "debug: Changed from  to a", "act a", "end a", "init a", "debug: Changed from a to a"],
            Lines
        );
    }

    [Fact]
    public void Finders_are_shared_downwards_unless_they_have_tags_of_their_own()
    {
        var (egg, player, nest) = (Target(0, 0, "egg"), Target(0, 0), Target(0, 0, "nest"));
        var (plain, own, sub) = (
            new KeyDownTrigger(),
            new KeyDownTrigger { objectFinder = Mind.Finder("nest", "egg") },
            new GroupTrigger()
        );
        var state = Spy("a");
        Mind.From(state, plain, null).From(state, own, null, sub);
        Start();
        Assert.All([state.objectFinder, plain.objectFinder], finder => Assert.Same(Fsm.objectFinder, finder));
        Assert.Same(own.objectFinder, sub.objectFinder);
        // The order follows the tags as given to the finder, nest before egg, although the egg was
        // made first.
        Assert.Equal([nest, egg], sub.objectFinder.GetTransforms());

        player.Destroy();
        Game.Step();
        Assert.Empty(Fsm.objectFinder.GetTransforms());
        // The helper component makes the shared finder look again as the latecomer appears; no
        // frame is stepped before the check.
        var latecomer = Target(0, 0).With(new CachePlayerTagsOnAwake());
        Assert.Equal([latecomer], plain.objectFinder.GetTransforms());
    }

    [Theory]
    [
        InlineData(CachePoint.Awake, 0, 0),
        InlineData(CachePoint.StateChanged, 0, 1),
        InlineData(CachePoint.EveryFrame, 1, 1)
    ]
    public void A_finder_looks_again_only_at_its_cache_point(CachePoint point, int afterFrame, int afterChange)
    {
        Spy("a");
        Fsm.objectFinder.cachePoint = point;
        Start();
        // Arrives after Start, so the search made on awaking has missed it and only a later one
        // can find it.
        Target(0, 0);
        Game.Step();
        Assert.Equal(afterFrame, Fsm.objectFinder.GetTransforms().Length);
        // Entering the same state again counts as a change.
        Fsm.ChangeActiveStateByIndex(0);
        Assert.Equal(afterChange, Fsm.objectFinder.GetTransforms().Length);
    }

    /// <summary>
    /// Both limits are exclusive: 49.9 is seen and 50 is not. The creature faces +Z, so (5, 0.1)
    /// lies just under 90 degrees to the side and (5, 0) exactly at them.
    /// </summary>
    [Theory]
    [
        InlineData(0, 49.9f, false, true),
        InlineData(0, 50, false, false),
        InlineData(5, 0.1f, false, true),
        InlineData(5, 0, false, false),
        InlineData(0, 9, true, false)
    ]
    public void Sight_ends_at_its_distance_at_half_its_field_and_at_walls(float x, float z, bool walled, bool seen)
    {
        var target = Target(x, z).With(new SphereCollider());
        if (walled)
            Wall(4);
        Start();
        Assert.Equal(seen, Fsm.GetClosestPlayerWithinSight([target]) == target);
    }

    [Fact]
    public void Sight_falls_off_towards_the_edge_and_takes_the_later_of_equals()
    {
        SceneObject[] twins = [Target(1, 3), Target(-1, 3)];
        SceneObject[] aside = [Target(Scalar.Sin(67.5f), Scalar.Cos(67.5f))];
        Start();
        // The twins are equally far and equally far aside. The plain search keeps the first of
        // them, the one by sight the last.
        Assert.Equal((twins[0], twins[1]), (Fsm.GetClosestPlayer(twins), Fsm.GetClosestPlayerWithinSight(twins)));
        // At 67.5 of 90 degrees the chance is 1 - 67.5 / 90 = 0.25, about 250 sightings in 1000
        // tries. The range leaves room for luck.
        Assert.InRange(
            Enumerable.Range(0, 1000).Count(_ => Fsm.GetClosestPlayerWithinSight(aside, true) != null),
            200,
            300
        );
    }

    [Fact]
    public void Hits_hurt_during_the_cooldown_but_not_the_dead()
    {
        var (idle, dead) = (Spy("idle"), Mind.State("dead", new DeadState()));
        Mind.State("hit", new GotHitState { cooldownTime = 5 });
        Fsm.damageMultiplier = 1.5f;
        Start();
        Fsm.GotHit(10);
        Assert.Equal(("hit", 85), (Current, Fsm.health));
        Fsm.ChangeActiveState(idle);
        // No time has passed, so the cooldown keeps the machine in idle, yet the hit costs another
        // 10 * 1.5 = 15.
        Fsm.GotHit(10);
        Assert.Equal(("idle", 70), (Current, Fsm.health));
        Fsm.ChangeActiveState(dead);
        Fsm.GotHit(10);
        Assert.Equal(70, Fsm.health);
    }

    [Fact]
    public void Save_ids_never_repeat_one_that_was_set()
    {
        Assert.Equal([1, 1], new[] { Fsm.GetSaveID(), Fsm.GetSaveID() });
        Fsm.SetSaveID(10);
        Fsm.SetSaveID(3);
        // Setting 3 after 10 does not lower the count, and a different component draws from the
        // same one, so it gets 10 + 1.
        Assert.Equal(11, new GroupTrigger().GetSaveID());
    }

    /// <summary>
    /// A null name stands for a component that was not made. A type without a namespace is found
    /// whatever namespace is asked for, but one inside Trelvik only when it is named; unknown names
    /// and the two base types give null.
    /// </summary>
    [Theory]
    [
        InlineData("IdleState", "Trelvik", "Idle"),
        InlineData("IdleState", "", null),
        InlineData("StateSkeleton", "Trelvik", "Skeleton"),
        InlineData("StateSkeleton", "", "Skeleton"),
        InlineData("TriggerSkeleton", "Elsewhere", "Skeleton"),
        InlineData("InSameLayerTrigger", "", "In Same Layer"),
        InlineData("ItemCountTrigger", "Trelvik", "Trelvik.ItemCountTrigger"),
        InlineData("kozaskript", "Trelvik", null),
        InlineData("BaseState", "Trelvik", null),
        InlineData("AIComponent", "Trelvik", null)
    ]
    public void Components_are_added_by_name(string type, string space, string? displayName) =>
        Assert.Equal(
            displayName,
            (ComponentHelper.AddComponentByName(Creature, type, space) as AIComponent)?.GetDisplayName()
        );

    [Fact]
    public void The_helpers_beside_the_framework_are_found_by_their_bare_names() =>
        Assert.All(["CachePlayerTagsOnAwake", "SetPatrolPoints"], name =>
            Assert.Equal(name, ComponentHelper.AddComponentByName(Creature, name, "")?.GetType().FullName)
        );
}
