/*
 * Picks the level to play and places its enemies one after another on the ground below a square
 * grid. Spawned units are disabled through CharacterPlacement and kept in a list until
 * startEnemies enables them together. IsComplete and the start button follow only after the last
 * cell has been handled.
 */
namespace Orvantide.Game;

/// <summary>Chooses the level and brings its army onto the grid that is centred on this object.</summary>
public sealed class EnemyArmy : Component
{
    /// <summary>The level chosen outside the battle scene; with -1 the stored progress decides.</summary>
    public static int SelectedLevel = -1;

    /// <summary>Shown once the whole army stands, since a latecomer would never be released.</summary>
    public SceneObject? StartButton;

    private readonly List<SceneObject> spawnedEnemies = [];
    private LevelData levelData = null!;
    private CharacterPlacement characterPlacement = null!;

    public bool IsComplete { get; private set; }

    /// <summary>The level that a battle scene opened now plays.</summary>
    public static int LevelToPlay(LevelData data) =>
        SelectedLevel != -1
            ? SelectedLevel
            : Math.Clamp(Preferences.GetInt(BattleKeys.Progress), 0, data.levels.Count - 1);

    public void startEnemies()
    {
        foreach (var enemy in spawnedEnemies.Where(enemy => enemy.Exists()))
            characterPlacement.enableUnit(enemy);
    }

    protected override void OnFirstFrame()
    {
        (levelData, characterPlacement) = (LevelData.Load(), CharacterPlacement.Instance!);
        var level = LevelToPlay(levelData);
        // Writes a progress beyond the last level back as that level: 12 stored with 10 levels
        // becomes 9. A level chosen through SelectedLevel leaves the progress alone.
        if (SelectedLevel == -1 && Preferences.GetInt(BattleKeys.Progress) != level)
        {
            Preferences.SetInt(BattleKeys.Progress, level);
            Preferences.Save();
        }
        characterPlacement.CurrentLevel = level;
        Log.Debug($"spawning enemies, level {level}");
        // SelectedLevel is not clamped; if it lies beyond the list, no army comes and IsComplete
        // stays false.
        if (level < levelData.levels.Count)
            StartRoutine(SpawnArmy(levelData.levels[level]));
    }

    [ResetsStatics]
    private static void ResetStatics() => SelectedLevel = -1;

    private IEnumerator<Wait> SpawnArmy(EnemyArmyLevel level)
    {
        var (side, cell) = (level.gridSize, levelData.CellSize);
        // The corner from which cells are counted down, high above the ground. With side 4 and
        // cell size 2 it lies at +4, +4 from the centre; index 6 is row 1, column 2, and so lands
        // at X +2, Z 0.
        var first = Object.Position.Flat + new Vector3(cell * side * 0.5f, BattleGround.SkyHeight, cell * side * 0.5f);
        for (var index = 0; index < side * side; index++)
        {
            if (level.units[index] is not { } template)
                continue;
            if (BattleGround.Under(first - new Vector3(index / side, 0, index % side) * cell) is { } spot)
                Spawn(template, spot);
            // Only cells with a unit cost this delay, even where no ground was found and nothing
            // was spawned.
            yield return Wait.Seconds(levelData.spawnDelay);
        }
        IsComplete = true;
        StartButton?.Active = true;
    }

    private void Spawn(SceneObject template, Vector3 spot)
    {
        var unit = Unit.Spawn(template, spot, Quaternion.Euler(0, 90, 0));
        spawnedEnemies.Add(unit.Object);
        (unit.Object.Tag, unit.attackTag) = (BattleTags.Enemy, BattleTags.Knight);
        characterPlacement.disableUnit(unit.Object);
    }
}
