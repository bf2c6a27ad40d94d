namespace Orvantide.Game;

public sealed partial class RoomMultiplayerMenu
{
    private const float ResultSeconds = 5;

    // The clocks of two players of a room differ by a round trip at most.
    private const float RoundStartLeeway = 5;

    // Far above any score, death count or ping that a round can bring: a higher one is a peer's invention and counts
    // as none.
    private const int MostCounted = 100_000_000;

    /// <summary>The room's players, the leader first.</summary>
    public List<RoomPlayer> allPlayers = [];

    /// <summary>The round's length in seconds.</summary>
    public int roundDuration;

    /// <summary>When the round began, on the room's clock.</summary>
    public float referenceTime;

    /// <summary>Seconds left in the round.</summary>
    public float currentRoundTime;
    public string? gameMode;
    public bool roundEnded;
    public int team1Score;
    public int team2Score;

    /// <summary>The round's result line.</summary>
    public string finalText = "";
    public string leadingPlayer = "";

    private bool hasRoundBegun;

    // The kills that this client saw, by the server's number of each killer; see CountKill.
    private readonly Dictionary<int, int> seenKills = [];
    private readonly Comparison<RoomPlayer> byWhatWasSeen;

    public RoomMultiplayerMenu() => byWhatWasSeen = RankBySeenKills;

    public bool IsTeamGame => gameMode == RoomKeys.TeamDeathmatch;

    /// <summary>Puts the higher score first; a player with no score ties with everyone.</summary>
    public static int SortPlayers(RoomPlayer a, RoomPlayer b) => KillsOf(b) - KillsOf(a) ?? 0;

    /// <summary>The kills that this client saw the player make.</summary>
    public int SeenKillsOf(RoomPlayer player) => seenKills.GetValueOrDefault(player.Number);

    /// <summary>The player's score, or null when it has none or one beyond belief.</summary>
    public static int? KillsOf(RoomPlayer player) => CountOf(player, RoomKeys.Kills);

    /// <summary>A count that the player publishes of itself, or null when it has none or one beyond belief.</summary>
    public static int? CountOf(RoomPlayer player, string key) =>
        player.Properties[key].AsInt() is >= 0 and <= MostCounted and var count ? count : null;

    protected override void OnPhysicsStep()
    {
        if (Online.Room is not { } room)
            return;
        if (isPaused || gameMode == RoomKeys.Deathmatch)
            RankPlayers(room);
        if (!hasRoundBegun)
            FindRoundStart();
        if (!delayAction)
            RunClock();
    }

    /// <summary>
    /// Counts a kill for the killer, and in a team game for the killer's side. The leader, the winner and the team
    /// scores are the kills that this client saw, each told by the victim's owner and dealt by a player whose hits had
    /// reached it: a player's own "Kills" and the shared score properties are anyone's to write, so no round's winner
    /// is read from them while there are kills to go by.
    /// </summary>
    public void CountKill(RoomPlayer killer)
    {
        seenKills[killer.Number] = SeenKillsOf(killer) + 1;
        if (!IsTeamGame)
            return;
        var team = killer.Properties[RoomKeys.TeamName].AsText();
        if (team == team_1.teamName)
            team1Score++;
        else if (team == team_2.teamName)
            team2Score++;
    }

    // A joiner can reach the map before the master has; and if that master is gone, the next one begins the round.
    private void FindRoundStart()
    {
        if (Online.Room?.Properties[RoomKeys.RefTime].AsFloat() is { } published && IsSensibleStart(published))
            (referenceTime, hasRoundBegun) = (published, true);
        else if (Online.IsMaster)
        {
            (referenceTime, hasRoundBegun) = ((float)Online.Time, true);
            Online.SetRoomProperty(RoomKeys.RefTime, referenceTime);
            Online.SetRoomProperty(RoomKeys.Team1Score, 0);
            Online.SetRoomProperty(RoomKeys.Team2Score, 0);
        }
    }

    // The room's clock starts at 0 when the room opens, so a round cannot have begun before that or after now.
    private static bool IsSensibleStart(float published) =>
        published >= 0 && published <= Online.Time + RoundStartLeeway;

    private void RankPlayers(Room room)
    {
        allPlayers.Clear();
        allPlayers.AddRange(room.Players);
        allPlayers.Sort(byWhatWasSeen);
        leadingPlayer = allPlayers[0].Name;
    }

    // Once this client has seen a kill, the kills it saw rank the players. A city's dinosaurs kill nobody and score
    // by their own rampage, which only they see, so until then their published scores rank them.
    private int RankBySeenKills(RoomPlayer a, RoomPlayer b) =>
        seenKills.Count > 0 ? SeenKillsOf(b) - SeenKillsOf(a) : SortPlayers(a, b);

    private void RunClock()
    {
        var played = hasRoundBegun ? (float)Online.Time - referenceTime : 0;
        currentRoundTime = MathF.Max(0, roundDuration - played);
        if (currentRoundTime > 0 || roundEnded)
            return;
        StartRoutine(RoundEnded());
        (isPaused, roundEnded) = (false, true);
    }

    private IEnumerator<Wait> RoundEnded()
    {
        gameMode = Online.Room?.Properties[RoomKeys.GameMode].AsText();
        finalText =
            !IsTeamGame ? leadingPlayer + " is Winner... Restarting"
            : team1Score == team2Score ? "Draw... Restarting"
            : (team1Score > team2Score ? team_1 : team_2).teamName + " Won... Restarting";
        yield return Wait.Seconds(ResultSeconds);
        StartRoutine(Restart());
    }

    /// <summary>A room has one round: the next one is played in a new room.</summary>
    private static IEnumerator<Wait> Restart()
    {
        Online.Disconnect();
        yield break;
    }
}
