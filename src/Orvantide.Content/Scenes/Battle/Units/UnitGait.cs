/*
 * Compares the agent's speed with a threshold each frame to choose between running and standing,
 * and switches the dust to match. Once the unit is dead, it also counts the time and lowers the
 * body.
 */
namespace Orvantide.Content.Scenes;

/// <summary>Keeps a unit from running on the spot, and lets a fallen one sink away before it is removed.</summary>
internal sealed class UnitGait : Component
{
    private const float SlowestRun = 1.5f;
    private const float SinkSeconds = 0.6f;

    private NavAgent agent = null!;
    private Animator animator = null!;
    private Unit unit = null!;
    private float secondsDead;

    public required ParticleEmitter Dust { get; init; }

    protected override void OnCreate() =>
        (agent, animator, unit) = (Require<NavAgent>(), Require<Animator>(), Require<Unit>());

    protected override void OnFrame()
    {
        var runs = !agent.Halted && agent.Velocity.Length() > SlowestRun;
        animator.Set(UnitMotions.Standing, agent.On && !runs);
        Dust.Emitting = runs && !CrowdDetail.IsThrong;
        if (!unit.Dead)
            return;
        // Sinking fills the last 0.6 seconds of the dying time: a radius of 1 goes down 2.5 in
        // all.
        secondsDead += Clock.Delta;
        if (secondsDead > Unit.DyingSeconds - SinkSeconds)
            Object.Position += Vector3.Down * (agent.Radius * 2.5f / SinkSeconds * Clock.Delta);
    }
}
