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

    /// <summary>Applies the skin that another player has published.</summary>
    public static void TryChangeSkin(SceneObject model, RoomPlayer? owner) =>
        SetSkin(model, owner?.Properties[PlayerProperty].AsText());

    public static void SetSkin(SceneObject model, string? skinPath)
    {
        if (skinPath?.Split(' ') is not [var target, _, ..] || Assets.Load<Material>(skinPath) is not { } skin)
            return;
        foreach (var view in model.AllInChildren<View>(includeInactive: true))
        {
            if (view.Materials is [var first, ..] && first.Name == target)
                view.Material = skin;
        }
    }
}
