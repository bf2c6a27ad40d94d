using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>A cross-section that a loft passes through: its centre, half its depth and half its width.</summary>
internal readonly record struct Station(Vector3 At, float Depth, float Width)
{
    public Station(Vector3 at, float radius)
        : this(at, radius, radius) { }

    /// <summary>A station on the body's mid-plane.</summary>
    public static implicit operator Station((double Ahead, double Up, double Depth, double Width) row) =>
        (row.Ahead, row.Up, 0, row.Depth, row.Width);

    /// <summary>A station on the body's right side.</summary>
    public static implicit operator Station((double Ahead, double Up, double Out, double Depth, double Width) row) =>
        new(new((float)row.Out, (float)row.Up, (float)row.Ahead), (float)row.Depth, (float)row.Width);

    public static Station Between(Station a, Station b, float t) =>
        new(Vector3.Lerp(a.At, b.At, t), Mix(a.Depth, b.Depth, t), Mix(a.Width, b.Width, t));

    public Station Scaled(float factor) => new(At * factor, Depth * factor, Width * factor);

    public Station Swollen(float factor) => new(At, Depth * factor, Width * factor);
}
