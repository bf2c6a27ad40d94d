namespace Orvantide.Game;

/// <summary>Scrolls the texture of its view by one width a second.</summary>
public sealed class ObjectMaterialOffset : Component
{
    private View render = null!;
    private Vector2 offset;

    protected override void OnFirstFrame()
    {
        render = Require<View>();
        offset = render.Material.TextureOffset;
    }

    protected override void OnFrame()
    {
        offset.X -= Clock.Delta;
        render.OwnMaterial().TextureOffset = offset;
    }
}
