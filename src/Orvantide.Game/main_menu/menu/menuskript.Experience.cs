namespace Orvantide.Game;

public sealed partial class menuskript : NetworkedComponent
{
    /// <summary>The experience bar.</summary>
    public Slider slider = null!;

    public Label levelLabel = null!;

    private static int PlayerLevel => Preferences.GetInt(RunKeys.Level);

    /// <summary>Turns whole experience into levels, and shows both.</summary>
    public void updateLabel()
    {
        if (Experience.LevelsFor(Experience.Stored) is > 0 and var gained)
        {
            Preferences.SetInt(RunKeys.Level, int.CreateSaturating((long)PlayerLevel + gained));
            Preferences.SetFloat(RunKeys.Experience, 0);
        }
    }
}
