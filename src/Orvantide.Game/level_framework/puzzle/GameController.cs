/*
 * Drives a level through the GameStatus values, one step of OnFrame at a time. Wait and GameOver
 * last until the next frame handles them, the two loading steps and the settlement each start a
 * routine that sets the following status when it ends, and WaitStart gives way once the loading
 * screen is hidden. During Gaming the drag code takes over and sets GameOver when the puzzle is
 * solved. Changes go through SetGameStatus, which tells the panels. The level itself serves as the
 * template, while _gamingData holds the run's copy and latticeGUIMatrix leads from a position to
 * its view. Without a level, nothing runs.
 */
namespace Orvantide.Game;

/// <summary>Runs one level of the line puzzle, from laying out the board to its stars.</summary>
public sealed partial class GameController : Ozr_ComponentSingletonObject<GameController>
{
    private const float BoardDepth = 4;

    /// <summary>From which level number on, the hundredths of a second that three and two stars allow.</summary>
    private static readonly (int From, int Three, int Two)[] StarLimits =
    [
        (int.MinValue, 3000, 6000),
        (30, 2000, 4500),
        (100, 1200, 4000),
        (500, 1000, 3000),
    ];

    /// <summary>Set while the pause panel shows.</summary>
    public static bool gamePuased;
    /// <summary>
    /// Both limits are in hundredths of a second and are replaced on the first frame from the last
    /// StarLimits row whose From is not above the level number: level 45 gets 2000 and 4500. The
    /// rows must therefore stay in ascending order, and the int.MinValue row makes sure that one
    /// matches.
    /// </summary>
    public static int star3Time = 10;
    public static int star2Time = 30;

    public OnGameStatusChange? onGameStatusChange;

    /// <summary>The template of the cell views.</summary>
    public Game_LatticeGUI latticeGUI = null!;

    /// <summary>The template of the item views.</summary>
    public Game_ItemGUI gameItemGUI = null!;
    public GameLevel? gameLevel;
    public GameAudioSetting gameAudioSetting = new();

    private readonly GamingData _gamingData = new();
    /// <summary>
    /// Its cells serve to reach the views through latticeObject; the cells that the rules look at
    /// are in _gamingData.
    /// </summary>
    private readonly LatticeMatrix latticeGUIMatrix = new();
    private readonly List<Game_ItemGUI> itemGUIs = [];
    private SceneObject itemUI = null!;
    private SceneObject latticeGUIRoot = null!;
    private SceneObject itemGUIRoot = null!;
    private SceneObject lineRoot = null!;
    private SceneObject overStar = null!;
    private GameLineController? lineContorller;
    private GameStatus _gameStatus;
    private Game_Camera gameCamera = null!;
    /// <summary>
    /// These three flags are set when their routine starts and are not cleared, so each routine
    /// runs once per controller.
    /// </summary>
    private bool isDoLoadGround;
    private bool isDoLoadItem;
    private bool isDoGameSettlement;

    /// <summary>The game time at which play began.</summary>
    private float timeNote;

    public delegate void OnGameStatusChange(GameStatus status);

    /// <summary>
    /// The order matters, because OnFrame leaves Wait and GameOver by adding one.
    /// </summary>
    public enum GameStatus
    {
        /// <summary>
        /// The zero value, and so the status that a new controller starts with.
        /// </summary>
        Wait,
        LoadGround,
        LoadItem,
        WaitStart,
        Gaming,
        GameOver,
        GameSettlement,
        LevelCompletions,
    }

    /// <summary>The level that the next puzzle scene plays; null leaves it the one it was built with.</summary>
    public static GameLevel? assetGameLevel { get; set; }

    public GamingData gamingData => _gamingData;

    public GameStatus gameStatus => _gameStatus;

    /// <summary>
    /// The field is set before the listeners run, so a listener that reads gameStatus sees the new
    /// value.
    /// </summary>
    public void SetGameStatus(GameStatus status)
    {
        _gameStatus = status;
        onGameStatusChange?.Invoke(status);
    }

