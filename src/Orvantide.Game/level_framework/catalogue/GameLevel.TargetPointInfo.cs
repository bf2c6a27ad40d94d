namespace Orvantide.Game;

public sealed partial class GameLevel
{
    /// <summary>A pair of like items, and the line drawn from one of them.</summary>
    public sealed class TargetPointInfo
    {
        public Item item = null!;
        public LatticeCoord lattice01Coord = null!;
        public LatticeCoord lattice02Coord = null!;
        public List<LatticeCoord> lineLatticeCoords = [];

        public string[] lineCoordsString => [.. lineLatticeCoords.Select(coord => $"({coord.x},{coord.y})")];

        /// <summary>The first of the pairs whose line holds a cell.</summary>
        public static TargetPointInfo? Holding(List<TargetPointInfo> pairs, Lattice cell)
        {
            foreach (var pair in pairs)
            {
                foreach (var coord in pair.lineLatticeCoords)
                {
                    if (coord.x == cell.x && coord.y == cell.y)
                        return pair;
                }
            }
            return null;
        }

        public LatticeCoord? FirstLatticeCoord() => lineLatticeCoords.FirstOrDefault();

        public LatticeCoord? LastLatticeCoord() => lineLatticeCoords.LastOrDefault();

        public bool ContainsCoord(LatticeCoord coord) => lineLatticeCoords.Exists(coord.Equal);

        /// <summary>Cuts the line off just before that cell.</summary>
        public void RemoveCoordAtCoords(LatticeCoord removeCoord)
        {
            if (lineLatticeCoords.FindIndex(removeCoord.Equal) is >= 0 and var index)
                lineLatticeCoords.RemoveRange(index, lineLatticeCoords.Count - index);
        }

        /// <summary>Makes the line end at that cell, which shortens it if it already passes there.</summary>
        public bool AddLineCoords(LatticeCoord addCoord)
        {
            RemoveCoordAtCoords(addCoord);
            lineLatticeCoords.Add(addCoord);
            return true;
        }

        public void ClearLineCoords() => lineLatticeCoords.Clear();

        public Vector3[] GetLineVectors() => [.. lineLatticeCoords.Select(coord => new Vector3(coord.x, 0, coord.y))];

        /// <summary>The same pair without a line.</summary>
        public TargetPointInfo GetNewInfo() =>
            new()
            {
                item = item,
                lattice01Coord = lattice01Coord,
                lattice02Coord = lattice02Coord,
            };
    }
}
