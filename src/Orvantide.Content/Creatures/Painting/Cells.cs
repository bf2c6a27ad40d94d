using System.Runtime.CompilerServices;
using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>A tiling field of irregular cells, from which scales, spots and patches are all drawn.</summary>
internal static class Cells
{
    /// <summary>The field repeats after this many cells.</summary>
    public const int Period = 16;

    private const int PerCell = 16;
    private const int Size = Period * PerCell;

    private static readonly Vector4[] Field = Build();

    /// <summary>
    /// At a point counted in cells: the distance to its cell's middle, the distance to the cell's edge, a number
    /// from 0 to 1 that is the cell's own, and a soft noise from 0 to 1 that pays cells no heed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 At(float x, float y)
    {
        // The offset keeps the coordinates positive, so that truncation rounds down.
        x = x * PerCell + Size * 8;
        y = y * PerCell + Size * 8;
        var left = (int)x;
        var low = (int)y;
        var x0 = left & (Size - 1);
        var x1 = (left + 1) & (Size - 1);
        var y0 = (low & (Size - 1)) * Size;
        var y1 = ((low + 1) & (Size - 1)) * Size;
        var field = Field;
        var under = Vector4.Lerp(field[y0 + x0], field[y0 + x1], x - left);
        return Vector4.Lerp(under, Vector4.Lerp(field[y1 + x0], field[y1 + x1], x - left), y - low);
    }

    /// <summary>A repeatable number from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int salt)
    {
        var hash = (uint)((x & (Period - 1)) * 73856093 ^ (y & (Period - 1)) * 19349663 ^ salt * 83492791);
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) & 0xFFFF) / 65535f;
    }

    private static Vector4[] Build()
    {
        var field = new Vector4[Size * Size];
        Span<Vector3> seeds = stackalloc Vector3[9];
        for (var row = 0; row < Period; row++)
        for (var column = 0; column < Period; column++)
        {
            for (var i = 0; i < seeds.Length; i++)
                seeds[i] = Seed(column + i % 3 - 1, row + i / 3 - 1);
            Fill(field, column, row, seeds);
        }
        return field;
    }

    private static Vector3 Seed(int x, int y) =>
        new(x + 0.3f + (y & 1) * 0.4f + (Hash(x, y, 1) - 0.5f) * 0.5f, y + 0.2f + Hash(x, y, 2) * 0.6f, Hash(x, y, 3));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(Vector4[] field, int column, int row, ReadOnlySpan<Vector3> seeds)
    {
        var low = new Vector2(Hash(column, row, 4), Hash(column + 1, row, 4));
        var high = new Vector2(Hash(column, row + 1, 4), Hash(column + 1, row + 1, 4));
        for (var y = 0; y < PerCell; y++)
        for (var x = 0; x < PerCell; x++)
        {
            var point = new Vector2(column + (float)x / PerCell, row + (float)y / PerCell);
            float nearest = 9;
            float second = 9;
            float own = 0;
            foreach (var seed in seeds)
            {
                var distance = Vector2.Distance(point, new(seed.X, seed.Y));
                if (distance < nearest)
                    (second, nearest, own) = (nearest, distance, seed.Z);
                else if (distance < second)
                    second = distance;
            }
            var noise = Vector2.Lerp(low, high, Ramp(y, 0, PerCell));
            field[(row * PerCell + y) * Size + column * PerCell + x] = new(
                nearest,
                second - nearest,
                own,
                Mix(noise.X, noise.Y, Ramp(x, 0, PerCell))
            );
        }
    }
}
