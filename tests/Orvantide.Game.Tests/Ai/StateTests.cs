/*
 * Checks the ready-made states one by one: patrol, calling for help, defence, attack, flight,
 * seeking, jumping and path following. A test configures a state through Mind.State, adds the
 * targets, ground or animator it needs, and calls Start. It then steps frames and looks at the
 * current state, positions, health or the log. Where a state and its follower are made in one
 * statement, the order matters, because the machine starts in the state made first.
 */
using Orvantide.Content.People;
using Trelvik;
using TrelvikExamples;
using static Trelvik.PatrolState;

namespace Orvantide.Game.Tests.Ai;

public class StateTests : AiFixture
{
    [Theory]
    [
        InlineData(PatrolMode.Loop, 3, "012012"),
        InlineData(PatrolMode.PingPong, 3, "012210122"),
        InlineData(PatrolMode.Once, 3, "012-012")
    ]
    [
        InlineData(PatrolMode.PingPong, 1, "00000"),
        InlineData(PatrolMode.Random, 1, "000"),
        InlineData(PatrolMode.Loop, 0, "---")
    ]
    public void A_patrol_takes_its_points_in_the_order_of_its_mode(PatrolMode mode, int count, string expected)
    {
        // The height carries the point's number plus one, which leaves height 0 to mean that no
        // point is being walked to.
        var route = Mind.Route(Enumerable.Range(0, count).Select(i => new Vector3(0, i + 1, 0)));
        Mind.State(
            "patrol",
            new PatrolState
            {
                patrolPointsGroup = route,
                patrolMode = mode,
                pointDistanceThreshold = 99,
                continuePatrolMode = ContinuePatrolMode.Reset,
            }
        );
        var visited = "";
        // Stands in for walking and writes one character per move. The threshold of 99 counts each
        // point as reached at once, so the target can change every frame.
        Fsm.externalMove = (point, _, _) => visited += point.Y == 0 ? "-" : $"{point.Y - 1}";
        Start();
        for (var frame = 1; frame < expected.Length; frame++)
        {
            Game.Step();
            // A frame without a move gets a dash. Padding never shortens, so two moves in one
            // frame would show as a character too many.
            visited = visited.PadRight(frame + 1, '-');
        }
        Assert.Equal(expected, visited);
    }

    [Theory]
    [
        InlineData(ContinuePatrolMode.Reset, "P1"),
        InlineData(ContinuePatrolMode.ContinuePrevious, "P10"),
        InlineData(ContinuePatrolMode.NearestNode, "P2"),
        InlineData(ContinuePatrolMode.NearestNextNode, "P1")
    ]
    public void A_patrol_sorts_by_name_and_continues_where_told(ContinuePatrolMode mode, string point)
    {
        var route = new SceneObject("Route");
        // P2 hangs below P10, not beside it, so it stands at 9 - 7 = 2, the nearest to the origin.
        route.AddChild("P10").At(0, 0, 9).AddChild("P2").At(0, 0, -7);
        route.AddChild("P1").At(0, 0, 5);
        route.AddChild("P0").Active = false;
        var patrol = Mind.State("patrol", new PatrolState { continuePatrolMode = mode });
        Creature.Add(new SetPatrolPoints { patrolPoints = route });
        Start();
        // Sorted as text the points are P1, P10, P2, and the inactive P0 is left out. Continuing
        // steps on from the first place to P10; the node after the nearest, P2, wraps round to P1.
        Assert.Equal(point, patrol.GetCurrentPatrolTarget()?.Name);
    }

    [Fact]
    public void A_patrol_sorts_its_points_by_the_alphabet_and_a_small_letter_before_its_capital()
    {
        var route = new SceneObject("Route");
        foreach (var name in (string[])["b", "B", "a2", "A1", "a"])
            route.AddChild(name);
        var patrol = Mind.State("patrol", new PatrolState { patrolPointsGroup = route });
        Start();
        // Plain character codes would put both capitals first: A1, B, a, a2, b.
        Assert.Equal(["a", "A1", "a2", "b", "B"], patrol.patrolPoints!.Select(point => point.Name));
    }

    [Fact]
    public void Points_of_one_name_may_change_places_when_the_patrol_sorts_them()
    {
        var route = new SceneObject("Route");
        route.AddChild("B").At(0, 0, 1);
        route.AddChild("B").At(0, 0, 2);
        route.AddChild("A").At(0, 0, 3);
        var patrol = Mind.State("patrol", new PatrolState { patrolPointsGroup = route });
        Start();
        // A sort that kept equals in their order would give 3, 1, 2, so this holds the patrol to
        // the way it swaps them.
        Assert.Equal([3f, 2f, 1f], patrol.patrolPoints!.Select(point => point.Position.Z));
    }

