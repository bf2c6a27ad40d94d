namespace Orvantide.Engine;

/// <summary>The sun, ambient light, sky and fog of a scene. The running one that was switched on last holds.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Daylight with no sky or fog, for scenes and stages that bring no atmosphere.</summary>
    public static Atmosphere Studio { get; } = new() { HasSky = false, HasFog = false };

    public static Atmosphere Current => Stagecraft.Current.Atmospheres is [.., var last] ? last : Studio;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun { get; set; } = new(0.50f, 0.74f, -0.45f);

    /// <summary>Light is linear: it multiplies the square of a surface's colour.</summary>
    public Vector3 Sunlight { get; set; } = new(0.70f, 0.56f, 0.30f);
    public Vector3 LightFromAbove { get; set; } = new(0.46f, 0.54f, 0.76f);
    public Vector3 LightFromBelow { get; set; } = new(0.66f, 0.58f, 0.60f);

    /// <summary>The player's say over the ambient light; mid grey leaves it as the scene has it.</summary>
    public Colour Ambient { get; set; } = Colour.Grey;

    public bool HasSky { get; set; } = true;
    public Colour Zenith { get; set; } = Colour.Hex(0x3D8CF0);

    /// <summary>The colour of the low sky and of the fog.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xCCE8FA);

    /// <summary>With fog, things also melt into the backdrop before they reach the camera's far plane.</summary>
    public bool HasFog { get; set; } = true;

    /// <summary>Where the fog begins, as a share of the camera's far distance.</summary>
    public float FogStart { get; set; } = 0.5f;

    /// <summary>The distances at which the fog begins and is complete, in place of <see cref="FogStart"/> and the far plane.</summary>
    public (float Start, float End)? FogRange { get; set; }

    public bool HasShadows { get; set; } = true;

    /// <summary>Stretches <see cref="Quality.ShadowDistance"/>: less for sharp close-ups, more for wide fields.</summary>
    public float ShadowReach { get; set; } = 1;

    protected internal override void OnSwitchedOn() => Stagecraft.Current.Atmospheres.Add(this);

    protected internal override void OnSwitchedOff() => Stagecraft.Current.Atmospheres.Remove(this);
}
