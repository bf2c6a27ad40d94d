namespace Orvantide.Benchmarks;

/// <summary>One measured value beside its target.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Target, bool Met)
{
    public static Figure AtMost(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"at most {limit:0.##}", value <= limit);

    public static Figure AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"at least {limit:0.##}", value >= limit);

    /// <summary>A value given beside the others, with no target of its own.</summary>
    public static Figure Shown(string name, double value, string unit) => new(name, value, unit, "", true);

    public override string ToString() =>
        $"| {Name} | {Value:0.##} {Unit} | {Target} | {(Target == "" ? "" : Met ? "met" : "MISSED")} |";
}
