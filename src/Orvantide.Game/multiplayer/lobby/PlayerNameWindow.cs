namespace Orvantide.Game;

/// <summary>The window in which the player chooses a name before playing online. The menu waits while it is active.</summary>
public sealed class PlayerNameWindow : Component
{
    public Label PlaceHolder = null!;
    public Label PlayerNameTitle = null!;
    public InputField InputText = null!;

    public static PlayerNameWindow? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        Object.Active = false;
        if (!Preferences.Has(LobbyKeys.PlayerName))
        {
            Preferences.SetString(LobbyKeys.PlayerName, "DINO " + Chance.Range(1, 9999));
            Preferences.Save();
        }
        InputText.Text = Preferences.GetString(LobbyKeys.PlayerName);
    }

    // Typing goes to the name at once, and not to the menu's own keys.
    protected override void OnSwitchedOn() => InputText.Focus();

    protected override void OnFirstFrame() =>
        PlaceHolder.Text = PlayerNameTitle.Text = World.Find<WorkerMenu>()?.PLayerNameLocalized ?? "";

    protected override void OnDestroy()
    {
        if (Instance == this)
            Forget();
    }

    [ResetsStatics]
    private static void Forget() => Instance = null;
}
