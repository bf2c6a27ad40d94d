/*
 * Names an outfit's one hat; None is 0, hence the enum's default.
 */
namespace Orvantide.Content.People;

public enum Hat
{
    None,
    Cap,
    HardHat,
    Toque,
    Peaked,
    Brimmed,
    Bicorne,
    Horned,
    Helmet,
    Crown,

    /// <summary>A soldier's round helmet.</summary>
    Combat,
}
