namespace Orvantide.Rooms;

/// <summary>Why a connection ended or never began.</summary>
public enum DisconnectCause
{
    Requested,
    UnknownHost,
    NoAnswer,

    /// <summary>The server is full, or speaks another protocol.</summary>
    Rejected,
    Lost,
    ClosedByServer,

    /// <summary>More messages arrived than the held queue can store.</summary>
    Overrun,
}
