namespace Orvantide.Content.Creatures;

/// <summary>A loft's elliptical cut at one place along it.</summary>
internal readonly record struct Section(Vector3 Centre, Vector3 Along, Vector3 Side, float Depth, float Width)
{
    public Vector3 Up => Vector3.Cross(Along, Side);

    public float Radius => (Depth + Width) / 2;
}
