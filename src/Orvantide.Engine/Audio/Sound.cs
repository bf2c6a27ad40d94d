namespace Orvantide.Engine;

/// <summary>The master volume, and sounds that belong to no object.</summary>
public static class Sound
{
    public static float MasterVolume
    {
        get => Mixer.Current.MasterVolume;
        set => Mixer.Current.MasterVolume = Scalar.Clamp01(value);
    }

    /// <summary>Plays a clip once: from a world point if one is given, else straight to the ears.</summary>
    public static void Play(SoundClip clip, float volume = 1, float pitch = 1, Vector3? at = null) =>
        Mixer.Current.Start(new(clip, null, volume, isOneShot: true) { Detune = pitch, Position = at });
}
