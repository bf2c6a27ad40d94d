namespace Orvantide.Content.Scenes;

/// <summary>Opens the battle as close as the two armies allow, and glides closer still when they charge.</summary>
internal sealed class CameraCrane : Component
{
    /// <summary>The way from what is looked at to the camera.</summary>
    public static readonly Vector3 Backwards = new Vector3(0, 29, 54).Normalized;

    private const float Margin = 3;

    // Where the fight is watched from, with a handful of units and with a full field.
    private static readonly Vector3 SkirmishView = new Vector3(5, 0, 2) + Backwards * 28;
    private static readonly Vector3 BattleView = new Vector3(1, 0, 1) + Backwards * 47;

    private Vector3 opening;

    public required SceneObject Eye { get; init; }

    /// <summary>Moves an object above the camera, so that the player's own moves add to it.</summary>
    public required Ozr_PositionTween Glide { get; init; }

    public void MoveIn()
    {
        // A player who has chosen a view keeps it.
        if (Vector3.Distance(Eye.Position, opening) > 1)
            return;
        Glide.toVector = SkirmishView.Blend(BattleView, World.All<Unit>().Length / 60f) - opening;
        Glide.Play();
    }

    protected override void OnFirstFrame()
    {
        var data = LevelData.Load();
        var level = data.levels.ElementAtOrDefault(CharacterPlacement.Instance!.CurrentLevel) ?? data.levels[^1];
        var ranks = level.units.FindLastIndex(unit => unit is not null) / level.gridSize + 1;
        var halfGrid = data.gridSize * data.CellSize;
        var from = BattleScene.EnemyCentre.X + (level.gridSize / 2f - ranks) * data.CellSize - Margin;
        var to = halfGrid - BattleScene.EnemyCentre.X + Margin;

        // The armies are widest in the picture along their near edge.
        var spread =
            MathF.Tan(Eye.Require<Camera>().FieldOfView / 2 * Scalar.ToRadians) * Display.Width / Display.Height;
        var distance = (to - from) / 2 / spread + halfGrid * Backwards.Z;
        Eye.Position = opening = new Vector3((from + to) / 2, 0, 2) + Backwards * distance;
    }
}
