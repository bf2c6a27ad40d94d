namespace Orvantide.Content.Scenes;

/// <summary>Fades its object in while a condition holds, and out while it does not.</summary>
internal sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnCreate() => Object.Add(new Reveal { Shown = false });

    protected override void OnAfterAnimation() => Require<Reveal>().Shown = condition();
}
