/*
 * Turns the held mouse button into lines between paired cells, frame by frame while play runs.
 * Gaming finds the cell view under the pointer and hands it to SetClickLatticeGUI, which acts only
 * when that view changes, settles the drag's starting cell on the first one and passes the cells
 * on to AddLatticeToLine. That method edits the pair's coordinates in the run's data, then redraws
 * the lines and recounts. Letting go leads to EndDrag, which ends the game, marks uncovered cells
 * or just clears the drag. clickDownLattice decides for the whole drag which pair is edited.
 */
using TargetPointInfo = Orvantide.Game.GameLevel.TargetPointInfo;

namespace Orvantide.Game;

public sealed partial class GameController
{
    /// <summary>The cell view under the pointer during a drag.</summary>
    private Game_LatticeGUI? curTouchLatticeGUI;

    /// <summary>The cell that the drag belongs to.</summary>
    private Lattice? clickDownLattice;

    /// <summary>The index of the next link sound.</summary>
    private int addLatticeCombeID;

    /// <summary>The direction in which that index moves.</summary>
    private int combeSpeed = 1;

    private IEnumerable<Game_LatticeGUI> CellViews => latticeGUIRoot.AllInChildren<Game_LatticeGUI>();

    /// <summary>
    /// Null when the drag began on a cell that is neither an end nor on a line, so such a drag
    /// draws nothing until the button is let go.
    /// </summary>
    private TargetPointInfo? DraggedPair =>
        clickDownLattice is { isItemPoint: true, item: { } item } ? GetTargetPointFromItem(item) : null;

    public TargetPointInfo? GetTargetPointFromItem(Item item) =>
        _gamingData.targetPoints.Find(pair => pair.item == item);

    public TargetPointInfo? LatticeInTargetLine(Lattice cell) =>
        TargetPointInfo.Holding(_gamingData.targetPoints, cell);

    public bool TargetLineIsComplete(TargetPointInfo pair) => _gamingData.IsComplete(pair);

    private void Gaming()
    {
        if (gamePuased)
            return;
        // 12.5 seconds after play began gives 1250, the same unit as the star limits.
        _gamingData.gameTime = (int)((Clock.Time - timeNote) * 100);
        if (Mouse.Held(MouseButton.Left))
            SetClickLatticeGUI(CurTouchLatticeGUI());
        if (Mouse.Pressed(MouseButton.Left))
            HideAllLatticeExclamation();
        if (Mouse.Released(MouseButton.Left))
            EndDrag();
    }

    private Game_LatticeGUI? CurTouchLatticeGUI() =>
        Physics.CastRay(gameCamera.mainCamera.RayThrough(Mouse.Position), out var hit)
            ? hit.Object.Get<Game_LatticeGUI>()
            : null;

    private void SetClickLatticeGUI(Game_LatticeGUI? view)
    {
        // The held button leads here in each frame, so without this test a resting pointer would
        // run the same edit again and again.
        if (view == curTouchLatticeGUI)
            return;
        curTouchLatticeGUI?.IsClick(false);
        view?.IsClick(true);
        curTouchLatticeGUI = view;
        if (view?.lattice is not { } cell)
            return;
        if (clickDownLattice is null)
        {
            // Pressing the middle of a line takes that line over.
            clickDownLattice =
                !cell.isItemPoint && LatticeInTargetLine(cell)?.FirstLatticeCoord() is { } start
                    ? _gamingData.CellAt(start)
                    : cell;
            HighlightEnds(true);
            Log.Debug("Start Line!");
        }
        AddLatticeToLine(view);
    }

