namespace Orvantide.Engine;

/// <summary>
/// Copies of templates that are switched off when spent and switched on again when next wanted, for effects shown many
/// times a second: once a template has as many copies as are ever out at once, showing it makes nothing new. The copies
/// belong to the active scene, and are forgotten when a scene opens.
/// </summary>
public sealed class CopyPool : Service
{
    private readonly Dictionary<SceneObject, List<SceneObject>> copies = new(ReferenceEqualityComparer.Instance);

    public CopyPool() => Scenes.Opened += _ => copies.Clear();

    /// <summary>
    /// A copy of <paramref name="template"/> switched on at that place, which switches itself off
    /// <paramref name="seconds"/> later. Components that want to start again with each showing do so when switched on.
    /// </summary>
    public static SceneObject Show(SceneObject template, Vector3 position, Quaternion rotation, float seconds)
    {
        var pool = Runtime.Current.Service<CopyPool>();
        if (!pool.copies.TryGetValue(template, out var spares))
            pool.copies.Add(template, spares = []);
        SceneObject? copy = null;
        for (var i = spares.Count - 1; i >= 0 && copy is null; i--)
        {
            if (!spares[i].Exists())
                spares.RemoveAt(i);
            else if (!spares[i].Active)
                copy = spares[i].At(position, rotation);
        }
        if (copy is null)
            spares.Add(copy = template.Copy(position, rotation));
        copy.Active = true;
        copy.SwitchOff(seconds);
        return copy;
    }
}
