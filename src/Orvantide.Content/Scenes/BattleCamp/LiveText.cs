namespace Orvantide.Content.Scenes;

/// <summary>Keeps the label on its object in step with a value, making the text anew only when the value changes.</summary>
internal sealed class LiveText(Func<object?> value, Func<string> text) : Component
{
    private object? shown = new();

    protected override void OnAfterAnimation()
    {
        if (value() is var now && Equals(now, shown))
            return;
        shown = now;
        Require<Label>().Text = text();
    }
}
