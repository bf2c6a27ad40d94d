/*
 * Tail runs the dry signal through four delay lines that feed one another, then through two short
 * smears that blur single echoes into a wash. The result is as long as the input, so the caller
 * must append silence for the echoes to die away in.
 */
namespace Orvantide.Content.Sounds;

/// <summary>The echoes of a soft-walled space: four damped loops of unrelated lengths that feed each other.</summary>
internal static class Reverb
{
    private const float Dullness = 0.55f;
    private static readonly int[] Loops = [1291, 1721, 2143, 2689];
    private static readonly int[] Smears = [347, 113];

    /// <summary>The echoes alone, which die away in about <paramref name="fade"/> seconds. Sizes tell two ears apart.</summary>
    public static float[] Tail(ReadOnlySpan<float> dry, float fade, float size = 1)
    {
        var lines = Array.ConvertAll(Loops, length => new float[(int)(length * size)]);
        var (a, b, c, d) = (lines[0], lines[1], lines[2], lines[3]);
        // The signs of the mix below double the energy's root, which the 0.5 undoes. The power is
        // the loss per average trip of 1961 samples times size, so that the level falls to a
        // thousandth after fade seconds, whatever the size.
        var feedback = 0.5f * MathF.Pow(0.001f, (float)Loops.Average() * size / Tape.Rate / fade);
        var (tail, damped) = (new float[dry.Length], Vector4.Zero);
        for (int i = 0, ia = 0, ib = 0, ic = 0, id = 0; i < dry.Length; i++)
        {
            // Each line is read before Feed overwrites the same slot, which makes the delay its
            // full length. Keeping 0.55 of the previous value dulls the echoes a little more on
            // each trip.
            damped = Vector4.Lerp(new(a[ia], b[ib], c[ic], d[id]), damped, Dullness);
            var (w, x, y, z) = (damped.X + damped.Y, damped.X - damped.Y, damped.Z + damped.W, damped.Z - damped.W);
            var input = dry[i] + 1e-15f;
            Feed(a, ref ia, input + feedback * (w + y));
            Feed(b, ref ib, input + feedback * (x + z));
            Feed(c, ref ic, input + feedback * (w - y));
            Feed(d, ref id, input + feedback * (x - z));
            tail[i] = 0.5f * (x + z);
        }
        foreach (var length in Smears)
            Smear(tail, new float[length]);
        return tail;
    }

    private static void Feed(float[] line, ref int index, float value)
    {
        line[index] = value;
        index = index + 1 == line.Length ? 0 : index + 1;
    }

    /// <summary>
    /// An all-pass filter: it spreads sound in time but leaves the balance of frequencies alone. A
    /// single 1 comes out as -0.6, then 0.64 and 0.384, one line length apart.
    /// </summary>
    private static void Smear(float[] samples, float[] line)
    {
        var index = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            var fed = sample + 0.6f * line[index];
            sample = line[index] - 0.6f * fed;
            Feed(line, ref index, fed);
        }
    }
}
