namespace Orvantide.Game;

/// <summary>How an image of the interface is shaded; a resource.</summary>
public sealed record ImageMaterial(bool Grey)
{
    public const string UsualPath = "Materials/ImageMaterial";
    public const string GreyPath = "Materials/ImageMaterialGray";
}
