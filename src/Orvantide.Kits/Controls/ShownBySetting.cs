namespace Orvantide.Kits;

/// <summary>Hides its object when the setting that it depends on is empty or false.</summary>
public sealed class ShownBySetting : Component
{
    public required Setting Setting { get; init; }

    protected override void OnCreate()
    {
        if (Setting.Value == "" || bool.TryParse(Setting.Value, out var on) && !on)
            Object.Active = false;
    }
}
