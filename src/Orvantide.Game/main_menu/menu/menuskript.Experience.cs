/*
 * Keeps the level and experience display in step with the stored preferences; updateLabel settles
 * gained levels first, then ShowExperience reads the result.
 */
namespace Orvantide.Game;

public sealed partial class menuskript
{
    /// <summary>The experience bar.</summary>
    public Slider slider = null!;

    public Label levelLabel = null!;
    public SoundSource LevelUpSound = null!;

    private static int PlayerLevel => Preferences.GetInt(RunKeys.Level);

    /// <summary>Turns whole experience into levels, and shows both.</summary>
    public void updateLabel()
    {
        if (Experience.LevelsFor(Experience.Stored) is > 0 and var gained)
        {
            // Adding as long and saturating keeps a level at int.MaxValue there instead of
            // wrapping to a negative one.
            Preferences.SetInt(RunKeys.Level, int.CreateSaturating((long)PlayerLevel + gained));
            // Experience beyond the whole levels is dropped, not carried over.
            Preferences.SetFloat(RunKeys.Experience, 0);
            LevelUpSound.Play();
        }
        ShowExperience();
    }

    private void ShowExperience()
    {
        slider.Value = Experience.Stored;
        MenuTexts.Level.Show(levelLabel, $"{PlayerLevel}");
    }
}
