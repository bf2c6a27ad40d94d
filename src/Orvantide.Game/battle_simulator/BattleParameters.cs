namespace Orvantide.Game;

/// <summary>The animator parameters of the units and of the battle's panels.</summary>
public static class BattleParameters
{
    /// <summary>False while a unit is held, true from its release.</summary>
    public const string Start = "Start";

    public const string Attacking = "Attacking";
    public const string Die = "Die";
    public const string Idle = "Idle";

    public const string HidePanel = "hide panel";
    public const string Show = "show";
    public const string Hide = "hide";
    public const string Shake = "shake";
    public const string Fade = "fade";
    public const string Victory = "victory";
    public const string Defeat = "defeat";
}
