/*
 * Lets the player place and erase units with the mouse on a desktop. ReadDesktopInput handles the
 * erase key, moves the ghost to the ground under the pointer, and then hands over to
 * PlaceByPointer or eraseUnit, depending on erasing. The ghost in currentDemoCharacter is a
 * see-through unit or a tile; MakeGhost rebuilds it when the mode changes, and without one
 * ReadDesktopInput neither places nor erases.
 */
namespace Orvantide.Game;

public sealed partial class CharacterPlacement
{
    /// <summary>The template of the tile under the pointer; its first child shows the heading.</summary>
    public SceneObject indicator = null!;

    public Image eraseButton = null!;

    private readonly List<View> tileViews = [];

    /// <summary>The ghost of the selected unit, or the erase tile.</summary>
    private SceneObject? currentDemoCharacter;

    private bool erasing;
    private bool erasingUsingKey;
    private Colour eraseStartColor;

    public void erasingMode()
    {
        erasing = !erasing;
        eraseButton.Colour = erasing ? levelData.eraseButtonColor : eraseStartColor;
        // Comes last, because MakeGhost picks the tile or the unit by the new value of erasing.
        MakeGhost();
    }

    /// <summary>
    /// Rounds to the nearest odd number: 4.3 gives 2 * 2 + 1 = 5, and -0.4 gives -1. An even number
    /// lies halfway, where MathF.Round picks the even neighbour, so 2 gives 1 but 4 gives 5.
    /// </summary>
    private static float SnapToOdd(float value) => 2 * MathF.Round((value - 1) / 2) + 1;

    private static void MakeSeeThrough(SceneObject root, Func<Colour, Colour> recolour)
    {
        foreach (var view in root.AllInChildren<View>())
        {
            for (var part = 0; part < view.Materials.Length; part++)
            {
                var material = view.OwnMaterial(part);
                material.UseLook(NamedShading.UnlitFade);
                material.Colour = recolour(material.Colour);
            }
        }
    }

    private void ReadDesktopInput()
    {
        if (leftPanelAnimator.GetBool(BattleParameters.HidePanel))
        {
            RemoveGhost();
            return;
        }
        // Erasing lasts while X is held. erasingUsingKey records that the key began it, so letting
        // go of X does not end a mode that was already on.
        if (Keyboard.Pressed(Key.X) && !erasing)
        {
            erasingUsingKey = !erasingUsingKey;
            erasingMode();
        }
        if (Keyboard.Released(Key.X) && erasingUsingKey)
        {
            erasingUsingKey = false;
            erasingMode();
        }
        if (currentDemoCharacter is not { } ghost)
            return;

        var pointed = PointedGround();
        // Without ground the position is the origin, whose X of 0 keeps PlaceByPointer from
        // placing; the ghost is hidden as well.
        var position = pointed ?? Vector3.Zero;
        (ghost.Position, ghost.Active) = (position, pointed is not null);
        // With X held, merely pointing at a unit erases it; a mode switched on by the button also
        // needs the left mouse button.
        if (!erasing)
            PlaceByPointer(ghost, position);
        else if (pointed is not null && (Mouse.Held(MouseButton.Left) || erasingUsingKey))
            eraseUnit(position, clearing: false, throughCell: false, NoCell);
    }

    private void PlaceByPointer(SceneObject ghost, Vector3 position)
    {
        if (Mouse.Pressed(MouseButton.Right))
        {
            // The heading is a field shared with placeUnit, so units placed later and the next
            // ghosts keep it.
            rotation += levelData.rotationStep;
            updateRotation(ghost);
        }
        // Holding the button places unit after unit as the pointer moves; canPlace refuses spots
        // too close to a unit already there.
        if ((Mouse.Held(MouseButton.Left) || Mouse.Pressed(MouseButton.Left)) && position.X > 0)
            placeUnit(position, throughCell: false, NoCell);
        var isValid = position.X >= 0 && IsFree(position) && IsNearCamera(position);
        foreach (var view in tileViews)
            view.Material.Colour = isValid ? levelData.tileColor : levelData.invalidPosition;
        // A held unit stands still; a ghost that has been told to start is told to stop again.
        if (ghost.Active && ghost.Get<Animator>() is { } animator && animator.GetBool(BattleParameters.Start))
        {
            foreach (var each in ghost.AllInChildren<Animator>())
                each.Set(BattleParameters.Start, false);
        }
    }

    private Vector3? PointedGround()
    {
        // Only a ray that meets the ground first counts, so a unit standing in the way gives null.
        if (
            Overlay.IsPointerOver
            || !Physics.CastRay(Camera.Main!.RayThrough(Mouse.Position), out var hit, triggers: false)
            || hit.Object.Tag != BattleTags.Ground
        )
            return null;
        var snaps = levelData.grid || Keyboard.Held(levelData.snappingKey);
        // Snapping shifts the point sideways but keeps the height of the hit.
        return snaps ? new(SnapToOdd(hit.Point.X), hit.Point.Y, SnapToOdd(hit.Point.Z)) : hit.Point;
    }

    private void RemoveGhost()
    {
        Discard(currentDemoCharacter);
        currentDemoCharacter = null;
    }

    /// <summary>Replaces what follows the pointer with what the present mode and troop call for.</summary>
    private void MakeGhost()
    {
        RemoveGhost();
        // The old ghost is gone by now in any case; on mobile, or once placement is over, no new
        // one follows.
        if (mobile || placementOver)
            return;
        currentDemoCharacter =
            erasing ? newTile(levelData.removeColor)
            : SelectedTroop is { } troop ? GhostOf(troop)
            : null;
        // It shows once the pointer has been found over the ground.
        currentDemoCharacter?.Active = false;
    }

    private SceneObject GhostOf(Troop troop)
    {
        // Untagged, the ghost stays out of the count of knights that decides the battle.
        var ghost = Unit.Spawn(troop.deployableTroops, Vector3.Zero, Quaternion.Identity).Object;
        (ghost.Name, ghost.Tag) = ("demo", SceneObject.Untagged);
        disableUnit(ghost);
        // The mean of the three channels scales the alpha, so darker parts are fainter: a colour
        // of 0.9, 0.6, 0.3 with demoCharacterAlpha 0.5 gets 0.3. The tile is attached only
        // afterwards, or it would be recoloured too.
        MakeSeeThrough(ghost, own => own.WithAlpha((own.R + own.G + own.B) / 3 * levelData.demoCharacterAlpha));
        newTile(levelData.tileColor).SetParent(ghost, keepWorldPlacement: false);
        // The list may still hold views of the previous ghost's tile, which has been destroyed.
        tileViews.Clear();
        ghost.Child(BattlePaths.Tile + SceneObject.CopySuffix)!.AllInChildren(into: tileViews);
        updateRotation(ghost);
        return ghost;
    }

    private SceneObject newTile(Colour colour)
    {
        var tile = indicator.Copy();
        tile.LocalScale = new(2, 0.1f, 2);
        MakeSeeThrough(tile, _ => colour);
        // Erasing has no heading to show, so the tile loses that child.
        if (erasing)
            Discard(tile.Children[0]);
        return tile;
    }
}
