namespace Orvantide.Game;

/// <summary>What the menu's rewards pay into. A whole unit of experience is a player level.</summary>
public static class Experience
{
    public static float Stored => Preferences.GetFloat(RunKeys.Experience);

    /// <summary>Pays a reward window's amount, which is in thousandths of a level.</summary>
    public static void AddPoints(int amount) => Add(amount * 0.001f);

    public static void AddForVideo() => Add(Chance.Range(0.3f, 1.3f));

    /// <summary>The levels that this much experience turns into.</summary>
    public static int LevelsFor(float experience) =>
        experience switch
        {
            >= 2.9f => 3,
            >= 1.9f => 2,
            >= 1 => 1,
            _ => 0,
        };

    private static void Add(float amount)
    {
        Preferences.SetFloat(RunKeys.Experience, Stored + amount);
        Preferences.Save();
    }
}
