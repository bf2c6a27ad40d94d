using System.Runtime.CompilerServices;

namespace Orvantide.Content.Sounds;

/// <summary>
/// A stretch of silence onto which layers of sound are added. Times are seconds and pitches hertz; every layer begins
/// and ends at zero, and levels matter only against each other.
/// </summary>
internal sealed partial class Tape(float seconds, int seed)
{
    public const int Rate = Mixer.SampleRate;

    // Envelopes and sweeps are worked out once a block, and the level is ramped in between.
    private const int Block = 32;
    private const float BlockSeconds = (float)Block / Rate;

    public float[] Samples { get; } = new float[Count(seconds)];
    public Dice Dice { get; } = new(seed);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The value, off by up to that share either way.</summary>
    public float About(float value, float spread = 0.15f) => value * (1 + Dice.Range(-spread, spread));

    /// <summary>A drum-like sine that drops in pitch, driven a little so that small speakers carry it.</summary>
    public Tape Thump(float at, float length, float level, float from, float to)
    {
        var oscillator = new Oscillator();
        return Lay(at, length, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (time, block) =>
        {
            var hertz = to + (from - to) * MathF.Exp(-9 * time / length);
            var strength = Burst(time, 0.002f, length);
            foreach (ref var sample in block)
                sample = Mastering.Saturate((1 + 1.5f * strength) * oscillator.Next(Wave.Sine, hertz));
            return level * strength;
        });
    }

    /// <summary>A burst of noise through a sweeping filter. Grit from 0 to 1 breaks it into a crunch or a rumble.</summary>
    public Tape Noise(
        float at,
        float length,
        float level,
        Band band,
        float from,
        float to,
        float attack = 0.002f,
        float sharpness = 0.8f,
        float grit = 0,
        float gritHertz = 120
    )
    {
        var (hiss, filter, wander) = (new Hiss(Dice), new Filter(), new Wander(Dice, gritHertz));
        return Lay(at, length, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (time, block) =>
        {
            var hertz = from * MathF.Pow(to / from, time / length);
            filter.Tune(hertz, sharpness);
            foreach (ref var sample in block)
                sample = filter.Pass(band, hiss.Next());
            // A narrow band holds less of the noise; made up for, a level means the same at any frequency.
            var width = band == Band.High ? Rate / 2 - hertz : hertz / (band == Band.Low ? 1 : sharpness);
            var grain = MathF.Max(0, 0.4f + wander.Advance(BlockSeconds));
            return level
                * MathF.Sqrt(Rate / 4 / width)
                * Burst(time, attack, length)
                * float.Lerp(1, 1.4f * grain * grain, grit);
        });
    }

    /// <summary>A struck body ringing out.</summary>
    public Tape Ring(float at, float length, float level, float hertz, Partial[] body)
    {
        foreach (var partial in body.Where(partial => hertz * partial.Pitch < 0.36f * Rate))
            Glide(at, length * partial.Length, level * partial.Level, hertz * partial.Pitch, hertz * partial.Pitch);
        return this;
    }

    /// <summary>A dying sine that slides in pitch: upwards, it is a bubble.</summary>
    public Tape Glide(float at, float length, float level, float from, float to)
    {
        var oscillator = new Oscillator();
        return Lay(at, length, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (time, block) =>
        {
            var hertz = float.Lerp(from, to, time / length);
            foreach (ref var sample in block)
                sample = oscillator.Next(Wave.Sine, hertz);
            return level * Burst(time, 0.001f, length);
        });
    }

    /// <summary>A held note, which may bend to that many times its pitch.</summary>
    public Tape Tone(float at, float length, float level, float hertz, Patch patch, float bend = 1)
    {
        var (first, second, filter) = (new Oscillator(), new Oscillator(), new Filter());
        var whole = length + patch.Release;
        return Lay(at, whole, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (time, block) =>
        {
            var vibrato = patch.Vibrato * Scalar.SmoothStep(0.1f, 0.35f, time) * MathF.Sin(MathF.Tau * 5.5f * time);
            var pitch = hertz * MathF.Pow(bend, time / whole) * (1 + vibrato);
            var (rise, fresh) = (Scalar.SmoothStep(0, patch.Attack, time), MathF.Exp(-time / patch.Settle));
            filter.Tune(
                pitch * float.Lerp(patch.Brightness.End, patch.Brightness.Start, fresh) * (0.4f + 0.6f * rise),
                0.9f
            );
            foreach (ref var sample in block)
            {
                var twin = patch.Detune == 0 ? 0 : 0.5f * second.Next(patch.Wave, pitch * (1 + patch.Detune));
                sample = filter.Pass(Band.Low, first.Next(patch.Wave, pitch) + twin);
            }
            return level * rise * float.Lerp(patch.Sustain, 1, fresh) * Scalar.SmoothStep(whole, length, time);
        });
    }

    /// <summary>Many small events, thinning out and fading over the stretch. Each is given its time and strength.</summary>
    public Tape Scatter(float at, float length, int count, Action<float, float> lay)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Dice.Value) / count;
            lay(at + length * progress * (0.3f + 0.7f * progress), Dice.Range(0.4f, 1f) * (1 - 0.85f * progress));
        }
        return this;
    }

    /// <summary>Puts everything so far into a space.</summary>
    public Tape Echo(float level, float fade = 0.6f)
    {
        var tail = Reverb.Tail(Samples, fade);
        for (var i = 0; i < tail.Length; i++)
            Samples[i] += level * tail[i];
        return this;
    }

    /// <summary>Rises over the attack, then dies away to nothing at the end.</summary>
    private static float Burst(float time, float attack, float length)
    {
        var left = 1 - Scalar.InverseLerp(attack, length, time);
        return Scalar.SmoothStep(0, attack, time) * left * left * left;
    }

    /// <summary>Adds a layer. For each block, <paramref name="fill"/> writes the signal and returns its level.</summary>
    /// <remarks>
    /// A sound is made once, in one go, so the runtime's usual warm-up would make most of it with unoptimised code.
    /// This and every filler are therefore compiled fully at once, and the small helpers they call are inlined.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Tape Lay(float at, float length, Func<float, Span<float>, float> fill)
    {
        Span<float> block = stackalloc float[Block];
        var (start, end) = (Count(at), Math.Min(Samples.Length - Block, Count(at + length)));
        var level = 0f;
        for (var i = start; i < end; i += Block)
        {
            var goal = fill((i - start + Block) / (float)Rate, block);
            var step = ((i + Block < end ? goal : 0) - level) / Block;
            for (var j = 0; j < Block; j++)
                Samples[i + j] += block[j] * (level += step);
        }
        return this;
    }
}
