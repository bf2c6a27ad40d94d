namespace Orvantide.Benchmarks;

/// <summary>One measured value beside its target.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Target, bool Met)
{
    public static Figure AtMost(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"at most {limit:0.##}", value <= limit);

    public static Figure AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"at least {limit:0.##}", value >= limit);

    public override string ToString() => $"| {Name} | {Value:0.##} {Unit} | {Target} | {(Met ? "met" : "MISSED")} |";
}
