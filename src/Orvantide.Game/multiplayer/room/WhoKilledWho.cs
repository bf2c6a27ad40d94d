namespace Orvantide.Game;

/// <summary>The kill feed: the room's last five events, at the top right.</summary>
public sealed class WhoKilledWho : NetworkedComponent, IRoomReports
{
    private const int MostLines = 5;
    private const float LineSeconds = 30;

    private static readonly Colour Quiet = Colour.White.WithAlpha(0.65f);

    public GuiSkin? guiSkin;

    /// <summary>The lines, oldest first.</summary>
    public List<WhoKillWho> whoKillWho = [];

    /// <summary>The room manager.</summary>
    private RoomMultiplayerMenu rmm = null!;

    private readonly List<(int Killer, string Victim)> notedKills = [];

    // The names of the players whom the server said had left, each to be announced once, whatever names remain.
    private readonly List<string> departures = [];

    // An honest player joins, kills or falls now and then; each new line may bring characters to paint.
    private readonly PlayerAllowance lines = new(perSecond: 1, burst: 10);

    public void PlayerJoinedRoom() => Announce(Online.PlayerName, "connected");

    public void PlayerJoinedTeam(string team) => Announce(Online.PlayerName, "joined " + team);

    public void PlayerLeftRoom(string name) => Announce(name, "left");

    public void PlayerFellDown(string name) => Announce(name, "fell down");

    public void AddKillNotification(string killed) =>
        Announce(Online.PlayerName, "killed", killed, Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText());

    /// <summary>
    /// Notes, on every copy, that a soldier died by a player's hand, so that the killer's line is believed: names are
    /// anyone's to take, the server's stamp on the sender is not.
    /// </summary>
    public void NoteKill(RoomPlayer killer, string victim)
    {
        if (notedKills.Count == MostLines)
            notedKills.RemoveAt(0);
        notedKills.Add((killer.Number, victim));
    }

    [RemoteCallable]
    public void networkAddMessage(string killer, string killed, string middleText, string teamName)
    {
        if (
            !IsBelievable(Online.Caller, killer, killed, middleText)
            || teamName.Length > RoomLimits.NameLength
            || !lines.TryCharge(Online.Caller.Player!)
        )
            return;
        var (killerColor, killedColor) =
            !rmm.IsTeamGame ? (rmm.team_1_Color, rmm.team_1_Color)
            : teamName == "" ? (Colour.White, Colour.White)
            : teamName == rmm.team_1.teamName ? (rmm.team_1_Color, rmm.team_2_Color)
            : (rmm.team_2_Color, rmm.team_1_Color);
        whoKillWho.Add(new(killer, killed, middleText, killerColor, killedColor, LineSeconds));
        if (whoKillWho.Count > MostLines)
            whoKillWho.RemoveAt(0);
    }

    public void OnCreatedRoom() => On = true;

    public void OnJoinedRoom() => On = true;

    public void OnLeftRoom()
    {
        whoKillWho.Clear();
        departures.Clear();
        On = false;
    }

    public void OnPlayerLeft(RoomPlayer player)
    {
        if (departures.Count == RoomLimits.PlayersPerRoom)
            departures.RemoveAt(0);
        departures.Add(player.Name);
        if (Online.IsMaster)
            Object.Send(nameof(PlayerLeftRoom), player.Name);
    }

    protected override void OnCreate()
    {
        rmm = Require<RoomMultiplayerMenu>();
        if (Online.InRoom)
            PlayerJoinedRoom();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < whoKillWho.Count; i++)
            whoKillWho[i] = whoKillWho[i] with { timer = whoKillWho[i].timer - Clock.Delta };
        whoKillWho.RemoveAll(static line => line.timer <= 0);
    }

    protected override void OnGuiPass()
    {
        Gui.Skin = guiSkin;
        var width = Gui.Width / 3.5f;
        using var _ = Gui.Area(new Rect(Gui.Width - width, 85, width, 400));
        foreach (var line in whoKillWho)
        {
            using var aligned = Gui.Row();
            Gui.FlexibleSpace();
            Gui.Tint = Quiet;
            using (Gui.Row(Gui.Skin.Box))
            {
                DrawWords(line.killer, line.killerColor);
                DrawWords(line.middleText, Quiet);
                DrawWords(line.killed, line.killedColor);
            }
            Gui.Space(20);
        }
    }

    private static void DrawWords(string words, Colour colour)
    {
        Gui.Tint = colour;
        if (words.Length > 0)
            Gui.Label(words);
    }

    // A player speaks for itself, and the master for those who left; a kill is believed only from the killer. Each
    // line is one the feed itself would send, so that no peer can fill it with text of its own.
    private bool IsBelievable(Caller caller, string killer, string killed, string middleText)
    {
        if (
            caller.Player is not { } sender
            || killer.Length > RoomLimits.NameLength
            || killed.Length > RoomLimits.NameLength
        )
            return false;
        if (middleText == "left")
            return caller.IsMaster && departures.Remove(killer);
        if (middleText == "killed")
            return sender.Name == killer && notedKills.Remove((sender.Number, killed));
        bool joined = middleText.StartsWith("joined ") && middleText.Length <= "joined ".Length + RoomLimits.NameLength;
        return sender.Name == killer && killed == "" && (joined || middleText is "connected" or "fell down");
    }

    private void Announce(string killer, string middleText, string killed = "", string? teamName = null) =>
        CallRemote(nameof(networkAddMessage), CallTarget.Everyone, killer, killed, middleText, teamName ?? "");

    /// <summary>One line of the feed, with the seconds that it has left.</summary>
    public readonly record struct WhoKillWho(
        string killer,
        string killed,
        string middleText,
        Colour killerColor,
        Colour killedColor,
        float timer
    );
}
