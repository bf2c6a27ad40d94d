namespace Trelvik;

/// <summary>Root motion for an <see cref="AnimatorNavMeshPathScript"/>: walks and turns its object as the animator's parameters say.</summary>
public sealed class AnimatorStride : Component
{
    protected override void OnAfterAnimation()
    {
        if (Get<AnimatorNavMeshPathScript>() is not { pathAnimator: { } animator } steering)
            return;
        Object.Turn(0, animator.GetFloat(steering.directionVariable) * Clock.Delta, 0);
        Object.Advance(Vector3.Forward * animator.GetFloat(steering.speedVariable) * Clock.Delta);
    }
}
