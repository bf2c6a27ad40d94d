namespace Orvantide.Game;

/// <summary>Holds its object's scale against whatever animates it.</summary>
public sealed class FixScale : Component
{
    private Vector3 m_LocalScale;

    protected override void OnCreate() => m_LocalScale = Object.LocalScale;

    protected override void OnAfterAnimation() => Object.LocalScale = m_LocalScale;
}
