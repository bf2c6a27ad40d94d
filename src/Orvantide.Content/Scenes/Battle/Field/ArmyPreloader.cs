/*
 * On its first frame, when the game presents a picture, it gathers the distinct assets of the
 * current level's enemies and the player's troops and calls PrepareAhead on each.
 */
namespace Orvantide.Content.Scenes;

/// <summary>Starts making the models of both armies on other cores as soon as the scene opens.</summary>
internal sealed class ArmyPreloader : Component
{
    protected override void OnFirstFrame()
    {
        if (!Runtime.Current.Options.Presents)
            return;
        var placement = CharacterPlacement.Instance!;
        // A level number past the last level gives no enemies, so just the troops are prepared.
        var enemies = LevelData.Load().levels.ElementAtOrDefault(placement.CurrentLevel)?.units ?? [];
        var assets = new HashSet<Asset>();
        foreach (var template in enemies.Concat(placement.troops.Select(troop => troop.deployableTroops)).Distinct())
        {
            if (template is null)
                continue;
            Unit.GetUnit(template).Object.AllInChildren<Component>().ForEach(part => part.CollectAssets(assets));
            // SkinPath names its material by text, so it is loaded here and added to the set.
            if (template.Get<CloneDinoWithDifferentSkin>() is { } variant)
                assets.Add(Assets.Load<Material>(variant.SkinPath)!);
        }
        foreach (var asset in assets)
            asset.PrepareAhead();
    }
}
