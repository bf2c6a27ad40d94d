namespace Orvantide.Game;

/// <summary>The score transfer: publishes a run's total as its player's score in the room.</summary>
public sealed class prenosinfa2 : NetworkedComponent
{
    /// <summary>Sends the run's total.</summary>
    public void prenos(int skore) => CallRemote(nameof(doSkore), CallTarget.Everyone, skore, Online.LocalPlayer);

    /// <summary>Takes a total; only its own player may publish it.</summary>
    [RemoteCallable(OwnerOnly = true)]
    public void doSkore(int skore, RoomPlayer player)
    {
        if (IsMine && player.IsLocal)
            Online.SetOwnProperty(RoomKeys.Kills, skore);
    }
}
