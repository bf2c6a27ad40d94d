/*
 * The first player created stores itself in instance and is kept across scenes; one created while
 * it lives destroys itself. Opening a scene restarts the music with a tune drawn from all clips,
 * and a repeating call to test follows up once a tune has ended. Opening either menu scene
 * destroys the player, which frees instance for a later one.
 */
namespace Orvantide.Game;

/// <summary>The battle mode's music. One player outlives the mode's scenes, and leaves when the main menu loads.</summary>
public sealed class MusicPlayer : Component
{
    private const int FollowUpClips = 6;

    public static MusicPlayer? instance;

    public bool IgnoreListenerVolume = true;

    /// <summary>The tunes.</summary>
    public SoundClip[] klipy = [];

    private SoundSource audio = null!;

    /// <summary>Starts another tune if the last has ended.</summary>
    public void test()
    {
        // Follow-ups come from the first six clips at most: of eight clips, the last two can only
        // be opening tunes.
        if (!audio.IsPlaying)
            PlayOneOfFirst(Math.Min(klipy.Length, FollowUpClips));
    }

    protected override void OnCreate()
    {
        audio = Require<SoundSource>();
        if (instance is not null)
        {
            On = false;
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        audio.IgnoresMasterVolume = IgnoreListenerVolume;
        StartAfresh();
        Scenes.Opened += OnSceneOpened;
    }

    protected override void OnDestroy()
    {
        Scenes.Opened -= OnSceneOpened;
        // A duplicate on its way out must not clear the reference to the player that stays.
        if (instance == this)
            instance = null;
    }

    private void OnSceneOpened(Scene scene)
    {
        if (scene.Name is SceneNames.Menu or SceneNames.OtherStoreMenu)
            Object.Destroy();
        else
            StartAfresh();
    }

    private void StartAfresh()
    {
        CancelCall(nameof(test));
        CallRepeatedly(nameof(test), 1, 3);
        PlayOneOfFirst(klipy.Length);
    }

    private void PlayOneOfFirst(int count)
    {
        audio.Clip = klipy[Chance.Range(0, count)];
        audio.Play();
    }

    [ResetsStatics]
    private static void ResetStatics() => instance = null;
}
