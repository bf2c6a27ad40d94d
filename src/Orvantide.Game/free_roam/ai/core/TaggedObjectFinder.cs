using System.Collections.Immutable;

namespace Trelvik;

/// <summary>A creature's targets: the objects that carried its tags when it last looked.</summary>
public class TaggedObjectFinder
{
    public const string PlayerTag = "Player";

    /// <summary>Without it, a state or trigger drops this finder and shares its parent's.</summary>
    public bool useCustomTags;
    public string[] tags = [PlayerTag];
    public CachePoint cachePoint = CachePoint.Awake;

    private SceneObject[] taggedTransforms = [];

    public void CacheTransforms() => CacheTransforms(cachePoint);

    /// <summary>Looks again, if that is this finder's moment to.</summary>
    public virtual void CacheTransforms(CachePoint point)
    {
        if (point == cachePoint && !IsCurrent())
            taggedTransforms = [.. tags.SelectMany(tag => GetGameObjectsWithTag(tag))];
    }

    /// <summary>The targets that have not been destroyed since, tag by tag.</summary>
    public SceneObject[] GetTransforms()
    {
        if (Array.Exists(taggedTransforms, static target => target.IsDestroyed))
            taggedTransforms = Array.FindAll(taggedTransforms, static target => !target.IsDestroyed);
        return taggedTransforms;
    }

    public virtual ImmutableArray<SceneObject> GetGameObjectsWithTag(string tag) => World.AllTagged(tag);

    // A shared finder may be asked to look many times a frame, and nearly always finds what it has.
    private bool IsCurrent()
    {
        var index = 0;
        foreach (var tag in tags)
        {
            foreach (var target in GetGameObjectsWithTag(tag))
            {
                if (index == taggedTransforms.Length || taggedTransforms[index++] != target)
                    return false;
            }
        }
        return index == taggedTransforms.Length;
    }
}
