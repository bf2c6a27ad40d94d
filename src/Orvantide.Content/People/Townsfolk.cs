using Trelvik;
using static Orvantide.Content.People.PersonMotions;

namespace Orvantide.Content.People;

/// <summary>
/// The mind of a person on a map: strolls the pavement and pauses, flees from the dinosaur until it is far away, lies
/// out a knock-out and comes back. The map needs a <see cref="NavGround"/>.
/// </summary>
public static class Townsfolk
{
    private const float PointSpacing = 3;
    private const float SightDistance = 13;
    private const float HearingDistance = 5;
    private const float SafeDistance = 22;

    /// <summary>
    /// A route round these corners and back to the first; with only two, there and back. Add it to the scene unmoved.
    /// Many people can share one: each joins it at the nearest point.
    /// </summary>
    public static SceneObject Pavement(params Vector3[] corners)
    {
        if (corners is [var one, var other])
        {
            var aside = Vector3.Cross(Vector3.Up, other - one).Normalized * 0.4f;
            corners = [one + aside, other + aside, other - aside, one - aside];
        }

        // Close points let a person who has fled rejoin the pavement nearby, and not cut across to the next corner.
        return Mind.Route(
            corners
                .Zip([.. corners.Skip(1), corners[0]])
                .SelectMany(leg =>
                {
                    var steps = (int)MathF.Ceiling(Vector3.Distance(leg.First, leg.Second) / PointSpacing);
                    return Enumerable.Range(0, steps).Select(step => leg.First.Blend(leg.Second, step / (float)steps));
                })
        );
    }

    /// <summary>Gives a person a navigation agent and a state machine. The model, collider and body are the caller's.</summary>
    /// <param name="pavement">From <see cref="Pavement"/>; without one the person stands until frightened.</param>
    /// <param name="scream">Heard when the person takes fright.</param>
    /// <param name="callsTag">If given, the person shouts for help, and people of that tag nearby come running.</param>
    public static Trelviks GiveMind(
        SceneObject person,
        SceneObject? pavement,
        SoundClip? scream = null,
        string? callsTag = null
    )
    {
        person.Add(new NavAgent { Radius = 0.35f });
        var mind = new Mind(person).Animated();
        var machine = mind.Machine;
        (machine.health, machine.maxHealth, machine.sightDistance, machine.sightFOV) = (2, 2, SightDistance, 200);
        machine.raycastLayers = ~Layers.Mask(Layers.Ground);

        // The dinosaur is switched on, or arrives from the network, after the people exist.
        machine.objectFinder.cachePoint = CachePoint.EveryFrame;

        var idle = mind.State("Idle", new PauseState(), Idle);
        var flee = mind.State(
            "Flee",
            new FleeState
            {
                movementSpeed = RunSpeed,
                rotationSpeed = 180,
                directionSeekDistance = 10,
                audioClip = scream,
                audioPitchRandomness = 0.1f,
            },
            Run
        );
        var down = mind.State("Knocked out", new DeadState());
        mind.FromAny(new IsAliveTrigger { invertResult = true }, down).From(down, new IsAliveTrigger(), idle);
        mind.From(flee, new BeyondDistanceTrigger { distanceThreshold = SafeDistance }, idle);

        List<BaseState> calm = [idle];
        if (pavement is not null)
        {
            var stroll = mind.State(
                "Stroll",
                new PatrolState
                {
                    patrolPointsGroup = pavement,
                    movementSpeed = WalkSpeed,
                    pointDistanceThreshold = 0.8f,
                },
                Walk
            );
            mind.After(idle, 2.5f, stroll, plusOrMinus: 2).After(stroll, 16, idle, plusOrMinus: 10);
            calm.Add(stroll);
        }

        BaseState fright = flee;
        if (callsTag is null)
        {
            var help = mind.State(
                "Help",
                new HelpState
                {
                    movementSpeed = RunSpeed,
                    withinHelpPointDistance = 2.5f,
                    helpPointReachedState = idle,
                },
                Run
            );
            mind.After(help, 10, idle);
            calm.Add(help);
        }
        else
        {
            // The call itself takes one frame; its own cooldown then moves the caller on.
            var wave = mind.State("Wave", new PauseState(), Help);
            mind.After(wave, 0.8f, flee);
            fright = mind.State(
                "Call for help",
                new GetHelpState
                {
                    helpTag = callsTag,
                    helpRadius = 25,
                    cooldownTime = 20,
                    initResetsCooldown = false,
                    switchStateIfStillCoolingDown = true,
                    stillCoolingDownState = wave,
                }
            );
        }

        foreach (var state in calm)
        {
            mind.From(state, new WithinDistanceTrigger { distanceThreshold = HearingDistance }, fright);
            mind.From(state, new LineOfSightTrigger(), fright);
        }
        return machine;
    }
}
