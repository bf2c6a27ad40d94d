/*
 * Tests boxes against six planes taken from a view-projection matrix. The constructor combines the
 * matrix columns into one plane per side, positive towards the inside, and Touches rejects a box
 * that lies wholly behind one of them.
 */
using System.Runtime.CompilerServices;

namespace Orvantide.Engine;

/// <summary>The volume that a view and projection can see.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // The pair encodes -w <= axis <= w as w + axis >= 0 and w - axis >= 0. The planes stay
            // unnormalized, since only the sign of the sum in Touches matters.
            sides[axis * 2] = columns.GetRow(3) + columns.GetRow(axis);
            sides[axis * 2 + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
    }

    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1), new Vector4(box.Extents, 0));
        foreach (var side in sides)
        {
            // The second product is the box's reach along the plane's normal, so the sum belongs
            // to its innermost corner. A box outside near an edge of the volume can still pass.
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
