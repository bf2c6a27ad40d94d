namespace Orvantide.Kits;

/// <summary>The panel that tells of a carousel's focused item.</summary>
public interface ICarouselDisplay
{
    void UpdateSelectedItemUI(CarouselItem? item);

    void MoveHighlight(SceneObject? item);

    void HideHighLight(bool hide);
}