    private void AddLatticeToLine(Game_LatticeGUI view)
    {
        if (DraggedPair is not { } pair || view.lattice is not { } cell)
            return;
        var coord = new LatticeCoord(cell.x, cell.y);
        var entersForeignEnd = pair.lineLatticeCoords.Count > 0 && cell.isItemPoint && cell.item != pair.item;
        var restarts = cell == clickDownLattice;
        // Another pair's end cannot join a line under way, and a finished line takes no new cell.
        // Its own cells still get through, so that it can be edited again.
        if (entersForeignEnd || (TargetLineIsComplete(pair) && !pair.ContainsCoord(coord)))
            return;
        // The cell leaves the line that holds it, even the dragged one, before it is added;
        // otherwise two lines could share it.
        LatticeInTargetLine(cell)?.RemoveCoordAtCoords(coord);
        if (restarts)
            pair.ClearLineCoords();
        // The last cell is read after the removal above. An empty line takes the cell as its
        // start; otherwise the two must be neighbours, so a pointer that jumps across the board
        // adds nothing.
        if (pair.LastLatticeCoord() is not { } last || Lattice.IsSideLattice(_gamingData.CellAt(last), cell))
            AddLatticeToTargetLine(pair, cell);
        DrawTargetLine();
        _gamingData.UpdateData();
    }

    private void AddLatticeToTargetLine(TargetPointInfo pair, Lattice cell)
    {
        pair.AddLineCoords(new(cell.x, cell.y));
        var notes = gameAudioSetting.linkAudio;
        AudionManger.inter.Play(notes[addLatticeCombeID], isMusice: false, isOnlyOne: false);
        // With five notes the index runs 0 1 2 3 4 3 2 1 0 1, because each turn lands one step
        // inside the range and does not repeat the end note.
        addLatticeCombeID += combeSpeed;
        if (addLatticeCombeID >= notes.Length)
            (addLatticeCombeID, combeSpeed) = (notes.Length - 2, -1);
        if (addLatticeCombeID < 0)
            (addLatticeCombeID, combeSpeed) = (1, 1);
    }

    private void EndDrag()
    {
        if (_gamingData is { isAllLineComplete: true, isGetAllCrystal: true })
            SetGameStatus(GameStatus.GameOver);
        else if (_gamingData.isAllLineComplete)
            ShowLatticeExclamation();
        // Must come before clickDownLattice is cleared, since DraggedPair needs it to find the two
        // ends.
        HighlightEnds(false);
        // Forgetting the view makes the next press count as a change even on the same cell. The
        // sound index then returns to 0 while combeSpeed stays; if that is -1, the next drag plays
        // note 0, drops to -1 and is turned to 1.
        SetClickLatticeGUI(null);
        (clickDownLattice, addLatticeCombeID) = (null, 0);
    }

    private void HighlightEnds(bool on)
    {
        if (DraggedPair is not { lattice01Coord: var first, lattice02Coord: var second })
            return;
        GetLatticeGUI(first.x, first.y)?.IsComplete(on);
        GetLatticeGUI(second.x, second.y)?.IsComplete(on);
    }

    private void DrawTargetLine()
    {
        // The reset comes first, so that a cell which has just left a line loses its colour and
        // shows its crystal again.
        foreach (var view in CellViews)
        {
            view.ShowCrystal();
            view.SetPointColor(Colour.White);
        }
        foreach (var pair in _gamingData.targetPoints)
        {
            lineContorller?.SetLineComplete(lineContorller.DrawLine(pair.item, pair.GetLineVectors()));
            foreach (var coord in pair.lineLatticeCoords)
            {
                var view = GetLatticeGUI(coord.x, coord.y)!;
                view.SetPointColor(pair.item.itemColor);
                view.GetCrystal();
                if (!view.isItemPoint && coord == pair.LastLatticeCoord())
                    view.ShowAddEffect(pair.item.itemColor);
            }
        }
    }

    private void ShowLatticeExclamation()
    {
        foreach (var view in CellViews)
            view.ShowExclamation(LatticeInTargetLine(view.lattice!) is null);
    }

    private void HideAllLatticeExclamation()
    {
        foreach (var view in CellViews)
            view.ShowExclamation(false);
    }
}
