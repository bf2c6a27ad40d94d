/*
 * Produces repeatable random numbers from one 64-bit state that each draw advances. Next is the
 * sole source: Value scales its top bits to a float, the points in space build on Value, and Pick
 * and Shuffle on the integer Range. As they share the state, a seed repeats its results only if
 * the same calls come in the same order.
 */
namespace Orvantide.Engine;

/// <summary>A repeatable random sequence. Integer ranges exclude their upper bound; float ranges include it.</summary>
public sealed class Dice(int seed)
{
    /// <summary>
    /// The largest 24-bit number. Value keeps 24 bits, which a float holds exactly, so both 0 and 1
    /// can come up.
    /// </summary>
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>A number from 0 to 1.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    public Vector3 OnSphere
    {
        get
        {
            // Bands of equal height on a sphere have equal area, so an even height and an even
            // turn spread the points evenly.
            var (height, turn) = (Range(-1f, 1f), Range(0f, 360f));
            var radius = MathF.Sqrt(1 - height * height);
            return new(radius * Scalar.Cos(turn), height, radius * Scalar.Sin(turn));
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius; without the cube root the points would crowd round
    /// the centre.
    /// </summary>
    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public Vector2 InCircle
    {
        get
        {
            var turn = Range(0f, 360f);
            // Area grows with the square of the radius, hence the square root.
            return new Vector2(Scalar.Cos(turn), Scalar.Sin(turn)) * MathF.Sqrt(Value);
        }
    }

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From <paramref name="from"/> towards <paramref name="until"/>, which never comes up unless the two are equal.</summary>
    public int Range(int from, int until)
    {
        // Widened to long because the difference of two ints can overflow an int. A negative span
        // counts down: Range(5, 2) gives 5, 4 or 3.
        var span = (long)until - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public float Range(float from, float to) => from + (to - from) * Value;

    public bool Odds(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The bound i + 1 lets an item stay in its place; without that, some orders could
            // never come up.
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong Next()
    {
        // Only the copy is mixed; the state itself moves by a constant step, so a seed of 0 works
        // like any other.
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
