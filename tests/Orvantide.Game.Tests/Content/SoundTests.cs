/*
 * Measures the samples of the sound library's clips to hold them to rules of loudness, length and
 * pitch. Made prepares clips in parallel before the library-wide tests read them, and Level gives
 * the loudness that their bounds are set in.
 */
using Orvantide.Content.Sounds;

namespace Orvantide.Game.Tests;

public class SoundTests
{
    [Fact]
    public void No_clip_clips_clicks_at_its_ends_or_lies_about_its_length() =>
        Assert.All(Made(SoundLibrary.All), clip =>
        {
            var samples = clip.Samples;
            Assert.Equal(clip.Length, (double)samples.Length / clip.Channels / clip.SampleRate, tolerance: 0.001);
            Assert.True(Array.TrueForAll(samples, sample => MathF.Abs(sample) < 0.95f), "clips");
            // An average away from zero would mean a wave that sits off centre.
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            // The gush sounds right up to its ends, so in place of near silence its last 2000
            // samples must match the first in level.
            if (clip == WorldSounds.HydrantGush)
                Assert.InRange(Level(samples[^2000..]) / Level(samples[..2000]), 0.7, 1.4);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.02f);
        });

    [Fact]
    public void Effects_lie_within_ten_decibels_and_have_died_away_before_they_end() =>
        Assert.All(Made(SoundLibrary.Effects.Except([WorldSounds.HydrantGush])), clip =>
        {
            // Neighbouring chunks are joined into windows of a twentieth of a second at one
            // channel, overlapping by half, so a short burst is not split in every window. The
            // bounds 0.11 and 0.347 are a factor of 3.15 apart, just under ten decibels.
            var halves = clip.Samples.Chunk(clip.SampleRate / 40).ToList();
            var loudest = halves.Zip(halves.Skip(1), (first, second) => Level([.. first, .. second])).Max();
            Assert.InRange(loudest, 0.11, 0.347);
            Assert.InRange(Level(clip.Samples[^(clip.Samples.Length / 20)..]) / loudest, 0, 0.1);
        });

    /// <summary>
    /// The + 1 keeps the pieces to twelve at most: 1000 samples make pieces of 84, where 83 would
    /// leave a thirteenth of only 4 samples to judge.
    /// </summary>
    [Fact]
    public void Music_plays_evenly_under_the_effects() =>
        Assert.All(Made(SoundLibrary.Songs), song =>
            Assert.All(song.Samples.Chunk(song.Samples.Length / 12 + 1).Select(Level), level =>
                Assert.InRange(level, 0.05, 0.11)
            )
        );

    // Pure notes bend gently from sample to sample, so a layer that starts or stops with a jump stands out.
    [Fact]
    public void Layers_come_and_go_without_a_click() =>
        Assert.All(
            UiSounds.Links[..3].Append(UiSounds.Countdown).Append(UiSounds.Denied).Select(clip => clip.Samples),
            wave =>
                Assert.InRange(
                    Enumerable.Range(2, wave.Length - 2).Max(i => Math.Abs(wave[i] - 2 * wave[i - 1] + wave[i - 2])),
                    0,
                    0.04
                )
        );

    [Fact]
    public void Bigger_species_sound_deeper()
    {
        string[] bySize = ["Comp", "velociraptor", "Pachy", "tiranosaurus"];
        var pitches = bySize.Select(species => CreatureSounds.Calls(species, Cry.Hurt).Average(CrossingsPerSecond));
        Assert.Equal(pitches.OrderDescending(), pitches);

        // Counts the rises through zero, one for each cycle of a plain tone, so 100 Hz gives about
        // 100.
        static float CrossingsPerSecond(SoundClip clip) =>
            clip.Samples.Zip(clip.Samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / clip.Length;
    }

    [Fact]
    public void The_numbered_calls_of_a_species_differ_and_unknown_names_are_refused()
    {
        Assert.Distinct(Enumerable.Range(1, 6).Select(number => CreatureSounds.Named($"Ovi{number}")));
        Assert.Same(CreatureSounds.Named("Tric1"), CreatureSounds.Call("Triceratops2", Cry.Bellow));
        Assert.Throws<ArgumentException>(() => CreatureSounds.Named("Dodo1"));
    }

    private static IEnumerable<SoundClip> Made(IEnumerable<SoundClip> clips)
    {
        Parallel.ForEach(clips, clip => clip.Prepare());
        // Hands back the given clips themselves, which Prepare has readied in place.
        return clips;
    }

    /// <summary>
    /// Root mean square: a sine with a peak of 0.2 has a level of about 0.14.
    /// </summary>
    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
