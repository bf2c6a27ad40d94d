namespace Orvantide.Engine;

/// <summary>An area that stops the pointer, with the control it belongs to and the scroll view it lies in.</summary>
internal readonly record struct Spot(Placement Place, IPointerTarget? Target, IPointerTarget? Scroller);
