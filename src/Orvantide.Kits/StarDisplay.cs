namespace Orvantide.Kits;

/// <summary>Reveals earned stars one after another, each with its sound, and ends on a fanfare. Runs on real time.</summary>
public sealed class StarDisplay : Component
{
    /// <summary>The lit stars, inactive until earned.</summary>
    public SceneObject[] Stars { get; set; } = [];

    /// <summary>One for each star.</summary>
    public SoundClip[] StarSounds { get; set; } = [];

    public SoundClip? WinSound { get; set; }
    public float SecondsApart { get; set; } = 0.45f;
    public bool HasEnded { get; private set; }

    public void Play(int count)
    {
        StopAllRoutines();
        HasEnded = false;
        Array.ForEach(Stars, star => star.Active = false);
        StartRoutine(Reveal(Math.Min(count, Stars.Length)));
    }

    private IEnumerator<Wait> Reveal(int count)
    {
        for (var index = 0; index < count; index++)
        {
            yield return Wait.RealSeconds(SecondsApart);
            Stars[index].Active = true;
            Sound.Play(StarSounds[index]);
        }
        yield return Wait.RealSeconds(SecondsApart);
        if (WinSound is not null)
            Sound.Play(WinSound);
        HasEnded = true;
    }
}
