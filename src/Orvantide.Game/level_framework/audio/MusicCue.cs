namespace Orvantide.Game;

/// <summary>Has the audio manager play a piece of music for as long as its scene lasts.</summary>
public sealed class MusicCue : Component
{
    private AudionManger? manager;

    public string Name { get; set; } = "";

    protected override void OnFirstFrame() => (manager = AudionManger.inter).Play(Name, isMusice: true);

    protected override void OnDestroy() => manager.OrNull()?.StopMusice();
}
