namespace Orvantide.Game;

/// <summary>Which of the sixteen eye textures a model wears.</summary>
// csharpier-ignore
public enum eyesselect
{
    Type0,
    Type1,
    Type2,
    Type3,
    Type4,
    Type5,
    Type6,
    Type7,
    Type8,
    Type9,
    Type10,
    Type11,
    Type12,
    Type13,
    Type14,
    Type15,
}