    /// <summary>
    /// Null outside the board, for a hole, and for a cell whose view has not been laid out yet.
    /// </summary>
    public Game_LatticeGUI? GetLatticeGUI(int x, int y) =>
        latticeGUIMatrix.GetLattice(x, y)?.latticeObject?.Get<Game_LatticeGUI>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A level named by the previous scene wins over the built-in one. It is settled here
        // because the camera and the anchors read gameLevel in their own first frame.
        gameLevel = assetGameLevel ?? gameLevel;
    }

    protected override void OnFirstFrame()
    {
        if (gameLevel is null)
            return;
        (itemUI, overStar) = (Object.Child(PuzzlePaths.Board)!, Object.Child(PuzzlePaths.OverStar)!);
        (latticeGUIRoot, itemGUIRoot, lineRoot) = (
            itemUI.Child(PuzzlePaths.Lattice)!,
            itemUI.Child(PuzzlePaths.Items)!,
            itemUI.Child(PuzzlePaths.Lines)!
        );
        lineContorller = Object.InChildren<GameLineController>();
        // Shifts the three roots alike so that the board's middle lies over their origin: with 5
        // columns x starts at -2, with 4 at -1.5. Dividing by 2f keeps the half.
        latticeGUIRoot.Position =
            itemGUIRoot.Position =
            lineRoot.Position =
                -new Vector3((gameLevel.xCount - 1) / 2f, BoardDepth, (gameLevel.yCount - 1) / 2f);
        gameCamera = Game_Camera.instance!;
        (_, star3Time, star2Time) = StarLimits.Last(row => gameLevel.levelID >= row.From);
    }

    protected override void OnFrame()
    {
        if (gameLevel is null)
            return;
        switch (_gameStatus)
        {
            case GameStatus.Wait or GameStatus.GameOver:
                SetGameStatus(_gameStatus + 1);
                break;
            case GameStatus.LoadGround:
                LoadGround();
                break;
            case GameStatus.LoadItem:
                LoadItem();
                break;
            case GameStatus.WaitStart:
                WaitStart();
                break;
            case GameStatus.Gaming:
                Gaming();
                break;
            case GameStatus.GameSettlement:
                GameSettlement();
                break;
        }
        // The settlement moves the board with a tween, and the stars have to follow it.
        overStar.Position = itemUI.Position;
    }

    /// <summary>
    /// Static fields outlive a scene, so a new one with a starting value belongs in this list too.
    /// </summary>
    [ResetsStatics]
    private static void ResetStatics() => (gamePuased, star3Time, star2Time, assetGameLevel) = (false, 10, 30, null);

    private void LoadGround() => StartOnce(ref isDoLoadGround, DoLoadGround);

    private void LoadItem() => StartOnce(ref isDoLoadItem, DoLoadItem);

    /// <summary>
    /// OnFrame gets here in each frame that the status lasts. The flag is passed by reference and
    /// set before the routine starts, so later frames find it set.
    /// </summary>
    private void StartOnce(ref bool started, Func<GameLevel, IEnumerator<Wait>> routine)
    {
        if (started)
            return;
        started = true;
        StartRoutine(routine(gameLevel!));
    }

    /// <summary>
    /// Lays one cell per frame, column by column; holes get no view. The run's data and the view
    /// matrix must be ready first, as the loop writes into the latter.
    /// </summary>
    private IEnumerator<Wait> DoLoadGround(GameLevel level)
    {
        _gamingData.Init(level);
        latticeGUIMatrix.CreateLattices(level.xCount, level.yCount);
        foreach (var cell in level.latticeMatrix.getAllLattice.Where(cell => !cell.isNull).OrderBy(cell => cell.x))
        {
            var view = latticeGUI.Object.Copy(latticeGUIRoot).At(cell.x, 0, cell.y).Require<Game_LatticeGUI>();
            // A cell draws only its upper and right connectors, and only towards a neighbour that
            // exists and is no hole. The other two belong to the neighbours.
            view.SetLine(
                up: !Lattice.IsNull(level.GetLattice(cell.x, cell.y + 1)),
                down: false,
                left: false,
                right: !Lattice.IsNull(level.GetLattice(cell.x + 1, cell.y))
            );
            view.SetLattice(cell.GetNewLattice());
            view.Object.Name = $"LatticeGUI({cell.x}_{cell.y})";
            // GetLatticeGUI depends on this link; without it the cell could not be highlighted or
            // coloured.
            latticeGUIMatrix.GetLattice(cell.x, cell.y)!.latticeObject = view.Object;
            yield return Wait.EndOfFrame;
        }
        SetGameStatus(GameStatus.LoadItem);
    }

    /// <summary>
    /// Places two item views per pair, one per frame. It has to follow DoLoadGround, since it looks
    /// up the cell views that were laid there.
    /// </summary>
    private IEnumerator<Wait> DoLoadItem(GameLevel level)
    {
        foreach (var pair in level.targetPoints)
        {
            foreach (var (x, y) in (LatticeCoord[])[pair.lattice01Coord, pair.lattice02Coord])
            {
                var view = gameItemGUI.Object.Copy(itemGUIRoot).At(x, 0, y).Require<Game_ItemGUI>();
                view.SetItem(pair.item);
                itemGUIs.Add(view);
                GetLatticeGUI(x, y)?.itemGUI = view;
                yield return Wait.EndOfFrame;
            }
        }
        // The first drawing turns the points white and gives each pair its line object before play
        // begins.
        DrawTargetLine();
        SetGameStatus(GameStatus.WaitStart);
    }

    private void WaitStart()
    {
        if (GUI_LoadingUI.instance is not { isHide: true })
            return;
        SetGameStatus(GameStatus.Gaming);
        // Taken only now, so that loading does not count towards the player's time.
        timeNote = Clock.Time;
    }

    private void GameSettlement()
    {
        // StartOnce guards the routine alone; this test also keeps the stars from being stored
        // again in each frame of the settlement.
        if (isDoGameSettlement)
            return;
        StartOnce(ref isDoGameSettlement, DoGameSettlement);
        // The limits are exclusive: with 2000 and 4500, a time of 1999 earns three stars, 2000
        // earns two and 4500 earns one. The level panel reads the count after LevelCompletions,
        // which the routine sets about two seconds later.
        _gamingData.starCount =
            _gamingData.gameTime < star3Time ? 3
            : _gamingData.gameTime < star2Time ? 2
            : 1;
        gameLevel!.SetStar(_gamingData.starCount);
    }

    private IEnumerator<Wait> DoGameSettlement(GameLevel level)
    {
        yield return Wait.Seconds(0.4f);
        lineRoot.Active = false;
        itemUI.Require<Ozr_PositionTween>().Play();
        yield return Wait.Seconds(1);
        overStar.All<Ozr_TweenBase>().ForEach(tween => tween.Play());
        AudionManger.inter.Play(LevelSounds.Star);
        yield return Wait.Seconds(0.8f);
        // The next level is opened before the status change, because that change brings up the
        // panel with the button leading there.
        level.OpenNextLevel();
        SetGameStatus(GameStatus.LevelCompletions);
    }

    public sealed class GameAudioSetting
    {
        public SoundClip? itemClickAudio;

        /// <summary>At least two notes, played up and down as a line grows.</summary>
        public SoundClip[] linkAudio = [];
        public SoundClip? linkCompleteAudio;
    }
}
