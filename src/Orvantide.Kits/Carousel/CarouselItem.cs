namespace Orvantide.Kits;

/// <summary>One thing on a <see cref="Carousel"/>.</summary>
public sealed class CarouselItem : Component
{
    public string Name { get; set; } = "";
    public bool Locked { get; set; }
    public int Amount { get; set; } = 1;
}
