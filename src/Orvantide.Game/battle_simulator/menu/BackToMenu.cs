namespace Orvantide.Game;

/// <summary>Fades out and leaves the battle mode through the start scene.</summary>
public sealed class BackToMenu : Component
{
    public const float FadeSeconds = 0.5f;

    public Animator transition = null!;

    public void back() => StartRoutine(Leave());

    private IEnumerator<Wait> Leave()
    {
        transition.Fire(BattleParameters.Fade);
        yield return Wait.Seconds(FadeSeconds);
        Scenes.Load(SceneNames.StartIndex);
    }
}
