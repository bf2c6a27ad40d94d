namespace Orvantide.Game;

/// <summary>The level of detail forced on a model.</summary>
public enum lodselect
{
    Auto = -1,
    Lod_0,
    Lod_1,
    Lod_2,
}
