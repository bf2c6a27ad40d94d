using Orvantide.Rooms;

namespace Orvantide.Game;

/// <summary>Dresses a model in a skin path: the resource path of a material, whose first word names the one it replaces.</summary>
public static class SkinManager
{
    public const string PlayerProperty = "skn";

    public static void SetNetworkSkinProperty() =>
        Online.SetOwnProperty(PlayerProperty, Preferences.GetString(MenuKeys.Skin));

    /// <summary>Applies the skin chosen in the menu.</summary>
    public static void TryChangeSkin(SceneObject model) => SetSkin(model, Preferences.GetString(MenuKeys.Skin));

    /// <summary>
    /// Applies the skin that another player has published. A player may name any path, so one that leads nowhere is
    /// the plain skin, and nothing to report.
    /// </summary>
    public static void TryChangeSkin(SceneObject model, RoomPlayer? owner) =>
        Dress(model, owner?.Properties[PlayerProperty].AsText(), Assets.LoadIfAny<Material>);

    public static void SetSkin(SceneObject model, string? skinPath) => Dress(model, skinPath, Assets.Load<Material>);

    private static void Dress(SceneObject model, string? skinPath, Func<string, Material?> load)
    {
        if (skinPath?.Split(' ') is not [var target, _, ..] || load(skinPath) is not { } skin)
            return;
        foreach (var view in model.AllInChildren<View>(includeInactive: true))
        {
            if (view.Materials is [var first, ..] && first.Name == target)
                view.Material = skin;
        }
    }
}
