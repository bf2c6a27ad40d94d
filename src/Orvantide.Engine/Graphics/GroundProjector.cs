namespace Orvantide.Engine;

/// <summary>Lays its material's picture on the ground under its object, with the top of the picture ahead.</summary>
public sealed class GroundProjector : StreamView
{
    private const int Cells = 10;
    private const float Lift = 0.06f;

    /// <summary>Half the side of the square it covers.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The ground's height under a point; without it the ground is level with the object.</summary>
    public Func<Vector3, float>? GroundHeight { get; set; }

    public override Bounds Bounds => new(Object.Position, new(Size * 1.5f));

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        var heading = Quaternion.Look(Object.Forward.Flat);
        var cells = GroundHeight is null ? 1 : Cells;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
                stream.Quad(
                    Corner(column, row),
                    Corner(column + 1, row),
                    Corner(column + 1, row + 1),
                    Corner(column, row + 1)
                );
        }

        TriangleStream.Vertex Corner(int column, int row)
        {
            var uv = new Vector2(column, row) / cells;
            var point = Object.Position + heading * new Vector3(uv.X * 2 - 1, 0, 1 - uv.Y * 2) * Size;
            return new(point with { Y = (GroundHeight?.Invoke(point) ?? point.Y) + Lift }, uv, Tint.Packed);
        }
    }
}
