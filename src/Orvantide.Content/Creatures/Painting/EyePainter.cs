/*
 * Paints one square eye texture per call, pixel by pixel, layering iris, surround, pupil and
 * glints in that order so that each covers the last.
 */
using System.Runtime.InteropServices;
using static Orvantide.Content.Creatures.Curves;
using static Orvantide.Content.Creatures.SkinPainter;

namespace Orvantide.Content.Creatures;

/// <summary>Paints the sixteen eyes: eight colours with a slit pupil, then the same eight with a round one.</summary>
internal static class EyePainter
{
    public const int Size = 96;
    public const int Count = 16;

    private static readonly int[] Irises =
    [
        0xFFB81E,
        0xA8E02C,
        0xFF4A26,
        0x38C4F4,
        0xC8782C,
        0xB874F8,
        0x2CD8A8,
        0xE8EEF4,
    ];

    public static byte[] Paint(int type)
    {
        var iris = Ink(Irises[type % Irises.Length]);
        var slit = type < Irises.Length;
        var dark = Ink(0x140C14);
        var rgba = new byte[Size * Size * 4];
        // A view of the same memory, so writing a pixel here fills four bytes of the returned
        // array.
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixel centres run from about -0.99 to 0.99, with the middle of the eye at zero.
            var point = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / (Size / 2) - Vector2.One;
            var radius = point.Length();
            var edge = slit ? 0.6f : 0.54f;
            // A whole number of waves lets the fibres join where Atan2 jumps from pi to -pi.
            var fibres = 0.05f * MathF.Sin(MathF.Atan2(point.Y, point.X) * 22);
            var colour = iris * (1.12f + fibres - 0.5f * point.Y - 0.55f * Ramp(radius, edge * 0.6f, edge));
            colour = Vector4.Lerp(
                colour,
                slit ? dark : Ink(0xFFF9EC) * (1 - 0.35f * Ramp(point.Y, 0, 0.7f)),
                Ramp(radius, edge, edge + 0.03f)
            );
            // Both shapes are measured so that 1 is the rim, the slit as an ellipse of half-axes
            // 0.15 and 0.42, which lets one soft edge serve both.
            var pupil = slit ? (point / new Vector2(0.15f, 0.42f)).Length() : radius / 0.35f;
            colour = Vector4.Lerp(colour, dark, Ramp(pupil, 1.06f, 0.94f));
            var glint = MathF.Max(
                Ramp(Vector2.Distance(point, new(0.16f, 0.14f)), 0.135f, 0.105f),
                Ramp(Vector2.Distance(point, new(-0.15f, -0.17f)), 0.06f, 0.035f) * 0.7f
            );
            pixels[i] = Pack(Vector4.Lerp(colour, Vector4.One, glint));
        }
        return rgba;
    }
}
