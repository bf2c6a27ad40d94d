using System.Diagnostics.CodeAnalysis;

namespace Orvantide.Game;

/// <summary>One cell of a puzzle's grid.</summary>
public sealed class Lattice
{
    /// <summary>The cell is a hole.</summary>
    public bool isNull;

    /// <summary>The cell is an end of a pair.</summary>
    public bool isItemPoint;

    /// <summary>A line covers the cell.</summary>
    public bool isLinePoint;

    /// <summary>What shows the cell on the board.</summary>
    public SceneObject? latticeObject;

    private Item? _item;
    private int _x;
    private int _y;

    public Item? item
    {
        get => _item;
        set => _item = value;
    }

    public int x => _x;
    public int y => _y;

    /// <summary>Whether there is no cell, or a hole.</summary>
    public static bool IsNull([NotNullWhen(false)] Lattice? thisLattice) => thisLattice is not { isNull: false };

    public static bool IsSideLattice(Lattice currentLattice, Lattice sideLattice) =>
        currentLattice != sideLattice
        && Math.Abs(currentLattice.x - sideLattice.x) + Math.Abs(currentLattice.y - sideLattice.y) < 2;

    public void SetXY(int setX, int setY) => (_x, _y) = (setX, setY);

    /// <summary>A copy without the view.</summary>
    public Lattice GetNewLattice()
    {
        var copy = (Lattice)MemberwiseClone();
        copy.latticeObject = null;
        return copy;
    }

    /// <summary>Takes over only whether the other is a hole.</summary>
    public void Copy(Lattice copyLattice) => isNull = copyLattice.isNull;

    public void SetItemPoint(Item setItem) => (_item, isItemPoint) = (setItem, true);

    public void ClearItemPoint() => (_item, isItemPoint) = (null, false);

    public void Reset() => (_item, isItemPoint, isLinePoint) = (null, false, false);
}
