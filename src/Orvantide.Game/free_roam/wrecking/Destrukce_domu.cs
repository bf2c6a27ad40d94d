/*
 * Runs a house as a state machine that OnFrame advances. Blows arrive in OnTriggerHeld, which has
 * Shake, and at no health HitDestroy, run on every peer; both only set the state through Enter. A
 * shake fades out and puts the house back in place, while a collapse goes through BeginCollapse
 * and Collapse until Kill removes the house.
 */
namespace Orvantide.Game;

/// <summary>A house that shakes when hit, and at no health sinks into the ground and pays its score.</summary>
public sealed partial class Destrukce_domu : Destructible
{
    public State state;

    private float shakeIntensity;
    private Bounds bounds;
    private float height;
    private Vector3 shakeVector;
    private Vector3 sourcePosition;
    private int level;

    /// <summary>The damage coefficient.</summary>
    private float Coof = 1;

    /// <summary>Set by this player's blows. A house that only others have hit falls here too, but earns nothing here.</summary>
    private bool owesScore;

    public enum State
    {
        INACTIVE,
        ACTIVE,
        HIT_SHAKE,
        SHAKE,
        HIT_DESTROY,
        DESTROY,
    }

    public static float CoefficientAt(int playerLevel)
    {
        var coefficient = playerLevel switch
        {
            < 5 => 1,
            < 10 => playerLevel / 3f,
            < 15 => playerLevel * 0.25f,
            < 20 => playerLevel / 4.5f,
            < 30 => playerLevel / 4.4f,
            < 40 => playerLevel / 5f,
            <= 50 => playerLevel / 6f,
            _ => playerLevel / 6,
        };
        // Anything under 2 counts as 1: level 5 gives 5 / 3 = 1.67, so 1, while level 6 gives 2.
        // Past level 50 the division is a whole one, so 51 gives 8.
        return coefficient < 2 ? 1 : coefficient;
    }

    [RemoteCallable]
    public void Shake() => Enter(State.HIT_SHAKE);

    [RemoteCallable]
    public void HitDestroy() => Enter(State.HIT_DESTROY);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sourcePosition = Object.Position;
        // Without a mesh the height is 0, and a collapse ends on its first step.
        bounds = Get<MeshView>()?.Mesh?.Bounds ?? default;
        height = bounds.Size.Y;
        On = false;
        level = Preferences.GetInt(RunKeys.Level);
        Coof = CoefficientAt(level);
    }

    protected override void OnTriggerHeld(Collider other)
    {
        if (!TakesHitFrom(other, gap: 0.5f, gapInAttack: 0.25f))
            return;
        Everywhere(nameof(Shake));
        owesScore = true;
        // Only the striking player's copy loses health, as the peers are sent the steps and not
        // the damage.
        zivotnost -= (int)(Chance.Range(10, 30) * Coof);
        if (zivotnost <= 0)
            Everywhere(nameof(HitDestroy));
        cas = Clock.Time;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case State.ACTIVE:
                (shakeIntensity, Object.Position, state) = (0, sourcePosition, State.INACTIVE);
                break;
            case State.HIT_SHAKE:
                shakeIntensity = Chance.Range(0.15f, 0.2f);
                ShowHit();
                state = State.SHAKE;
                break;
            case State.SHAKE:
                shakeVector = (Chance.OnSphere * shakeIntensity).Flat;
                // The offset is added to the starting position, so repeated shakes don't make the
                // house drift.
                Object.Position = sourcePosition + shakeVector;
                // A shake of 0.2 lasts 0.2 * 1.8 = 0.36 seconds. The floor of 0 lets the exact
                // comparison below succeed.
                shakeIntensity = MathF.Max(0, shakeIntensity - Clock.Delta / 1.8f);
                state = shakeIntensity == 0 ? State.ACTIVE : state;
                break;
            case State.HIT_DESTROY:
                BeginCollapse();
                break;
            // While game time stands still the collapse waits, or it would go on jolting and
            // exploding without sinking.
            case State.DESTROY when Clock.Delta > 0:
                Collapse();
                break;
        }
    }

    private void Enter(State next)
    {
        // Another player's late blow must not stop a collapse, nor start a second one.
        if (state is State.HIT_DESTROY or State.DESTROY)
            return;
        (state, On) = (next, true);
    }
}
