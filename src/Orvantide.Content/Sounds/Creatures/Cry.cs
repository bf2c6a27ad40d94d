namespace Orvantide.Content.Sounds;

/// <summary>The kinds of noise that any creature can make, each in its own voice.</summary>
public enum Cry
{
    Roar,
    Growl,
    Bark,
    Honk,
    Bellow,
    Screech,
    Chirp,
    Hurt,
    Death,
    Sniff,
}
