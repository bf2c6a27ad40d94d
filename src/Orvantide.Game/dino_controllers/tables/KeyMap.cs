namespace Orvantide.Game;

/// <summary>What keys and mouse mean to a species.</summary>
/// <param name="States">Keys held together and the value they write; the first match wins.</param>
/// <param name="Idles">The digits up to this one write themselves, and the next one asks for death.</param>
/// <param name="GrowlsAs">The digit that E stands for.</param>
/// <param name="LookBlocked">The states in which the head does not follow the mouse.</param>
internal sealed record KeyMap((Key[] Keys, int Value)[] States, int Idles, int GrowlsAs, StateSet LookBlocked)
{
    /// <summary>The sharpest turn, how fast it is reached, and how fast it is given up.</summary>
    public (float Limit, float Rate, float ReleaseRate) Steering { get; init; } = (2, 0.05f, 0.05f);

    /// <summary>The parameter that is 1 while the left button is held, and otherwise 0.</summary>
    public string? LeftButton { get; init; } = SpeciesParameters.Attack;

    /// <summary>The digit that Space stands for, if any.</summary>
    public int SpaceAs { get; init; }

    /// <summary>Whether <see cref="SpeciesParameters.IdleHold"/> stays until a key replaces it.</summary>
    public bool KeepsIdleHold { get; init; }

    public Vector2 LookGain { get; init; } = Vector2.One;

    /// <summary>Whether the head still follows the mouse in the first frame of a blocking state.</summary>
    public bool BlocksLookLate { get; init; }

    public int StateFor(Predicate<Key> held)
    {
        foreach (var (keys, value) in States)
        {
            if (Array.TrueForAll(keys, held))
                return value;
        }
        return 0;
    }

    public int IdleFor(Predicate<Key> held)
    {
        for (var digit = 1; digit <= Idles; digit++)
        {
            if (held(Key.Digit0 + digit) || (digit == GrowlsAs && held(Key.E)) || (digit == SpaceAs && held(Key.Space)))
                return digit;
        }
        return held(Key.Digit1 + Idles) ? SpeciesParameters.Dying : 0;
    }
}
