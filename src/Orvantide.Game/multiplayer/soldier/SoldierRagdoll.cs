namespace Orvantide.Game;

/// <summary>The body that a soldier leaves. The owner watches it fall, and then may join the game again.</summary>
public sealed class SoldierRagdoll : Component
{
    private const float WatchSeconds = 3;
    private const float LastingSeconds = 12;

    /// <summary>The camera that watches the fall; only the owner's ragdoll keeps it.</summary>
    public SceneObject? deathCamera;

    public void RespawnAfter()
    {
        deathCamera?.Active = true;
        StartRoutine(BackToTheBench());
    }

    public void clearCamera() => deathCamera?.Destroy();

    protected override void OnCreate()
    {
        deathCamera?.Active = false;
        Object.Destroy(LastingSeconds);
    }

    // The player chooses a side again in the pause window, where the team buttons take a player without an avatar.
    private IEnumerator<Wait> BackToTheBench()
    {
        yield return Wait.Seconds(WatchSeconds);
        if (RoomMultiplayerMenu.Find() is not { } manager || manager.Player.Exists())
            yield break;
        Online.SetOwnProperty(RoomKeys.TeamName, RoomKeys.Spectators);
        manager.roomCamera.Active = true;
        manager.isPaused = true;
        deathCamera?.Destroy();
    }
}
