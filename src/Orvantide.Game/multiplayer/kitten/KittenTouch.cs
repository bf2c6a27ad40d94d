/*
 * Passes both kinds of touch to `prenosinfa.Touched`, where the flag separates triggers from solid
 * things; without a kitten they are dropped.
 */
namespace Orvantide.Game;

/// <summary>Tells the kitten what its body touches.</summary>
public sealed class KittenTouch : Component
{
    public prenosinfa? kitten;

    protected override void OnTriggerEntered(Collider other) => kitten?.Touched(other.Object, trigger: true);

    protected override void OnContactBegan(Contact contact) => kitten?.Touched(contact.Other.Object, trigger: false);
}
