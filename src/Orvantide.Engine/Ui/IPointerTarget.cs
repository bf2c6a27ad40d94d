namespace Orvantide.Engine;

/// <summary>A control of either toolkit, as the pointer sees it.</summary>
internal interface IPointerTarget
{
    bool Accepts { get; }

    /// <summary>Whether it follows a drag itself; otherwise a scroll view around it takes the drag over.</summary>
    bool Drags { get; }

    void Receive(PointerPhase phase, PointerEvent pointer);
}
