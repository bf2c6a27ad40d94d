namespace Orvantide.Game;

/// <summary>A soldier's health: damage by remote call, death with a ragdoll, the kill and death counts, and team swaps.</summary>
public sealed class PlayerDamage : NetworkedComponent
{
    private const float ShakeRate = 15;
    private const float ShakeSeconds = 0.1f;
    private const float RemovalDelay = 0.2f;

    // Longer than any round trip: by then the owner has told of the hit, or it never took it.
    private const float ConfirmSeconds = 1;

    // A hit counts in tenths of health: twice a whole soldier's worth is more than any hit, and beyond it is none.
    private const float MostDamage = 2000;

    public float hp = 100;
    public float currentHp;

    /// <summary>The body left behind on a death or a team swap.</summary>
    public SceneObject? ragdoll;

    /// <summary>Shows the health left.</summary>
    public Label? zivoty;
    public List<HitBoxes> hitBoxes = [];

    /// <summary>Where the camera is shaken to.</summary>
    public Quaternion camRot = Quaternion.Identity;
    public Quaternion camDefaultRotation = Quaternion.Identity;

    /// <summary>Set for a team mate's copy in a team game: it cannot be hurt.</summary>
    public bool disableDamage;
    public bool weKilled;

    public RoomMultiplayerMenu? rmm;
    public SceneObject? networkObject;

    // The players whose hits have reached this copy.
    private readonly HashSet<int> hitBy = [];
    private bool leftBody;

    // On another's copy: the owner's last word on its health, and when a hit that the owner has not told of yet
    // lapses, so that a hit the owner never took (a round that missed it there, a call sent to one copy) is undone.
    private float ownersWord;
    private float unconfirmedUntil = float.PositiveInfinity;

    /// <summary>Hurts the local player's own soldier by a fall.</summary>
    public void ApplyFallDamage(float damage)
    {
        if (IsMine)
            CallRemote(nameof(DoDamage), CallTarget.Everyone, damage, Online.LocalPlayer);
    }

    /// <summary>Hurts this soldier on behalf of the local player.</summary>
    public void TotalDamage(float damage)
    {
        if (!disableDamage)
            CallRemote(nameof(DoDamage), CallTarget.Everyone, damage, Online.LocalPlayer);
    }

    /// <summary>Sent by the room manager to the avatar of a player who changes sides.</summary>
    public void SwapTeams() => CallRemote(nameof(DoSwapTeams), CallTarget.Everyone);

    // Every copy takes the hit at once, but only the owner's copy decides a death: the others settle on its word.
    [RemoteCallable]
    public void DoDamage(float damage, RoomPlayer attacker)
    {
        // Or any player could claim another's kill, or have the victim's copies think it fell.
        if (Online.Caller.Player != attacker || damage is not (>= 0 and <= MostDamage) || IsTeamMateOf(attacker))
            return;
        var taken = (int)damage / 10;
        Log.Debug($"DMG2{taken}");
        if (weKilled)
            return;
        hitBy.Add(attacker.Number);
        if (IsMine && currentHp > 0)
            Shake();
        if (!IsMine)
        {
            TakeUnconfirmed(taken);
            return;
        }
        currentHp -= taken;
        ShowHealth();
        CallRemote(nameof(SettleHealth), CallTarget.Others, currentHp, attacker);
        if (currentHp < 0)
            Die(attacker);
    }

    /// <summary>The owner's health after a hit, with the player who dealt it; below nothing, the soldier is dead.</summary>
    [RemoteCallable(OwnerOnly = true)]
    public void SettleHealth(float health, RoomPlayer attacker)
    {
        if (weKilled || IsMine)
            return;
        (currentHp, unconfirmedUntil) = (MathF.Min(health, hp), float.PositiveInfinity);
        ownersWord = currentHp;
        ShowHealth();
        if (currentHp < 0)
            Die(attacker);
    }

    // A kill counts only for a player whose hits reached this copy: the owner cannot hand one to anyone else.
    private void Die(RoomPlayer attacker)
    {
        foreach (var child in Object.Children)
            child.Active = false;
        var credited = attacker != Owner && hitBy.Contains(attacker.Number);
        if (credited)
            rmm?.Get<WhoKilledWho>()?.NoteKill(attacker, Object.Name);
        var body = LeaveRagdoll();
        if (IsMine)
        {
            SendRequired(body, SoldierMoves.RespawnAfter);
            RaiseOwn(RoomKeys.Deaths);
            CallLater(nameof(RemoveSelf), RemovalDelay);
            if (attacker.IsLocal)
                rmm?.Object.Send(nameof(WhoKilledWho.PlayerFellDown), Online.PlayerName);
        }
        else
        {
            SendRequired(body, SoldierMoves.ClearCamera);
            if (credited && attacker.IsLocal)
                CountKill();
        }
        if (credited)
            rmm?.CountKill(attacker);
        (currentHp, weKilled) = (0, true);
    }

