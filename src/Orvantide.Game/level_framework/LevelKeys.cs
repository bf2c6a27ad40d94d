namespace Orvantide.Game;

/// <summary>The stored preferences of the puzzle levels and their sound.</summary>
public static class LevelKeys
{
    /// <summary>"True" while the music is off.</summary>
    public const string MusicOff = "AudionSetting_MusiceOff";
    public const string SoundOff = "AudionSetting_SoundOff";

    /// <summary>The beginning of the keys of a level's stars.</summary>
    public const string StarsPrefix = "StarCount:";

    /// <summary>The beginning of the keys that hold "True" once a level is open.</summary>
    public const string UnlockedPrefix = "LevelUnlock:";

    public static string Stars(int group, int level) => StarsPrefix + Level(group, level);

    public static string Unlocked(int group, int level) => UnlockedPrefix + Level(group, level);

    /// <summary>How the keys of a level end; group 0 holds the battles.</summary>
    public static string Level(int group, int level) => $"GroupID{group}LevelID{level}";
}
