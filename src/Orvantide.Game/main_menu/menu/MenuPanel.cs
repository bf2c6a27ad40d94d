namespace Orvantide.Game;

/// <summary>The places of the menu's panels in <see cref="menuskript.sekce"/>.</summary>
public enum MenuPanel
{
    Main,

    /// <summary>The first panel of the selection screen; the level gate works only while it is on.</summary>
    Selector,
    Arrows,
    Switches,
    Back,

    /// <summary>The choice of map, which a locked model or pair hides.</summary>
    Maps,
    BestScore,

    /// <summary>While it is on, the back key does nothing.</summary>
    BackKeyBlocker,
    ExitQuestion,
    NewMark,
    MainExtras,
}
