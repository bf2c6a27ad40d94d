namespace Trelvik;

/// <summary>Hands out the save ids of all AI components, from 1 upwards.</summary>
public static class SaveIdDistributor
{
    public const int NoId = -1;

    private static int currentId;

    /// <summary>The id itself, or a new one in place of <see cref="NoId"/>.</summary>
    public static int GetId(int id) => id == NoId ? ++currentId : id;

    /// <summary>Marks an id as taken.</summary>
    public static void SetId(int id) => currentId = Math.Max(currentId, id);

    [ResetsStatics]
    private static void Reset() => currentId = 0;
}
