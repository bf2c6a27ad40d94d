/*
 * Rebuilds the ribbon from Points on each Write: a quad per segment, a fan in the outer gap of
 * each joint, and a half-round cap at both ends. The side and ahead vectors are half the width
 * long and are carried from one drawn segment to the next, where Fan and Cap use them as radii.
 */
using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>A ribbon through points, turned to the camera, with round joints. Its texture's v runs across it.</summary>
public sealed class LineView : StreamView
{
    /// <summary>
    /// Must stay even, since Fan takes two steps per quad.
    /// </summary>
    private const int FanSteps = 6;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the object's space instead of the world's.</summary>
    public bool Local { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>When set, the ribbon lies flat against this normal instead of turning to the camera.</summary>
    public Vector3? Normal { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var around = Bounds.Around(CollectionsMarshal.AsSpan(Points));
            // Points mark only the middle of the ribbon, so the box grows to take in its edges and
            // caps. Width is in world units even when the points are local.
            return (Local ? around.Transformed(Object.WorldMatrix) : around).Grown(Width);
        }
    }

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        var colour = Tint.Packed;
        var (lastSide, lastAhead, along) = (Vector3.Zero, Vector3.Zero, 0f);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (PointAt(i - 1), PointAt(i));
            var ahead = (to - from).Normalized * (Width / 2);
            var side = Vector3.Cross(Normal ?? eye.Position - from, ahead).Normalized * (Width / 2);
            // With no side, as when the segment points straight at the eye, there is nothing to
            // draw. The carried values stay, so the next segment joins onto the last drawn one.
            if (side == Vector3.Zero)
                continue;
            if (lastSide == Vector3.Zero)
                Cap(stream, from, side, -ahead, along, colour);
            else
            {
                // If the new direction leans towards the last side, the ribbon bends that way and
                // the gap opens on the opposite edge.
                var outer = Vector3.Dot(lastSide, ahead) > 0 ? -1 : 1;
                Fan(stream, from, lastSide * outer, side * outer, along, colour);
            }
            // Texture u counts widths, so a segment 3 long and 0.1 wide advances it by 30.
            var end = along + Vector3.Distance(from, to) / Width;
            stream.Quad(
                new(from - side, new(along, 0), colour),
                new(from + side, new(along, 1), colour),
                new(to + side, new(end, 1), colour),
                new(to - side, new(end, 0), colour)
            );
            (lastSide, lastAhead, along) = (side, ahead, end);
        }
        if (lastSide != Vector3.Zero)
            Cap(stream, PointAt(Points.Count - 1), lastSide, lastAhead, along, colour);
    }

    private Vector3 PointAt(int index) => Local ? Object.ToWorld(Points[index]) : Points[index];

    /// <summary>
    /// Two quarter fans make the half disc. A single blend from side to -side would pass through
    /// zero halfway and have no direction there.
    /// </summary>
    private static void Cap(
        TriangleStream stream,
        Vector3 centre,
        Vector3 side,
        Vector3 outward,
        float along,
        uint colour
    )
    {
        Fan(stream, centre, side, outward, along, colour);
        Fan(stream, centre, outward, -side, along, colour);
    }

    private static void Fan(TriangleStream stream, Vector3 centre, Vector3 from, Vector3 to, float along, uint colour)
    {
        for (var step = 0; step < FanSteps; step += 2)
            stream.Quad(new(centre, new(along, 0.5f), colour), Rim(step), Rim(step + 1), Rim(step + 2));

        // Blended points lie on a chord; normalising and rescaling them moves them out onto the
        // circle.
        TriangleStream.Vertex Rim(int step) =>
            new(centre + from.Blend(to, step / (float)FanSteps).Normalized * from.Length(), new(along, 0), colour);
    }
}
