namespace Orvantide.Engine;

/// <summary>Toggles of which one at most is on; a click can switch one on, never off.</summary>
public sealed class ToggleGroup : Element
{
    private readonly List<Toggle> toggles = [];

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The index of the toggle that is on, or -1.</summary>
    public int Chosen => toggles.FindIndex(static toggle => toggle.IsOn);

    /// <summary>Called with the index of a toggle that was switched on.</summary>
    public Action<int>? Changed { get; set; }

    public void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        toggle.Group = this;
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle toggle in toggles)
            if (toggle != chosen)
                toggle.IsOn = false;
        Changed?.Invoke(toggles.IndexOf(chosen));
    }
}
