namespace Orvantide.Game;

/// <summary>Sets a map up for the kind of game chosen in the menu, drops food, and answers the map's buttons.</summary>
public sealed class typhry : Component
{
    /// <summary>By language: title, menu, back to game, next map.</summary>
    private static readonly string[][] PauseTexts =
    [
        ["PAUSE", "MENU", "BACK TO GAME", "NEXT LEVEL"],
        ["PAUSE", "MENU", "VOLTA JOGO", "PROXIMO NIVEL"],
        ["PAUSE", "MENU", "ZURUCK ZUM SPIEL", "NACHSTE EBENE"],
        ["PAUSE", "MENU", "TRO LAI TRO CHOI", "CAP ĐO TIEP THEO"],
        ["PAUSA", "MENU", "VOLVER JUEGO", "SIGUIENTE NIVEL"],
        ["PAUSE", "MENU", "RETOUR AU JEU", "NIVEAU SUIVANT"],
        ["PAUSE", "MENU", "OYUNA DON", "SONRAKI SEVIYE"],
        ["PAUSA", "MENU", "RITORNO GIOCO", "LIVELLO SUCCESSIVO"],
        ["PAUSE", "MENU", "KEMBALI KE PERMAINAN", "TINGKAT BERIKUTNYA"],
    ];

    /// <summary>The player dinosaur of each selectable model.</summary>
    public SceneObject[] dino = [];

    /// <summary>The interface of each model.</summary>
    public SceneObject[] ui = [];

    /// <summary>What only multiplayer has, then what only single player has.</summary>
    public SceneObject[] MPObjekty = [];

    /// <summary>The single-player food template.</summary>
    public SceneObject CatMealSP = null!;

    /// <summary>The parent of the food points.</summary>
    public SceneObject GrandChild = null!;

    /// <summary>The pause menu's labels, in the order of its texts.</summary>
    public Label[] labely = [];

    /// <summary>The game-over panel's menu and next-map buttons, which read as the pause menu's do.</summary>
    public Label[] konecLabely = [];

    /// <summary>The template of the frame-rate watchdog.</summary>
    public SceneObject? FPS;

    /// <summary>The food points.</summary>
    private SceneObject[] bodyNaZradlo = [];

    private int Selected =>
        Preferences.GetInt(RunKeys.SelectedDino) is var stored && stored >= 0 && stored < dino.Length ? stored : 0;

    /// <summary>Where a piece of food appears: a little off one of the points, above the ground.</summary>
    public static Vector3 PickFoodSpot(IReadOnlyList<SceneObject> points) =>
        Chance.Pick(points).Position + new Vector3(Chance.Range(-1, 1), 1.5f, Chance.Range(-1, 1));

    public void pause() => dino[Selected].Require<kozaskript>().pauza();

    public void menu()
    {
        Clock.Scale = 1;
        Scenes.Load(SceneNames.MenuIndex);
    }

    /// <summary>Goes on to the next map; after the last comes the first.</summary>
    public void dalsiLevel()
    {
        var number = Enumerable
            .Range(1, SceneNames.MapCount)
            .FirstOrDefault(map => SceneNames.Map(map) == Scenes.Active.Name);
        if (number == 0)
            return;
        Clock.Scale = 1;
        Scenes.Load(SceneNames.Map(number % SceneNames.MapCount + 1));
    }

    protected override void OnCreate()
    {
        if (RunKeys.IsSinglePlayer)
        {
            ui[Selected].Active = dino[Selected].Active = true;
            SkinManager.TryChangeSkin(dino[Selected]);
            MPObjekty[0].Active = false;
        }
        else
        {
            (MPObjekty[0].Active, MPObjekty[1].Active) = (true, false);
            Get<SoundSource>()?.On = false;
        }
        if (PauseTexts.ElementAtOrDefault(Preferences.GetInt(RunKeys.Language)) is { } texts)
            WriteTexts(texts);
        if (Quality.Shadows == ShadowMode.Soft)
            FPS?.Copy(Object.Position, Quaternion.Identity);
    }

    protected override void OnFirstFrame()
    {
        if (!RunKeys.IsSinglePlayer)
            return;
        bodyNaZradlo = [.. GrandChild.Children];
        CallRepeatedly(nameof(zradlo), 1, Chance.Range(15, 70));
    }

    private void WriteTexts(string[] texts)
    {
        foreach (var (label, text) in labely.Zip(texts))
            label.Text = text;
        foreach (var (label, text) in konecLabely.Zip((string[])[texts[1], texts[3]]))
            label.Text = text;
    }

    /// <summary>Drops one piece of food.</summary>
    private void zradlo()
    {
        if (RunKeys.IsSinglePlayer && bodyNaZradlo.Length > 0)
            CatMealSP.Copy(PickFoodSpot(bodyNaZradlo), Quaternion.Identity);
    }
}
