namespace Orvantide.Game;

/// <summary>The clips that a free-roam run plays by name.</summary>
public static class RunClips
{
    /// <summary>The combo's label slides down and out as the combo closes.</summary>
    public const string ComboOut = "LabelDole";

    /// <summary>It comes back as the combo is banked.</summary>
    public const string ComboBack = "LAbelDoleZnova";
}
