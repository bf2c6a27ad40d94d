namespace Orvantide.Content.Scenes;

/// <summary>Sets its bar to the share of time left before the run loses its next star.</summary>
internal sealed class StarTimeLeft : Component
{
    /// <summary>The share left at that time, in hundredths of a second, with limits for three and two stars.</summary>
    public static float Share(int time, int three, int two) =>
        time < three ? 1 - (float)time / three
        : time < two ? 1 - (float)(time - three) / (two - three)
        : 0;

    protected override void OnFrame()
    {
        if (GameController.instance is { } run)
            Require<GUI_SliderImage>().sliderValue = Share(
                run.gamingData.gameTime,
                GameController.star3Time,
                GameController.star2Time
            );
    }
}
