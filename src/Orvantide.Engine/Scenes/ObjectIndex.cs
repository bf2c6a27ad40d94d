/*
 * Keeps live objects findable without walking the scenes. Tag and name buckets follow each object
 * added, removed, renamed or retagged. A type gets a bucket only when OfType first asks for it:
 * that call scans the live objects, and later additions and removals keep the bucket current.
 * Results are immutable snapshots, so a caller can loop over one while objects come and go.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>The live objects by tag and name, and their components by every type that has been asked for.</summary>
internal sealed class ObjectIndex(SceneDirector scenes)
{
    private readonly Dictionary<string, Bucket<SceneObject>> byTag = [];
    private readonly Dictionary<string, Bucket<SceneObject>> byName = [];
    private readonly Dictionary<Type, IBucket> byType = [];
    /// <summary>
    /// For each concrete component class, the buckets in byType that accept it. It is derived from
    /// byType and must be emptied whenever that gains a type.
    /// </summary>
    private readonly Dictionary<Type, IBucket[]> bucketsOfClass = [];

    public ImmutableArray<SceneObject> Tagged(string tag) => byTag.GetValueOrDefault(tag)?.Snapshot ?? [];

    public ImmutableArray<SceneObject> Named(string name) => byName.GetValueOrDefault(name)?.Snapshot ?? [];

    public ImmutableArray<T> OfType<T>()
        where T : class
    {
        if (byType.TryGetValue(typeof(T), out var known))
            return ((Bucket<T>)known).Snapshot;
        var bucket = new Bucket<T>();
        foreach (var live in scenes.LiveObjects())
            live.All<T>().ForEach(bucket.Add);
        byType[typeof(T)] = bucket;
        // Lists worked out earlier lack the new bucket. If they stayed, components of classes
        // already seen would never be added to it or removed from it.
        bucketsOfClass.Clear();
        return bucket.Snapshot;
    }

    public void Add(SceneObject sceneObject)
    {
        // Nothing is filed under Untagged, so the removal half of Retag finds no bucket here and
        // only the filing half acts.
        Retag(sceneObject, SceneObject.Untagged, sceneObject.Tag);
        File(byName, sceneObject.Name, sceneObject);
        foreach (var component in sceneObject.Components)
            Add(component);
    }

    public void Remove(SceneObject sceneObject)
    {
        Unfile(byTag, sceneObject.Tag, sceneObject);
        Unfile(byName, sceneObject.Name, sceneObject);
        foreach (var component in sceneObject.Components)
            Remove(component);
    }

    public void Add(Component component)
    {
        foreach (var bucket in BucketsOf(component.GetType()))
            bucket.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var bucket in BucketsOf(component.GetType()))
            bucket.Remove(component);
    }

    public void Rename(SceneObject sceneObject, string from, string to)
    {
        // The old name must be the one the object was filed under, or its entry there stays
        // behind.
        Unfile(byName, from, sceneObject);
        File(byName, to, sceneObject);
    }

    public void Retag(SceneObject sceneObject, string from, string to)
    {
        Unfile(byTag, from, sceneObject);
        if (to != SceneObject.Untagged)
            File(byTag, to, sceneObject);
    }

    private static void File(Dictionary<string, Bucket<SceneObject>> index, string key, SceneObject sceneObject) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= new()).Add(sceneObject);

    private static void Unfile(Dictionary<string, Bucket<SceneObject>> index, string key, SceneObject sceneObject)
    {
        // Dropping a bucket with its last member keeps names and tags no longer in use from piling
        // up.
        if (index.TryGetValue(key, out var bucket) && bucket.Remove(sceneObject) == 0)
            index.Remove(key);
    }

    private IBucket[] BucketsOf(Type type)
    {
        if (bucketsOfClass.TryGetValue(type, out var known))
            return known;
        var buckets = new List<IBucket>();
        foreach (var (asked, bucket) in byType)
        {
            if (type.IsAssignableTo(asked))
                buckets.Add(bucket);
        }
        // An empty result is kept as well, so a class that no asked type covers costs one lookup
        // from then on.
        return bucketsOfClass[type] = [.. buckets];
    }

    private interface IBucket
    {
        void Add(object member);

        /// <summary>Returns how many are left.</summary>
        int Remove(object member);
    }

    private sealed class Bucket<T> : IBucket
        where T : class
    {
        private readonly List<T> members = [];
        /// <summary>
        /// Null means out of date, which differs from an empty array. Several changes in a row cost
        /// one rebuild, at the next read.
        /// </summary>
        private ImmutableArray<T>? snapshot;

        public ImmutableArray<T> Snapshot => snapshot ??= [.. members];

        public void Add(object member)
        {
            members.Add((T)member);
            snapshot = null;
        }

        public int Remove(object member)
        {
            members.Remove((T)member);
            snapshot = null;
            return members.Count;
        }
    }
}
