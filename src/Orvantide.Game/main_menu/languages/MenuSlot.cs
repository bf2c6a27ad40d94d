namespace Orvantide.Game;

/// <summary>The places of the menu's fixed labels in <see cref="menuskript.labely"/>.</summary>
public enum MenuSlot
{
    SinglePlayer,
    Language,
    MoreGames,
    Quality,
    Multiplayer,
    WatchAdvert,
    Next,
    Previous,
    Loading,
    Back,
    NextMaps,
    Map1,
    LobbyBack = 24,
    RateTitle,
    RateQuestion,
    RatePlea,
    RatePromise,
    RateGift,
    Remind,
    Rate,
    Map14,
    ExitQuestion = 38,
    Exit,
    Cancel,
}
