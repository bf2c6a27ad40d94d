namespace Orvantide.Content.Creatures;

/// <summary>The drawing of a body, in any unit, with the ground at 0 and the hip above the origin.</summary>
internal sealed record Physique
{
    /// <summary>The animal's English name.</summary>
    public required string Name { get; init; }

    /// <summary>From the tip towards the hip.</summary>
    public required Station[] Tail { get; init; }

    /// <summary>Hip, belly and shoulder.</summary>
    public required Station[] Torso { get; init; }

    /// <summary>From the shoulder onwards; the last station lies inside the skull.</summary>
    public required Station[] Neck { get; init; }

    /// <summary>Hip, knee, ankle and foot of the right leg.</summary>
    public required Station[] Leg { get; init; }

    /// <summary>Shoulder, elbow, wrist and hand of the right arm; in a wing the last is the finger's tip.</summary>
    public required Station[] Arm { get; init; }

    public required Skull Head { get; init; }

    /// <summary>The length of a clawed toe; 0 gives a round foot with nails.</summary>
    public float Toe { get; init; }

    /// <summary>Clawed fingers on a free hand.</summary>
    public int Fingers { get; init; } = 3;

    public Physique Scaled(float factor)
    {
        Station[] Scale(Station[] stations) => [.. stations.Select(s => s.Scaled(factor))];
        return this with
        {
            Tail = Scale(Tail),
            Torso = Scale(Torso),
            Neck = Scale(Neck),
            Leg = Scale(Leg),
            Arm = Scale(Arm),
            Head = Head with { Length = Head.Length * factor },
            Toe = Toe * factor,
        };
    }

    /// <summary>The same frame with more or less flesh on it.</summary>
    public Physique Fed(float factor)
    {
        Station[] Swell(Station[] stations) =>
            [.. stations.Select(s => s.Swollen(factor) with { At = s.At with { X = s.At.X * factor } })];
        return this with
        {
            Tail = Swell(Tail),
            Torso = Swell(Torso),
            Neck = Swell(Neck),
            Leg = Swell(Leg),
            Arm = Swell(Arm),
        };
    }
}
