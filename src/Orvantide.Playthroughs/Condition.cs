/*
 * Checks a value read through a probe against a literal, with both turned into JSON nodes first.
 * The constructor looks up the comparison, so an unknown operator throws there and not at the
 * first check. Objection gives null when the comparison holds, else what was found or why the read
 * failed.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvantide.Playthroughs;

/// <summary>A comparison of a named value with a literal.</summary>
internal sealed class Condition(string value, string op, object? literal)
{
    private static readonly Dictionary<string, Func<JsonNode?, JsonNode?, bool>> Operators = new()
    {
        ["=="] = Same,
        ["!="] = (found, wanted) => !Same(found, wanted),
        ["<"] = (found, wanted) => NumberOf(found) < NumberOf(wanted),
        ["<="] = (found, wanted) => NumberOf(found) <= NumberOf(wanted),
        [">"] = (found, wanted) => NumberOf(found) > NumberOf(wanted),
        [">="] = (found, wanted) => NumberOf(found) >= NumberOf(wanted),
        ["contains"] = Contains,
        ["lacks"] = (found, wanted) => !Contains(found, wanted),
    };

    private readonly Func<JsonNode?, JsonNode?, bool> holds = Operators.GetValueOrDefault(op)
        ?? throw new FormatException($"{op} is none of {string.Join(' ', Operators.Keys)}");

    /// <summary>Why the condition does not hold now, or null if it does.</summary>
    public string? Objection(Probe probe)
    {
        try
        {
            var found = Probe.ToNode(probe.Read(value));
            return holds(found, Probe.ToNode(literal)) ? null : $"found {Probe.ToJson(found)}";
        }
        catch (StepFailedException unreadable)
        {
            return unreadable.Message;
        }
    }

    /// <summary>
    /// Null for anything but a number, and a comparison with null is false, so both &lt; and &gt;=
    /// fail on text.
    /// </summary>
    private static double? NumberOf(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number
            ? double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture)
            : null;

    /// <summary>
    /// Numbers compare by value, so 1 equals 1.0, but the text "1" does not equal 1.
    /// </summary>
    private static bool Same(JsonNode? found, JsonNode? wanted) =>
        NumberOf(found) is { } number ? number == NumberOf(wanted) : JsonNode.DeepEquals(found, wanted);

    /// <summary>
    /// An array needs an equal item, anything else is searched as text: 12 contains 1, [12] does
    /// not. Null contains nothing, so "lacks" holds for it.
    /// </summary>
    private static bool Contains(JsonNode? found, JsonNode? wanted) =>
        found is JsonArray items
            ? items.Any(item => Same(item, wanted))
            : found is not null && found.ToString().Contains($"{wanted}");
}
