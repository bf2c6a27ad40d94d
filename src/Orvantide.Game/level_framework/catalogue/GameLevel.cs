namespace Orvantide.Game;

/// <summary>One level of the catalogue: its identity, and its stars and unlock flag in the store.</summary>
public sealed partial class GameLevel : Component
{
    public enum LevelType
    {
        GetAllCrystal,
    }

    public LevelType levelType;

    /// <summary>Open whatever the store says.</summary>
    public bool m_isUnlock;

    /// <summary>Set once one of its ids has been changed.</summary>
    public bool isEditor;

    public string sceneName = "";
    public GameLevelManger? _levelManager;

    private bool m_isPlayerUnlock;
    private int getStarCount;
    private int _myGroupID;
    private int _levelID;
    private int _levelInGroupID;

    public int myGroupID
    {
        get => _myGroupID;
        set => Renumber(ref _myGroupID, value);
    }

    /// <summary>Its number across the whole catalogue.</summary>
    public int levelID
    {
        get => _levelID;
        set => Renumber(ref _levelID, value);
    }

    public int levelInGroupID
    {
        get => _levelInGroupID;
        set => Renumber(ref _levelInGroupID, value);
    }

    /// <summary>As of the last <see cref="GetPass"/>.</summary>
    public bool isUnlock => m_isUnlock || m_isPlayerUnlock;

    /// <summary>As last read or written.</summary>
    public int starCount => getStarCount;

    private string UnlockKey => LevelKeys.Unlocked(_myGroupID, _levelInGroupID);

    /// <summary>Stores the stars of a battle, better or not.</summary>
    public static void SaveStarCount(int level, int starCount)
    {
        Preferences.SetInt(LevelKeys.Stars(0, level), starCount);
        Preferences.Save();
    }

    public void LoadData()
    {
        GetStar();
        GetPass();
    }

    public int GetStar() => getStarCount = Preferences.GetInt(LevelKeys.Stars(_myGroupID, _levelInGroupID));

    /// <summary>Stores the stars if they beat the count last read or written, which the store may have passed since.</summary>
    public void SetStar(int starC)
    {
        if (starC > getStarCount)
            Preferences.SetInt(LevelKeys.Stars(_myGroupID, _levelInGroupID), getStarCount = starC);
    }

    /// <summary>Reads the stored unlock flag, and says whether the level is open.</summary>
    public bool GetPass()
    {
        m_isPlayerUnlock = Preferences.GetString(UnlockKey) == "True";
        return isUnlock;
    }

    public void SetPass() => Preferences.SetString(UnlockKey, "True");

    public void ClearPass() => Preferences.SetString(UnlockKey, "False");

    /// <summary>The next level of its group, or the first of the next group.</summary>
    public GameLevel? NextLevel() =>
        _levelManager?.GetGroup(_myGroupID) is { } group
            ? group.GetLevel(_levelInGroupID + 1) ?? group.levelManger.GetGroup(group.ID + 1)?.GetLevel(0)
            : null;

    public void OpenNextLevel() => NextLevel()?.SetPass();

    private void Renumber(ref int id, int value)
    {
        isEditor |= id != value;
        id = value;
    }
}
