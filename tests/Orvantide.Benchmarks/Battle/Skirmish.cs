namespace Orvantide.Benchmarks;

/// <summary>Stages a battle of any two armies in the real scene.</summary>
internal static class Skirmish
{
    /// <summary>Opens the scene and sends the level's own army away.</summary>
    public static CharacterPlacement Open(Runtime game)
    {
        EnemyArmy.SelectedLevel = 0;
        Scenes.Load(SceneNames.Battlefield);
        game.RunFor(0.5f);
        CharacterPlacement.Instance!.DebugWin();
        return CharacterPlacement.Instance;
    }

    /// <summary>Adds a side's next unit; ranks of ten fill from the middle outwards.</summary>
    public static Unit Add(SceneObject template, bool isEnemy, int place)
    {
        var file = (place % 10 + 1) / 2 * (place % 2 * 2 - 1);
        var unit = Unit.Spawn(
            template,
            new((6 + place / 10 * 4) * (isEnemy ? -1 : 1), 0, file * 4),
            Quaternion.Identity
        );
        if (isEnemy)
            (unit.Object.Tag, unit.attackTag) = (BattleTags.Enemy, BattleTags.Knight);
        CharacterPlacement.Instance!.disableUnit(unit.Object);
        CharacterPlacement.Instance.placedUnits.Add(unit.Object);
        return unit;
    }
}