    [Fact]
    public void A_cooling_state_that_a_global_trigger_enters_is_made_current_again_and_hands_over_from_its_action()
    {
        var (idle, rest) = (Spy("idle"), Spy("rest"));
        var call = Mind.State(
            "call",
            new GetHelpState
            {
                cooldownTime = 2,
                initResetsCooldown = false,
                switchStateIfStillCoolingDown = true,
                stillCoolingDownState = rest,
            }
        );
        // Fires in every frame, so call is entered again and again. While it cools down its action
        // hands over to rest, and the next frame's trigger takes over before rest can act.
        Mind.FromAny(new GroupTrigger(), call);
        Start();
        var cooledDown = call.cooledDownTime;
        Game.RunFor(1);
        // One second is less than the cooldown of two, and entering again must not push its end
        // back.
        Assert.Equal(("rest", cooledDown), (Current, call.cooledDownTime));
        Assert.DoesNotContain("act rest", Lines);

        // A state that hands over to itself while cooling down would go round forever, so the
        // machine has to log this instead of following it.
        call.stillCoolingDownState = call;
        Fsm.ChangeActiveState(call);
        Assert.Contains("would lock up the system", Lines[^1]);
    }

    [Fact]
    public void A_cooldown_limit_of_three_allows_four_actions()
    {
        var moves = 0;
        // The left side is evaluated first, so defend is made before tired and is the state the
        // machine starts in.
        Mind.State("defend", new DefendState { hasCooldownLimit = true }).cooldownLimitExceededState = Spy("tired");
        Fsm.externalMove = (_, _, _) => moves++;
        Start();
        Assert.True(Fsm.isDefending);
        Game.RunFor(1);
        // Each action asks for one move, so the moves count the actions. Leaving the state must
        // also clear isDefending.
        Assert.Equal((4, "tired", false), (moves, Current, Fsm.isDefending));
    }

    [Theory]
    [InlineData(0, 2.5f), InlineData(1, 4.5f)]
    public void An_attack_lands_once_a_pass_waits_out_its_cooldown_and_reloads(float cooldown, float seconds)
    {
        var player = Target(0, 1).Add<PlayerStats>();
        Attack(
            new()
            {
                cooldownTime = cooldown,
                attacksBeforeReload = 2,
                attackPoint = 0.505f,
            }
        ).reloadState = Spy("reload");
        Start();
        Until(() => Current == "reload", 9);
        Assert.Equal(70, player.health);
        // One second of cooldown makes the run two seconds longer, 4.5 against 2.5, so the wait is
        // paid twice before the reload.
        Assert.Equal(seconds, Clock.Time, 0.1f);
    }

    [Fact]
    public void A_melee_attack_without_a_target_warns()
    {
        Attack(new());
        Start();
        Game.RunFor(1);
        Assert.Contains(Lines, line => line.StartsWith("warning: attackData.target is null"));
    }

    [Fact]
    public void The_character_animator_fires_the_trigger_named_after_each_state_asked_for()
    {
        var graph = new AnimatorGraph("Walker");
        foreach (var name in (string[])["Idle", "Walk", "Run"])
            graph.AnyTo(graph.Add(name)).On(name);
        var animator = Creature.Add(new Animator { Graph = graph });
        var adapter = Creature.Add<CharacterAnimator>();
        var states = new Dictionary<string, AIAnimationState>();
        foreach (var name in (string[])["Idle", "Walk", "Run"])
            states[name] = Creature.Add(new AIAnimationState { name = name });
        Start();

        adapter.OnAnimationState(states["Walk"]);
        adapter.OnAnimationState(states["Run"]);
        // Both requests came before a frame could use them up, so both triggers are still set.
        Assert.True(animator.GetBool("Walk") && animator.GetBool("Run"));
        Game.RunFor(1);
        Assert.Equal("Run", animator.Current.Name);

        // Asked again for the state that is playing, and then for another, it stays on the other.
        adapter.OnAnimationState(states["Run"]);
        Game.Step();
        // The repeated request for Run must not leave its trigger set, or the animator would go
        // back to Run after reaching Idle.
        adapter.OnAnimationState(states["Idle"]);
        Game.RunFor(1);
        Assert.Equal(("Idle", false), (animator.Current.Name, animator.GetBool("Run")));
    }

    [Fact]
    public void An_animator_attack_follows_the_animators_own_passes()
    {
        var player = Target(0, 1).Add<PlayerStats>();
        var graph = new AnimatorGraph("Biter");
        graph.Add("Idle");
        graph.Add("Bite", new("Bite", 0.5f) { Loops = true });
        var adapter = Creature.With(new Animator { Graph = graph }).Add<CrossFadeAnimation>();
        (Fsm.animationCallbackComponent, Fsm.animationCallbackMethodName) = (adapter, nameof(adapter.OnAnimationState));
        // The clip loops every half second, so the two seconds below have room for four passes,
        // and the health left over counts the bites.
        Attack(new AnimatorAttackState { attackPoint = 0.51f });
        Start();
        Game.RunFor(2);
        Assert.Equal(60, player.health);
    }

