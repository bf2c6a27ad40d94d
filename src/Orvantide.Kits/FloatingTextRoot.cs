namespace Orvantide.Kits;

/// <summary>
/// Shows short texts that pop up over objects, drift upwards and fade. They keep their size on screen at any distance.
/// When all are in use, the oldest makes way.
/// </summary>
public sealed class FloatingTextRoot : Component
{
    private const float BaseSeconds = 0.4f;
    private const float PopSeconds = 0.12f;
    private const float FadeSeconds = 1.2f;
    private const float Rise = 4.5f;
    private const float Scatter = 3;

    [NotCopied]
    private readonly List<Entry> entries = [];

    [NotCopied]
    private int shown;

    public TextStyle Style { get; set; } = new();
    public int Capacity { get; set; } = 10;

    /// <param name="size">The height of the letters in interface units.</param>
    /// <param name="extraSeconds">How much longer than usual it stays.</param>
    /// <param name="height">How far above the target it starts.</param>
    public void Show(SceneObject target, string text, float size, Colour colour, float extraSeconds, float height)
    {
        if (entries.Count < Capacity)
        {
            var view = new TextView
            {
                Style = Style with { Size = 1 },
                FacesCamera = true,
                Order = 10,
            };
            entries.Add(new(Object.AddChild("Floating text").Add(view)));
        }
        var entry = entries[shown++ % Capacity];
        (entry.View.Text, entry.View.Tint, entry.View.On) = (text, colour, true);
        (entry.Start, entry.Size) = (target.Position + Vector3.Up * height, size);
        (entry.Age, entry.Seconds) = (0, BaseSeconds + extraSeconds);
        // The golden angle keeps texts that follow each other apart.
        entry.Drift = Quaternion.Euler(0, shown * 137.5f, 0) * Vector3.Forward * Scatter + Vector3.Up * Rise;
        Place(entry);
    }

    protected override void OnFrame()
    {
        foreach (var entry in entries)
        {
            entry.Age += Clock.Delta;
            entry.View.On = entry.Age < entry.Seconds;
            if (entry.View.On)
                Place(entry);
        }
    }

    private static void Place(Entry entry)
    {
        var position = entry.Start + entry.Drift * MathF.Sqrt(entry.Age / entry.Seconds);
        var share = Camera.Main?.Viewpoint.ScreenShare(position, 1) ?? 1;
        var pop = Scalar.Lerp(1.35f, 1, entry.Age / PopSeconds);
        var scale = pop * entry.Size / (Canvas.DesignHeight * Math.Max(share, 1e-3f));
        entry.View.Object.SetLocal(position, Quaternion.Identity, new(scale));
        entry.View.Tint = entry.View.Tint.WithAlpha(Scalar.Clamp01((entry.Seconds - entry.Age) / FadeSeconds));
    }

    private sealed class Entry(TextView view)
    {
        public Vector3 Start;
        public Vector3 Drift;
        public float Size;
        public float Age;
        public float Seconds;

        public TextView View => view;
    }
}
