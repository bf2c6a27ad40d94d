using Orvantide.Content.Creatures;

namespace Orvantide.Content.Scenes;

/// <summary>A kind of battle unit: one row of <see cref="Fighters"/>.</summary>
/// <param name="Sign">Stands for it in the campaign's formations.</param>
/// <param name="Length">From snout to tail on the battlefield, where a cell is 4 across.</param>
[Shared]
public sealed record Fighter(
    char Sign,
    string ModelName,
    string Name,
    int Price,
    float Length,
    int Lives,
    (int Least, int Most) Damage,
    Unit.DinoAttackType Attack,
    Unit.DinoArmorType Armour,
    int ArmourStrength,
    Unit.MovementSpeed Speed,
    Traits Traits
)
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<char, SceneObject> Templates = [];

    /// <summary>Set for a skin variant, whose stats above are those of its base model.</summary>
    public (SkinVariant Skin, float Lives, float Damage)? Variant { get; init; }

    /// <summary>The id of its shop item.</summary>
    public string Id => Variant?.Skin.SkinPath ?? ModelName;

    public CreatureModel Model => Bestiary.Model(ModelName);

    /// <summary>The scale of its model on the battlefield.</summary>
    public float Scale => Length / Model.Species.Length;

    public int Tier =>
        Price switch
        {
            < 200 => 0,
            < 500 => 1,
            < 1000 => 2,
            _ => 3,
        };

    public SceneObject Template => Templates.GetOrAdd(Sign, _ => UnitTemplates.Build(this));

    public bool Has(Traits trait) => (Traits & trait) != 0;
}
