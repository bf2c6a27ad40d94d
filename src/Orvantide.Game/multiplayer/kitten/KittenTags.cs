namespace Orvantide.Game;

/// <summary>The tags and stored keys of the kitten game.</summary>
public static class KittenTags
{
    public const string Ball = "Ball";

    /// <summary>Food lying about, which any kitten may eat.</summary>
    public const string Food = "multiItem";
    public const string Gnome = "gnome";
    public const string Teleport = "teleport";

    /// <summary>The feeding place.</summary>
    public const string FeedingPlace = "Respawn";

    public const string Skin = "skin";
    public const string Hat = "cepice";

    public const string RideMessage = "nasednoutNaSkate2";
    public const string DismountMessage = "sesednoutZeSkate2";

    public const string Eating = "A_eat";
    public const string Idle = "A_idle";
}
