namespace Orvantide.Game;

/// <summary>The body that a soldier leaves. The owner watches it fall, and then may join the game again.</summary>
public sealed class SoldierRagdoll : Component
{
    private const float WatchSeconds = 3;
    private const float LastingSeconds = 12;

    /// <summary>The most bodies that one other player's soldiers keep on this screen.</summary>
    public const int MostPerPlayer = (int)(LastingSeconds / WatchSeconds);

    // The player whose soldier this was, for a body of another player's; none for this player's own.
    private int? owner;
    private bool gaveWay;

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

    /// <summary>
    /// Lets this body lie beside the others that the same player's soldiers left here, as many as its deaths could
    /// leave in a body's lasting: one a watch at most, for it can come back no sooner. Beyond that the oldest gives way.
    /// </summary>
    public void LieAmongOthersOf(int player)
    {
        owner = player;
        var lying = 0;
        var bodies = World.All<SoldierRagdoll>();
        // Newest first: the bodies are listed in the order in which they came.
        for (var i = bodies.Length - 1; i >= 0; i--)
        {
            if (bodies[i] is not { owner: var other, gaveWay: false } body || other != player)
                continue;
            if (++lying > MostPerPlayer)
                body.GiveWay();
        }
    }

    protected override void OnCreate()
    {
        deathCamera?.Active = false;
        Object.Destroy(LastingSeconds);
    }

    private void GiveWay()
    {
        gaveWay = true;
        Object.Destroy();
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
