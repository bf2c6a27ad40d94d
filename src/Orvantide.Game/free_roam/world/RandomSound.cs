namespace Orvantide.Game;

/// <summary>Plays one of several sounds as its object appears.</summary>
public sealed class RandomSound : Component
{
    /// <summary>The sounds.</summary>
    public SoundClip[] zvuky = [];

    private SoundSource? audio;

    protected override void OnFirstFrame()
    {
        audio = Require<SoundSource>();
        audio.Clip = Chance.Pick(zvuky);
        audio.Play();
    }
}
