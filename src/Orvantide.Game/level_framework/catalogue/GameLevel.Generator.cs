namespace Orvantide.Game;

public sealed partial class GameLevel
{
    private const int TriesPerItem = 101;
    private const int LongestWalk = 1000;

    [NotCopied]
    private Dice? generatorDice;

    [NotCopied]
    private readonly List<Lattice> sides = [];

    private Dice Draws => generatorDice ?? Chance.Dice;

    /// <summary>
    /// Turns the grid into a solvable puzzle with a pair for each item, whose lines are its solution. Returns false,
    /// leaving no pairs, when no attempt covered the grid.
    /// </summary>
    public bool AutoSetTargetPoint(Item?[] items, Dice? dice = null, int attempts = 5000)
    {
        if (items.Length == 0)
            return false;
        generatorDice = dice;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            ClearAllTargetPoint();
            SetNewTargetPointFromItems(items);
            if (LineFullAllLattice())
                return true;
        }
        ClearAllTargetPoint();
        Log.Warning($"No puzzle covering the {xCount}x{yCount} grid was found in {attempts} attempts.");
        return false;
    }

    public void SetNewTargetPointFromItems(Item?[] items)
    {
        foreach (var item in items.OfType<Item>())
        {
            for (var tries = 0; tries < TriesPerItem && GetCanSetItemPointLattcies() is { Count: >= 2 } free; tries++)
            {
                var start = Draws.Pick(free);
                free.Remove(start);
                var target = Draws.Pick(free);
                if (GetAStarPath(start, target) is not { path: var path })
                    continue;
                start.SetItemPoint(item);
                target.SetItemPoint(item);
                targetPoints.Add(
                    new()
                    {
                        item = item,
                        lattice01Coord = path[0],
                        lattice02Coord = path[^1],
                        lineLatticeCoords = path,
                    }
                );
                break;
            }
        }
    }

    /// <summary>The free cells, column by column.</summary>
    public List<Lattice> GetCanSetItemPointLattcies()
    {
        var covered = CoveredCells();
        return
        [
            .. _latticeMatrix
                .getAllLattice.Where(cell => !cell.isNull && !cell.isItemPoint && !covered[IndexOf(cell)])
                .OrderBy(cell => cell.x),
        ];
    }

    /// <summary>A greedy walk that backs up from dead ends; null when it finds no way.</summary>
    public AStarPath? GetAStarPath(Lattice? start, Lattice? target)
    {
        if (Lattice.IsNull(start) || Lattice.IsNull(target))
            return null;
        // The lines stay as they are while the walk looks for its way, and a cell is on the walk at most once.
        var (covered, onWalk) = (CoveredCells(), new bool[_latticeMatrix.latticeCount]);
        List<AStarNote> walk = [new(start)];
        onWalk[IndexOf(start)] = true;
        for (var steps = 0; steps <= LongestWalk; steps++)
        {
            var current = walk[^1];
            if (walk.Count >= 2)
                current.AddLinkLattice(walk[^2].lattices);
            if (NearestOpenSide(current, start.item, target, covered, onWalk) is { } best)
            {
                current.AddLinkLattice(best);
                walk.Add(new(best));
                onWalk[IndexOf(best)] = true;
                if (best == target)
                    return new([.. walk.Select(note => new LatticeCoord(note.lattices.x, note.lattices.y))]);
            }
            else if (GetLastCrossNote(walk) is { } back)
            {
                var kept = walk.IndexOf(back) + 1;
                for (var i = kept; i < walk.Count; i++)
                    onWalk[IndexOf(walk[i].lattices)] = false;
                walk.RemoveRange(kept, walk.Count - kept);
            }
            else
                break;
        }
        return null;
    }

    /// <summary>
    /// The latest step before the last that still has a neighbour it has not tried. Every step's neighbours are drawn
    /// again, in order, as the puzzles' seeds expect.
    /// </summary>
    public AStarNote? GetLastCrossNote(List<AStarNote> walk)
    {
        AStarNote? found = null;
        for (var i = 0; i < walk.Count - 1; i++)
        {
            var note = walk[i];
            if (note.linkLattice.Count < SidesOf(note.lattices).Count)
                found = note;
        }
        return found;
    }

    // The first of the shuffled neighbours nearest the target that the walk may step on.
    private Lattice? NearestOpenSide(AStarNote current, Item? item, Lattice target, bool[] covered, bool[] onWalk)
    {
        Lattice? best = null;
        var nearest = float.MaxValue;
        foreach (var side in SidesOf(current.lattices))
        {
            var index = IndexOf(side);
            if (
                current.linkLattice.Contains(side)
                || onWalk[index]
                || covered[index]
                || (side.isItemPoint && side.item != item)
            )
                continue;
            if (LatticeSistance(side, target) is var distance && distance < nearest)
                (best, nearest) = (side, distance);
        }
        return best;
    }

    /// <summary>Grows every line's ends as far as they go, and returns whether the lines then cover the grid.</summary>
    public bool LineFullAllLattice()
    {
        var covered = CoveredCells();
        while (targetPoints.Count(pair => FullSideLattice(pair, covered)) > 0) { }
        return _latticeMatrix.getAllLattice.TrueForAll(cell => cell.isNull || covered[IndexOf(cell)]);
    }

    /// <summary>Moves each end of a pair on to a free neighbour. Returns whether either moved.</summary>
    public bool FullSideLattice(TargetPointInfo pair) => FullSideLattice(pair, CoveredCells());

    /// <summary>Whether every cell but the holes lies on a line.</summary>
    public bool CheckAllNote()
    {
        var covered = CoveredCells();
        return _latticeMatrix.getAllLattice.TrueForAll(cell => cell.isNull || covered[IndexOf(cell)]);
    }

    public bool LatticeInTargetLine(Lattice cell) => TargetPointInfo.Holding(targetPoints, cell) is not null;

    public bool AStarNoteLineContains(List<AStarNote> walk, Lattice cell) => walk.Exists(note => note.lattices == cell);

    /// <summary>The distance between two cells, in steps.</summary>
    public float LatticeSistance(Lattice a, Lattice b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    // The neighbours of a cell, in a list that the next call fills again.
    private List<Lattice> SidesOf(Lattice cell)
    {
        _latticeMatrix.GetSideLattice(cell.x, cell.y, sides, dice: Draws);
        return sides;
    }

    // As the lines grow, so does what they cover.
    private bool FullSideLattice(TargetPointInfo pair, bool[] covered)
    {
        var front = pair.FirstLatticeCoord();
        return Grow(ref pair.lattice01Coord) | Grow(ref pair.lattice02Coord);

        bool Grow(ref LatticeCoord end)
        {
            var cell = GetLattice(end)!;
            if (SidesOf(cell).Find(side => !covered[IndexOf(side)]) is not { } next)
                return false;
            cell.ClearItemPoint();
            next.SetItemPoint(pair.item);
            var place = end.Equal(front) ? 0 : pair.lineLatticeCoords.Count;
            pair.lineLatticeCoords.Insert(place, end = new(next.x, next.y));
            covered[IndexOf(next)] = true;
            return true;
        }
    }

    // Which cells the pairs' lines cover, row by row: the generator asks of every cell, and a line's walk would be
    // asked again for each.
    private bool[] CoveredCells()
    {
        var covered = new bool[_latticeMatrix.xCount * _latticeMatrix.yCount];
        foreach (var pair in targetPoints)
        {
            foreach (var coord in pair.lineLatticeCoords)
                covered[coord.y * _latticeMatrix.xCount + coord.x] = true;
        }
        return covered;
    }

    private int IndexOf(Lattice cell) => cell.y * _latticeMatrix.xCount + cell.x;

    /// <summary>One step of a walk.</summary>
    public sealed class AStarNote(Lattice cell)
    {
        public Lattice lattices = cell;

        /// <summary>The cell the walk came from, and those it has gone on to from here.</summary>
        public List<Lattice> linkLattice = [];

        public void SetLattice(Lattice other) => lattices = other;

        public void AddLinkLattice(Lattice neighbour)
        {
            if (!linkLattice.Contains(neighbour))
                linkLattice.Add(neighbour);
        }
    }

    /// <summary>The cells of a walk from its start to its target.</summary>
    public sealed record AStarPath(List<LatticeCoord> path)
    {
        public int pathLength => path.Count;
    }
}
