namespace TrelvikExamples;

/// <summary>Pauses a scene that has captured the pointer when Escape is pressed, and offers the ways on from there.</summary>
public sealed class PauseSwitch : Component
{
    public SceneObject pauseWindow = null!;

    /// <summary>What reads the keys and the mouse, and so must be off while a window is open.</summary>
    public Component[] controls = [];

    private bool hasEnded;

    public void Resume() => SetPaused(false);

    public void Restart() => Leave(Scenes.Active.Name);

    public void ToMenu() => Leave(Orvantide.Game.SceneNames.Menu);

    /// <summary>Takes the controls away for good and frees the pointer.</summary>
    public void EndPlay()
    {
        hasEnded = true;
        HandOver(toPlayer: false);
    }

    protected override void OnFrame()
    {
        if (!hasEnded && Keyboard.Pressed(Key.Escape))
            SetPaused(!pauseWindow.Active);
    }

    private static void Leave(string scene)
    {
        Clock.Scale = 1;
        Scenes.Load(scene);
    }

    private void SetPaused(bool paused)
    {
        (pauseWindow.Active, Clock.Scale) = (paused, paused ? 0 : 1);
        HandOver(toPlayer: !paused);
    }

    private void HandOver(bool toPlayer)
    {
        Mouse.Captured = toPlayer;
        foreach (var control in controls)
            control.On = toPlayer;
    }
}
