namespace Orvantide.Game;

/// <summary>
/// Makes a soldier the local player's own or another player's puppet: what stays on each copy, the pose stream and its
/// easing, team mates, and the weapon shown in the hands.
/// </summary>
public sealed class PlayerNetworkController : NetworkedComponent, IStreamsState
{
    private const float Smoothing = 8;

    public List<SceneObject> localObjectsToDeactivate = [];
    public List<Component> localScriptsToDeactivate = [];
    public List<SceneObject> remoteObjectsToDeactivate = [];
    public List<Component> remoteScriptsToDeactivate = [];

    /// <summary>Where the soldier aims.</summary>
    public SceneObject? lookTarget;
    public RoomMultiplayerMenu? rmm;

    /// <summary>Its children are the weapons held, each named after its weapon.</summary>
    public SceneObject? thirdPersonWeapons;
    public SceneObject? currentActiveWeapon;

    /// <summary>The arms' moves.</summary>
    public ClipPlayer? ruce;
    public PlayerDamage? playerDamage;
    public DrawPlayerName? drawPlayerName;

    public Vector3 correctPlayerPos = new(0, -100, 0);
    public Quaternion correctPlayerRot = Quaternion.Identity;
    public string PlayerName = "";
    public Vector3 lookTargetPos;
    public Quaternion lookTargetRot = Quaternion.Identity;
    public string playerTeam = "";

    public string currentWeaponName = "";
    public string prevWeap = "";

    /// <summary>Whether the weapon is in use.</summary>
    public bool strileni;
    public string currentAnimation = "";
    public string blendedAnimation = "";
    public string animType = "";
    public int useThisMove = -1;
    public AnimationSpeed animationSpeed = new();

    /// <summary>Switches the owner's own parts off again, after something switched them on.</summary>
    public void ReDeactivatePlayerObjects()
    {
        if (IsMine)
            Deactivate(localObjectsToDeactivate, localScriptsToDeactivate);
    }

    public void syncMachineGun(float errorAngle) => SyncWeapon(nameof(syncMachineGun), errorAngle);

    public void syncShotGun(int fractions) => SyncWeapon(nameof(syncShotGun), fractions);

    public void syncGrenadeLauncher(float initialSpeed) => SyncWeapon(nameof(syncGrenadeLauncher), initialSpeed);

    public void syncKnife() => SyncWeapon(nameof(syncKnife), 0);

    [RemoteCallable(OwnerOnly = true)]
    public void SyncWeaponsRPC(string functionName, float value)
    {
        // Only the weapon effects: any other name would let a peer run whatever the weapon has.
        if (currentActiveWeapon.Exists() && SoldierMoves.WeaponEffects.Contains(functionName))
            currentActiveWeapon.Send(functionName, value);
    }

    public void OnNetworkSerializeView(StateStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(Object.Position);
            stream.Write(Object.Rotation);
            stream.Write(Object.Name);
            stream.Write(lookTarget?.Position ?? Object.Position);
            stream.Write(lookTarget?.Rotation ?? Object.Rotation);
            stream.Write(Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText() ?? "");
            return;
        }
        (correctPlayerPos, correctPlayerRot) = (stream.ReadVector(), stream.ReadRotation());
        PlayerName = stream.ReadText();
        (lookTargetPos, lookTargetRot) = (stream.ReadVector(), stream.ReadRotation());
        playerTeam = stream.ReadText();
    }

    protected override void OnCreate()
    {
        if (IsMine)
            Deactivate(localObjectsToDeactivate, localScriptsToDeactivate);
        else
        {
            Deactivate(remoteObjectsToDeactivate, remoteScriptsToDeactivate);
            // It waits where it was spawned for its owner's first word. Sinking toward the depths would drag it through
            // the fall below the world, and every peer would take it for dead.
            (correctPlayerPos, correctPlayerRot) = (Object.Position, Object.Rotation);
            Object.Tag = RoomTags.Remote;
            lookTarget?.Active = true;
        }
        rmm = World.Tagged(RoomTags.Network)?.InParents<RoomMultiplayerMenu>();
    }

    protected override void OnFrame()
    {
        if (IsMelee(currentWeaponName))
            ruce?.Play(strileni ? SoldierMoves.MeleeHit : SoldierMoves.MeleeHold);
        if (IsMine)
            return;
        var share = Scalar.Clamp01(Smoothing * Clock.Delta);
        Object.Position = Vector3.Lerp(Object.Position, correctPlayerPos, share);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, correctPlayerRot, share);
        if (lookTarget is not null)
        {
            lookTarget.Position = Vector3.Lerp(lookTarget.Position, lookTargetPos, share);
            lookTarget.Rotation = lookTargetRot;
        }
        if (PlayerName.Length > 0 && Object.Name != PlayerName)
            Object.Name = PlayerName;
        MarkTeamMates();
        if (currentWeaponName != prevWeap)
            ShowWeapon();
    }

    private void MarkTeamMates()
    {
        var isTeamMate =
            rmm?.gameMode == RoomKeys.TeamDeathmatch
            && playerTeam == Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText();
        playerDamage?.disableDamage = isTeamMate;
        drawPlayerName?.On = isTeamMate;
    }

    private void ShowWeapon()
    {
        foreach (var weapon in thirdPersonWeapons?.Children ?? [])
        {
            weapon.Active = weapon.Name == currentWeaponName;
            if (weapon.Active)
                currentActiveWeapon = weapon;
        }
        ruce?.Play(IsMelee(currentWeaponName) ? SoldierMoves.MeleeHold : SoldierMoves.GunHold);
        prevWeap = currentWeaponName;
    }

    private void SyncWeapon(string effect, float value) =>
        CallRemote(nameof(SyncWeaponsRPC), CallTarget.Others, effect, value);

    private static bool IsMelee(string weapon) => SoldierMoves.MeleeWeapons.Contains(weapon);

    private static void Deactivate(List<SceneObject> objects, List<Component> scripts)
    {
        foreach (var part in objects)
            part.Active = false;
        foreach (var script in scripts)
            script.Remove();
    }
}
