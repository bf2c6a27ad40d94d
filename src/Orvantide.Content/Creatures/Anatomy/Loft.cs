namespace Orvantide.Content.Creatures;

/// <summary>
/// A closed surface swept along a smooth curve through stations, with a dome at each end. Its parameters run from
/// 0 to 1: u along it, evenly by length, and v around it from the top over the right side.
/// </summary>
internal sealed class Loft
{
    private readonly Station[] stations;
    private readonly Vector3 side;
    private readonly float[] marks;
    private readonly Vector3[] headings;
    private readonly Vector2[] swells;

    public Loft(Vector3 side, params Station[] stations)
    {
        this.stations = stations;
        this.side = side;
        var last = stations.Length - 1;
        marks = new float[last + 1];
        marks[0] = DomeLength(stations[0]);
        for (var i = 1; i <= last; i++)
            marks[i] = marks[i - 1] + Vector3.Distance(stations[i - 1].At, stations[i].At);
        Length = marks[last] + DomeLength(stations[last]);

        headings = new Vector3[last + 1];
        swells = new Vector2[last + 1];
        for (var i = 0; i <= last; i++)
        {
            var before = Math.Max(i - 1, 0);
            var after = Math.Min(i + 1, last);
            var span = marks[after] - marks[before];
            headings[i] = (stations[after].At - stations[before].At) / span;
            swells[i] = (Radii(after) - Radii(before)) / span;
        }
    }

    public float Length { get; }

    /// <summary>How much narrower the section is above, and wider below, than an ellipse.</summary>
    public float Pear { get; init; }

    /// <summary>How far the far end bulges, as a share of its radius.</summary>
    public float EndDome { get; init; } = 1;

    /// <summary>Tilts every section to face this way, so that the inside of a sharp bend cannot fold over.</summary>
    public Vector3 Lean { get; init; }

    /// <summary>The u of a station.</summary>
    public float Mark(int station) => marks[station] / Length;

    public Vector3 Point(float u, float v) => Point(Cut(u), v);

    public Vector3 Point(in Section cut, float v)
    {
        var (sin, cos) = MathF.SinCos(v * MathF.Tau);
        return cut.Centre + cut.Up * (cos * cut.Depth) + cut.Side * (sin * cut.Width * (1 - Pear * cos));
    }

    public Section Cut(float u)
    {
        var distance = u * Length;
        var within = Math.Clamp(distance, marks[0], marks[^1]);
        var (centre, radii) = Follow(within);

        // A heading taken over a stretch as long as the loft is thick keeps neighbouring sections from crossing.
        var stretch = MathF.Max(radii.X * 0.8f, Length * 0.01f);
        var chord =
            Follow(MathF.Min(within + stretch, marks[^1])).Centre
            - Follow(MathF.Max(within - stretch, marks[0])).Centre;
        var along = Vector3.Normalize(Vector3.Normalize(chord) + Lean);

        if (distance != within)
        {
            var start = distance < within;
            var share = (distance - within) / (start ? marks[0] : Length - marks[^1]);
            var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
            centre += along * (sin * MathF.Min(radii.X, radii.Y) * (start ? 1 : EndDome));
            radii *= MathF.Max(cos, 0);
        }
        return new(centre, along, Vector3.Normalize(side - along * Vector3.Dot(side, along)), radii.X, radii.Y);
    }

    private static float DomeLength(Station end) => MathF.Max(MathF.Min(end.Depth, end.Width), 1e-3f);

    private Vector2 Radii(int i) => new(stations[i].Depth, stations[i].Width);

    private (Vector3 Centre, Vector2 Radii) Follow(float distance)
    {
        var i = 0;
        while (i < marks.Length - 2 && distance > marks[i + 1])
            i++;
        var span = marks[i + 1] - marks[i];
        var t = (distance - marks[i]) / span;
        var arrive = t * t * (3 - 2 * t);
        var leave = span * t * (1 - t) * (1 - t);
        var enter = span * t * t * (t - 1);
        var centre = Vector3.Lerp(stations[i].At, stations[i + 1].At, arrive);
        var radii = Vector2.Lerp(Radii(i), Radii(i + 1), arrive) + swells[i] * leave + swells[i + 1] * enter;
        return (centre + headings[i] * leave + headings[i + 1] * enter, Vector2.Max(radii, new(1e-4f)));
    }
}
