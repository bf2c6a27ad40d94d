namespace Orvantide.Game;

public sealed partial class RoomMultiplayerMenu
{
    private const float ResultSeconds = 5;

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

    public bool IsTeamGame => gameMode == RoomKeys.TeamDeathmatch;

    /// <summary>Puts the higher score first; a player with no score ties with everyone.</summary>
    public static int SortPlayers(RoomPlayer a, RoomPlayer b) =>
        int.CreateSaturating((long?)b.Properties[RoomKeys.Kills].AsInt() - a.Properties[RoomKeys.Kills].AsInt() ?? 0);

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
        team1Score = room.Properties[RoomKeys.Team1Score].AsInt() ?? team1Score;
        team2Score = room.Properties[RoomKeys.Team2Score].AsInt() ?? team2Score;
    }

    // A joiner can reach the map before the master has; and if that master is gone, the next one begins the round.
    private void FindRoundStart()
    {
        if (Online.Room?.Properties[RoomKeys.RefTime].AsFloat() is { } published)
            (referenceTime, hasRoundBegun) = (published, true);
        else if (Online.IsMaster)
        {
            (referenceTime, hasRoundBegun) = ((float)Online.Time, true);
            Online.SetRoomProperty(RoomKeys.RefTime, referenceTime);
            Online.SetRoomProperty(RoomKeys.Team1Score, 0);
            Online.SetRoomProperty(RoomKeys.Team2Score, 0);
        }
    }

    private void RankPlayers(Room room)
    {
        allPlayers.Clear();
        allPlayers.AddRange(room.Players);
        allPlayers.Sort(SortPlayers);
        leadingPlayer = allPlayers[0].Name;
    }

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
