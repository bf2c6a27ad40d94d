/*
 * Fills the pause window, which OnGuiPass opens while isPaused is set. MainMenu draws the buttons,
 * then a scrolled area that holds the player lists or the key help, depending on playerList. The
 * buttons act through the room's own methods, such as JoinTeam and LeaveRoom, and the lists read
 * allPlayers, which RankPlayers refills while the window is open. Gui.Tint and Gui.Enabled keep
 * their last value, so the order of assignments and draw calls matters.
 */
namespace Orvantide.Game;

public sealed partial class RoomMultiplayerMenu
{
    /// <summary>The leave button, by language.</summary>
    public static readonly string[] polePrekladu3 = ["LEAVE ROOM", "ПОКИНУТЬ КОМНАТУ:", "Dejarlo", "Deixe espaco"];

    /// <summary>The player-list button, by language.</summary>
    public static readonly string[] polePrekladu4 = ["PLAYER LIST", "список игроков:", "Jugadores", "Jugadores"];

    /// <summary>The resume button, by language.</summary>
    public static readonly string[] polePrekladu6 = ["RESUME", "ПРОДОЛЖИТЬ", "CURRÍCULUM", "CURRÍCULO"];

    /// <summary>The join button, by language.</summary>
    public static readonly string[] polePrekladu7 = ["JOIN", "ПРИСОЕДИНИТЬСЯ", "UNIRSE", "JUNTE-SE"];

    private static readonly string[] HelpLines =
    [
        "Tab - Pause Menu",
        "P - Fullscreen",
        "T - Chat / Enter - send",
        "C - crouch",
        "Left Ctrl - prone",
        "LMB - fire",
        "RMB - aim",
        "F - weapon pick up",
        "R - reload",
        "Left Shift - run",
        "Space - jump",
        "1/2 - weapon change",
        "While selected STW-25 press G for flashlight",
    ];

    /// <summary>Whether the pause window lists the players rather than the keys.</summary>
    public bool playerList;

    /// <summary>
    /// Passed by reference to the scroll view and kept here so that the position lasts from one
    /// pass to the next.
    /// </summary>
    private Vector2 scroll3;

    /// <summary>The contents of the pause window.</summary>
    private void MainMenu()
    {
        Gui.Tint = Colour.White;
        Gui.Space(10);
        using (Gui.Row())
        {
            Gui.FlexibleSpace();
            using (Gui.Column())
                DrawPauseButtons();
            Gui.FlexibleSpace();
        }
        Gui.Space(15);
        Gui.Tint = Colour.White;
        // The scope lasts to the end of the method, so whichever branch runs is drawn inside the
        // scrolled area.
        using var _ = Gui.ScrollView(ref scroll3, 580, 300);
        if (playerList)
            DrawPlayerLists();
        else
        {
            Gui.Tint = new(20, 20, 0, 0.6f);
            foreach (var line in HelpLines)
                Gui.Label(line);
        }
    }

    private void DrawPauseButtons()
    {
        if (IsTeamGame)
        {
            DrawTeamButton(team_1.teamName);
            DrawTeamButton(team_2.teamName);
        }
        else if (PauseButton(polePrekladu7))
            Join();
        // Without an avatar there is nothing to resume, so only joining or leaving is offered
        // here.
        if (Player.Exists() && PauseButton(polePrekladu6))
            isPaused = false;
        if (PauseButton(polePrekladu3))
            LeaveRoom();
        Gui.Tint = new(0, 20, 0, 0.6f);
        if (PauseButton(polePrekladu4))
            playerList = true;
    }

    private bool PauseButton(string[] captions) =>
        Gui.Button(LobbyKeys.Localized(captions), guiSKin1, IsTeamGame ? 250 : 200, 35);

    private void DrawTeamButton(string teamName)
    {
        var ownTeam = TeamOf(Online.LocalPlayer);
        // A team can be chosen by a player with an avatar, or by a spectator. With an avatar in
        // team_1, only team_2's button works; a spectator without an avatar can press both; a
        // player who has lost the avatar but still has a team can press neither.
        Gui.Enabled = !roundEnded && ownTeam != teamName && (Player.Exists() || ownTeam == RoomKeys.Spectators);
        if (Gui.Button(teamName, guiSKin1, 250, 25))
            JoinTeam(teamName, announcedAs: teamName);
        // The flag would otherwise disable the buttons drawn after this one too.
        Gui.Enabled = true;
    }

    private void DrawPlayerLists()
    {
        if (IsTeamGame)
        {
            DrawPlayerList(team_1.teamName, team_1_Color, team_1.teamName);
            DrawPlayerList(team_2.teamName, team_2_Color, team_2.teamName);
        }
        else
            DrawPlayerList("ALL PLAYERS", Colour.Green, team: null);
        DrawPlayerList("- SPECTATORS -", Colour.Green, RoomKeys.Spectators);
    }

    /// <summary>Lists one team, or with none everyone who plays.</summary>
    private void DrawPlayerList(string heading, Colour colour, string? team)
    {
        Gui.Tint = colour;
        Gui.Label(heading, guiSkin.Custom[0]);
        foreach (var player in allPlayers)
        {
            // With no team given, only spectators are skipped, so a player who has published no
            // team name is still listed. With a team given, the name must match exactly, and such
            // a player is left out.
            if (team is null ? TeamOf(player) == RoomKeys.Spectators : TeamOf(player) != team)
                continue;
            using var row = PlayerRow(player);
            if (team is null)
                DrawFigure("SCORE: ", player, RoomKeys.Kills);
            else if (team != RoomKeys.Spectators)
            {
                DrawFigure("KILLS: ", player, RoomKeys.Kills);
                DrawFigure("DEATHS: ", player, RoomKeys.Deaths);
            }
            Gui.FlexibleSpace();
            DrawFigure("PING: ", player, RoomKeys.Ping, width: 0);
        }
    }
}
