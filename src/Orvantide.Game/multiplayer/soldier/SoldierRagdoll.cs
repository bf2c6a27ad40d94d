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
        // A soldier still standing has changed sides: the new side's soldier comes at once, with no fall to watch.
        if (RoomMultiplayerMenu.Find()?.Player?.Get<PlayerDamage>() is { weKilled: false, currentHp: >= 0 })
        {
            deathCamera?.Destroy();
            StartRoutine(ToTheNewSide());
            return;
        }
        deathCamera?.Active = true;
        StartRoutine(BackToTheBench());
    }

    public void clearCamera() => deathCamera?.Destroy();

    protected override void OnCreate()
    {
        deathCamera?.Active = false;
        Object.Destroy(LastingSeconds);
    }

    // Once the old soldier has left the room; the manager already holds the side that was picked.
    private static IEnumerator<Wait> ToTheNewSide()
    {
        if (RoomMultiplayerMenu.Find() is not { } manager)
            yield break;
        yield return Wait.Until(() => !manager.Player.Exists());
        if (Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText() is { } team && team != RoomKeys.Spectators)
            manager.SpawnPlayer(team);
    }

    // The player chooses a side again in the pause window, where the team buttons take a player without an avatar.
    private IEnumerator<Wait> BackToTheBench()
    {
        yield return Wait.Seconds(WatchSeconds);
        if (RoomMultiplayerMenu.Find() is not { } manager || manager.Player.Exists())
            yield break;
        ToTheBench(manager);
        deathCamera?.Destroy();
    }

    /// <summary>Makes the local player a spectator with the pause window open, where the team buttons take a player without an avatar.</summary>
    public static void ToTheBench(RoomMultiplayerMenu manager)
    {
        Online.SetOwnProperty(RoomKeys.TeamName, RoomKeys.Spectators);
        manager.roomCamera.Active = true;
        manager.isPaused = true;
    }
}
