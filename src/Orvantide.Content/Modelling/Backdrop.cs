/*
 * Turns the settings of a sky into one mesh of coloured triangles around the viewer. Build calls
 * the layers in turn, each lays out its corners as (bearing, elevation) in degrees, and Triangle
 * puts them on a sphere and appends them to the shared lists. Since all corners are equally far
 * away, distance cannot sort the layers, and the order of the calls has to. Build adds to the
 * lists and uses up dice rolls, so an instance serves for one mesh.
 */
namespace Orvantide.Content.Modelling;

/// <summary>The far scenery of a <see cref="Sky"/>, laid out in compass degrees and elevation, nearest first.</summary>
internal sealed class Backdrop(Sky sky)
{
    private const float Radius = 30;
    private const float HillStep = 2.5f;

    private readonly List<Vector3> positions = [];
    private readonly List<Colour> colours = [];
    /// <summary>
    /// Seeded from the sky, so the same settings give the same clouds and stars. An added or
    /// removed roll changes whatever is rolled after it.
    /// </summary>
    private readonly Dice dice = new(sky.Zenith);
    private readonly Colour horizon = Colour.Hex(sky.Horizon);

    public static Material Material { get; } = Material.Faded("Backdrop", null, Blending.Backdrop);

    public MeshData Build()
    {
        if (sky.HillHeight > 0)
        {
            Hills(Colour.Hex(sky.NearHills), height: 4.6f, frequency: 3.2f, seed: 1);
            // Taller than the near range, so that its crests show above it: at rise 1 and
            // HillHeight 1 they reach 8.2 degrees against 4.8.
            Hills(Colour.Hex(sky.FarHills), height: 8, frequency: 2.4f, seed: 5);
        }
        // Each cloud gets an equal slice of the circle and strays by up to 0.3 of it: with 8
        // clouds, 13.5 degrees either way from multiples of 45. Odd ones are lifted by a further 1
        // to 8 degrees.
        for (var i = 0; i < sky.CloudCount; i++)
            Cloud(
                (i + dice.Range(-0.3f, 0.3f)) * 360 / sky.CloudCount,
                dice.Range(7.5f, 11f) + i % 2 * dice.Range(1f, 8f),
                dice.Range(0.8f, 1.4f)
            );
        if (sky.HasStars)
            Stars();
        return new()
        {
            Positions = [.. positions],
            Normals = new Vector3[positions.Count],
            Colours = [.. colours],
            Parts =
            [
                [.. Enumerable.Range(0, positions.Count)],
            ],
        };
    }

    private void Hills(Colour colour, float height, float frequency, int seed)
    {
        const float foot = 0.2f;
        for (var bearing = 0f; bearing < 360; bearing += HillStep)
        {
            var (left, right) = (Crest(bearing), Crest(bearing + HillStep));
            Triangle((new(bearing, foot), horizon), left, right);
            Triangle((new(bearing, foot), horizon), right, (new(bearing + HillStep, foot), horizon));
        }

        (Vector2, Colour) Crest(float bearing)
        {
            // Samples the noise around a circle, so the crest at 360 degrees meets the one at 0
            // without a step. A larger frequency means a wider circle and more hills.
            var point = new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing)) * frequency;
            var rise = Scalar.Lerp(
                0.62f + 0.45f * Noise.At(point, seed),
                1.15f - 1.1f * MathF.Abs(Noise.Rolling(point * 1.5f, seed)),
                sky.Ruggedness
            );
            return (
                new(bearing, foot + rise * height * sky.HillHeight),
                Colour.Lerp(horizon, colour, 0.35f + 0.65f * rise)
            );
        }
    }

    private void Cloud(float bearing, float elevation, float size)
    {
        const int steps = 10;
        ReadOnlySpan<(float Offset, float Radius)> puffs = [(-2.7f, 1.1f), (-1.2f, 1.9f), (0.8f, 2.3f), (2.7f, 1.3f)];
        var top = Colour.Hex(sky.Clouds);
        var underside = Colour.Lerp(top, Colour.Hex(sky.Zenith), 0.2f);
        var facing = dice.Odds(0.5f) ? 1 : -1;
        foreach (var (offset, radius) in puffs)
        {
            var centre = new Vector2(bearing + offset * size * facing, elevation);
            var reach = radius * size * dice.Range(0.85f, 1.1f);
            // Fans out only the upper half of a disc, 18 degrees a step, which gives the puffs one
            // flat base.
            for (var step = 0; step < steps; step++)
                Triangle((centre, underside), Rim(step), Rim(step + 1));

            (Vector2, Colour) Rim(int step)
            {
                var offCentre = new Vector2(Scalar.Cos(180f * step / steps), Scalar.Sin(180f * step / steps)) * reach;
                return (centre + offCentre, Colour.Lerp(underside, top, offCentre.Y / (1.5f * size)));
            }
        }
    }

    private void Stars()
    {
        for (var i = 0; i < 420; i++)
        {
            var (centre, size) = (new Vector2(dice.Range(0f, 360f), dice.Range(6f, 55f)), dice.Range(0.06f, 0.16f));
            var colour = Colour.White.WithAlpha(dice.Range(0.5f, 1f));
            Triangle(
                (centre + new Vector2(-size, -size), colour),
                (centre + new Vector2(0, size), colour),
                (centre + new Vector2(size, -size), colour)
            );
        }
    }

    private void Triangle(params ReadOnlySpan<(Vector2 Where, Colour Colour)> corners)
    {
        foreach (var (where, colour) in corners)
        {
            // The pitch is negated because a positive one would turn the corner below the horizon.
            positions.Add(Quaternion.Euler(-where.Y, where.X, 0) * Vector3.Forward * Radius);
            colours.Add(colour);
        }
    }
}
