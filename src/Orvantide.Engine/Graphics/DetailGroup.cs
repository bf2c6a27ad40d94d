namespace Orvantide.Engine;

/// <summary>Shows one of several versions of a thing, by how large it is in the picture.</summary>
public sealed class DetailGroup : Component
{
    public const int Automatic = -1;

    private readonly List<float> leastShares = [];

    /// <summary>The thing's size in the object's space.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The level shown at any distance, or <see cref="Automatic"/>.</summary>
    public int Forced { get; set; } = Automatic;

    /// <summary>Below 1, coarser levels take over sooner.</summary>
    public float Bias { get; set; } = 1;

    public int LevelCount => leastShares.Count;

    /// <summary>Adds the next coarser level, shown while the thing takes at least that share of the picture's height.</summary>
    public DetailGroup AddLevel(float leastScreenShare, params ReadOnlySpan<View> views)
    {
        foreach (var view in views)
            (view.Group, view.DetailLevel) = (this, leastShares.Count);
        leastShares.Add(leastScreenShare);
        return this;
    }

    /// <summary>The level to show; <see cref="LevelCount"/> when the thing is too small for any.</summary>
    public int LevelFor(in Viewpoint eye)
    {
        if (Forced != Automatic)
            return Math.Clamp(Forced, 0, LevelCount - 1);
        var share = eye.ScreenShare(Object.Position, Size * Object.WorldMatrix.Y.Length()) * Quality.Detail * Bias;
        var level = 0;
        while (level < LevelCount && share < leastShares[level])
            level++;
        return level;
    }
}
