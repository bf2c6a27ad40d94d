/*
 * Mixes a constant tone straight into a buffer and checks its placing, its loudness when piled up,
 * and its end.
 */
namespace Orvantide.Engine.Tests;

public sealed class MixerTests
{
    [Fact]
    public void Sounds_are_placed_around_the_camera_and_a_pile_of_them_does_not_clip()
    {
        using var runtime = new Runtime();
        Mixer.Current.HasDevice = true;
        World.Add("ear").Add<Camera>();
        var tone = new SoundClip("tone", 1, () => [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);
        tone.Prepare();
        var source = World.Add("right").At(10, 0, 0).Add(new SoundSource { Clip = tone, PlayOnStart = true });
        var output = new float[512];

        Mixer.Current.Mix(output);
        // Left and right samples alternate, so index 1 is the right ear, nearer to the source at X
        // = 10.
        Assert.True(output[1] > 2 * output[0] && output[0] > 0);

        // Eleven tones of 0.5 would far exceed 1 if merely added up.
        for (var i = 0; i < 10; i++)
            Sound.Play(tone);
        Mixer.Current.Mix(output);
        Assert.InRange(output.Max(), 0.9f, 1);

        runtime.RunFor(1.1f);
        Assert.False(source.IsPlaying);
    }
}
