namespace Orvantide.Game;

/// <summary>An egg tile. The one last accepted by its owner is outlined.</summary>
public sealed class EggSelector : Component
{
    private static EggSelector? s_Current;

    public int Index;

    /// <summary>Takes the tile's index, and answers whether the choice stands.</summary>
    public Func<int, bool>? OnEggSelected;

    public static void DeselectCurrent() => s_Current?.Require<Image>().Outlined = false;

    /// <summary>Adds a tile for a kind of egg under a parent.</summary>
    public static EggSelector Add(
        SceneObject template,
        SceneObject parent,
        int index,
        EggConfig kind,
        Func<int, bool> selected
    )
    {
        var tile = template.Copy(parent).Require<EggSelector>();
        (tile.Object.Name, tile.Index, tile.OnEggSelected) = ($"Egg {index}", index, selected);
        tile.Require<Image>().Picture = kind.Icon;
        tile.Object.Active = true;
        return tile;
    }

    public void OnClick()
    {
        if (OnEggSelected?.Invoke(Index) != true)
            return;
        DeselectCurrent();
        s_Current = this;
        Require<Image>().Outlined = true;
    }

    protected override void OnCreate() => Require<Image>().Outlined = false;

    protected override void OnDestroy()
    {
        if (s_Current == this)
            s_Current = null;
    }

    [ResetsStatics]
    private static void ResetStatics() => s_Current = null;
}
