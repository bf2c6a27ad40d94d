namespace Orvantide.Game;

/// <summary>A tween of its object's placement, which jumps to the start value when played.</summary>
public abstract class VectorTween : Ozr_TweenBase
{
    public Vector3 fromVector;
    public Vector3 toVector;

    public abstract Vector3 value { get; set; }

    public override void Play()
    {
        base.Play();
        value = fromVector;
    }

    protected override void Apply(float factor) => value = Vector3.Lerp(fromVector, toVector, factor);
}
