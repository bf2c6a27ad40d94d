namespace Orvantide.Game;

/// <summary>Walks the soldier's legs while it moves, on every copy, whoever moves it.</summary>
public sealed class SoldierStride : Component
{
    private const float MovingSpeed = 0.4f;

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
        var moves = flat.Length() / Clock.Delta > MovingSpeed;
        if (moves != walks)
            legs.Fire(moves ? walking : standing);
        walks = moves;
    }
}