    [Theory]
    [
        InlineData(FleeState.FleeMode.AwayFromNearestPlayer, -2, 0),
        InlineData(FleeState.FleeMode.Direction, 0, 2),
        InlineData(FleeState.FleeMode.NearestTaggedObject, 0, 7),
        InlineData(FleeState.FleeMode.FixedTarget, 0, 0)
    ]
    public void Flight_aims_where_its_mode_says(FleeState.FleeMode mode, float x, float z)
    {
        Target(0, -9);
        Target(4, 0);
        Target(0, 8, "den");
        Target(0, 7, "den");
        Mind.State(
            "flee",
            new FleeState
            {
                fleeMode = mode,
                fleeTargetTag = "den",
                fleeDirection = Vector3.Forward,
                directionSeekDistance = 2,
            }
        );
        Start();
        // The player at (4, 0) is nearer than the one at (0, -9), so flight goes 2 towards -X. Of
        // the two dens the one at 7 wins over 8. A fixed target that was never set leaves the
        // origin.
        Assert.Equal(new(x, 0, z), Fsm.currentDestination);
    }

    [Fact]
    public void A_seeker_eats_its_way_through_the_items_then_changes_into_something_else()
    {
        Ground();
        Target(0, 6, "berry");
        Target(3, 0, "berry");
        Creature.Add<NavAgent>();
        // On reaching a berry the state enters itself and looks for the next; with none left it
        // goes to change. It has to exist before it can be named as its own follower, hence the
        // second assignment.
        var seek = Mind.State(
            "seek",
            new SeekState
            {
                seekItemsWithTag = "berry",
                destroyTargetWhenReached = true,
                movementSpeed = 4,
            }
        );
        (seek.seekTargetReachedState, seek.noSeekTargetFoundState) = (
            seek,
            Mind.State("change", new ChangeState { changeInto = new("Moth") })
        );
        Start();
        Until(() => Creature.IsDestroyed, 5);
        Assert.Empty(World.AllTagged("berry"));
        // The berry at distance 3 is eaten first and the one at z = 6 last, and the moth appears
        // where the creature ended.
        Assert.Equal(6, World.Named("Moth(Clone)")!.Position.Z, 0.3f);
    }

    [Fact]
    public void A_jump_peaks_one_unit_up_and_gives_the_agent_back()
    {
        // Two islands, one up to z = 5 and one from z = 9, are joined only by the link. The agent
        // does not cross links itself, so it waits there for the jump state.
        Ground(
            new NavMeshBuilder()
                .Walkable(default, 10, 10)
                .Walkable(new Vector3(0, 0, 14), 10, 10)
                .Link(new(0, 0, 4), new(0, 0, 10))
        );
        Creature.Add(new NavAgent { CrossesLinks = false });
        var seek = Mind.State("seek", new SeekState { seekTarget = Target(0, 15), movementSpeed = 4 });
        Mind.From(
            seek,
            new IsOnOffMeshLinkTrigger(),
            Mind.State("jump", new OffMeshLinkState { transitionState = seek })
        );
        Start();
        Until(() => Current == "jump", 3);
        var (takeOff, peak) = (Clock.Time, 0f);
        // The condition also records the greatest height in each frame. Its comparison with 0
        // always holds and is there only to run the assignment before the state is checked.
        Until(() => (peak = Math.Max(peak, Creature.Position.Y)) >= 0 && Current == "seek", 3);
        Assert.Equal(1, peak, 0.01f);
        // 2 / √9.81 is about 0.64 seconds in the air.
        Assert.Equal(2 / MathF.Sqrt(9.81f), Clock.Time - takeOff, 0.06f);
        // Walking on from the link's end at z = 10 shows that the agent is steering again.
        Until(() => Creature.Position.Z > 14.5f, 3);
    }

    [Fact]
    public void The_path_follower_stands_without_a_path_and_walks_round_to_its_goal_with_one()
    {
        var graph = new AnimatorGraph("Walker");
        graph.Add("Walk");
        graph.Declare("Speed");
        graph.Declare("Direction");
        Creature
            .At(3, 0, 3)
            .With(new Animator { Graph = graph })
            .With(new AnimatorNavMeshPathScript())
            .Add<AnimatorStride>();
        Mind.State(
            "seek",
            new SeekState
            {
                seekTarget = Target(15, 0),
                movementSpeed = 3,
                rotationSpeed = 120,
                distanceToTargetThreshold = 1,
            }
        ).seekTargetReachedState = Spy("there");
        Start();
        Game.RunFor(1);
        // There is no ground yet and so no path, and the creature must not have moved at all.
        Assert.Equal(new(3, 0, 3), Creature.Position);
        Ground();
        // The way is about 12.4 long, less the threshold of 1, so some four seconds at speed 3;
        // the rest of the time is for turning.
        Until(() => Current == "there", 15);
    }

    /// <summary>
    /// Wires the state to the example attack, which it calls by method name on the added component,
    /// and returns it so that a test can set a follower. Call it before Start, and before other
    /// states if the machine is to begin with the attack.
    /// </summary>
    private AttackState Attack(AttackState state)
    {
        (state.scriptWithAttackMethod, state.methodName) = (
            Creature.Add<ExampleAttackComponent>(),
            nameof(ExampleAttackComponent.MeleeAttack)
        );
        return Mind.State("attack", state, "Bite");
    }
}
