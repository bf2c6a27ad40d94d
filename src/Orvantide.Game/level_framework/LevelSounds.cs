namespace Orvantide.Game;

/// <summary>The resource folders and names of the sounds and music that the level framework plays by name.</summary>
public static class LevelSounds
{
    public const string MusicFolder = "Musice/";
    public const string SoundFolder = "Sound/";

    public const string PuzzleMusic = "Puzzle";

    /// <summary>A line reaches a target.</summary>
    public const string Star = "Star";
    public const string Win = "Win";

    /// <summary>The sounds of the stars on the panel after a solved puzzle, one each.</summary>
    public static readonly string[] Stars = ["Star_01", "Star_02", "Star_03"];
}
