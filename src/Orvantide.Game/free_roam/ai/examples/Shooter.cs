namespace TrelvikExamples;

/// <summary>Throws a ball through the middle of the picture at each click.</summary>
public sealed class Shooter : Component
{
    public const string BallTag = "Respawn";

    private const float BallSize = 0.25f;
    private const float ThrowForce = 1500;

    /// <summary>What a ball looks and sounds like, one unit across.</summary>
    public SceneObject ballLook = new("Look");

    protected override void OnFrame()
    {
        if (!Mouse.Pressed(MouseButton.Left) || Camera.Main is not { } camera)
            return;
        var ray = camera.RayThrough(Display.Size / 2);
        var ball = World
            .Add("Sphere")
            .At(ray.At(1))
            .Scaled(BallSize)
            .With(new SphereCollider())
            .With(new ProjectileCollider());
        ball.Tag = BallTag;
        ball.Add<Body>().AddForce(ray.Direction * ThrowForce);
        ballLook.Copy(ball);
    }
}
