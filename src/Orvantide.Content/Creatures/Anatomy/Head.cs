using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>
/// A skull set on its neck: the surfaces of skull and jaw in head lengths, and the way to the model's space.
/// </summary>
internal sealed class Head
{
    private const float BackDome = 0.08f;
    private const float FrontDome = 0.13f;
    private const float NeckSocket = 0.15f;
    private const float WidestAt = 0.26f;

    private readonly Vector3 origin;

    public Head(Physique physique)
    {
        Skull = physique.Head;
        Tilt = Quaternion.About(Vector3.Right, Skull.Droop);
        var socket = Skull.Profile(NeckSocket);
        origin = physique.Neck[^1].At - Tilt * new Vector3(0, (socket.X - socket.W) / 2, NeckSocket) * Length;

        var skin = OnSkull(Skull.EyeAhead, Skull.EyeHeight);
        Gaze = Vector3.Normalize(new(0.87f, 0.1f, 0.48f));
        Eye = skin - Vector3.Right * (Skull.EyeRadius * 0.5f);
    }

    public Skull Skull { get; }
    public Quaternion Tilt { get; }
    public float Length => Skull.Length;

    /// <summary>The centre of the right eyeball, in head space.</summary>
    public Vector3 Eye { get; }

    /// <summary>The way the right eye looks, in head space.</summary>
    public Vector3 Gaze { get; }

    /// <summary>The eye's own up, which leans forwards in a frown.</summary>
    public Vector3 EyeUp
    {
        get
        {
            var up = new Vector3(0, 1, Skull.Fierce ? 0.42f : -0.12f);
            return Vector3.Normalize(up - Gaze * Vector3.Dot(up, Gaze));
        }
    }

    /// <summary>The right nostril, in head space: in a long bill, or else just behind the tip or the beak.</summary>
    public Vector3 Nostril =>
        OnSkull(Skull.BrightBeak ? Skull.BeakFrom + 0.12f : MathF.Min(0.87f, Skull.BeakFrom - 0.11f), 0.68f);

    public Vector3 Hinge => ToModel(new(0, 0, 0.17f));
    public Vector3 Snout => ToModel(new(0, 0, 1));

    /// <summary>The share of the skull's width that the jaw has at the front.</summary>
    public float JawWidth => Skull.Teeth > 0 ? 0.82f : 0.92f;

    public Vector3 ToModel(Vector3 point) => origin + Tilt * point * Length;

    public Vector3 ToHead(Vector3 point) => Quaternion.Conjugate(Tilt) * (point - origin) / Length;

    /// <summary>The point of the skull's right side at a share of its height.</summary>
    public Vector3 OnSkull(float ahead, float height)
    {
        var rise = Saturate((height - WidestAt) / (1 - WidestAt));
        return SkullSection(ahead, MathF.Acos(MathF.Pow(rise, 1 / 0.85f)) / MathF.Tau, 1);
    }

    public Vector3 SkullPoint(float u, float v)
    {
        var (ahead, shrink) = Stretch(u, 0);
        return SkullSection(ahead, v, shrink);
    }

    public Vector3 JawPoint(float u, float v)
    {
        var (ahead, shrink) = Stretch(u, Skull.BeakFrom < 1 ? 0.02f : 0.035f);
        var profile = Skull.Profile(ahead);
        var (sin, cos) = MathF.SinCos(v * MathF.Tau);
        var cheek = Cheek(ahead);
        var lip = profile.Y + MathF.Min(0.012f, profile.W * 0.15f);
        var widest = lip - profile.W * Mix(0.22f, 0, cheek);
        var top = lip + cheek * (profile.X - profile.Y) * 0.5f;
        var y = widest + (cos > 0 ? (top - widest) * Round(cos, 0.5f) : (widest - lip + profile.W) * Round(cos, 0.9f));
        var x = profile.Z * Mix(JawWidth, 0.97f, cheek) * Round(sin, cos > 0 ? 0.6f : 0.85f);
        var centre = lip - profile.W * 0.2f;
        return new(x * shrink, Mix(centre, y, shrink), ahead);
    }

    /// <summary>1 behind the corner of the mouth, where the jaw rises into the skull and closes the gape.</summary>
    public float Cheek(float ahead) => Ramp(ahead, Skull.MouthCorner + 0.07f, Skull.MouthCorner - 0.07f);

    private static float Round(float x, float power) => MathF.CopySign(MathF.Pow(MathF.Abs(x), power), x);

    private Vector3 SkullSection(float ahead, float v, float shrink)
    {
        var profile = Skull.Profile(ahead);
        var (sin, cos) = MathF.SinCos(v * MathF.Tau);
        var height = cos > 0 ? WidestAt + (1 - WidestAt) * Round(cos, 0.85f) : WidestAt * (1 + Round(cos, 0.55f));
        var x = profile.Z * Round(sin, cos > 0 ? 0.72f : 0.55f) * (1 - 0.2f * Ramp(height, WidestAt, 1));

        var cheek = Hill(ahead, Skull.EyeAhead - 0.06f, 0.2f) * Hill(height, 0.25f, 0.4f);
        var hollow = Hill(ahead, Skull.EyeAhead + 0.2f, 0.18f) * Hill(height, 0.66f, 0.4f);
        var nostril = Hill(ahead, 0.85f, 0.12f) * Hill(height, 0.75f, 0.35f);
        x *= 1 + 0.05f * cheek - 0.13f * hollow + 0.1f * nostril;
        return new(x * shrink, Mix(profile.Y, profile.X, Mix(0.3f, height, shrink)), ahead);
    }

    private (float Ahead, float Shrink) Stretch(float u, float shortfall)
    {
        var first = Skull.Rows[0].Ahead;
        var last = Skull.Rows[^1].Ahead - shortfall;
        if (u < BackDome)
        {
            var (sin, cos) = MathF.SinCos((1 - u / BackDome) * MathF.PI / 2);
            return (first - sin * Skull.Rows[0].Width * 0.45f, MathF.Max(cos, 0));
        }
        if (u > 1 - FrontDome)
        {
            var (sin, cos) = MathF.SinCos((1 - (1 - u) / FrontDome) * MathF.PI / 2);
            return (last + sin * Skull.Rows[^1].Width * 0.62f, MathF.Max(cos, 0));
        }
        return (Mix(first, last, (u - BackDome) / (1 - BackDome - FrontDome)), 1);
    }
}
