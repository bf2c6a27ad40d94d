namespace Orvantide.Content.Sounds;

/// <summary>How heavily a creature treads.</summary>
public enum Heft
{
    Small,
    Medium,
    Big,
    Large,
}
