namespace Orvantide.Engine;

/// <summary>
/// Walks its object over the navigation mesh to a destination, round walls and other agents. It moves once a frame,
/// after the per-frame calls. Moving the object by code puts the agent on the nearest walkable point. While it runs,
/// a <see cref="Body"/> on the same object is carried along as if it were kinematic.
/// </summary>
public sealed partial class NavAgent : Component
{
    [NotCopied]
    private Vector3? destination;

    /// <summary>Top speed in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16;

    /// <summary>Degrees a second, used while <see cref="TurnsToPath"/> is set.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    public bool TurnsToPath { get; set; } = true;

    /// <summary>The room it claims among other agents, in world units whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far short of the destination it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the object rides.</summary>
    public float HeightAboveGround { get; set; }

    /// <summary>A halted agent brakes and stands, but keeps its path.</summary>
    public bool Halted { get; set; }

    /// <summary>Whether it glides over off-mesh links by itself; if not, it waits at the link's start.</summary>
    public bool CrossesLinks { get; set; } = true;

    /// <summary>Where it is heading; its own position when it has nowhere to go. Cheap to set every frame.</summary>
    public Vector3 Destination
    {
        get => destination ?? Object.Position;
        set => destination = float.IsFinite(value.LengthSquared()) ? value : destination;
    }

    /// <summary>How it really moved in the last frame; exactly zero once it stands.</summary>
    [field: NotCopied]
    public Vector3 Velocity { get; private set; }

    public PathStatus PathStatus => path?.Status ?? PathStatus.None;

    public bool HasPath => PathStatus != PathStatus.None;

    /// <summary>True from being given a new destination until its next move, which plans the way.</summary>
    public bool PathPending => destination is { } wanted && Planar.Of(wanted) != considered;

    /// <summary>The length of what is left of its path; 0 without one.</summary>
    [field: NotCopied]
    public float RemainingDistance { get; private set; }

    public bool IsOnMesh => IsRunning && Crowd.Current.Finder != null;

    /// <summary>The off-mesh link it stands on, if any.</summary>
    [field: NotCopied]
    public NavLink? Link { get; private set; }

    public void ClearDestination()
    {
        destination = null;
        ForgetPath();
    }

    protected internal override void OnSwitchedOn()
    {
        path ??= new();
        Crowd.Current.Agents.Add(this);
        Object.Get<Body>()?.Reconsider();
    }

    protected internal override void OnSwitchedOff()
    {
        Crowd.Current.Agents.Remove(this);
        ClearDestination();
        (mesh, pace, Velocity) = (null, default, default);
        Object.Get<Body>()?.Reconsider();
    }
}
