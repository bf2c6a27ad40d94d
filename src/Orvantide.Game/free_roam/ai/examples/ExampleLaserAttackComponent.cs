/*
 * Draws a line from the shoot point to the target, hurts the target at once if it has a state
 * machine, and leaves a routine to clear the line. Attacks that overlap share hideTime and a
 * single waiting routine.
 */
using Trelvik;

namespace TrelvikExamples;

/// <summary>Answers an attack message with a flash of beam that hurts another creature.</summary>
public sealed class ExampleLaserAttackComponent : AttackComponent
{
    public SceneObject shootPoint = null!;
    public LineView lineRenderer = null!;
    public float laserVisibleDuration = 0.1f;

    private float hideTime;
    private bool laserShowing;

    public void LaserAttack(AttackData attackData)
    {
        if (!HasTarget(attackData, out var target))
            return;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(shootPoint.Position, target.Position);
        hideTime = Clock.Time + laserVisibleDuration;
        StartRoutine(HideRenderer());
        target.Get<Trelviks>()?.GotHit(attackData.damage);
    }

    private IEnumerator<Wait> HideRenderer()
    {
        // The routine already waiting rereads hideTime each frame, so shots at 1.00 and 1.05 keep
        // the beam up until about 1.15.
        if (laserShowing)
            yield break;
        (laserShowing, lineRenderer.Tint) = (true, new(1, 0, 0, 1));
        while (Clock.Time < hideTime)
            yield return Wait.NextFrame;
        lineRenderer.Points.Clear();
        (laserShowing, lineRenderer.Tint) = (false, default);
    }
}
