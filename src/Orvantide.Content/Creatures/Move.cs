namespace Orvantide.Content.Creatures;

/// <summary>
/// A request for a clip: a motion, and whatever should differ from its natural form. A bare <see cref="Motion"/>
/// converts to one. Lengths are the model's own units: divide a world speed by the model's scale.
/// </summary>
public sealed record Move(Motion Motion)
{
    /// <summary>A second motion played on top, over the whole clip: a roar while walking, a bite in flight.</summary>
    public Motion? With { get; init; }

    /// <summary>For a gait, the ground speed (never negative) at which its feet stand still on the ground.</summary>
    public float? Speed { get; init; }

    public float? Seconds { get; init; }

    /// <summary>The strides or wing beats in the clip; by default as many as suit its length.</summary>
    public int? Strides { get; init; }

    /// <summary>The phases of a stride, 0 to 1, at which the two hind feet land.</summary>
    public (float First, float Second)? Footfalls { get; init; }

    /// <summary>The phase, 0 to 1, at which the blow lands; that of <see cref="With"/> if there is one.</summary>
    public float? Blow { get; init; }

    /// <summary>Left and right exchanged.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Whether the clip starts again at its end; by default as the motion does.</summary>
    public bool? Loops { get; init; }

    public static implicit operator Move(Motion motion) => new(motion);
}
