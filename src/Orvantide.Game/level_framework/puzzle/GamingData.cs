/*
 * Holds what changes while a level is played, so that the level itself can stay as it was. Init
 * copies the cells and pairs, the drag code then edits the pairs' coordinates, and UpdateData
 * derives the counters from them. The two isAll and isGetAll tests read those counters, so they
 * are only as fresh as the last UpdateData.
 */
namespace Orvantide.Game;

/// <summary>One run's own copy of a puzzle, and its counters.</summary>
public sealed class GamingData
{
    public LatticeMatrix latticeMatrix = new();
    public List<GameLevel.TargetPointInfo> targetPoints = [];

    private int _completeLine;
    private int _getCrystal;
    private int _gameTime;
    private int _starCount;
    private int _crystalCount;

    public int completeLine => _completeLine;
    public int getCrystal => _getCrystal;
    public int crystalCount => _crystalCount;

    /// <summary>In hundredths of a second.</summary>
    public int gameTime
    {
        get => _gameTime;
        set => _gameTime = value;
    }

    public int starCount
    {
        get => _starCount;
        set => _starCount = value;
    }

    public int allLatticeCount => latticeMatrix.xCount * latticeMatrix.yCount;
    public bool isGetAllCrystal => getCrystal >= crystalCount;
    public bool isAllLineComplete => completeLine >= targetPoints.Count;

    public void Init(GameLevel level)
    {
        latticeMatrix = level.latticeMatrix.GetNewLatticeMatrix();
        _crystalCount = level.crystalCount;
        targetPoints = level.targetPoints.ConvertAll(pair => pair.GetNewInfo());
    }

    public void UpdateData()
    {
        // IsComplete asks for at least two coordinates, so an empty line or a lone end does not
        // count.
        _completeLine = targetPoints.Count(IsComplete);
        // Ends carry no crystal: a line of five cells from end to end takes three.
        _getCrystal = targetPoints
            .SelectMany(pair => pair.lineLatticeCoords)
            .Count(coord => !CellAt(coord).isItemPoint);
    }

    /// <summary>
    /// The coordinate must lie on the board; elsewhere the lookup gives null despite the return
    /// type, and reading the result fails.
    /// </summary>
    public Lattice CellAt(LatticeCoord coord) => latticeMatrix.GetLattice(coord.x, coord.y)!;

    /// <summary>Whether the pair's line runs from one of its ends to the other.</summary>
    public bool IsComplete(GameLevel.TargetPointInfo pair) =>
        pair.lineLatticeCoords is [var first, .., var last] && CellAt(first).item == CellAt(last).item;
}
