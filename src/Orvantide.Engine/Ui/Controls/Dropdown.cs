namespace Orvantide.Engine;

/// <summary>A choice from a list that opens beneath it.</summary>
public sealed class Dropdown : Control
{
    private readonly List<Button> rows = [];
    private int value;

    public List<string> Options { get; set; } = [];

    /// <summary>Called whenever the choice changes, by a click or by code.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Active while the list is open.</summary>
    public SceneObject? List { get; set; }

    /// <summary>An inactive button within the list, copied for each option. Its icon marks the chosen one.</summary>
    public Button? RowTemplate { get; set; }

    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Shows a choice without telling the handlers.</summary>
    public void SetQuietly(int option) => value = Math.Clamp(option, 0, Math.Max(0, Options.Count - 1));

    public void Close() => List?.Active = false;

    protected internal override void OnSwitchedOff() => Close();

    protected internal override void OnLayout()
    {
        base.OnLayout();
        Caption?.Text = value < Options.Count ? Options[value] : "";
        if (List is { Active: true })
            Widget.Motion = Motion.None;
    }

    private protected override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase != PointerPhase.Click || List is null || RowTemplate is null)
            return;
        PlayClick();
        while (rows.Count < Options.Count)
            rows.Add(RowTemplate.Object.Copy(RowTemplate.Object.Parent!).Require<Button>());
        for (int i = 0; i < rows.Count; i++)
            Fill(rows[i], i);
        List.Active = true;
    }

    private void Fill(Button row, int option)
    {
        row.Object.Active = option < Options.Count;
        row.Caption?.Text = Options.ElementAtOrDefault(option) ?? "";
        row.Icon?.On = option == value;
        row.Clicked = () =>
        {
            Close();
            Value = option;
        };
    }
}
