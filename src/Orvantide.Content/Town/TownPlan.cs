namespace Orvantide.Content.Town;

/// <summary>The street grid of a place, centred on the origin.</summary>
public sealed class TownPlan
{
    public const float RoadWidth = 8;
    public const float PavementWidth = 2.2f;

    /// <summary>Half the side of a block, without and with its pavement.</summary>
    public const float Lot = 12;

    /// <inheritdoc cref="Lot"/>
    public const float Kerb = Lot + PavementWidth;

    /// <summary>From one crossing to the next.</summary>
    public const float Pitch = 2 * Kerb + RoadWidth;

    /// <summary>The open ground between the outer road's middle and the edge of the world.</summary>
    public const float Verge = 11;

    public TownPlan(string layout)
    {
        var rows = layout.Split(' ');
        Half = new Vector3(rows[0].Length, 0, rows.Length) * Pitch / 2;
        Blocks =
        [
            .. rows.SelectMany(
                (row, z) =>
                    row.Select(
                        (use, x) => (use, new Vector3((x + 0.5f) * Pitch - Half.X, 0, Half.Z - (z + 0.5f) * Pitch))
                    )
            ),
        ];
        var (mark, centre) = Blocks.Single(block => block.Use is 'L' or 'l');
        (LandmarkCentre, Start) = (
            centre,
            centre + new Vector3(mark == 'L' ? -Pitch / 2 : Pitch / 2, 0, -Pitch / 2 - 13)
        );
    }

    public IReadOnlyList<(char Use, Vector3 Centre)> Blocks { get; }

    /// <summary>From the middle to the outer roads.</summary>
    public Vector3 Half { get; }

    public Vector3 LandmarkCentre { get; }

    /// <summary>Where the player starts, facing north.</summary>
    public Vector3 Start { get; }

    /// <summary>
    /// Where food may drop: on the road west of a block, at its north end, so that no two blocks share a spot. Each
    /// next block is the one farthest from the start and from those already taken, which spreads them over the town.
    /// </summary>
    public Vector3[] FoodSpots(int count)
    {
        List<Vector3> open = [.. Blocks.Select(block => block.Centre + new Vector3(-Pitch / 2, 0, Lot))];
        List<Vector3> taken = [];
        while (taken.Count < count && open.Count > 0)
        {
            var next = open.MaxBy(spot =>
                taken.Aggregate(Vector3.Distance(spot, Start), (near, other) =>
                    MathF.Min(near, Vector3.Distance(spot, other))
                )
            );
            taken.Add(next);
            open.Remove(next);
        }
        return [.. taken];
    }

    /// <summary>The corners of a rectangle about a point, clockwise from above.</summary>
    public static Vector3[] Ring(Vector3 centre, float halfWidth, float? halfDepth = null) =>
        [
            .. ((Vector3[])[new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)]).Select(sign =>
                centre + sign * new Vector3(halfWidth, 0, halfDepth ?? halfWidth)
            ),
        ];
}
