namespace Orvantide.Engine;

/// <summary>A subsystem with one instance per runtime, made on first use by <see cref="Runtime.Service{T}"/>.</summary>
[Shared]
public abstract class Service : IDisposable
{
    public virtual void Run(FrameStage stage) { }

    public virtual void Dispose() { }
}
