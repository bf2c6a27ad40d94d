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
}
