/*
 * Packs a camera's view and the atmosphere around it into the block of numbers that Gpu.SetFrame
 * uploads as raw bytes. Field order and size must therefore match the shader's block, and the four
 * closing floats fill one 16-byte slot. The constructor leaves the shadow and cascade fields at
 * zero.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvantide.Desktop;

/// <summary>The uniform block of Frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const uint BindingPoint = 0;

    /// <summary>The last share of the view distance, over which things melt into the backdrop instead of popping.</summary>
    private const float MeltShare = 0.16f;

    public Matrix4x4 ViewProjection;
    public FourMatrices ToShadow;
    public Vector4 Eye;
    public Vector4 EyeForward;
    public Vector4 EyeRight;
    public Vector4 EyeUp;
    public Vector4 ToSun;
    public Vector4 Sunlight;
    public Vector4 LightFromAbove;
    public Vector4 LightFromBelow;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 Fog;
    public Vector4 CascadeEnds;
    public Vector4 CascadeTexels;
    public float ShadowDistance;
    public float ShadowTexel;

    /// <summary>How many probes a texture's sample may take along a slant: 1, 2 or 4.</summary>
    public float MostAnisotropy;
    public float BackdropDepth;

    public FrameUniforms(in Viewpoint eye, Atmosphere air)
    {
        // Scaled by this, forward + x * right + y * up is the ray through picture point (x, y),
        // each from -1 to 1.
        var edge = eye.HalfSizeAt(1);
        var ambient = air.Ambient.Rgb * 2;
        // With a far distance of 1000, things melt from 840 on; without fog or sky only over the
        // last 0.1, which stays above zero so that 1 / melt is finite.
        var melt = air is { HasFog: true, HasSky: true } ? eye.Far * MeltShare : eye.Far * 1e-4f;
        var meltStart = Vector4.Transform(new Vector3(0, 0, eye.Far - melt), eye.Projection);
        var (fogStart, fogEnd) = air.FogRange ?? (eye.Far * air.FogStart, eye.Far);
        ViewProjection = eye.ViewProjection;
        (Eye, EyeForward) = (new(eye.Position, 1), new(eye.Forward, 0));
        (EyeRight, EyeUp) = (new(eye.Right * edge.X, 0), new(eye.Up * edge.Y, 0));
        (ToSun, Sunlight) = (new(air.ToSun.Normalized, 0), new(air.Sunlight, 0));
        (LightFromAbove, LightFromBelow) = (new(air.LightFromAbove * ambient, 0), new(air.LightFromBelow * ambient, 0));
        (Horizon, Zenith) = (air.Horizon.Rgba, air.Zenith.Rgba);
        // Holds start, 1 / length, 1 / melt and far distance; a zero second number turns fog off.
        Fog = new(fogStart, air.HasFog ? 1 / (fogEnd - fogStart) : 0, 1 / melt, eye.Far);
        MostAnisotropy = 1 << (int)Quality.Anisotropy;
        BackdropDepth = MathF.Min(meltStart.Z / meltStart.W, 0.999999f);
    }

    /// <summary>
    /// Stored in place, 256 bytes with no array reference, so the block can be copied whole.
    /// </summary>
    [InlineArray(4)]
    public struct FourMatrices
    {
        private Matrix4x4 first;
    }
}
