namespace Orvantide.Game;

/// <summary>Keeps a billboard facing the camera, turning it only now and then when it is far away.</summary>
public sealed class RotateAround : Component
{
    private SceneObject? kamera;
    private float distance;
    private float frames;

    /// <summary>It turns in one of this many frames.</summary>
    private float omezeni = 1;

    protected override void OnAfterAnimation()
    {
        if (++frames % omezeni != 0)
            return;
        if (Camera.Main is { } main)
        {
            distance = Vector3.Distance(main.Object.Position, Object.Position);
            omezeni = distance < 50 ? 1 : 120;
        }
        if (kamera is { IsLive: true })
            Object.Face((kamera.Position - Object.Position).Flat);
        else
            kamera = Camera.Main?.Object;
    }
}
