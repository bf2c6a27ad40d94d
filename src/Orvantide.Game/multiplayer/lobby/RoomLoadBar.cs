namespace Orvantide.Game;

/// <summary>Fills the bar on its object as the room's map loads.</summary>
public sealed class RoomLoadBar : Component
{
    protected override void OnFrame() => Require<Slider>().Value = Online.RoomSceneLoad?.Progress ?? 0;
}
