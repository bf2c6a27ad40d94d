namespace Orvantide.Game;

public sealed partial class RoomMultiplayerMenu
{
    /// <summary>The network templates of the dinosaurs, in the order of the menu's models.</summary>
    // csharpier-ignore
    public static readonly string[] dinousi =
    [
        "carno",  "ankylo", "veloc",  "stego",    "apato",   "tricera", "tirano", "spino",
        "para",   "_Dilo",  "_Brach", "_Comp",    "_Dimo",   "_Ovi",    "_Para",  "_Rap",
        "_Rex",   "_Spino", "_Steg",  "_Tricera", "_Ankylo", "XTroo",   "XStyra", "XProto",
        "XPachy", "XOura",  "XKent",  "XIgua",    "XGalli",  "XCarn",   "XBary",  "XArge",
    ];

    /// <summary>The food that this client dropped last.</summary>
    public SceneObject? zradloGameobject;

    /// <summary>The soldier; its name is that of the network template for team games.</summary>
    public SceneObject? playerPrefab;

    /// <summary>The local dinosaur's body.</summary>
    public SceneObject? kocka;

    /// <summary>The local player's avatar.</summary>
    public SceneObject? Player;
    public bool joined;

    /// <summary>The food points.</summary>
    public SceneObject[] bodyNaZradlo = [];

    private List<SceneObject> allSpawnPoints = [];

    // What the master removes counts against it at the server. An honest player removes its own food itself, and
    // asks the master only to remove another's.
    private readonly PlayerAllowance removals = new(perSecond: 2, burst: 10);

    public void Join() => JoinTeam(team_1.teamName, announcedAs: "battle");

    public void SpawnPlayer(string teamName)
    {
        Online.Remove(Player);
        enableHelper?.Active = true;
        Online.SetOwnProperty(RoomKeys.TeamName, teamName);
        var isTeamA = teamName == team_1.teamName;
        Player = isTeamA && !IsTeamGame ? SpawnDinosaur() : SpawnSoldier(isTeamA ? team_1 : team_2);
        Player?.Name = Online.PlayerName;
        roomCamera.Active = Player is null;
    }

    public void SwapTeams(string teamName)
    {
        Online.SetOwnProperty(RoomKeys.TeamName, teamName);
        if (Player.Exists() && !Player.Send(nameof(SwapTeams)))
            Log.Warning($"{nameof(SwapTeams)} has no receiver on \"{Player.Name}\".");
    }

    /// <summary>Drops one piece of food for the whole room.</summary>
    public void zradlo()
    {
        if (bodyNaZradlo.Length > 0)
            zradloGameobject = Online.Spawn(
                RoomKeys.FoodTemplate,
                typhry.PickFoodSpot(bodyNaZradlo),
                Quaternion.Identity
            );
    }

    /// <summary>Removes food for the whole room.</summary>
    [RemoteCallable]
    public void DestroyZradlo(SceneObject obj)
    {
        // Or any player could have the master remove anything, or remove so much that the server drops the master.
        if (
            obj.Tag == RunTags.Food
            && Online.Caller.Player is { } asker
            && (asker.IsLocal || removals.TryCharge(asker))
        )
            Online.Remove(obj);
    }

    /// <summary>Removes a house for the whole room, latecomers too.</summary>
    public void DestroyDum(SceneObject obj)
    {
        CallRemote(nameof(networkDestroy), CallTarget.EveryoneAndLatecomers, obj);
        Log.Debug("RPCDestroy1");
    }

    [RemoteCallable]
    public void networkDestroy(SceneObject obj)
    {
        Log.Debug("RPCDestroy2");
        // Any player may wreck a house, but not another's avatar or the room itself.
        if (obj.Get<Destrukce_domu>() is not null)
            obj.Destroy();
    }

    private void JoinTeam(string teamName, string announcedAs)
    {
        joined = true;
        if (Player.Exists())
            SwapTeams(teamName);
        else
            SpawnPlayer(teamName);
        isPaused = false;
        Object.Send(nameof(WhoKilledWho.PlayerJoinedTeam), announcedAs);
    }

    private SceneObject? SpawnDinosaur()
    {
        var point = Chance.Pick(allSpawnPoints);
        SkinManager.SetNetworkSkinProperty();
        var template = dinousi.ElementAtOrDefault(Preferences.GetInt(RunKeys.SelectedDino)) ?? dinousi[0];
        if (Online.Spawn(template, Vector3.Zero, Quaternion.Identity) is not { } avatar)
            return null;
        SkinManager.TryChangeSkin(avatar);
        kocka = avatar.InChildren<CharacterMotor>()!.Object;
        kocka.Position = point.Position;
        kocka.LocalAngles = new(0, point.LocalAngles.Y, 0);
        return avatar;
    }

    private SceneObject? SpawnSoldier(AllTeams team)
    {
        var point = Chance.Pick(team.spawnPoints);
        return playerPrefab is null ? null : Online.Spawn(playerPrefab.Name, point.Position, point.Rotation);
    }
}
