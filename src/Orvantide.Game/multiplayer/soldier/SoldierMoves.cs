namespace Orvantide.Game;

/// <summary>The names of the soldier's arm moves and weapons.</summary>
public static class SoldierMoves
{
    public const string MeleeHit = "axe_hit1";
    public const string MeleeHold = "holdingmeele1h";
    public const string GunHold = "idlemp5";

    public const string Rocket = "raketa";
    public const string Bullet = "bullet";
    public const string DeadTrigger = "DeadTrigger";

    /// <summary>The message by which the owner's ragdoll hears that its soldier is gone.</summary>
    public const string RespawnAfter = "RespawnAfter";

    /// <summary>The message by which another player's ragdoll drops what only the owner sees.</summary>
    public const string ClearCamera = "clearCamera";

    public static readonly string[] MeleeWeapons =
    [
        "baseball_bat",
        "aluminium_bat",
        "cleaver",
        "machete",
        "crowbar",
        "fireaxe",
        "kitchenknife",
        "pipewrench",
    ];

    /// <summary>The weapon effects that one copy of a soldier may ask the others to show.</summary>
    public static readonly string[] WeaponEffects =
    [
        "syncMachineGun",
        "syncShotGun",
        "syncGrenadeLauncher",
        "syncKnife",
    ];

    /// <summary>What touching a hazard of that tag costs.</summary>
    public static float HazardDamage(string tag) =>
        tag switch
        {
            Rocket => 80,
            Bullet => 2,
            DeadTrigger => 1000,
            _ => 0,
        };
}
