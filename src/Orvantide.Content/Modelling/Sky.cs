/*
 * Holds the look of a place as an immutable record and turns it into a scene object. Day, Sunset
 * and Night are ready-made values, and a with expression makes variants of them. Build copies the
 * light and sky colours into an Atmosphere and gives the whole record to a Backdrop, whose mesh is
 * modelled when first needed. Each call to Build makes a new object and a new mesh.
 */
namespace Orvantide.Content.Modelling;

/// <summary>The weather and horizon of a place: light, sky, clouds and two rows of hills.</summary>
public sealed record Sky
{
    /// <summary>
    /// Uses the property defaults unchanged, so editing a default alters Day and also whichever
    /// presets leave that property out, such as the cloud count of Sunset.
    /// </summary>
    public static Sky Day { get; } = new();

    public static Sky Sunset { get; } =
        new()
        {
            Zenith = 0x5A62C8,
            Horizon = 0xFFD2A0,
            NearHills = 0xA8709A,
            FarHills = 0xD890A0,
            Clouds = 0xFFE4D0,
            ToSun = new(0.7f, 0.48f, -0.4f),
            Sunlight = new(0.95f, 0.55f, 0.22f),
            LightFromAbove = new(0.44f, 0.42f, 0.66f),
            LightFromBelow = new(0.62f, 0.46f, 0.5f),
        };

    /// <summary>
    /// ToSun is not set here, so the light falls from the same direction as by day, only dimmer and
    /// bluer.
    /// </summary>
    public static Sky Night { get; } =
        new()
        {
            Zenith = 0x0C1238,
            Horizon = 0x45428A,
            NearHills = 0x1E2254,
            FarHills = 0x2E3070,
            Clouds = 0x5860A4,
            CloudCount = 8,
            HasStars = true,
            Sunlight = new(0.24f, 0.26f, 0.34f),
            LightFromAbove = new(0.2f, 0.23f, 0.48f),
            LightFromBelow = new(0.4f, 0.28f, 0.38f),
        };

    /// <summary>
    /// Colours are kept as packed hex numbers; Build converts this one and Horizon with Colour.Hex.
    /// </summary>
    public int Zenith { get; init; } = 0x3D8CF0;
    public int Horizon { get; init; } = 0xCCE8FA;
    public int NearHills { get; init; } = 0x6DBB8A;
    public int FarHills { get; init; } = 0x78A6DE;
    public int Clouds { get; init; } = 0xFFFFFF;
    public int CloudCount { get; init; } = 18;
    public bool HasStars { get; init; }

    /// <summary>Scales the hills; 0 leaves an open horizon, as at sea.</summary>
    public float HillHeight { get; init; } = 1;

    /// <summary>From 0 for rolling hills to 1 for sharp peaks.</summary>
    public float Ruggedness { get; init; }

    /// <summary>
    /// The light defaults come from Atmosphere.Studio, so a change there reaches Day too.
    /// </summary>
    public Vector3 ToSun { get; init; } = Atmosphere.Studio.ToSun;
    public Vector3 Sunlight { get; init; } = Atmosphere.Studio.Sunlight;
    public Vector3 LightFromAbove { get; init; } = Atmosphere.Studio.LightFromAbove;
    public Vector3 LightFromBelow { get; init; } = Atmosphere.Studio.LightFromBelow;

    /// <summary>An object with the <see cref="Atmosphere"/> and the backdrop, to add to a scene or a stage.</summary>
    public SceneObject Build(float shadowReach = 1, float fogStart = 0.5f) =>
        new SceneObject("Sky")
            .With(
                new Atmosphere
                {
                    Zenith = Colour.Hex(Zenith),
                    Horizon = Colour.Hex(Horizon),
                    ToSun = ToSun,
                    Sunlight = Sunlight,
                    LightFromAbove = LightFromAbove,
                    LightFromBelow = LightFromBelow,
                    ShadowReach = shadowReach,
                    FogStart = fogStart,
                }
            )
            .Showing(new("Backdrop", () => new Backdrop(this).Build()), Backdrop.Material, castsShadows: false);
}
