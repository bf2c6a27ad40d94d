/*
 * Makes noise with a xorshift generator, whose state lives in the struct, so a copy repeats the
 * same sequence.
 */
using System.Runtime.CompilerServices;

namespace Orvantide.Content.Sounds;

/// <summary>White noise from -1 to 1.</summary>
internal struct Hiss(Dice dice)
{
    /// <summary>
    /// Starting from at least 1 matters, because a zero state would stay zero.
    /// </summary>
    private uint state = (uint)dice.Range(1, int.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
