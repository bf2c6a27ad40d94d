/*
 * Draws the room's screen in each GUI pass: score table, pause window, clock, team scores or
 * leader, result line and closing fade. OnGuiPass calls the parts in a fixed order, and later ones
 * reuse the skin it sets first. The figures come from state that the physics step keeps, such as
 * currentRoundTime, allPlayers and leadingPlayer, and from the players' published properties.
 * PlayerRow and DrawFigure also build the rows of the pause window's lists.
 */
namespace Orvantide.Game;

public sealed partial class RoomMultiplayerMenu
{
    private const float NameWidth = 150;
    private const float FigureWidth = 115;
    /// <summary>
    /// Opacity gained per second of Clock.Delta. With a delta of 0.02 each pass adds 0.3, so the
    /// fourth pass reaches full black-screen opacity, well within FadeSeconds.
    /// </summary>
    private const float FadeRate = 15;

    private static readonly Colour Faint = Colour.White.WithAlpha(0.7f);

    /// <summary>The pause button, by language.</summary>
    public static readonly string[] polePrekladu1 = ["PAUSE", "ПАУЗЫ", "PAUSA", "PAUSA"];

    /// <summary>The leader line, by language.</summary>
    public static readonly string[] polePrekladu2 =
    [
        "LEADING PLAYER:",
        "Ведущий игрок:",
        "Actor principal:",
        "Protagonista:",
    ];

    /// <summary>The round's motto, by language.</summary>
    public static readonly string[] polePrekladu5 =
    [
        "FIND FOOD AND FUN",
        "Найти еду и весело провести время",
        "Encontrar comida y diversión",
        "Encontrar comida e diversão",
    ];

    /// <summary>Its first custom style is for headings, its second for the result line.</summary>
    public GuiSkin guiSkin = null!;

    /// <summary>The style of the buttons.</summary>
    public GuiStyle? guiSKin1;

    /// <summary>The font for Russian.</summary>
    public Font? ruskyFont;
    public Font? CartoonFont;
    public Texture? blackScreen;

    /// <summary>1 while the screen fades out before a scene change.</summary>
    public int fadeDir;
    public float fadeValue;

    /// <summary>Shown over the result line.</summary>
    public Picture? Trophy;

    private readonly GuiTexts texts = new();
    /// <summary>
    /// The last clock text and the seconds it was made for. The time left is never negative, so -1
    /// matches no real value and the first call builds the text.
    /// </summary>
    private (int Seconds, string Text) shownClock = (-1, "");

    protected override void OnGuiPass()
    {
        if (delayAction)
            return;
        Gui.Skin = guiSkin;
        DrawScoreTable();
        // The score table leaves the tint of its last row behind, so it is set anew here, and
        // again after the window, whose contents change it too.
        Gui.Tint = Faint;
        if (isPaused)
        {
            using (Gui.Window(new Rect(Gui.Width / 2 - 300, Gui.Height / 2 - 210, 600, 500)))
                MainMenu();
        }
        Gui.Tint = Colour.White;
        Gui.Box(new Rect(Gui.Width / 2 - 15, 5, 100, 30), ClockText());
        if (IsTeamGame)
        {
            // Each box is 200 wide and centred on a third of the screen: at a width of 1200 they
            // start at 300 and 700, with centres at 400 and 800.
            DrawTeamScore(Gui.Width / 3 - 100, team_1, team_1_Color, team1Score);
            DrawTeamScore(Gui.Width - Gui.Width / 3 - 100, team_2, team_2_Color, team2Score);
        }
        else
            Gui.Box(
                new Rect(Gui.Width / 2 - 90, 35, 270, 30),
                texts.Join(LobbyKeys.Localized(polePrekladu2), leadingPlayer)
            );
        if (Gui.Button(new Rect(Gui.Width - 170, 5, 150, 35), LobbyKeys.Localized(polePrekladu1), guiSKin1))
            pausezovat();
        if (roundEnded)
            DrawResult();
        FadeScreen();
    }

    private static string? TeamOf(RoomPlayer player) => player.Properties[RoomKeys.TeamName].AsText();

