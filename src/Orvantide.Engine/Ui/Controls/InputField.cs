namespace Orvantide.Engine;

/// <summary>A line of text that the player edits. While it has the focus, the game sees no keys but Return and Escape.</summary>
public sealed class InputField : Control, IShown, ITypingTarget
{
    [NotCopied]
    private TextEditor? editor;
    private string text = "";

    public InputField() => Feedback = 0;

    public TextStyle Style { get; set; } = new() { Align = Corner.Left };

    public Colour TextColour { get; set; } = new(0, 0, 0, 1);

    public Edges Padding { get; set; } = new(14, 4);

    /// <summary>The most characters that the player can type into it.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shown while it is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The image of its body, which shows <see cref="FocusedPicture"/> while it has the focus.</summary>
    public Image? Face { get; set; }

    public Picture? Picture { get; set; }

    public Picture? FocusedPicture { get; set; }

    /// <summary>Called whenever the text changes, by typing or by code.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called when the pointer goes down on it.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called when Return is pressed in it.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Called when it loses the focus, for whatever reason.</summary>
    public Action<string>? Ended { get; set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == (value ?? ""))
                return;
            text = value ?? "";
            Changed?.Invoke(text);
        }
    }

    public bool HasFocus => IsRunning && Overlay.Current.Focus == this;

    string IShown.Words => text;

    bool ITypingTarget.CanType => Interactable && IsRunning;

    private protected override bool Drags => true;

    private TextEditor Editor => editor ??= new TextEditor();

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        Overlay.Current.Focus = this;
        Editor.SelectAll(text);
    }

    public void Unfocus()
    {
        if (HasFocus)
            Overlay.Current.Focus = null;
    }

    void ITypingTarget.Type() => Text = Editor.Edit(text, MaxLength);

    void ITypingTarget.EndTyping(bool submitted)
    {
        if (submitted)
            Submitted?.Invoke(text);
        Ended?.Invoke(text);
    }

    void IShown.Paint(QuadList quads, in Placement place) =>
        Editor.Paint(quads, place.Inset(Padding), text, Style, TextColour, HasFocus);

    protected internal override void OnLayout()
    {
        base.OnLayout();
        Placeholder?.On = text.Length == 0;
        if (FocusedPicture is not null)
            Face?.Picture = HasFocus ? FocusedPicture : Picture;
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is not (PointerPhase.Down or PointerPhase.Drag))
            return;
        if (phase == PointerPhase.Down)
            Pressed?.Invoke();
        Overlay.Current.Focus = this;
        Editor.Point(
            text,
            Style,
            pointer.Local.X + Widget.ActualSize.X / 2 - Padding.Left,
            selects: phase == PointerPhase.Drag
        );
    }
}
