namespace Orvantide.Kits;

/// <summary>Drives its object along a path, nose first. Without a path it does nothing.</summary>
public sealed class SplineFollower : Component
{
    private const float HalfWheelbase = 1.2f;

    public Spline? Path { get; set; }
    public float Speed { get; set; } = 5;

    /// <summary>How far along the path it is.</summary>
    public float Distance { get; set; }

    /// <summary>
    /// Moves with each physics step instead of each frame, so that a trigger on it meets everything on its way however
    /// long a frame takes; for rounds, which are too quick to be seen stepping.
    /// </summary>
    public bool InPhysicsSteps { get; set; }

    /// <summary>Puts the object where <see cref="Distance"/> says.</summary>
    public void Place()
    {
        if (Path is null)
            return;
        Object.Position = Path.At(Distance);
        Object.Face(Path.At(Distance + HalfWheelbase) - Path.At(Distance - HalfWheelbase));
    }

    protected override void OnFrame()
    {
        if (!InPhysicsSteps)
            Advance();
    }

    protected override void OnPhysicsStep()
    {
        if (InPhysicsSteps)
            Advance();
    }

    private void Advance()
    {
        Distance += Speed * Clock.Delta;
        Place();
    }
}
