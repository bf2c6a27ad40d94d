namespace Orvantide.Game;

public sealed partial class GameLevel
{
    private const int TriesPerItem = 101;
    private const int LongestWalk = 1000;

    [NotCopied]
    private Dice? generatorDice;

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
    public List<Lattice> GetCanSetItemPointLattcies() =>
        [
            .. _latticeMatrix
                .getAllLattice.Where(cell => !cell.isNull && !cell.isItemPoint && !LatticeInTargetLine(cell))
                .OrderBy(cell => cell.x),
        ];

    /// <summary>A greedy walk that backs up from dead ends; null when it finds no way.</summary>
    public AStarPath? GetAStarPath(Lattice? start, Lattice? target)
    {
        if (Lattice.IsNull(start) || Lattice.IsNull(target))
            return null;
        List<AStarNote> walk = [new(start)];
        for (var steps = 0; steps <= LongestWalk; steps++)
        {
            var current = walk[^1];
            if (walk.Count >= 2)
                current.AddLinkLattice(walk[^2].lattices);
            var best = SidesOf(current.lattices)
                .Where(side =>
                    !current.linkLattice.Contains(side)
                    && !AStarNoteLineContains(walk, side)
                    && !LatticeInTargetLine(side)
                )
                .Where(side => !side.isItemPoint || side.item == start.item)
                .MinBy(side => LatticeSistance(side, target));
            if (best is not null)
            {
                current.AddLinkLattice(best);
                walk.Add(new(best));
                if (best == target)
                    return new([.. walk.Select(note => new LatticeCoord(note.lattices.x, note.lattices.y))]);
            }
            else if (GetLastCrossNote(walk) is { } back)
                walk = walk[..(walk.IndexOf(back) + 1)];
            else
                break;
        }
        return null;
    }

    /// <summary>The latest step before the last that still has a neighbour it has not tried.</summary>
    public AStarNote? GetLastCrossNote(List<AStarNote> walk) =>
        walk.SkipLast(1).LastOrDefault(note => note.linkLattice.Count < SidesOf(note.lattices).Count);

    /// <summary>Grows every line's ends as far as they go, and returns whether the lines then cover the grid.</summary>
    public bool LineFullAllLattice()
    {
        while (targetPoints.Count(FullSideLattice) > 0) { }
        return CheckAllNote();
    }

    /// <summary>Moves each end of a pair on to a free neighbour. Returns whether either moved.</summary>
    public bool FullSideLattice(TargetPointInfo pair)
    {
        var front = pair.FirstLatticeCoord();
        return Grow(ref pair.lattice01Coord) | Grow(ref pair.lattice02Coord);

        bool Grow(ref LatticeCoord end)
        {
            var cell = GetLattice(end)!;
            if (SidesOf(cell).Find(side => !LatticeInTargetLine(side)) is not { } next)
                return false;
            cell.ClearItemPoint();
            next.SetItemPoint(pair.item);
            var place = end.Equal(front) ? 0 : pair.lineLatticeCoords.Count;
            pair.lineLatticeCoords.Insert(place, end = new(next.x, next.y));
            return true;
        }
    }

    /// <summary>Whether every cell but the holes lies on a line.</summary>
    public bool CheckAllNote() =>
        _latticeMatrix.getAllLattice.TrueForAll(cell => cell.isNull || LatticeInTargetLine(cell));

    public bool LatticeInTargetLine(Lattice cell) => TargetPointInfo.Holding(targetPoints, cell) is not null;

    public bool AStarNoteLineContains(List<AStarNote> walk, Lattice cell) => walk.Exists(note => note.lattices == cell);

    /// <summary>The distance between two cells, in steps.</summary>
    public float LatticeSistance(Lattice a, Lattice b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    private List<Lattice> SidesOf(Lattice cell) => _latticeMatrix.GetSideLattice(cell.x, cell.y, dice: Draws);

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
