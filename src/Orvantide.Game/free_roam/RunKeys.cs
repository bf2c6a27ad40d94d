namespace Orvantide.Game;

/// <summary>The stored preferences that a free-roam run reads and writes.</summary>
public static class RunKeys
{
    /// <summary>0 idle, 1 the joystick is pushed hard, 2 an attack has just started.</summary>
    public const string Attack = "utok";

    /// <summary>Points of a finished house or car that wait to join the combo.</summary>
    public const string PendingScore = "SkoreDomy";
    public const string BestScore = "skore";
    public const string Experience = "xp";
    public const string Level = "level";
    public const string Single = "single";
    public const string OtherStore = "amazon";
    public const string SelectedDino = "selectedDino";
    public const string Language = "lang";
    public const string Male = "male";
    public const string Female = "female";

    public static bool IsSinglePlayer => Preferences.GetInt(Single) == 1;

    public static bool IsMultiplayer => Preferences.GetInt(Single) == 0;
}
