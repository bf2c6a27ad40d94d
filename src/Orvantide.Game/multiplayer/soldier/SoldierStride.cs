namespace Orvantide.Game;

/// <summary>Walks a body's legs while it moves, on every copy, whoever moves it. A leap to another place is no step.</summary>
public sealed class SoldierStride : Component
{
    private const float MovingSpeed = 0.4f;
    private const float LeapSpeed = 30;

    public Animator? legs;
    public string walking = "";
    public string standing = "";

    private Vector3 last;
    private bool walks;

    protected override void OnFirstFrame() => last = Object.Position;

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || legs is null)
            return;
        var flat = Object.Position - last;
        flat.Y = 0;
        last = Object.Position;
        var speed = flat.Length() / Clock.Delta;
        if (speed > LeapSpeed)
            return;
        var moves = speed > MovingSpeed;
        if (moves != walks)
            legs.Fire(moves ? walking : standing);
        walks = moves;
    }
}
