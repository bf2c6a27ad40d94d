using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>The corners of a walk, the start first. One instance can be filled again and again without allocating.</summary>
public sealed class NavPath
{
    private const int UsualCorners = 16;

    private readonly List<Vector3> corners = new(UsualCorners);
    private readonly List<bool> linkStarts = new(UsualCorners);

    public PathStatus Status { get; internal set; }

    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Whether the leg that leaves this corner is an off-mesh link.</summary>
    public bool StartsLink(int corner) => linkStarts[corner];

    public void Clear()
    {
        corners.Clear();
        linkStarts.Clear();
        Status = PathStatus.None;
    }

    internal void Add(Vector3 corner, bool startsLink = false)
    {
        corners.Add(corner);
        linkStarts.Add(startsLink);
    }
}
