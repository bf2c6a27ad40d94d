using System.Reflection;

namespace Orvantide.Engine;

/// <summary>
/// The keys that a game stores its preferences under. Once it declares any, a key that it reads or writes and has not
/// declared is reported as a loose wire, as a misspelt one would be.
/// </summary>
public sealed class StoredKeys
{
    private readonly HashSet<string> keys = [];
    private readonly List<(string Beginning, Func<string, bool> Ends)> families = [];

    public void Add(params IEnumerable<string> names) => keys.UnionWith(names);

    /// <summary>Declares every public constant string of these classes as a key.</summary>
    public void AddConstantsOf(params IEnumerable<Type> homes) =>
        Add(
            homes
                .SelectMany(home => home.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Where(field => field.IsLiteral && field.FieldType == typeof(string))
                .Select(field => (string)field.GetRawConstantValue()!)
        );

    /// <summary>Declares the keys that begin so and go on with one of these endings, one for each level or item.</summary>
    public void AddFamily(string beginning, params IEnumerable<string> endings) =>
        families.Add((beginning, endings.ToHashSet().Contains));

    /// <summary>Declares the keys that begin so and go on with a whole number, as many as there may be.</summary>
    public void AddNumberedFamily(string beginning) =>
        families.Add((beginning, static ending => ending.All(char.IsAsciiDigit)));

    /// <summary>What is wrong with a key that is not declared, or null if it is, or if the game declares none.</summary>
    public string? Fault(string key)
    {
        if ((keys.Count == 0 && families.Count == 0) || keys.Contains(key))
            return null;
        var relatives = families.Where(family =>
            key.Length > family.Beginning.Length && key.StartsWith(family.Beginning, StringComparison.Ordinal)
        );
        if (relatives.Any(family => family.Ends(key[family.Beginning.Length..])))
            return null;
        return relatives.Select(family => family.Beginning).FirstOrDefault() is { } beginning
            ? $"The stored key \"{key}\" is of the family \"{beginning}\", which has no ending \"{key[beginning.Length..]}\"."
            : $"The stored key \"{key}\" is declared nowhere.";
    }
}
