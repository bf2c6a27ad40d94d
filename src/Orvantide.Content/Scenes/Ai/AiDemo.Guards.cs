/*
 * Creates the predators that guard the demo and sets them walking on closed routes. AddGuards
 * pairs an animal from Guard with a ring of points from Round. Guard wires the mind: patrol and
 * look round alternate until the player is noticed, then alert leads to chase, which ends in
 * caught and gloat or falls back to looking round. FanAt paints the sight wedge, which a projector
 * under the guard lays on the ground and AlertSign recolours.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.People;
using Orvantide.Content.Sounds;
using Orvantide.Content.Theme;
using Trelvik;
using TrelvikDemo;
using static Orvantide.Content.Scenes.Clearing;

namespace Orvantide.Content.Scenes;

public static partial class AiDemo
{
    private const string GuardTag = "Guard";
    private const float FieldOfView = 90;

    /// <summary>
    /// The wedge is painted from FieldOfView, which Guard also gives to the mind as sightFOV, so
    /// the picture and the real sight keep the same angle.
    /// </summary>
    private static readonly Material SightFan = Material.Faded("Sight", Texture.Painted("Sight", 256, FanAt));

    private static void AddGuards(Scene scene)
    {
        for (var quarter = 0; quarter < GameManager.TowerCount; quarter++)
        {
            // This is the sum Build uses to place the towers: about 29.7 out at 45 degrees, so 21
            // along both axes. Change the two together, or the guards circle empty ground.
            var tower = Polar(quarter * 90 + 45, TowerOffset * MathF.Sqrt(2));
            // Even points lie 8 out and odd ones 3.6, so the six points make a star with three
            // tips.
            Add(
                Guard("velociraptor", height: 2.7f, sight: 10, pace: 2.4f),
                Round(tower, quarter * 140, 6, point => point % 2 == 0 ? 8 : 3.6f)
            );
        }
        Add(Guard("Carn", height: 3.4f, sight: 13, pace: 3), Round(default, 100, 12, _ => RingRoad));
        Add(Guard("Carn", height: 3.4f, sight: 13, pace: 3), Round(default, 280, 12, _ => RingRoad));

        // A route needs at least two points, one to start on and one to face. Guard gives its
        // patrol state no points, so SetPatrolPoints has to bring them.
        void Add(SceneObject guard, SceneObject route) =>
            scene
                .Add(guard)
                .At(route.Children[0].Position)
                .LookAt(route.Children[1].Position)
                .Add(new SetPatrolPoints { patrolPoints = scene.Add(route) });
    }

    private static SceneObject Round(Vector3 centre, float startYaw, int points, Func<int, float> radiusAt) =>
        Mind.Route(
            Enumerable
                .Range(0, points)
                .Select(point => centre + Polar(startYaw + point * 360f / points, radiusAt(point)))
        );

    private static SceneObject Guard(string model, float height, float sight, float pace)
    {
        // A little slower than the player, who gets away by keeping on and putting something between them.
        const float chaseSpeed = 6.3f;
        var guard = new Animal("Guard", model, height);
        var mind = guard.Mind;
        (mind.Machine.sightDistance, mind.Machine.sightFOV, guard.Object.Tag) = (sight, FieldOfView, GuardTag);
        guard.Object.With(new NavAgent { Radius = 0.9f, StoppingDistance = 0.8f }).Add<EnemyRangeColorChange>();

        var patrol = guard.State(
            "Patrol",
            new PatrolState
            {
                pointDistanceThreshold = 1.6f,
                continuePatrolMode = PatrolState.ContinuePatrolMode.ContinuePrevious,
            },
            Motion.Walk,
            pace
        );
        var look = guard.State("Look round", new PauseState(), Motion.LookAround);
        var alert = guard.State(
            "Alert",
            new IdleState { rotatesTowardTarget = true, audioClip = guard.Voice(Cry.Roar) },
            new Move(Motion.Roar) { Seconds = 1 }
        );
        var caught = guard.State("Caught", new DemoDoneState(), Motion.Bite);
        var chase = guard.State(
            "Chase",
            new SeekState
            {
                seekItemsWithTag = TaggedObjectFinder.PlayerTag,
                distanceToTargetThreshold = height * 0.8f,
                seekTargetReachedState = caught,
            },
            Motion.Run,
            chaseSpeed
        );
        var gloat = guard.State("Gloat", new PauseState(), new Move(Motion.Call) { Loops = true });
        // Sight reaches only into the wedge, so the distance test is what notices a player who
        // comes within 2.5 from behind.
        foreach (var watching in new BaseState[] { patrol, look })
            mind.From(watching, new LineOfSightTrigger(), alert)
                .From(watching, new WithinDistanceTrigger { distanceThreshold = 2.5f }, alert);
        mind.After(patrol, 10, look, plusOrMinus: 4)
            .After(look, 2.5f, patrol)
            .After(alert, 0.7f, chase)
            .After(caught, 0.5f, gloat);
        mind.From(chase, new NoPlayerInSightTrigger { triggerAfterTime = 1.5f }, look);

        var range = guard
            .Object.AddChild("Sight range")
            .With(new AdjustProjectorSizeToSightDistance())
            .Add(new GroundProjector { Material = SightFan });
        var mark = guard
            .Object.AddChild("Mark")
            .At(0, height + 0.7f, 0)
            .With(
                new TextView
                {
                    Text = "!",
                    Style = Lettering.Heavy(1.2f),
                    Tint = Palette.Red,
                    FacesCamera = true,
                }
            );
        // The mark starts hidden because a guard begins calm; AlertSign below holds it together
        // with the states that count as alerted.
        mark.Active = false;
        return guard.Object.With(
            new AlertSign
            {
                alertStates = [alert, chase],
                mark = mark,
                range = range,
                calmColour = Colour.Hex(0x78E4FF),
                alertColour = Colour.Hex(0xFF3828, 0.6f),
            }
        );
    }

    /// <summary>A wedge from the middle towards the top, strongest along its outline.</summary>
    private static Colour FanAt(Vector2 point)
    {
        var offset = new Vector3(point.X * 2 - 1, 0, 1 - point.Y * 2);
        // Distance to the nearer straight side, negative outside the wedge. Straight ahead at half
        // range it is sin 45 times 0.5, about 0.35. The angle stops at -90 because farther round
        // the nearest part of the wedge is its tip, which is the full length away.
        var fromSide = Scalar.Sin(Math.Max(FieldOfView / 2 - Math.Abs(offset.Heading), -90)) * offset.Length();
        var inside = Math.Min(fromSide, 0.99f - offset.Length());
        // Within 0.02 of the edge the strength is 1, and by 0.035 it has dropped to the fill,
        // which is 0.48 at half range.
        var strength = Scalar.Lerp(1, 0.38f + 0.2f * offset.Length(), Scalar.SmoothStep(0.02f, 0.035f, inside));
        return Colour.White.WithAlpha(Scalar.SmoothStep(0, 0.008f, inside) * strength);
    }
}
