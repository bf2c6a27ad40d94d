using System.Reflection;

namespace Orvantide.Engine;

/// <summary>
/// The keys that a game stores its preferences under. Once it declares any, a key that it reads or writes and has not
/// declared is reported as a loose wire, as a misspelt one would be.
/// </summary>
public sealed class StoredKeys
{
    private readonly HashSet<string> keys = [];

    // A family's endings, or none for a family that goes on with any whole number.
    private readonly List<(string Beginning, HashSet<string>.AlternateLookup<ReadOnlySpan<char>>? Endings)> families =
    [];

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
        families.Add(
            (beginning, new HashSet<string>(endings, StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>())
        );

    /// <summary>Declares the keys that begin so and go on with a whole number, as many as there may be.</summary>
    public void AddNumberedFamily(string beginning) => families.Add((beginning, null));

    /// <summary>What is wrong with a key that is not declared, or null if it is, or if the game declares none.</summary>
    /// <remarks>Every read and write of a preference asks, so a declared key is found without allocating.</remarks>
    public string? Fault(string key)
    {
        if ((keys.Count == 0 && families.Count == 0) || keys.Contains(key))
            return null;
        string? relative = null;
        foreach (var (beginning, endings) in families)
        {
            if (key.Length <= beginning.Length || !key.StartsWith(beginning, StringComparison.Ordinal))
                continue;
            var ending = key.AsSpan(beginning.Length);
            if (endings is { } known ? known.Contains(ending) : !ending.ContainsAnyExceptInRange('0', '9'))
                return null;
            relative ??= beginning;
        }
        return relative is null
            ? $"The stored key \"{key}\" is declared nowhere."
            : $"The stored key \"{key}\" is of the family \"{relative}\", which has no ending \"{key[relative.Length..]}\".";
    }
}
