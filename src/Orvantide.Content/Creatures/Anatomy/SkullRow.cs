namespace Orvantide.Content.Creatures;

/// <summary>A cut through a head, in head lengths from the back of the skull and above the line of the mouth.</summary>
internal readonly record struct SkullRow(float Ahead, float Top, float Lip, float Width, float Jaw)
{
    public static implicit operator SkullRow((double Ahead, double Top, double Lip, double Width, double Jaw) row) =>
        new((float)row.Ahead, (float)row.Top, (float)row.Lip, (float)row.Width, (float)row.Jaw);

    public Vector4 Sizes => new(Top, Lip, Width, Jaw);
}
