namespace Orvantide.Game;

/// <summary>The battle levels and the settings of the placement screen.</summary>
public sealed class LevelData() : Asset(ResourcePath)
{
    public const string ResourcePath = "Level data";

    /// <summary>The edge of a cell of either army's grid.</summary>
    public int CellSize = 4;

    public List<EnemyArmyLevel> levels = [];

    /// <summary>Seconds between two enemies taking the field.</summary>
    public float spawnDelay;

    /// <summary>Whether units go on the grid, or anywhere on the player's half.</summary>
    public bool grid;

    public Colour buttonHighlight;
    public Colour tileColor;
    public Colour invalidPosition;
    public Colour removeColor;
    public Colour eraseButtonColor;

    /// <summary>The colour of the tab that is not chosen, and of the chosen one's label.</summary>
    public Colour selectedPanelColor;

    public Colour borderColor;

    /// <summary>The ghost's opacity.</summary>
    public float demoCharacterAlpha;

    /// <summary>Seconds over which the troop buttons appear.</summary>
    public float buttonEffectTime;

    /// <summary>A spot closer than this to a unit is taken.</summary>
    public float checkRange;

    public int rotationStep;

    /// <summary>How far from the camera the pointer can place a unit.</summary>
    public int placeRange;

    /// <summary>Half the cells along a side of the player's grid.</summary>
    public int gridSize;

    public Key snappingKey;

    /// <summary>Whether the player's units share the enemies out among them.</summary>
    public bool spreadUnits;

    public static LevelData Load() => Assets.Load<LevelData>(ResourcePath)!;
}
