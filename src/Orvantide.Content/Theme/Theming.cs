/*
 * Installs the default skin and the click sound of the interface, and synthesises that click in
 * code as a short sine pop.
 */
namespace Orvantide.Content.Theme;

/// <summary>Hands the engine the parts of the theme that no screen asks for itself.</summary>
public static class Theming
{
    private const float ClickSeconds = 0.09f;

    /// <summary>The soft wooden pop of every control.</summary>
    public static SoundClip Click { get; } = new("Click", ClickSeconds, SynthesiseClick) { PitchVariety = 0.04f };

    public static void Install()
    {
        Gui.DefaultSkin = Skins.Standard;
        Overlay.ClickSound = static () => Sound.Play(Click, volume: 0.6f);
    }

    private static float[] SynthesiseClick()
    {
        var samples = new float[(int)(ClickSeconds * Mixer.SampleRate)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            // The pitch climbs from 460 Hz at time 0 towards 920 Hz, so phase is summed sample by
            // sample; multiplying the changing frequency by time would bend the sweep.
            phase += MathF.Tau * (920 - 460 * MathF.Exp(-time * 70)) / Mixer.SampleRate;
            float body = MathF.Sin(phase) * MathF.Exp(-time * 48);
            float tick = MathF.Sin(phase * 3.7f) * MathF.Exp(-time * 260);
            samples[i] = (0.6f * body + 0.3f * tick) * Math.Min(1, time * 1500) * (1 - time / ClickSeconds);
        }
        return samples;
    }
}