    // The sender's own check is the sender's to skip: a team mate is spared on every copy.
    private bool IsTeamMateOf(RoomPlayer attacker) =>
        rmm?.IsTeamGame == true
        && attacker != Owner
        && attacker.Properties[RoomKeys.TeamName].AsText() is { } team
        && team == Owner?.Properties[RoomKeys.TeamName].AsText();

    [RemoteCallable(OwnerOnly = true)]
    public void DoSwapTeams()
    {
        var body = LeaveRagdoll();
        if (IsMine)
        {
            SendRequired(body, SoldierMoves.RespawnAfter);
            RemoveSelf();
        }
        else
            SendRequired(body, SoldierMoves.ClearCamera);
    }

    public void RemoveSelf() => Online.Remove(Object);

    // The world leaves no body to watch, so the player is back among the spectators at once, free to pick a side.
    public void LeaveForTheBench()
    {
        RemoveSelf();
        if (rmm is not null)
            SoldierRagdoll.ToTheBench(rmm);
    }

    protected override void OnCreate()
    {
        currentHp = ownersWord = hp;
        if (IsMine)
        {
            camRot = camDefaultRotation = Camera.Main?.Object.LocalRotation ?? Quaternion.Identity;
            foreach (var hitBox in hitBoxes)
                hitBox.box?.Remove();
            hitBoxes.Clear();
        }
        else
        {
            foreach (var hitBox in hitBoxes)
                hitBox.box?.IsTrigger = false;
        }
        networkObject = World.Tagged(RoomTags.Network);
        rmm = networkObject?.InParents<RoomMultiplayerMenu>();
        ShowHealth();
    }

    protected override void OnFrame()
    {
        if (!IsMine && !weKilled && Clock.Time >= unconfirmedUntil)
        {
            (currentHp, unconfirmedUntil) = (ownersWord, float.PositiveInfinity);
            ShowHealth();
        }
        // Only the local player's own soldier may move the camera: another's would pull it back to level.
        if (IsMine && Camera.Main?.Object is { } camera)
            camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, camRot, ShakeRate * Clock.Delta);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (SoldierMoves.HazardDamage(other.Object.Tag) is > 0 and var damage)
            TakeHazard(damage);
    }

    /// <summary>
    /// Damage from the world itself, which each copy meets on its own. The owner tells the others its health, and
    /// takes its soldier away when it dies; another's copy never does, for on the master that would remove a live one.
    /// </summary>
    private void TakeHazard(float damage)
    {
        if (weKilled)
            return;
        if (IsMine && currentHp > 0)
            Shake();
        if (!IsMine)
        {
            TakeUnconfirmed(damage);
            return;
        }
        currentHp -= damage;
        ShowHealth();
        // A soldier that the world kills leaves no body, on this screen or another.
        CallRemote(nameof(SettleHealth), CallTarget.Others, MathF.Max(currentHp, 0), Online.LocalPlayer);
        if (currentHp >= 0)
            return;
        CallLater(nameof(LeaveForTheBench), RemovalDelay);
        Log.Debug("DEAD");
        (currentHp, weKilled) = (0, true);
    }

    // Another's copy shows a hit at once, but never below nothing: its death is the owner's word.
    private void TakeUnconfirmed(float damage)
    {
        currentHp = MathF.Max(currentHp - damage, 0);
        unconfirmedUntil = Clock.Time + ConfirmSeconds;
        ShowHealth();
    }

    private void Shake()
    {
        StopAllRoutines();
        StartRoutine(CameraShake());
    }

    private IEnumerator<Wait> CameraShake()
    {
        camRot = Quaternion.Euler(Chance.Range(-10, 10), Chance.Range(-10, 10), 0);
        yield return Wait.Seconds(ShakeSeconds);
        camRot = camDefaultRotation;
    }

    private void ShowHealth() => zivoty?.Text = $"{currentHp}";

    // One body, as the soldier dies or changes sides, however often its owner says it did. Another player's soldiers
    // leave no more bodies here than an honest player's deaths could: a new one takes the place of the oldest.
    private SceneObject? LeaveRagdoll()
    {
        if (leftBody || ragdoll?.Copy() is not { } body)
            return null;
        leftBody = true;
        var left = Scenes.Active.Add(body.At(Object.Position, Object.Rotation));
        if (!IsMine && Owner is { } owner && left.Get<SoldierRagdoll>() is { } fallen)
            fallen.LieAmongOthersOf(owner.Number);
        return left;
    }

    private void CountKill()
    {
        rmm?.Object.Send(nameof(WhoKilledWho.AddKillNotification), Object.Name);
        RaiseOwn(RoomKeys.Kills);
    }

    private static void RaiseOwn(string key) =>
        Online.SetOwnProperty(key, (Online.LocalPlayer.Properties[key].AsInt() ?? 0) + 1);

    private static void SendRequired(SceneObject? body, string message)
    {
        if (body is not null && !body.Send(message))
            Log.Error($"\"{body.Name}\" has no receiver for {message}.");
    }
}
