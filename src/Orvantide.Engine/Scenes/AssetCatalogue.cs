namespace Orvantide.Engine;

/// <summary>Templates, materials, clips and tables by resource path, each made when first asked for. Safe on any thread.</summary>
public sealed class AssetCatalogue
{
    private readonly OrderedDictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Registers a resource. Everything is registered before the game starts.</summary>
    public void Add(string path, Func<object> make) => entries.Add(path, new(make));

    public T? Load<T>(string path)
        where T : class => entries.GetValueOrDefault(path)?.Value as T;

    public T[] LoadFolder<T>(string folder)
        where T : class =>
        [
            .. entries
                .Where(entry => entry.Key == folder || entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(entry => entry.Value.Value)
                .OfType<T>(),
        ];
}
