namespace Orvantide.Kits;

/// <summary>As its object appears, hides an intact thing and leaves a loose copy of its wreck where it was.</summary>
public sealed class LeavesWreck : Component
{
    public SceneObject? Intact { get; set; }
    public SceneObject? Wreck { get; set; }

    protected override void OnCreate()
    {
        if (Intact is null)
            return;
        Intact.Active = false;
        Wreck?.Copy(Intact.Position, Intact.Rotation).Get<Body>()?.Velocity = Vector3.Up * 3;
    }
}
