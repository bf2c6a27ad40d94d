using Silk.NET.OpenGL;

namespace Orvantide.Desktop;

/// <summary>
/// Hands the drawing sent so far on to a driver that draws in a later stage, so that it can start on the first part of a
/// picture while the rest is still being sent. A part goes on once it holds <see cref="PartTriangles"/> triangles and
/// the driver has finished the part before; one three times as large goes on in any case. Each part costs the driver a
/// start of its own, so one that is behind gets fewer and larger parts, and one that keeps up gets them as soon as they
/// are ready.
/// </summary>
internal sealed class HandOver(Gpu gpu)
{
    private const int PartTriangles = 20_000;
    private const int LargestPart = 3 * PartTriangles;

    private readonly GL gl = gpu.Gl;
    private nint lastPart;
    private long handedOn = long.MaxValue;

    /// <summary>Starts counting the triangles sent, or stops handing on until the next call.</summary>
    public void Begin(bool inParts) => handedOn = inParts ? gpu.Triangles : long.MaxValue;

    /// <summary>Call between draws.</summary>
    public void Check()
    {
        var waiting = gpu.Triangles - handedOn;
        if (waiting < PartTriangles || (waiting < LargestPart && !IsFinished(lastPart)))
            return;
        if (lastPart != 0)
            gl.DeleteSync(lastPart);
        lastPart = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        handedOn = gpu.Triangles;
    }

    private bool IsFinished(nint part) =>
        part == 0 || gl.ClientWaitSync(part, 0u, 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;
}
