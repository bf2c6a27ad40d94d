/*
 * Switching this on clones the item's prefab under its object at the given local position and
 * angles; switching it off destroys that clone, so each showing starts with a new one.
 */
namespace Orvantide.Game;

/// <summary>Shows a shop item's unit under its object while it is on.</summary>
public sealed class ShopItemInstance : Component
{
    public ShopItem Item = null!;
    public Vector3 InstanceLocalPosition;
    public Vector3 InstanceLocalRotation;

    private SceneObject? m_ItemInstance;

    public override void CollectAssets(ISet<Asset> assets)
    {
        // GetUnit turns a skin variant into its base model's unit, so the variant's own skin
        // material is added separately below.
        Unit.GetUnit(Item.Prefab).Object.AllInChildren<View>().ForEach(view => view.CollectAssets(assets));
        if (
            Item.Prefab.Get<CloneDinoWithDifferentSkin>() is { } variant
            && Assets.Load<Material>(variant.SkinPath) is { } skin
        )
            assets.Add(skin);
    }

    protected override void OnSwitchedOn() =>
        m_ItemInstance = Object.AddChild(
            Item.Prefab.Clone().At(InstanceLocalPosition, Quaternion.Euler(InstanceLocalRotation)).Scaled(1)
        );

    protected override void OnSwitchedOff()
    {
        m_ItemInstance?.Active = false;
        m_ItemInstance?.Destroy();
    }
}
