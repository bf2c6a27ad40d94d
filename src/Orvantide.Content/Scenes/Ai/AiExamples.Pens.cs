/*
 * Builds the exhibits that turn on movement and on noticing things: a jumper, rangers who call for
 * help, a fetcher and a creeper, strollers on a pavement and an animal that steers along a path.
 * Each method makes states and joins them with triggers through a Mind. Some exhibits affect one
 * another through tags alone: the lookout's alarm scares the creeper, and the saucer's wreck
 * scares the strollers. Animals with a NavAgent go through Release, while people and the path
 * follower are put straight into the scene.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Modelling;
using Orvantide.Content.People;
using Orvantide.Content.Sounds;
using Trelvik;
using TrelvikExamples;
using static Orvantide.Content.Scenes.CampProps;

namespace Orvantide.Content.Scenes;

public sealed partial class AiExamples
{
    private const string RangerTag = "Ranger";
    private const string LookoutTag = "Lookout";
    private const string BallMarkerTag = "Ball marker";

    private void AddJumper(Paddock pen)
    {
        const float streamWidth = 2.4f;
        // The pen is split into bank, stream and bank. The middle of each bank is half the stream
        // plus half a bank from the centre line, which is what the two calls below work out.
        const float bank = (Paddock.Width - streamWidth) / 2;
        // Only the banks are made walkable. The strip of stream between them has no ground, so the
        // links are the one way over.
        ground
            .Walkable(pen[-(streamWidth + bank) / 2, 0], bank, Paddock.Depth, pen.Yaw)
            .Walkable(pen[(streamWidth + bank) / 2, 0], bank, Paddock.Depth, pen.Yaw);
        // One link for each direction, laid on the two legs of the route that cross the stream:
        // out at z -1.5 and back at z 2. Their ends at 2 lie 0.8 in from the water's edge at 1.2,
        // on firm ground.
        ground.Link(pen[-2, -1.5f], pen[2, -1.5f], bothWays: false).Link(pen[2, 2], pen[-2, 2], bothWays: false);
        pen.Object.AddChild("Stream")
            .Showing(mesh =>
            {
                var dice = new Dice(8);
                mesh.Floor(Water, new(0, 0.04f, 0.3f), streamWidth, Paddock.Depth - 1.2f);
                mesh.Mirrored(() =>
                {
                    for (var z = -4f; z < Paddock.Depth / 2; z += 0.7f)
                    {
                        mesh.Rock(new(streamWidth / 2, 0, z), dice, dice.Range(0.25f, 0.45f), 0xC9BBA8);
                        mesh.Floor(Water.Lighten(0.5f), new(dice.Range(0, 0.9f), 0.05f, z), 0.1f, 0.5f);
                    }
                });
            });

        var runner = new Animal("Jumper", "Ovi", 2.1f);
        var run = runner.State(
            "Run",
            new PatrolState
            {
                patrolPointsGroup = pen.Route((-4, -1.5f), (4, -1.5f), (4, 2), (-4, 2)),
                pointDistanceThreshold = 1,
                continuePatrolMode = PatrolState.ContinuePatrolMode.ContinuePrevious,
            },
            Motion.Run,
            3.2f
        );
        // The agent from Release does not cross links by itself, so reaching one switches to this
        // state, which carries the animal over and then returns to the run.
        var jump = runner.State("Jump", new OffMeshLinkState { transitionState = run }, Motion.Airborne);
        runner.Mind.From(run, new IsOnOffMeshLinkTrigger(), jump);
        Release(runner, pen, -4, 0);
    }

    private void AddRangers(Paddock pen)
    {
        pen.Put(Tent(0x2FB8A0), 3.4f, 2.6f, 200);
        pen.Put(Crates(), -3.8f, 3.8f, 10);

        var lookout = Ranger("Lookout", LookoutTag, 0xE2583E, pen[0.8f, -2.5f], pen.Yaw + 180, tier: 0);
        // Sight of 8 decides when the call goes out, and the call in turn reaches rangers within
        // 12.
        lookout.Machine.sightDistance = 8;
        lookout.Machine.Object.With(new SoundSource()).Add(new Alarm { alarmSound = WorldSounds.Alarm });
        var watch = lookout.State("Watch", new IdleState(), PersonMotions.Idle);
        var call = lookout.State("Call", new GetHelpState { helpTag = RangerTag, helpRadius = 12 }, PersonMotions.Help);
        var wave = lookout.State("Get help", new IdleState { rotatesTowardTarget = true }, PersonMotions.Help);

        // The call goes out as it begins; then the lookout faces the intruder and waves.
        lookout
            .From(watch, new LineOfSightTrigger(), call)
            .From(call, new TriggerSkeleton(), wave)
            .After(wave, 5, watch);

        // Index numbers the two rangers 0 and 1, and one is added because the lookout's sign
        // already has row 0.
        foreach (var (tier, (name, x)) in new[] { ("Ranger", -4.2f), ("Second ranger", -1.8f) }.Index())
        {
            var ranger = Ranger(name, RangerTag, 0x5C9450, pen[x, 2], pen.Yaw, tier + 1);
            var round = ranger.State(
                "Patrol",
                new PatrolState
                {
                    patrolPointsGroup = pen.Route((x, -1), (x, 2)),
                    patrolMode = PatrolState.PatrolMode.PingPong,
                    movementSpeed = PersonMotions.WalkSpeed,
                },
                PersonMotions.Walk
            );
            var guard = ranger.State("On guard", new IdleState { rotatesTowardTarget = true }, PersonMotions.Idle);
            // No trigger here leads into this state; it is the lookout's call, which looks for
            // RangerTag, that sets it off. Once within 2 of the help point the ranger stands guard
            // for 3 seconds and then goes back to the patrol.
            ranger.State(
                "Help",
                new HelpState
                {
                    movementSpeed = PersonMotions.RunSpeed,
                    rotationSpeed = 180,
                    withinHelpPointDistance = 2,
                    helpPointReachedState = guard,
                },
                PersonMotions.Run
            );
            ranger.After(guard, 3, round).From(round, new IsOnJammedTrigger { IsPatrol = true }, null);
        }

        // The rangers come running to stand by the lookout, so their signs take a row each.
        Mind Ranger(string name, string tag, int uniform, Vector3 at, float yaw, int tier)
        {
            var outfit = new Outfit(
                0xE0A878,
                0x4A3020,
                Hairdo.Short,
                uniform,
                0xC8A868,
                0x5A4030,
                0xE8D8A0,
                Hat.Brimmed,
                Extras.Shorts | Extras.ShortSleeves
            );
            var ranger = scene.Add(new Person(name, outfit).Build()).At(at, yaw).With(new NavAgent { Radius = 0.4f });
            ranger.Tag = tag;
            // Each tier lifts the sign by one row, so the signs can still be read when all three
            // people stand together.
            return new Mind(Labelled(ranger, Frame.Height + tier * SignRow)).Animated();
        }
    }

    private void AddFetchers(Paddock pen)
    {
        pen.Put(Boulders(6), -3.8f, 3.4f);

        var eager = new Animal("Fetcher", "Comp", 1.2f);
        var beg = eager.State("Beg", new IdleState { rotatesTowardTarget = true }, Motion.Idle);
        // Begging must exist first, as it is where the animal goes when there is no marker left to
        // seek.
        var fetch = eager.State(
            "Fetch",
            new SeekState
            {
                seekItemsWithTag = BallMarkerTag,
                distanceToTargetThreshold = 1.2f,
                noSeekTargetFoundState = beg,
            },
            Motion.Run,
            5
        );
        // Set after the fetch state is made, and read again below to send the animal back to
        // begging after 3 seconds.
        fetch.seekTargetReachedState = eager.State(
            "Found it",
            new IdleState { audioClip = eager.Voice(Cry.Chirp) },
            Motion.Call
        );
        // A ball faster than 8 and no more than 7 away leaves a marker that lasts 3 seconds. The
        // fetch state seeks that marker and not the ball, so both must use the same tag.
        eager.Mind.From(
            beg,
            new SpeedExceededTrigger
            {
                speedThreshold = 8,
                speedObjectsTag = Shooter.BallTag,
                seekObjectTag = BallMarkerTag,
                maxDistanceFromAI = 7,
                keepSeekObjectAliveDuration = 3,
            },
            fetch
        );
        eager.Mind.After(fetch.seekTargetReachedState, 3, beg);
        Release(eager, pen, 2, 0);

        // It creeps up while nobody looks, and bolts for its rock when the alarm sounds.
        var shy = new Animal("Creeper", "Troo", 1.5f);
        var freeze = shy.State("Freeze", new PauseState(), Motion.Idle);
        var creep = shy.State(
            "Creep",
            new SeekState { seekItemsWithTag = TaggedObjectFinder.PlayerTag },
            Motion.Walk,
            1.2f
        );
        var hide = shy.State("Hide", new ChangeTagState { newTag = "Hidden" }, Motion.Sit);
        // The route has a single point and serves only to make a fixed spot in the pen, whose
        // first child is the place to flee to.
        var flee = shy.State(
            "Flee",
            new FleeState
            {
                fleeMode = FleeState.FleeMode.FixedTarget,
                fleeToTarget = pen.Route((-1.2f, 3.8f)).Children[0],
                fleeTargetReachedState = hide,
            },
            Motion.Run,
            4
        );
        shy.Object.Add(new SphereCollider { Centre = Vector3.Up, IsTrigger = true });
        // The same test is used plain and inverted, so at any moment just one of the two holds: it
        // creeps while out of view and freezes when looked at.
        shy.Mind.From(freeze, new InPlayerViewTrigger { invertResult = true }, creep)
            .From(creep, new InPlayerViewTrigger(), freeze)
            .After(hide, 6, freeze);
        // Both calm states need the same ways to take fright. Each gets triggers and a finder of
        // its own, so that no trigger is shared between states.
        foreach (var state in new BaseState[] { freeze, creep })
        {
            // The trigger gathers the lookout's sounds as its state begins, so the finder must have looked by then.
            var lookout = Mind.Finder(LookoutTag);
            lookout.cachePoint = CachePoint.StateChanged;
            shy.Mind.From(state, new AudioTrigger { objectFinder = lookout, volumeTriggerLevel = 0.002f }, flee);
            shy.Mind.From(state, new WithinDistanceTrigger { distanceThreshold = 2.5f }, flee);
        }
        // After 2 seconds it may come out early if it is hidden from the players. Otherwise the 6
        // seconds set above bring it out in any case.
        shy.Mind.From(
            hide,
            new TimerTrigger { duration = 2 },
            freeze,
            new IsObstructedFromPlayers { maximumCheckDistance = 12 }
        );
        Release(shy, pen, -1.2f, 3);
    }

    /// <summary>Townspeople out for the day. What frightens them here is the saucer blowing up overhead.</summary>
    private void AddStrollers()
    {
        var corners = Enumerable.Range(0, 8).Select(corner => Clearing.Polar(corner * 45, 9.5f)).ToArray();
        // The walkable ground reaches 1.45 times as far as the pavement's corners, about 13.8
        // against 9.5, so the strollers have room to leave the path when they run.
        ground.Walkable(corners.Select(corner => corner * 1.45f));
        var pavement = park.AddChild(Townsfolk.Pavement(corners));
        for (var i = 0; i < 4; i++)
        {
            // Halving i gives pairs 0, 0, 1 and 1, and odd numbers take the woman, so the four
            // strollers are two whole couples. They start at every second corner, a quarter of the
            // ring apart.
            var (pair, isWoman) = (HumanPairs.All[i / 2], i % 2 == 1);
            var stroller = scene.Add($"Stroller {i + 1}").At(corners[i * 2] * 0.95f, i * 90 + 90);
            stroller.AddChild((isWoman ? pair.Female : pair.Male).Build());
            // Replaces what the mind looks for with the wreck, and lets it see all round. The
            // distance of 21 covers the far side of the saucer's circuit: about 19 across and 8.5
            // up is some 20.8.
            var mind = Townsfolk.GiveMind(stroller, pavement, PeopleSounds.Yelp(isWoman, i));
            (mind.objectFinder.tags, mind.sightDistance, mind.sightFOV) = ([WreckTag], 21, 360);
        }
    }

    private void AddPathFollower(Paddock pen)
    {
        // The barrels stand in the middle of the route's four points, so the animal has to steer
        // round them.
        pen.Put(Barrels(0x4C78B0), 0, 0);
        var walker = new Animal("Steerer", "Proto", 1.5f);
        walker
            .State(
                "Follow path",
                new PatrolState
                {
                    patrolPointsGroup = pen.Route((0, -2.8f), (-3, 0), (0, 2.8f), (3, 0)),
                    pointDistanceThreshold = 1.6f,
                },
                Motion.Walk,
                1.1f
            )
            .rotationSpeed = 70;
        var steering = walker
            .Object.With(new AnimatorStride())
            .Add(new AnimatorNavMeshPathScript { rotationLerpRate = 9 });
        // The graph must know the two variables the path script works with. Their names are read
        // from the script, so the two cannot differ.
        var graph = walker.Object.Require<Animator>().Graph;
        graph.Declare(steering.speedVariable);
        graph.Declare(steering.directionVariable);
        // Put in directly and not through Release: it does not die, so no template is needed, and
        // it gets no NavAgent here. It starts on the first point of its route.
        scene.Add(Labelled(walker.Object, walker.Height)).At(pen[0, -2.8f], pen.Yaw - 70);
    }
}
