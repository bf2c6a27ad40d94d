namespace Orvantide.Game;

/// <summary>Writes its owner's name above another player's avatar.</summary>
public sealed class DrawPlayerName : NetworkedComponent
{
    private const float TagSize = 25;

    private static readonly Colour Mint = new(0.1f, 0.9f, 0.5f);

    public GuiSkin? guiSKin;

    /// <summary>The point above which the tag is drawn; its own object when not set.</summary>
    public SceneObject? positionDisplay;
    public Texture? hpLine;
    public string playerName = "";

    /// <summary>A soldier's health, when the tag is on a soldier.</summary>
    public PlayerDamage? pd;
    public string jmeno = "";
    public char[] pole2 = ['('];

    private GuiStyle? hpStyle;

    protected override void OnCreate()
    {
        pd = Get<PlayerDamage>();
        positionDisplay ??= Object;
        Object.Name = Owner?.Name ?? Object.Name;
        var label = (guiSKin ?? Gui.DefaultSkin).Label;
        hpStyle = new() { Text = label.Text with { Size = TagSize, Align = Corner.Centre, ReadsMarkup = false } };
    }

    protected override void OnFrame() => playerName = Object.Name;

    protected override void OnGuiPass()
    {
        if (IsMine || Camera.Main?.ToScreen(positionDisplay!.Position) is not { Z: > 0 } seen)
            return;
        Gui.DrawBehind();
        (Gui.Skin, Gui.Tint) = (guiSKin, Mint);
        var point = Gui.FromScreen(new(seen.X, seen.Y));
        Gui.Label(new Rect(point.X - 100, point.Y - 5 - MathF.Min(3 * seen.Z, 50), 200, 30), Owner?.Name, hpStyle);
    }
}
