namespace Orvantide.Game;

/// <summary>Says "Connecting", with moving dots, until the player is in a room or something switches it off.</summary>
public sealed class ShowStatus : Component
{
    private static readonly string[] Dots = ["", " .", " . .", " . . ."];

    /// <summary>The text is set in its first custom style.</summary>
    public GuiSkin? Skin;

    private readonly GuiTexts texts = new();

    public static string GetConnectingDots() => Dots[(int)(Clock.TimeInScene * 3) % Dots.Length];

    protected override void OnGuiPass()
    {
        Gui.Skin = Skin;
        using (Gui.Area(new Rect((Gui.Width - 400) / 2, (Gui.Height - 100) / 2, 400, 100), Gui.Skin.Box))
        {
            Gui.FlexibleSpace();
            Gui.Label(texts.Join("Connecting", GetConnectingDots()), Gui.Skin.Custom[0]);
            Gui.FlexibleSpace();
        }
        if (Online.InRoom)
            On = false;
    }
}
