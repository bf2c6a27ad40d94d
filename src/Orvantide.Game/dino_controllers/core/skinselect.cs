namespace Orvantide.Game;

/// <summary>Which of a model's three body textures it wears.</summary>
public enum skinselect
{
    SkinA,
    SkinB,
    SkinC,
}
