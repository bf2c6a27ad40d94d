namespace Orvantide.Content.Scenes;

/// <summary>What the player must be asking for, as conditions on an animator's parameters that all have to hold.</summary>
internal sealed record Wish(params (string Parameter, Func<float, bool> Holds)[] Conditions)
{
    public static Wish Nothing { get; } = new();
    public static Wish Attacking { get; } = Flag(SpeciesParameters.Attack);
    public static Wish Rearing { get; } = Flag(SpeciesParameters.Rise);
    public static Wish Grounded { get; } = Flag(SpeciesParameters.Onground);
    public static Wish Dying { get; } = Idling(SpeciesParameters.Dying);
    public static Wish Moving { get; } = !Gear(0);

    /// <summary>Any of the idle keys, which all mean a growl to an animal that is busy.</summary>
    public static Wish Growling { get; } =
        new((SpeciesParameters.Idle, static idle => idle is > 0 and not SpeciesParameters.IdleHold));

    public static Wish operator &(Wish a, Wish b) => new([.. a.Conditions, .. b.Conditions]);

    /// <summary>The opposite of a wish with a single condition.</summary>
    public static Wish operator !(Wish wish)
    {
        var (parameter, holds) = wish.Conditions.Single();
        return new((parameter, value => !holds(value)));
    }

    public static Wish Gear(params int[] values) => Among(SpeciesParameters.State, values);

    public static Wish Idling(params int[] values) => Among(SpeciesParameters.Idle, values);

    private static Wish Flag(string parameter) => Among(parameter, [1]);

    private static Wish Among(string parameter, int[] values) =>
        new((parameter, value => Array.IndexOf(values, (int)value) >= 0));
}
