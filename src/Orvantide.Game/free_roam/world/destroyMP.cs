namespace Orvantide.Game;

/// <summary>Removes dropped food that nobody has eaten; in a room its owner does so for everyone.</summary>
public sealed class destroyMP : NetworkedComponent
{
    private const float LifeSeconds = 50;

    protected override void OnFirstFrame() => CallLater(nameof(konec), LifeSeconds);

    /// <summary>The end of its life.</summary>
    private void konec()
    {
        if (RunKeys.IsSinglePlayer)
            Object.Destroy();
        else if (IsMine)
            RoomMultiplayerMenu.Find()?.DestroyZradlo(Object);
    }
}
