/*
 * Samples each rounded corner into points once, in the constructor, with the running distance to
 * each, so that At can search by distance and blend two neighbours.
 */
namespace Orvantide.Kits;

/// <summary>A closed, smooth path that rounds the corners of a polygon.</summary>
[Shared]
public sealed class Spline
{
    private const int StepsPerCorner = 6;

    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [0];

    public Spline(IReadOnlyList<Vector3> corners, float cornerRadius)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var entry = corner.MoveTowards(corners[(i + corners.Count - 1) % corners.Count], cornerRadius);
            var exit = corner.MoveTowards(corners[(i + 1) % corners.Count], cornerRadius);
            // Blending two blends gives a quadratic curve from entry to exit, drawn towards the
            // corner; a whole-number step would divide to zero.
            for (var step = 0f; step <= StepsPerCorner; step++)
                points.Add(
                    entry
                        .Blend(corner, step / StepsPerCorner)
                        .Blend(corner.Blend(exit, step / StepsPerCorner), step / StepsPerCorner)
                );
        }
        // Closes the loop, so that Length counts the last stretch too.
        points.Add(points[0]);
        for (var i = 1; i < points.Count; i++)
            distances.Add(distances[^1] + Vector3.Distance(points[i - 1], points[i]));
    }

    public float Length => distances[^1];

    /// <summary>The point that far along, counting on round and round.</summary>
    public Vector3 At(float distance)
    {
        distance = Scalar.Repeat(distance, Length);
        var found = distances.BinarySearch(distance);
        // A miss gives the complement of the next larger index: with distances 0, 2, 5, asking for
        // 3 gives 2. An exact 0 is raised to 1, so next - 1 stays valid.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        return points[next - 1].Blend(points[next], Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
