namespace Orvantide.Game;

/// <summary>A tween of whatever on its object has a colour.</summary>
public abstract class PaintTween : Ozr_TweenBase
{
    protected Graphic? maskableGraphic;
    protected View? render;
    protected SpriteView? spriteRender;
    protected ParticleEmitter? particle;

    protected override void OnFirstFrame()
    {
        (maskableGraphic, spriteRender, particle) = (Get<Graphic>(), Get<SpriteView>(), Get<ParticleEmitter>());
        // A sprite or an emitter would take the colour twice, once more through its material.
        render = Object.All<View>().Find(view => view is not (SpriteView or ParticleEmitter));
    }
}
