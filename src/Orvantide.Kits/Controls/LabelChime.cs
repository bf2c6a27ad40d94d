namespace Orvantide.Kits;

/// <summary>Sounds whenever the label on its object shows a new text, and once more when it is hidden.</summary>
public sealed class LabelChime : Component
{
    private string? heard;

    public SoundClip? Changed { get; set; }
    public SoundClip? Hidden { get; set; }

    protected override void OnFrame()
    {
        var text = Require<Label>().Text;
        if (text != heard && Changed is not null)
            Sound.Play(Changed);
        heard = text;
    }

    protected override void OnSwitchedOff()
    {
        if (!Object.Active && Hidden is not null)
            Sound.Play(Hidden);
    }
}
