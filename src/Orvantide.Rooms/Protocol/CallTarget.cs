namespace Orvantide.Rooms;

/// <summary>Who runs a remote call. A sender that is among them runs it at once.</summary>
public enum CallTarget : byte
{
    Everyone,

    /// <summary>Everyone now, and each player who joins later, in the order sent.</summary>
    EveryoneAndLatecomers,
    Others,
    Master,
}
