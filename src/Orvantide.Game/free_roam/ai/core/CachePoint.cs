namespace Trelvik;

/// <summary>When something that is costly to look up is looked up again.</summary>
public enum CachePoint
{
    /// <summary>Once, at creation.</summary>
    Awake,

    /// <summary>Whenever a state is entered or a trigger initialised.</summary>
    StateChanged,
    EveryFrame,
}
