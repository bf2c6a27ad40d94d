namespace Orvantide.Game;

/// <summary>
/// Keeps the whole animal in the picture. <see cref="cam_cs"/> is carried level and close, which would cut off a
/// raptor's feet and a sauropod's head, so the lens under it aims at the animal's middle and backs off from a big one.
/// </summary>
/// <param name="sizes">For each of the camera's models, its height and how far its snout reaches ahead, unscaled.</param>
public sealed class ShowcaseLens(cam_cs carrier, (float Height, float Reach)[] sizes) : Component
{
    private const float AimAt = 0.6f;

    protected override void OnAfterAnimation()
    {
        if (carrier.Framing is not var (index, above, behind))
        {
            Object.LocalRotation = Quaternion.Identity;
            return;
        }
        var (height, reach) = sizes[index];
        var room = MathF.Max(behind, MathF.Max(1.2f * height + 0.4f * reach, 1.7f * reach));
        Object.LocalPosition = Vector3.Back * (room - behind) * carrier.Model.LocalScale.X;
        Object.LocalRotation = Quaternion.Look(new(0, AimAt * height - above, room));
    }
}
