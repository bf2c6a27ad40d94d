namespace Orvantide.Kits;

/// <summary>Lets its object's emitter puff once for each stretch travelled, so that speed shows.</summary>
public sealed class DustTrail : Component
{
    private Vector3 lastPuff;

    public float Spacing { get; set; } = 1.6f;

    protected override void OnFirstFrame() => lastPuff = Object.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(lastPuff, Object.Position) < Spacing)
            return;
        Require<ParticleEmitter>().Emit(1, lastPuff);
        lastPuff = Object.Position;
    }
}
