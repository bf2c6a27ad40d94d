namespace Orvantide.Content.Creatures;

/// <summary>
/// How the axes of a neck's bones lie. The species controllers bend bones about their own axes, each kind with its
/// own signs; these are the layouts in which a head follows the mouse and leans into a turn.
/// </summary>
internal enum BoneAxes
{
    /// <summary>
    /// y along the bone, x to the right, z down. A steep neck is laid out flatter, so that z turns it.
    /// </summary>
    Forward,

    /// <summary>y back along the bone, x to the left, z down.</summary>
    Backward,

    /// <summary>
    /// As <see cref="Backward"/> for a neck at 45 degrees, so that equal turns about y and z make a yaw.
    /// </summary>
    Slanted,

    /// <summary>y straight down in the lower neck, then as <see cref="Slanted"/>.</summary>
    Upright,

    /// <summary>x backwards, y to the right, z down; a flyer's root, tail and wings lie so too.</summary>
    Sideways,

    /// <summary>
    /// As <see cref="Sideways"/>, with x following a neck that stands upright on the ground and lies flat in flight.
    /// </summary>
    Swivel,
}
