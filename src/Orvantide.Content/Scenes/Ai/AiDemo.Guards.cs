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

    private static readonly Material SightFan = Material.Faded("Sight", Texture.Painted("Sight", 256, FanAt));

    private static void AddGuards(Scene scene)
    {
        for (var quarter = 0; quarter < GameManager.TowerCount; quarter++)
        {
            var tower = Polar(quarter * 90 + 45, TowerOffset * MathF.Sqrt(2));
            Add(Guard("velociraptor", height: 2.3f, sight: 10, pace: 2.4f), tower, radius: 6.5f, from: quarter * 140);
        }
        Add(Guard("Carn", height: 3.4f, sight: 13, pace: 3), default, RingRoad, from: 100);
        Add(Guard("Carn", height: 3.4f, sight: 13, pace: 3), default, RingRoad, from: 280);

        void Add(SceneObject guard, Vector3 centre, float radius, float from)
        {
            var route = scene.Add(Mind.Route(Enumerable.Range(0, 12).Select(point => centre + Polar(from + point * 30, radius))));
            scene.Add(guard).At(route.Children[0].Position, from + 90).Add(new SetPatrolPoints { patrolPoints = route });
        }
    }

    private static SceneObject Guard(string model, float height, float sight, float pace)
    {
        // A little slower than the player, who gets away by keeping on and putting something between them.
        const float chaseSpeed = 6.3f;
        var guard = new Animal("Guard", model, height);
        var mind = guard.Mind;
        (mind.Machine.sightDistance, mind.Machine.sightFOV, guard.Object.Tag) = (sight, FieldOfView, GuardTag);
        guard.Object.With(new NavAgent { Radius = 0.9f, StoppingDistance = 0.8f }).Add<EnemyRangeColorChange>();

        var patrol = guard.State("Patrol", new PatrolState { pointDistanceThreshold = 1.6f }, Motion.Walk, pace);
        var look = guard.State("Look round", new PauseState(), Motion.LookAround);
        var alert = guard.State("Alert", new IdleState { rotatesTowardTarget = true, audioClip = guard.Voice(Cry.Roar) }, new Move(Motion.Roar) { Seconds = 1 });
        var caught = guard.State("Caught", new DemoDoneState(), Motion.Bite);
        var chase = guard.State("Chase", new SeekState { seekItemsWithTag = TaggedObjectFinder.PlayerTag, distanceToTargetThreshold = height * 0.8f, seekTargetReachedState = caught }, Motion.Run, chaseSpeed);
        var gloat = guard.State("Gloat", new PauseState(), new Move(Motion.Call) { Loops = true });
        foreach (var watching in new BaseState[] { patrol, look })
            mind.From(watching, new LineOfSightTrigger(), alert).From(watching, new WithinDistanceTrigger { distanceThreshold = 2.5f }, alert);
        mind.After(patrol, 10, look, plusOrMinus: 4).After(look, 2.5f, patrol).After(alert, 0.7f, chase).After(caught, 0.5f, gloat);
        mind.From(chase, new NoPlayerInSightTrigger { triggerAfterTime = 1.5f }, look);

        var range = guard.Object.AddChild("Sight range").With(new AdjustProjectorSizeToSightDistance()).Add(new GroundProjector { Material = SightFan });
        var mark = guard.Object.AddChild("Mark").At(0, height + 1, 0).With(new TextView { Text = "!", Style = Lettering.Heavy(1.8f), Tint = Palette.Red, FacesCamera = true });
        mark.Active = false;
        return guard.Object.With(new AlertSign { alertStates = [alert, chase], mark = mark, range = range, calmColour = Colour.Hex(0xFFF460), alertColour = Colour.Hex(0xFF3828) });
    }

    /// <summary>A wedge from the middle towards the top, strongest along its outline.</summary>
    private static Colour FanAt(Vector2 point)
    {
        var offset = new Vector3(point.X * 2 - 1, 0, 1 - point.Y * 2);
        var fromSide = Scalar.Sin(Math.Max(FieldOfView / 2 - Math.Abs(offset.Heading), -90)) * offset.Length();
        var inside = Math.Min(fromSide, 0.99f - offset.Length());
        var strength = Scalar.Lerp(0.9f, 0.2f + 0.22f * offset.Length(), Scalar.SmoothStep(0.012f, 0.026f, inside));
        return Colour.White.WithAlpha(Scalar.SmoothStep(0, 0.008f, inside) * strength);
    }
}
