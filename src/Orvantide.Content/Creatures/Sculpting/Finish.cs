namespace Orvantide.Content.Creatures;

/// <summary>What a part is painted as. Each finish has one patch of the skin, which all its parts share.</summary>
internal enum Finish
{
    Trunk,
    Skull,
    Jaw,
    Leg,
    Arm,

    /// <summary>A sail, frill or wing.</summary>
    Sheet,

    // From here on, swatches: painted by their own two parameters alone, the same on every body.
    Brow,
    Lid,
    Toe,
    Horn,
    Tooth,
    Claw,
    Tongue,
    Crest,
    Plate,
    Feather,
    Stud,
    Knob,

    /// <summary>On the eye material rather than the skin.</summary>
    Eye,
}
