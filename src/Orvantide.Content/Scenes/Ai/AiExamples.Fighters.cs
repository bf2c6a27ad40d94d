/*
 * Builds the exhibits that fight: three animals in paddocks, and a saucer that circles above a
 * laser turret. Each method makes states, joins them with triggers through a Mind, and keeps the
 * finished object as a template of which only a clone enters the scene; the turret alone is built
 * in place. Mortal gives an animal its injuries and its death, after which the egg from Becoming
 * turns back into the template, and the saucer and its wreck follow the same circle. Mortal has to
 * run after an animal's own states are made, and Release comes last.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.People;
using Orvantide.Content.Sounds;
using Trelvik;
using TrelvikExamples;
using static Orvantide.Content.Scenes.CampProps;

namespace Orvantide.Content.Scenes;

public sealed partial class AiExamples
{
    /// <summary>
    /// The turret's finder looks for this tag and no other, so it is what makes the saucer a
    /// target.
    /// </summary>
    private const string SaucerTag = "Saucer";
    /// <summary>
    /// Ties the exploding saucer to the strollers, whose finder in AddStrollers is set to look for
    /// this tag.
    /// </summary>
    private const string WreckTag = "Wreck";

    private void AddBiter(Paddock pen)
    {
        pen.Put(Boulders(1), 4, 3.6f);
        var raptor = new Animal("Biter", "velociraptor", 2.2f);
        // The same Move goes to the attack state and to BlowOf, so the moment of the blow is taken
        // from the very motion that is played. Two separate moves could drift apart when one is
        // edited.
        var (mind, bite) = (raptor.Mind, new Move(Motion.Bite) { Loops = true });
        var prowl = raptor.State(
            "Prowl",
            new PatrolState
            {
                patrolPointsGroup = pen.Route((-3, -2), (-3, 2.5f), (0, 2), (3, -2)),
                pointDistanceThreshold = 1,
            },
            Motion.Walk,
            1.8f
        );
        var chase = raptor.State(
            "Chase",
            new SeekState { seekItemsWithTag = TaggedObjectFinder.PlayerTag },
            Motion.Run,
            4.5f
        );
        var attack = raptor.State(
            "Bite",
            Using(
                raptor,
                nameof(ExampleAttackComponent.MeleeAttack),
                new AnimatorAttackState { attackPoint = raptor.BlowOf(bite), audioClip = raptor.Voice(Cry.Bark) }
            ),
            bite
        );
        mind.Machine.sightDistance = 7;
        // Either test starts the chase: a player seen within 7, or one as near as 5 even when out
        // of sight.
        mind.From(prowl, new LineOfSightTrigger(), chase)
            .From(prowl, new WithinDistanceTrigger { distanceThreshold = 5 }, chase);
        mind.From(chase, new WithinDistanceTrigger { distanceThreshold = 3.9f }, attack);
        // Giving up is judged by a group of two tests, distance beyond 8 and 4 seconds without
        // sight. The 8 lies well past the 5 that starts a chase, so a player on the border does
        // not make the raptor switch back and forth.
        mind.From(
            chase,
            new GroupTrigger(),
            prowl,
            new BeyondDistanceTrigger { distanceThreshold = 8 },
            new NoPlayerInSightTrigger { triggerAfterTime = 4 }
        );
        // Biting starts at 3.9 but stops only beyond 4.4. At 4.1 the raptor stays in whichever of
        // the two states it is in, which keeps it from twitching between them.
        mind.From(attack, new BeyondDistanceTrigger { distanceThreshold = 4.4f }, chase)
            .From(attack, new NoPlayerInSightTrigger { triggerAfterTime = 0.2f }, chase);
        // A ball that hits it on its prowl also sends it into the chase, since that is where the
        // flinch leads.
        Release(Mortal(raptor, afterHit: chase), pen, -2, -2);
    }

    private void AddSpitter(Paddock pen)
    {
        pen.Put(Ruin(2), 0, 4);
        var dilo = new Animal("Spitter", "Dilo", 2.5f);
        var (mind, spit) = (dilo.Mind, new Move(Motion.Bite) { Loops = true, Seconds = 1 });
        var watch = dilo.State("Watch", new IdleState { rotatesTowardTarget = true, rotationSpeed = 60 }, Motion.Idle);
        var rest = dilo.State("Rest", new PauseState(), Motion.Chew);
        // Two shots lead to the rest state, which lasts 3 seconds and returns to watching; the
        // next attack then has to be triggered afresh.
        var attack = dilo.State(
            "Spit",
            Using(
                dilo,
                nameof(ExampleAttackComponent.RangedAttack),
                new AttackState
                {
                    movementSpeed = 0,
                    attackDamage = 5,
                    attackPoint = dilo.BlowOf(spit),
                    attacksBeforeReload = 2,
                    reloadState = rest,
                    audioClip = dilo.Voice(Cry.Chirp),
                }
            ),
            spit
        );
        // Being within 11 is joined here with a line of sight, so the ruin in the pen gives cover.
        // It stops only beyond 12, which leaves a margin of 1 against flicker.
        mind.From(watch, new WithinDistanceTrigger { distanceThreshold = 11 }, attack, new LineOfSightTrigger());
        mind.From(attack, new BeyondDistanceTrigger { distanceThreshold = 12 }, watch).After(rest, 3, watch);

        // Using has already put the attack component on the animal while the attack state was
        // being made, so this has to come after it. The mouth is a child of the animal, so the
        // launch point turns with it.
        var weapon = dilo.Object.Require<ExampleAttackComponent>();
        (weapon.launchPointWeapon, weapon.projectilePrefab) = (dilo.Object.AddChild("Mouth").At(0, 1.9f, 1.6f), Spit());
        Release(Mortal(dilo, afterHit: attack), pen, 0, -0.5f);
    }

    private void AddDefender(Paddock pen)
    {
        pen.Put(Palm(3), -4.5f, 4);
        var anky = new Animal("Defender", "ankylosaurus", 1.8f);
        var (mind, script) = (anky.Mind, anky.Object.Add<ExampleDefendScript>());
        var amble = anky.State(
            "Amble",
            new PatrolState
            {
                patrolPointsGroup = pen.Route((-2, -1), (2, 2), (2, -1), (-2, 2)),
                patrolMode = PatrolState.PatrolMode.Random,
                pointDistanceThreshold = 1,
            },
            Motion.Walk,
            0.9f
        );
        var graze = anky.State("Graze", new PauseState(), Motion.Eat);
        var sniff = anky.State("Sniff", new PauseState(), Motion.Sniff);
        // The state is given its two callbacks as method names. Taking them with nameof lets a
        // rename in the script carry over, where plain text would break unnoticed.
        var defend = anky.State(
            "Defend",
            new DefendState
            {
                defensiveBonus = 0.2f,
                defensiveCallScript = script,
                startDefendMethodName = nameof(script.OnStartDefending),
                endDefendMethodName = nameof(script.OnStopDefending),
            },
            Motion.Sleep
        );
        // The null target leaves the choice to the inner trigger: after 7 seconds of ambling it
        // weighs grazing at 0.6 and has sniffing as its transition state. Both lead back to
        // ambling on the next line.
        mind.From(
            amble,
            new TimerTrigger { duration = 7 },
            null,
            new GoToRandomStateTrigger
            {
                states = [graze],
                weights = [0.6f],
                transitionState = sniff,
            }
        );
        mind.After(graze, 3, amble).After(sniff, 2, amble);
        // Letting go of the key ends the defence, and so do 8 seconds. The time limit matters
        // after a hit, because that also leads to defend but with no key to let go.
        mind.FromAny(new KeyDownTrigger(), defend).From(defend, new KeyUpTrigger(), amble).After(defend, 8, amble);

        // While it flinches it is not defending, so it flinches only now and then.
        Release(Mortal(anky, afterHit: defend, flinchEvery: 8), pen, 0, 0);
    }

    private void AddSaucerAndTurret()
    {
        var saucer = new SceneObject("Saucer") { Tag = SaucerTag }
            .Showing(Machines.Saucer)
            .With(new Engine.Body { UsesGravity = false, Damping = 1.5f });
        saucer
            .With(new SphereCollider { Radius = 1.4f, IsTrigger = true })
            .With(new ExampleGotHitComponent())
            .With(new ExampleSpaceshipNavigation { forceMultiplier = 1.5f });
        // The pilot's states carry only speeds and points. No agent is added, as the saucer flies:
        // it has a body without gravity and ExampleSpaceshipNavigation instead of a path on the
        // ground.
        var pilot = new Mind(saucer.With(new ExampleCallbacks()));
        // Eight points 45 degrees apart on a ring of radius 10, by turns 7.5 and 8.5 high, so the
        // saucer rises and dips as it circles.
        var circuit = park.AddChild(
            Mind.Route(
                Enumerable.Range(0, 8).Select(point => Clearing.Polar(point * 45, 10) + Vector3.Up * (7.5f + point % 2))
            )
        );
        var cruise = pilot.State(
            "Cruise",
            new PatrolState
            {
                patrolPointsGroup = circuit,
                movementSpeed = 4,
                pointDistanceThreshold = 3,
            },
            "Cruise"
        );
        var hit = pilot.State(
            "Hit",
            new GotHitState
            {
                movementSpeed = 4,
                audioClip = WorldSounds.CarHits[0],
                audioVolume = 0.3f,
            }
        );
        var bolt = pilot.State(
            "Bolt",
            new PatrolState
            {
                patrolPointsGroup = circuit,
                movementSpeed = 7,
                rotationSpeed = 540,
                pointDistanceThreshold = 4,
            },
            "Bolt"
        );
        var wreck = Emitters
            .Explosion("Wreck", 2)
            .With(
                new SoundSource
                {
                    Clip = WorldSounds.Explosions[0],
                    PlayOnStart = true,
                    Volume = 0.5f,
                }
            );
        wreck.Tag = WreckTag;
        // Saucer and wreck refer to each other: at no health the saucer becomes the wreck, and 5
        // seconds later the wreck becomes a saucer again from the template.
        pilot.FromAny(
            new IsAliveTrigger { invertResult = true },
            pilot.State("Burst", new ChangeState { changeInto = Becoming(wreck, saucer, seconds: 5) })
        );
        // After 0.3 seconds health decides, as the outer trigger names no state itself: above 30
        // the saucer goes back to cruising, below it bolts along the same circuit at 7 instead of
        // 4.
        pilot.From(
            hit,
            new TimerTrigger { duration = 0.3f },
            null,
            new HighHealthTrigger { healthThreshold = 30, transitionState = cruise },
            new LowHealthTrigger { healthThreshold = 30, transitionState = bolt }
        );
        // Cloned only now that states, triggers and label are complete, so the clone has them all.
        // The original stays out of the scene for the wreck to turn into. The clone starts about
        // 9.9 from the middle, close to the circuit.
        scene.Add(Labelled(saucer, 1).Clone().At(new(-7, 7.5f, 7), 70)).Name = saucer.Name;

        var mount = park.AddChild("Turret base")
            .Showing(Machines.TurretBase)
            .With(
                new CapsuleCollider
                {
                    Radius = 2.1f,
                    Height = 4.2f,
                    Centre = new(0, -0.3f, 0),
                }
            );
        var turret = mount.AddChild("Turret").At(0, 2.9f, 0).Showing(Machines.TurretHead);
        var beam = turret.AddChild("Beam").Add(new LineView { Width = 0.16f, Material = Material.Flat });
        var laser = turret
            .AddChild("Gun")
            .Add(
                new ExampleLaserAttackComponent
                {
                    shootPoint = turret.AddChild("Muzzle").At(0, 1, 1.5f),
                    lineRenderer = beam,
                    laserVisibleDuration = 0.2f,
                }
            );
        var gunner = new Mind(turret);
        // Points the gunner's search at the saucer, so its states and triggers work on that and
        // not on the player.
        gunner.Machine.objectFinder = Mind.Finder(SaucerTag);
        var wait = gunner.State("Wait", new StateSkeleton());
        // Three shots lead to the wait state, and 2 seconds must pass there before it can fire
        // again. The method to call is again given by name and belongs to the laser component made
        // above.
        var fire = gunner.State(
            "Laser",
            new AttackState
            {
                scriptWithAttackMethod = laser,
                methodName = nameof(laser.LaserAttack),
                attackDamage = 5,
                attacksBeforeReload = 3,
                reloadState = wait,
                audioClip = WorldSounds.Laser,
                audioVolume = 0.3f,
                audioPitchRandomness = 0.1f,
            }
        );
        gunner
            .From(wait, new TimerTrigger { duration = 2 }, fire, new InSameLayerTrigger())
            .From(fire, new ItemCountTrigger(), wait);
        Labelled(turret, 1.1f);
    }

    /// <summary>
    /// Adds an attack component to the animal as a side effect, so call it once for an animal. It
    /// returns the same state in its own type, which lets callers write it straight into the State
    /// call.
    /// </summary>
    private static T Using<T>(Animal animal, string method, T attack)
        where T : AttackState
    {
        (attack.scriptWithAttackMethod, attack.methodName) = (animal.Object.Add<ExampleAttackComponent>(), method);
        return attack;
    }

    /// <summary>Lets balls hurt an animal. At no health it falls, turns into an egg and hatches again.</summary>
    private static Animal Mortal(Animal animal, BaseState afterHit, float flinchEvery = 0.5f)
    {
        var mind = animal.Mind;
        // A trigger capsule lying along the body and resting on the ground. For the biter, 2.2
        // high, the radius is 1.1, the length 3.96 and the centre 1.1 up.
        animal.Object.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Along = CapsuleAxis.Z,
                Radius = animal.Height / 2,
                Height = animal.Height * 1.8f,
                Centre = Vector3.Up * animal.Height / 2,
            }
        );
        animal.Object.Add(new ExampleGotHitComponent { projectileDamage = 25 });
        // The cooldown is how often a hit may interrupt the animal. The defender passes 8 because
        // each flinch breaks its defence.
        var flinch = animal.State(
            "Ouch",
            new GotHitState { cooldownTime = flinchEvery, audioClip = animal.Voice(Cry.Hurt) },
            new Move(Motion.Shake) { Seconds = 0.5f }
        );
        var down = animal.State("Down", new DeadState { audioClip = animal.Voice(Cry.Death) }, Motion.Die);
        var change = mind.State("Egg", new ChangeState { changeInto = Becoming(Egg(), animal.Object, seconds: 3) });
        // Gives every state made so far, flinching included, a way to die. A state added after
        // this call would have none. Down and egg are left out, or a dead animal would keep
        // falling over again.
        foreach (var alive in mind.Machine.states.Except([down, change]))
            mind.From(alive, new IsAliveTrigger { invertResult = true }, down);
        // The flinch passes to the state the caller chose, while the fallen animal lies for 3
        // seconds before it becomes an egg.
        mind.After(flinch, 0.45f, afterHit).After(down, 3, change);
        return animal;
    }

    /// <summary>Makes a template turn into another after a while.</summary>
    private static SceneObject Becoming(SceneObject template, SceneObject into, float seconds)
    {
        // The mind is put on the template itself and the same object is returned, so each copy
        // made from it runs its own countdown. The waiting state is made first, then the one that
        // changes it.
        var mind = new Mind(template);
        mind.After(
            mind.State("Wait", new PauseState()),
            seconds,
            mind.State("Change", new ChangeState { changeInto = into })
        );
        return template;
    }

    private static SceneObject Egg()
    {
        var egg = new SceneObject("Egg")
            .With(Emitters.Dust(2.5f, 14))
            .With(new SoundSource { Clip = WorldSounds.EggCrack, PlayOnStart = true });
        egg.AddChild("Shell")
            .With(new TrelvikDemo.RotationOscillator { rotationVector = new(0, 0, 12), speed = 9 })
            .Showing(mesh =>
            {
                // A fixed seed puts the spots in the same places whenever the mesh is built.
                var dice = new Dice(5);
                mesh.Ball(Cream, new(0, 0.65f, 0), new Vector3(0.52f, 0.7f, 0.52f), 10);
                // Spot centres lie just inside the shell, on a smaller egg shape. Sideways 0.41
                // plus the spot's 0.15 gives 0.56 against the shell's 0.52, so each spot stands
                // out only slightly.
                for (var spot = 0; spot < 12; spot++)
                    mesh.Ball(
                        Colour.Hex(0x6CC858),
                        new Vector3(0, 0.65f, 0) + dice.OnSphere * new Vector3(0.41f, 0.58f, 0.41f),
                        0.15f,
                        6
                    );
            });
        return egg;
    }

    private static SceneObject Spit()
    {
        const int venom = 0xB8F040;
        var splash = new SceneObject("Splash").With(Emitters.Sparks(0.6f, 16, venom));
        // The splash gets a mind with one state whose only task is to remove it after 1.5 seconds;
        // otherwise spent splashes would pile up.
        new Mind(splash).State("Fade", new DeadState { destroyAfterTime = 1.5f });
        var spit = new SceneObject("Spit")
            .With(new Engine.Body { UsesGravity = false })
            .With(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        // The layer at the end of the chain is set on the spit itself. The splash is handed over
        // as a template for the projectile to use when it strikes.
        spit.With(new ExampleProjectile { explosionPrefab = splash }).With(Emitters.Smoke(0.25f, 40, venom)).Layer =
            Layers.IgnoreRay;
        return spit.Showing(mesh =>
            mesh.Ball(MeshBuilder.Glowing(Colour.Hex(venom)), default, new Vector3(0.2f, 0.2f, 0.32f))
        );
    }

    /// <summary>Puts a copy of an animal into its pen; the animal itself stays the template that its eggs hatch into.</summary>
    private void Release(Animal animal, Paddock pen, float x, float z)
    {
        // Agent and label go on the template before the clone is taken, so an animal that hatches
        // later has them as well. The agent does not cross links by itself; the jumper has a state
        // for that.
        animal.Object.Add(
            new NavAgent
            {
                Radius = 0.8f,
                StoppingDistance = 0.4f,
                CrossesLinks = false,
            }
        );
        // The pen's indexer turns pen coordinates into a place in the scene, and the clone takes
        // the template's name so that both are called the same.
        var copy = Labelled(animal.Object, animal.Height).Clone().At(pen[x, z], pen.Yaw + 180);
        scene.Add(copy).Name = animal.Object.Name;
    }
}
