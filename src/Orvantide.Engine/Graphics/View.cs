namespace Orvantide.Engine;

/// <summary>Something that is drawn in the world.</summary>
public abstract class View : Component
{
    [NotCopied]
    private Material?[]? owned;

    /// <summary>One for each part of the geometry.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Multiplied into every material, for this view alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Blended views are drawn by rising order, and from far to near within one order.</summary>
    public int Order { get; set; }

    public DetailGroup? Group { get; internal set; }

    public int DetailLevel { get; internal set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the main camera has it in view now, drawn or not.</summary>
    public bool IsVisible =>
        IsRunning
        && Camera.Main is { } camera
        && IsSeenFrom(camera.Viewpoint)
        && (Group is null || Group.LevelFor(camera.Viewpoint) == DetailLevel);

    /// <summary>Whether it lies in the picture, whichever level of detail is shown.</summary>
    public bool IsSeenFrom(in Viewpoint eye)
    {
        var bounds = Bounds;
        return Layers.Holds(eye.Mask, Object.Layer)
            && eye.Frustum.Touches(bounds)
            && bounds.DistanceTo(eye.Position) <= DrawDistance;
    }

    /// <summary>The material at that index, first made this view's own so that changing it changes no other.</summary>
    public Material OwnMaterial(int index = 0)
    {
        if (owned?.Length != Materials.Length)
            owned = new Material[Materials.Length];
        if (owned[index] != Materials[index])
        {
            Materials = [.. Materials];
            Materials[index] = owned[index] = Materials[index].Duplicate();
        }
        return Materials[index];
    }

    public override void CollectAssets(ISet<Asset> assets) => assets.UnionWith(Materials);

    protected internal override void OnSwitchedOn() => Stagecraft.Current.Views.Add(this);

    protected internal override void OnSwitchedOff() => Stagecraft.Current.Views.Remove(this);
}
