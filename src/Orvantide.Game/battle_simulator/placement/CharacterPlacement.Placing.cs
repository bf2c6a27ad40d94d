namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    // The units placed through the grid panel, and the troops they came from, by cell.
    private readonly Dictionary<int, SceneObject> m_PlacedObjects = [];
    private readonly Dictionary<int, Troop> m_SourceTroops = [];

    /// <summary>The heading that placed units get.</summary>
    private int rotation = -90;

    /// <summary>Puts a unit of the selected troop there, if that is allowed.</summary>
    public void placeUnit(Vector3 position, bool throughCell, int index)
    {
        if (!canPlace(position, throughCell))
            return;
        var troop = troops[selected];
        Require<SoundSource>().PlayOnce(PlaceUnitSound);
        troop.Count--;
        UpdateCountText(troop);

        var unit = Unit.Spawn(troop.deployableTroops, position, Quaternion.Identity);
        (unit.Level, unit.ShopItemId, unit.Icon) = (troop.Level, troop.ShopItemId, troop.buttonImage);
        if (index != NoCell)
            (m_PlacedObjects[index], m_SourceTroops[index]) = (unit.Object, troop);
        disableUnit(unit.Object);
        updateRotation(unit.Object);
        placedUnits.Add(unit.Object);
        MarkCell(CellAt(position), troop.buttonImage);
    }

    /// <summary>Takes the player's unit there off the field and gives it back to its troop.</summary>
    public void eraseUnit(Vector3 position, bool clearing, bool throughCell, int index)
    {
        var target = UnitToErase(position, index);
        if (placementOver || target is null || target.Tag == BattleTags.Enemy)
            return;
        if (!clearing)
        {
            if (Overlay.IsPointerOver && !throughCell)
                return;
            Require<SoundSource>().PlayOnce(EraseUnitSound);
            placedUnits.Remove(target);
        }

        // The unit's own cell, not the pointer's: a unit is also found from the next cell.
        var cell = CellAt(target.Position);
        var troop =
            m_PlacedObjects.GetValueOrDefault(cell) == target && m_PlacedObjects.Remove(cell)
                ? m_SourceTroops[cell]
                : troops.Find(each => each.ShopItemId == target.Require<Unit>().ShopItemId)!;
        Discard(target);
        troop.Count++;
        UpdateCountText(troop);
        MarkCell(cell, PlacedOn(cell)?.Require<Unit>().Icon);
    }

    public void clear()
    {
        if (placementOver)
            return;
        foreach (var unit in placedUnits)
            eraseUnit(unit.Position, clearing: true, throughCell: false, NoCell);
        placedUnits.Clear();
        cameraAnimator.Fire(BattleParameters.Shake);
    }

    /// <summary>Destroys an object, and makes sure that nothing finds it in what is left of the frame.</summary>
    private static void Discard(SceneObject? target)
    {
        target?.Active = false;
        target?.Destroy();
    }

    private SceneObject? UnitToErase(Vector3 position, int index) =>
        m_PlacedObjects.GetValueOrDefault(index != NoCell ? index : CellAt(position))
        ?? (index != NoCell ? PlacedOn(index) : unitsInRange(position));

    private SceneObject? PlacedOn(int cell) => placedUnits.Find(unit => unit.Active && CellAt(unit.Position) == cell);

    private bool canPlace(Vector3 position, bool throughCell) =>
        !placementOver
        && SelectedTroop is { Count: > 0 }
        && IsFree(position)
        && (throughCell || (!Overlay.IsPointerOver && IsNearCamera(position)));

    private bool IsFree(Vector3 position) => withinGrid(position) && unitsInRange(position) is null;

    private bool IsNearCamera(Vector3 position) =>
        Vector3.Distance(position, Camera.Main!.Object.Position) <= levelData.placeRange;

    /// <summary>The first unit that stands too close to a spot for another; the ghost does not count.</summary>
    private SceneObject? unitsInRange(Vector3 position)
    {
        foreach (var unit in World.All<Unit>())
        {
            if (
                unit.Object != currentDemoCharacter
                && Vector3.Distance(unit.Object.Position, position) < levelData.checkRange
            )
                return unit.Object;
        }
        return null;
    }

    private void updateRotation(SceneObject unit) => unit.LocalAngles = unit.LocalAngles with { Y = rotation };
}
