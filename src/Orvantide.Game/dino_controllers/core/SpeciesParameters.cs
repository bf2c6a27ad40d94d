namespace Orvantide.Game;

/// <summary>The animator parameters through which a species controller talks to its graph.</summary>
public static class SpeciesParameters
{
    public const string State = "State";
    public const string Idle = "Idle";
    public const string Attack = "Attack";
    public const string Rise = "Rise";
    public const string Onground = "Onground";

    /// <summary>The value of <see cref="Idle"/> that asks for death.</summary>
    public const int Dying = -1;

    /// <summary>The value of <see cref="Idle"/> that frees a jumper from the ground, as when it clings to its prey.</summary>
    public const int IdleHold = 100;
}
