/*
 * Describes each effect as a fresh emitter that the caller attaches to a scene object, as
 * Explosion does with three of them. Effects with a Burst throw their particles at once, and those
 * with a Rate keep emitting. Most lengths and speeds are multiplied by size while lifetimes are
 * not, so a bigger effect covers more ground in the same time. Debris and Fountain keep gravity
 * fixed and use a square root for speed, because the height reached is speed squared over twice
 * the gravity: for a height of 4, the fastest drops leave at about 10.6, and 112 / 28 gives 4.
 */
namespace Orvantide.Content.Effects;

/// <summary>Ready-made particle emitters. Each call gives a new component; size 1 suits a thing one unit across.</summary>
public static class Emitters
{
    /// <summary>
    /// A constant, as the default value of a parameter must be; callers with other ground pass
    /// their own colour, as Explosion does.
    /// </summary>
    private const int DustColour = 0xE8DCC4;

    /// <summary>
    /// A low puff: the wide spread sends it outwards rather than up, drag soon slows it, and the
    /// slightly negative gravity lets it drift upwards instead of settling. At size 2 the speeds
    /// run from 2.4 to 6, but it still clears within 0.95 seconds. The second start colour is
    /// darker and thinner than the first, which keeps the cloud from looking flat.
    /// </summary>
    public static ParticleEmitter Dust(float size = 1, int count = 8, int colour = DustColour) =>
        new()
        {
            Material = EffectMaterials.Puff,
            Burst = count,
            Area = new Vector3(0.4f, 0.1f, 0.4f) * size,
            Spread = 85,
            Speed = (1.2f * size, 3 * size),
            Drag = 3,
            Gravity = -0.6f * size,
            Lifetime = (0.5f, 0.95f),
            Size = (0.5f * size, 0.9f * size),
            Growth = 2,
            Spin = 50,
            StartColour = (Colour.Hex(colour, 0.85f), Colour.Hex(colour, 0.7f).Shade(0.9f)),
        };

    /// <summary>A column that rises for as long as it plays.</summary>
    public static ParticleEmitter Smoke(float size = 1, float rate = 6, int colour = 0x5A5868) =>
        new()
        {
            Material = EffectMaterials.Puff,
            Rate = rate,
            Area = new Vector3(0.2f, 0, 0.2f) * size,
            Spread = 14,
            Speed = (1.4f * size, 2.2f * size),
            Lifetime = (1.3f, 2),
            Size = (0.5f * size, 0.8f * size),
            Growth = 2.4f,
            Spin = 40,
            StartColour = (Colour.Hex(colour, 0.8f), Colour.Hex(colour, 0.7f).Lighten(0.2f)),
        };

    /// <summary>Flames that burn for as long as it plays.</summary>
    public static ParticleEmitter Fire(float size = 1) =>
        new()
        {
            Material = EffectMaterials.Puff,
            Rate = 22,
            Area = new Vector3(0.35f, 0.05f, 0.35f) * size,
            Spread = 12,
            Speed = (1.6f * size, 2.8f * size),
            Lifetime = (0.35f, 0.65f),
            Size = (0.6f * size, size),
            Growth = 0.25f,
            Spin = 120,
            StartColour = (Colour.Hex(0xFFE45A), Colour.Hex(0xFF9A28)),
            Fade = new(1, 0.3f, 0.2f, 0.5f),
            Order = 1,
        };

    /// <summary>
    /// A flash that bursts out fast, is braked hard by drag and then lifts, since its gravity is
    /// negative. Fade keeps the red, cuts green to 0.3 and blue to 0.15 and ends at zero alpha, so
    /// the yellow start turns red as it vanishes; Fire keeps half its alpha instead. Order 1 is
    /// below the 2 of Sparks, which keeps the sparks on top in an explosion.
    /// </summary>
    public static ParticleEmitter Fireball(float size = 1) =>
        new()
        {
            Material = EffectMaterials.Puff,
            Burst = 12,
            Area = new(0.25f * size),
            Speed = (2 * size, 5.5f * size),
            Drag = 6,
            Gravity = -5 * size,
            Lifetime = (0.28f, 0.5f),
            Size = (0.6f * size, size),
            Growth = 1.8f,
            Spin = 120,
            StartColour = (Colour.Hex(0xFFF080), Colour.Hex(0xFF9228)),
            Fade = new(1, 0.3f, 0.15f, 0),
            Order = 1,
        };

