using SkiaSharp;

namespace Orvantide.Engine;

/// <summary>A flat shape for a <see cref="Painter"/>, y down. Shapes join with +, cut with - and overlap with &amp;.</summary>
public sealed class Contour
{
    private Contour(SKPath path) => Skia = path;

    internal SKPath Skia { get; }

    /// <summary>A shape in SVG path notation.</summary>
    public static Contour Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}"));

    /// <summary>A line in SVG path notation, with round ends and joints.</summary>
    public static Contour Line(string data, float width) => Path(data).Edge(width);

    public static Contour Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Contour Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Contour Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>A star with one point straight up.</summary>
    public static Contour Star(float x, float y, float outer, float inner, int points = 5) =>
        Build(path =>
        {
            var corners = new SKPoint[points * 2];
            for (int i = 0; i < corners.Length; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.PI * i / points);
                float radius = i % 2 == 0 ? outer : inner;
                corners[i] = new SKPoint(x + sin * radius, y - cos * radius);
            }
            path.AddPoly(corners);
        });

    public static Contour operator +(Contour a, Contour b) => a.Combine(b, SKPathOp.Union);

    public static Contour operator -(Contour a, Contour b) => a.Combine(b, SKPathOp.Difference);

    public static Contour operator &(Contour a, Contour b) => a.Combine(b, SKPathOp.Intersect);

    /// <summary>A band of that width along the shape's edge.</summary>
    public Contour Edge(float width) => Stroked(SKPaintStyle.Stroke, width);

    /// <summary>The shape spread outwards, which also rounds its corners.</summary>
    public Contour Grown(float distance) => Stroked(SKPaintStyle.StrokeAndFill, 2 * distance);

    public Contour Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>The shape turned clockwise about a point.</summary>
    public Contour Turned(float degrees, float x, float y) => Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>The shape flipped about a vertical line.</summary>
    public Contour Mirrored(float x) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    private Contour Mapped(SKMatrix matrix) => Build(path => path.AddPath(Skia, in matrix), Skia.FillType);

    private Contour Combine(Contour other, SKPathOp operation) => new(Skia.Op(other.Skia, operation) ?? Skia);

    private Contour Stroked(SKPaintStyle style, float width)
    {
        const float Precision = 8;
        using var paint = new SKPaint
        {
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKPath stroked = paint.GetFillPath(Skia, Precision) ?? Skia;
        return new Contour(stroked.Simplify() ?? stroked);
    }

    private static Contour Build(Action<SKPathBuilder> add, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder { FillType = fill };
        add(builder);
        return new Contour(builder.Detach());
    }
}
