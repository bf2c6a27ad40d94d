namespace Orvantide.Content.Creatures;

/// <summary>The build of an animal, which decides how it moves.</summary>
public enum BodyPlan
{
    /// <summary>A heavy two-legged animal.</summary>
    Theropod,

    /// <summary>A light two-legged animal that jumps.</summary>
    Runner,
    Armoured,
    Horned,
    Hadrosaur,
    Sauropod,

    /// <summary>Low, on four splayed legs.</summary>
    Sprawler,

    /// <summary>Walks on its feet and folded wings, and flies.</summary>
    Pterosaur,
}