    /// <summary>
    /// Rows follow the order of allPlayers. Outside deathmatch that list is refilled only while the
    /// pause window is open, so between openings the rows keep their order while their figures are
    /// still read afresh.
    /// </summary>
    private void DrawScoreTable()
    {
        using var _ = Gui.Area(new Rect(5, 0, 300, 500));
        Gui.Space(5);
        foreach (var player in allPlayers)
        {
            if (TeamOf(player) == RoomKeys.Spectators)
                continue;
            using var row = PlayerRow(player);
            DrawFigure("SCORE: ", player, RoomKeys.Kills);
            Gui.FlexibleSpace();
        }
    }

    /// <summary>Opens a row that starts with the player's name.</summary>
    private static GuiScope PlayerRow(RoomPlayer player)
    {
        // The tint stays set after this method returns, so the figures that the caller adds to the
        // row share the colour of the name. The caller must dispose the returned scope to close
        // the row before it starts the next one.
        Gui.Tint = player.IsLocal ? Colour.Yellow : Colour.White;
        var row = Gui.Row(Gui.Skin.Box);
        Gui.Label(player.Name, width: NameWidth);
        return row;
    }

    /// <summary>
    /// Draws nothing when CountOf gives null, for a missing, negative or too large count; a count
    /// of 0 is drawn. The score is the published one, while the ranking may rest on seen kills, so
    /// the two can disagree.
    /// </summary>
    private void DrawFigure(string title, RoomPlayer player, string key, float width = FigureWidth)
    {
        if (CountOf(player, key) is { } figure)
            Gui.Label(texts.Join(title, figure), width: width);
    }

    private string ClockText()
    {
        // Rounding up keeps the last fraction of a second visible: 0.4 reads 00:01, and 124.3
        // becomes 125 and reads 02:05.
        var seconds = (int)MathF.Ceiling(currentRoundTime);
        // The text is formatted only when the whole second changes, not in every pass.
        if (seconds != shownClock.Seconds)
            shownClock = (seconds, string.Format("{0:00}:{1:00}", seconds / 60 % 60, seconds % 60));
        return shownClock.Text;
    }

    private void DrawTeamScore(float x, AllTeams team, Colour colour, int score)
    {
        using var area = Gui.Area(new Rect(x, 45, 200, 30));
        using var row = Gui.Row(Gui.Skin.Box, 200, 30);
        Gui.FlexibleSpace();
        Gui.Tint = colour;
        Gui.Label(texts.Join(team.teamName, ":"));
        Gui.Space(5);
        Gui.Tint = Colour.White;
        Gui.Label(texts.Join("", score));
        Gui.FlexibleSpace();
    }

    private void DrawResult()
    {
        // The sine moves the picture up and down by 4 units, about once every 1.6 seconds.
        if (Trophy is not null)
            Gui.Picture(
                new Rect(Gui.Width / 2 - 70, Gui.Height / 2 - 240 + 4 * MathF.Sin(4 * Clock.Time), 140, 140),
                Trophy
            );
        Gui.Box(new Rect(Gui.Width / 2 - 200, Gui.Height / 2 - 100, 400, 30), finalText, guiSkin.Custom[1]);
    }

    private void FadeScreen()
    {
        // LoadMap sets fadeDir to 1 and then waits before loading the menu, which gives the fade
        // time to show.
        if (fadeDir != 1)
            return;
        fadeValue = Scalar.Clamp01(fadeValue + Clock.Delta * FadeRate);
        var screen = new Rect(0, 0, Gui.Width, Gui.Height);
        // A window lies above what other components draw after this one.
        using var _ = Gui.Window(screen, style: Gui.Skin.Label);
        Gui.Tint = Colour.White.WithAlpha(fadeValue);
        Gui.Texture(screen, blackScreen);
        // Back to full opacity, or the loading text would fade in along with the black screen.
        Gui.Tint = Colour.White;
        Gui.Label(new Rect(Gui.Width / 2 - 75, Gui.Height / 2 - 15, 150, 30), "Loading...", guiSkin.Custom[0]);
    }
}
