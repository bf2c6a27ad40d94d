/*
 * Opens the battlefield in a runtime of its own and offers helpers to add units, place bought ones
 * and step until a condition holds. Creating it returns only once the enemy army is complete, so
 * tests can act at once. It must be disposed, since that is where faults raised during the game
 * fail the test.
 */
using Orvantide.Content;
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests.Battle;

/// <summary>The real battle scene, opened with some units owned.</summary>
internal sealed class Arena : IDisposable
{
    public Arena(int level = 0, bool touch = false, string? folder = null, params (string Id, int Count)[] owned)
    {
        Game = new(GameContent.Define(), new() { Touch = touch, DataFolder = folder });
        foreach (var (id, count) in owned)
            PurchaseManager.IncreasePurchasedCount(id, count);
        // Level and purchases are set before the scene is loaded, so that it opens with them.
        EnemyArmy.SelectedLevel = level;
        Scenes.Load(SceneNames.Battlefield);
        Game.RunFor(1);
        Until(() => World.Find<EnemyArmy>()!.IsComplete);
    }

    public Runtime Game { get; }

    public CharacterPlacement Battle => CharacterPlacement.Instance!;

    /// <summary>The scene without the level's army, for duels.</summary>
    public static Arena Empty()
    {
        var arena = new Arena();
        arena.Battle.DebugWin();
        arena.Game.Step();
        return arena;
    }

    /// <summary>Puts a released unit on the field.</summary>
    public Unit Add(string id, string side, float x, float z = 0, Action<Unit>? change = null)
    {
        var unit = Unit.Spawn(ShopItem.Find(id)!.Prefab, new(x, 0, z), Quaternion.Identity);
        (unit.Object.Tag, unit.attackTag) = (side, side == BattleTags.Enemy ? BattleTags.Knight : BattleTags.Enemy);
        // The change is made while the unit is disabled, so it takes up the fight only with its
        // final values.
        Battle.disableUnit(unit.Object);
        change?.Invoke(unit);
        Battle.enableUnit(unit.Object);
        return unit;
    }

    /// <summary>An enemy that stands still, never fights back and takes blows unsoftened.</summary>
    public Unit Dummy(float x, float z = 0, string id = "Proto") => Add(id, BattleTags.Enemy, x, z, unit =>
        {
            (unit.lives, unit.ArmorStrength, unit.ArmorType) = (100_000, 0, Unit.DinoArmorType.Normal);
            (unit.attackTag, unit.Speed, unit.DefenseAbilities) = ("Nobody", (Unit.MovementSpeed)9, []);
        });

    public void Place(params int[] cells)
    {
        foreach (var cell in cells)
            Battle.placeUnit(Battle.CellGround(cell), throughCell: true, cell);
    }

    public void Until(Func<bool> done, float seconds = 90)
    {
        // Tests the condition before each step, so one that already holds costs no frame. It is
        // evaluated once more for the assertion and must therefore bear being called again.
        for (var frame = 0; frame < seconds * 60 && !done(); frame++)
            Game.Step();
        Assert.True(done(), $"Not within {seconds} s.");
    }

    public void Dispose()
    {
        // The game is shut down first, so faults raised while closing count too.
        Game.Dispose();
        Assert.Empty(Game.Faults);
    }
}
