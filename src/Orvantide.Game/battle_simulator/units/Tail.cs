namespace Orvantide.Game;

/// <summary>The striking part of a tail, on a trigger. A unit that has one deals its blows only with it.</summary>
public sealed class Tail : Component
{
    private Unit m_Dinosaur = null!;

    protected override void OnCreate()
    {
        m_Dinosaur = Object.InParents<Unit>()!;
        m_Dinosaur.HasTail = true;
    }

    protected override void OnTriggerEntered(Collider other) => m_Dinosaur.OnTailHit(other, Object.Position);
}
