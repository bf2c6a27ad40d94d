namespace Trelvik;

/// <summary>
/// Steers a creature along navigation paths through two parameters of its animator, which has to do the walking itself;
/// see <see cref="AnimatorStride"/>. Without a path the creature stands still.
/// </summary>
public class AnimatorNavMeshPathScript : Component
{
    private const float StraightAhead = 0.99f;
    private const float SlowestShare = 0.2f;

    public Animator? pathAnimator;
    public string speedVariable = "Speed";
    public string directionVariable = "Direction";
    public float rotationLerpRate = 5;
    public float minDistanceMoveThreshold = 3;

    [NotCopied]
    private readonly NavPath navMeshPath = new();
    private SceneObject animatorTransform = null!;
    private float movementSpeed;
    private float rotationSpeed;

    /// <summary>The turning value, -1 (left) to 1.</summary>
    private float h;

    /// <summary>The forward value: lower the harder it turns.</summary>
    private float v;

    /// <summary>The index of the corner it steers to.</summary>
    private int curPoint;

    public void OnNewDestination(Vector3 target, float targetSpeed, float turnSpeed)
    {
        (movementSpeed, rotationSpeed) = (targetSpeed, turnSpeed);
        Navigation.FindPath(animatorTransform.Position, target, navMeshPath);
    }

    public static bool ShouldTurn(Vector3 offset) => offset.Normalized.Z < StraightAhead;

    public static float GetTurnValue(Vector3 offset) => offset.Normalized.X;

    public bool ShouldMoveForward(Vector3 offset) =>
        offset.LengthSquared() > minDistanceMoveThreshold * minDistanceMoveThreshold;

    protected override void OnFirstFrame()
    {
        pathAnimator ??= Object.InChildren<Animator>();
        animatorTransform = pathAnimator?.Object ?? Object;
        Require<Trelviks>().externalMove = OnNewDestination;
    }

    protected override void OnFrame()
    {
        if (navMeshPath.Corners.IsEmpty)
        {
            (h, v) = (0, 0);
        }
        else
        {
            curPoint = Math.Min(1, navMeshPath.Corners.Length - 1);
            var offset = animatorTransform.ToLocal(navMeshPath.Corners[curPoint]);
            h = Scalar.Lerp(
                h,
                ShouldTurn(offset) ? GetTurnValue(offset) : 0,
                Scalar.SmoothStep(0, 1, Clock.Delta * rotationLerpRate)
            );
            v = Scalar.Lerp(SlowestShare, 1, 1 - Math.Abs(h));
        }
        pathAnimator?.Set(speedVariable, v * movementSpeed);
        pathAnimator?.Set(directionVariable, h * rotationSpeed);
    }
}
