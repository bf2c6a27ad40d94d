/*
 * Lays a square grid over the player's side of the field and mirrors it in a panel of buttons.
 * SetUpGrid must run before the rest: it sets the size and centre that the conversions between
 * cell and ground use, then builds the border and the panel if the level has a grid. A cell's
 * index is rank * gridSize + file, with ranks along X and files along Z, and is also its place in
 * cells and its button's name. gridClick sends a click on a cell to placeUnit or eraseUnit, which
 * update the picture through MarkCell.
 */
namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    private const int NoCell = -1;
    private const float PanelSide = 400;

    /// <summary>The template of a cell of the grid panel: a button whose first child shows the unit on it.</summary>
    public SceneObject gridCell = null!;

    public SceneObject gridButton = null!;
    public Label gridButtonText = null!;
    public SceneObject gridPanel = null!;

    /// <summary>Lies among the cells, and is kept after the last of them.</summary>
    public SceneObject gridArrow = null!;

    /// <summary>A cube with an edge of 1, for the border.</summary>
    public Mesh BorderCube = null!;

    private readonly List<SceneObject> cells = [];
    private Vector3 gridCenter;
    private SceneObject? border;
    private int gridSize;
    private float m_CellSize;

    public void showGrid()
    {
        if (placementOver)
            return;
        if (mobile)
        {
            showHideLeftPanel();
            return;
        }
        gridButtonText.Text =
            gridButtonText.Text == BattleLabels.GridLayout ? BattleLabels.DefaultLayout : BattleLabels.GridLayout;
        grid.Set(BattleParameters.Show, !grid.GetBool(BattleParameters.Show));
    }

    public void gridClick(int index, SceneObject cell)
    {
        // The cell's picture tells whether it is taken. MarkCell also sets it for units placed by
        // the pointer, so those can be erased here too.
        if (cell.Children[0].Active)
            eraseUnit(CellGround(index), clearing: false, throughCell: true, index);
        else
            placeUnit(CellGround(index), throughCell: true, index);
    }

    /// <summary>The ground at the middle of a cell. Cells count rank by rank from the front.</summary>
    public Vector3 CellGround(int index)
    {
        // Integer division finds the rank, the remainder the file, and 0.5 moves to the cell's
        // middle. With gridSize 8 and cells of 2, index 10 is rank 1, file 2, which lies at X -5
        // and Z -3 from the centre.
        var fromMiddle = new Vector3(index / gridSize - gridSize / 2 + 0.5f, 0, index % gridSize - gridSize / 2 + 0.5f);
        var centre = gridCenter + fromMiddle * m_CellSize;
        return BattleGround.Under(centre with { Y = BattleGround.SkyHeight }) ?? Vector3.Zero;
    }

    private int CellAt(Vector3 position)
    {
        var (rank, file) = (Along(position.X, gridCenter.X), Along(position.Z, gridCenter.Z));
        // The cast to uint turns a negative rank or file into a huge number, so one comparison
        // rejects both ends.
        return (uint)rank < gridSize && (uint)file < gridSize ? rank * gridSize + file : NoCell;

        // The reverse of CellGround: with the centre at 0, gridSize 8 and cells of 2, a value of
        // -5 gives (-5 - 1) / 2 + 4 = 1.
        int Along(float value, float middle) =>
            (int)((MathF.Round(value) - middle - m_CellSize / 2) / m_CellSize + gridSize / 2);
    }

    /// <summary>
    /// A level without a grid accepts any position; with one, the outer edge still counts as
    /// inside.
    /// </summary>
    private bool withinGrid(Vector3 position) =>
        !levelData.grid
        || Vector3.LessThanOrEqualAll(Vector3.Abs((position - gridCenter).Flat), new(gridSize * m_CellSize / 2));

    /// <summary>Shows a picture on a cell of the panel, or with none empties it.</summary>
    private void MarkCell(int index, Texture? picture)
    {
        // Without a grid the list of cells is empty, so indexing it would throw.
        if (index == NoCell || !levelData.grid)
            return;
        var mark = cells[index].Children[0];
        (mark.Active, mark.Require<Image>().Texture) = (picture is not null, picture);
    }

    private void SetUpGrid()
    {
        (gridSize, m_CellSize) = (2 * levelData.gridSize, levelData.CellSize);
        // The enemy army's position mirrored in X: an army at X -8 puts the grid's middle at X 8.
        // Set even without a grid, because placing and erasing still call CellAt.
        gridCenter = World.Find<EnemyArmy>()!.Object.Position * new Vector3(-1, 1, 1);
        gridButton.Active = levelData.grid;
        if (!levelData.grid)
            return;
        BuildBorder();
        BuildGridPanel();
    }

    private void BuildBorder()
    {
        border = World.Add("3D grid Border").At(gridCenter);
        var material = new Material("Border") { Colour = levelData.borderColor };
        material.UseLook(NamedShading.UnlitFade);
        for (var row = 0; row <= gridSize; row++)
        for (var column = 0; column <= gridSize; column++)
        {
            var (alongX, alongZ) = (row % gridSize == 0, column % gridSize == 0);
            var offset = new Vector3(column - gridSize / 2f, 0, row - gridSize / 2f) * m_CellSize;
            // Only the outline is kept: with gridSize 8, at most 32 of the 81 points. A point with
            // no ground below gets no cube.
            if (
                !(alongX || alongZ)
                || BattleGround.Under(gridCenter + offset with { Y = BattleGround.SkyHeight }) is not { } spot
            )
                continue;
            var cube = border.AddChild("Cube").With(new MeshView(BorderCube, material) { CastsShadows = false });
            cube.Position = spot;
            // Corners get an even cube, while the other pieces are stretched along the edge they
            // lie on.
            cube.LocalScale =
                alongX && alongZ ? new(0.4f)
                : alongX ? new(0.7f, 0.2f, 0.1f)
                : new(0.1f, 0.2f, 0.7f);
        }
    }

    private void BuildGridPanel()
    {
        var layout = gridPanel.Require<GridLayout>();
        (layout.Columns, layout.CellSize) = (gridSize, new(PanelSide / gridSize));
        // The cells alone fill PanelSide and the gaps come on top; both shrink as the grid grows.
        // With 8 columns a cell is 50 wide and a gap about 6.2.
        layout.Spacing = new Vector2(2.6f / (gridSize * 1.05f), 2.6f / (gridSize * 1.1f)) * 20;
        for (var index = 0; index < gridSize * gridSize; index++)
        {
            var cell = gridCell.Copy(gridPanel);
            (cell.Name, cell.Active, cell.Children[0].Active) = ($"{index}", true, false);
            cell.Require<Button>().Clicked += () => gridClick(int.Parse(cell.Name), cell);
            cells.Add(cell);
        }
        gridArrow.SiblingIndex = cells.Count;
    }
}
