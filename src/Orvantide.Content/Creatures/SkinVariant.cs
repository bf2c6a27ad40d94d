namespace Orvantide.Content.Creatures;

/// <summary>A selectable model in a special skin, whose material is a resource under <see cref="SkinPath"/>.</summary>
[Shared]
public sealed class SkinVariant
{
    internal SkinVariant(CreatureModel model, string look, string name, Coat coat)
    {
        (Model, Name, SkinPath) = (model, name, $"{model.Name} {look}");
        Material = CreatureModel.SkinMaterial(SkinPath, model.Skin(SkinPath, coat));
        Portrait = Portraits.Of(model, Material);
    }

    public CreatureModel Model { get; }

    /// <summary>The name that players see.</summary>
    public string Name { get; }

    /// <summary>The name of the material it replaces, a blank, and a word for the look.</summary>
    public string SkinPath { get; }

    public Material Material { get; }

    /// <summary>A square picture of its head and shoulders on a clear background.</summary>
    public Texture Portrait { get; }

    /// <summary>A template like <see cref="CreatureModel.Build(float)"/>, already in this skin.</summary>
    public SceneObject Build(float scale = 1) => Model.Build(scale, Material);

    public override string ToString() => SkinPath;
}
