using System.Reflection;

namespace Orvantide.Engine;

/// <summary>
/// The keys that a game stores its preferences under. Once it declares any, a key that it reads or writes and has not
/// declared is reported as a loose wire, as a misspelt one would be.
/// </summary>
public sealed class StoredKeys
{
    private readonly HashSet<string> keys = [];
    private readonly List<string> families = [];

    public void Add(params IEnumerable<string> names) => keys.UnionWith(names);

    /// <summary>Declares every public constant string of these classes as a key.</summary>
    public void AddConstantsOf(params IEnumerable<Type> homes) =>
        Add(
            homes
                .SelectMany(home => home.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Where(field => field.IsLiteral && field.FieldType == typeof(string))
                .Select(field => (string)field.GetRawConstantValue()!)
        );

    /// <summary>Declares the keys that begin so and go on with a number or a name, one for each level or item.</summary>
    public void AddFamily(string beginning) => families.Add(beginning);

    /// <summary>Whether the key is declared, or the game declares none.</summary>
    public bool Knows(string key)
    {
        if ((keys.Count == 0 && families.Count == 0) || keys.Contains(key))
            return true;
        foreach (var beginning in families)
        {
            if (key.Length > beginning.Length && key.StartsWith(beginning, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
