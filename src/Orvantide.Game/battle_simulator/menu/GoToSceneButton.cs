namespace Orvantide.Game;

/// <summary>Makes the button on its object load a scene.</summary>
public sealed class GoToSceneButton : Component
{
    public string SceneName = "";

    public void OnClick() => Scenes.Load(SceneName);

    protected override void OnSwitchedOn() => Get<Button>()?.Clicked += OnClick;

    protected override void OnSwitchedOff() => Get<Button>()?.Clicked -= OnClick;
}
