namespace Orvantide.Engine;

/// <summary>Reads the screen as a player sees it, across both toolkits: for playthroughs and tests.</summary>
public static class ScreenReader
{
    /// <summary>Something that was looked for and is on screen.</summary>
    /// <param name="Point">Where to click it, in pixels from the window's bottom left.</param>
    /// <param name="Enabled">Whether it can be used.</param>
    /// <param name="Uncovered">Whether a click there reaches it, and it has stopped moving.</param>
    public readonly record struct Sighting(Vector2 Point, bool Enabled, bool Uncovered)
    {
        public bool IsReady => Enabled && Uncovered;
    }

    private static Sheet Sheet => Overlay.Current.Sheet;

    /// <summary>Every visible text, back to front, markup removed.</summary>
    public static IEnumerable<string> Texts()
    {
        List<string?> texts = [];
        foreach (View view in Stagecraft.Current.Views)
            if (view is TextView { IsVisible: true, Tint.A: > 0 } sign)
                texts.Add(sign.PlainText);
        return texts
            .Concat(Sheet.Shown.Select(shown => shown.Item.Words))
            .OfType<string>()
            .Where(words => words.Length > 0);
    }

    /// <summary>The visible control that bears exactly this label. Of several, the first that can be clicked.</summary>
    public static Sighting? Find(string label)
    {
        Sighting[] found =
        [
            .. Sheet
                .Shown.Where(shown => shown.Owner is not (null or ScrollView) && shown.Item.Words == label)
                .Select(shown => Sheet.Of(shown.Owner))
                .OfType<Spot>()
                .Select(spot => Sight(spot.Place, spot.Target)),
        ];
        return found.Length == 0 ? null : found.OrderByDescending(sighting => sighting.IsReady).First();
    }

    /// <summary>An object of the retained interface, if it is on screen.</summary>
    public static Sighting? Find(SceneObject target)
    {
        if (Sheet.Of(target.Get<Control>()) is { } spot)
            return Sight(spot.Place, spot.Target);
        foreach (var (item, place, owner) in Sheet.Shown)
            if (item is Element element && element.Object == target)
                return Sight(place, owner);
        return target.Get<Widget>() is { IsRunning: true, Placed.IsVisible: true } widget
            ? Sight(
                widget.Placed,
                Sheet.At(widget.Placed.VisibleArea.Middle)?.Target is Component control
                && control.Object.IsWithin(target)
                    ? (IPointerTarget)control
                    : null
            )
            : null;
    }

    private static Sighting Sight(Placement place, IPointerTarget? target)
    {
        Vector2 pixel = place.VisibleArea.Middle;
        return new Sighting(
            Overlay.Flip(pixel),
            target?.Accepts ?? true,
            !place.Moving && Sheet.At(pixel)?.Target == target
        );
    }
}
