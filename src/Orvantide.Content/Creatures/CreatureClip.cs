namespace Orvantide.Content.Creatures;

/// <summary>A species' clip for one move, with the facts that sounds and blows are timed by.</summary>
/// <param name="Clip">Plays on the root of any model of the species; its tracks are made when first posed.</param>
/// <param name="Speed">The ground speed that a gait is made for, in the model's units; otherwise 0.</param>
/// <param name="Footfalls">The phases, 0 to 1 and in order, at which a hind foot lands.</param>
/// <param name="Blow">The phase at which the jaw shuts, the tail strikes, the roar peaks or the body lands.</param>
public sealed record CreatureClip(AnimationClip Clip, float Speed, IReadOnlyList<float> Footfalls, float? Blow)
{
    public static implicit operator AnimationClip(CreatureClip made) => made.Clip;
}
