namespace Orvantide.Engine;

/// <summary>The random source that the rules share. Content is built with <see cref="Dice"/> of its own.</summary>
public static class Chance
{
    public static Dice Dice => Runtime.Current.Dice;
    public static float Value => Dice.Value;
    public static Vector3 OnSphere => Dice.OnSphere;
    public static Vector3 InSphere => Dice.InSphere;
    public static Vector2 InCircle => Dice.InCircle;

    public static void Seed(int seed) => Dice.Reseed(seed);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int until) => Dice.Range(from, until);

    public static float Range(float from, float to) => Dice.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);
}