    /// <summary>Tumbling pieces in the colours of what broke.</summary>
    public static ParticleEmitter Debris(Colour first, Colour second, float size = 1, int count = 12) =>
        new()
        {
            Material = EffectMaterials.Solid,
            Shape = ParticleShape.Chunk,
            Burst = count,
            Area = new(0.35f * size),
            Spread = 60,
            Speed = (3.5f * MathF.Sqrt(size), 8 * MathF.Sqrt(size)),
            Gravity = 18,
            Floor = 0.1f,
            Lifetime = (0.9f, 1.5f),
            Size = (0.12f * size, 0.3f * size),
            Spin = 500,
            StartColour = (first, second),
            Fade = Colour.White,
        };

    /// <summary>
    /// Fast streaks that fall under a gravity that does not grow with size. In the longest life of
    /// 0.45 seconds that pulls them down by at most about 0.9 units, so large bursts look
    /// straighter than small ones. One colour gives both ends of the range, the second lightened
    /// towards white.
    /// </summary>
    public static ParticleEmitter Sparks(float size = 1, int count = 12, int colour = 0xFFE070) =>
        new()
        {
            Material = EffectMaterials.Soft,
            Shape = ParticleShape.Streak,
            Burst = count,
            Speed = (4 * size, 9 * size),
            Gravity = 9,
            Drag = 2,
            Lifetime = (0.2f, 0.45f),
            Size = (0.12f * size, 0.2f * size),
            StartColour = (Colour.Hex(colour), Colour.Hex(colour).Lighten(0.6f)),
            Order = 2,
        };

    /// <summary>
    /// Twinkles that start scattered around the origin, slow down through drag and shrink as they
    /// age, because Growth is below 1. No gravity is set here, unlike in Sparks, so what shapes
    /// their path is the launch and the drag.
    /// </summary>
    public static ParticleEmitter Sparkles(float size = 1, int count = 10, int colour = 0xFFE45A) =>
        new()
        {
            Material = EffectMaterials.Sparkle,
            Burst = count,
            Area = new(0.3f * size),
            Speed = (1.5f * size, 4 * size),
            Drag = 3.5f,
            Lifetime = (0.4f, 0.8f),
            Size = (0.3f * size, 0.6f * size),
            Growth = 0.3f,
            Spin = 200,
            StartColour = (Colour.Hex(colour), Colour.Hex(colour).Lighten(0.7f)),
            Order = 2,
        };

    /// <summary>One ring that races out over the ground.</summary>
    public static ParticleEmitter Shockwave(float radius, int colour = 0xFFFFFF) =>
        new()
        {
            Material = EffectMaterials.Ring,
            Shape = ParticleShape.Ripple,
            Burst = 1,
            Speed = (0, 0),
            Lifetime = (0.4f, 0.4f),
            Size = (radius / 3, radius / 3),
            Growth = 6,
            StartColour = (Colour.Hex(colour, 0.8f), Colour.Hex(colour, 0.8f)),
        };

    /// <summary>A jet of water that rises that high for as long as it plays.</summary>
    public static ParticleEmitter Fountain(float height = 4) =>
        new()
        {
            Material = EffectMaterials.Puff,
            Rate = 55,
            Spread = 9,
            Speed = (0.8f * MathF.Sqrt(28 * height), MathF.Sqrt(28 * height)),
            Gravity = 14,
            Lifetime = (0.5f * MathF.Sqrt(height), 0.7f * MathF.Sqrt(height)),
            Size = (0.16f, 0.32f),
            Growth = 2.2f,
            StartColour = (Colour.Hex(0x7CD0FF, 0.9f), Colour.Hex(0xF0FAFF, 0.9f)),
        };

    /// <summary>The layers of an explosion, without its sound.</summary>
    public static SceneObject Explosion(string name, float size = 1) =>
        new SceneObject(name).With(Fireball(size)).With(Dust(size, count: 6, colour: 0x6A6470)).With(Sparks(size));
}
