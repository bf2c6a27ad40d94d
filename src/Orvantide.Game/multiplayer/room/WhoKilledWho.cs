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

    public void PlayerJoinedRoom() => Announce(Online.PlayerName, "connected");

    public void PlayerJoinedTeam(string team) => Announce(Online.PlayerName, "joined " + team);

    public void PlayerLeftRoom(string name) => Announce(name, "left");

    public void PlayerFellDown(string name) => Announce(name, "fell down");

    public void AddKillNotification(string killed) =>
        Announce(Online.PlayerName, "killed", killed, Online.LocalPlayer.Properties[RoomKeys.TeamName].AsText());

    [RemoteCallable]
    public void networkAddMessage(string killer, string killed, string middleText, string teamName)
    {
        // Only the master speaks for others.
        if (!Online.Caller.IsMaster && Online.Caller.Player?.Name != killer)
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
        On = false;
    }

    public void OnPlayerLeft(RoomPlayer player)
    {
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
